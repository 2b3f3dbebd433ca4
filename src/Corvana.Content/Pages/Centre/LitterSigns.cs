using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Centre;

/// <summary>
/// A sign over each litter area with the capacity that clears it; it goes with its area.
/// <code>
///   [ broom capacity 28 ]
/// </code>
/// </summary>
internal static class LitterSigns
{
    private const float Height = 3.4f;

    public static void Put(MerkezUpgrades centre, IReadOnlyList<(SceneObject Area, Vector3 Sign)> litter)
    {
        centre._CopAlani = [.. litter.Select(area => area.Area)];
        var signs = litter.Select(area => Sign(area.Area, area.Sign)).ToArray();
        (centre._cop1yazdir, centre._cop2yazdir, centre._cop3yazdir) = (At(signs, 0), At(signs, 1), At(signs, 2));
    }

    private static Label? At(Label[] signs, int i) => i < signs.Length ? signs[i] : null;

    private static Label Sign(SceneObject area, Vector3 at)
    {
        var capacity = new Label(new TextStyle(20, Colours.Ink));
        var pill = new Row(new Icon("broom", 26), new Icon("capacity", 26), capacity)
        {
            Gap = 4,
            Padding = (10, 5, 12, 8),
            Background = Boxes.Pill with { Lip = (4, Colours.SandEdge) }
        };
        // The area stands at the origin, so the sign's point in the world is its place under the area.
        area.AddChild(new PinnedCanvas(pill) { Name = "Litter sign" }.At(at + new Vector3(0, Height, 0)));
        return capacity;
    }
}
