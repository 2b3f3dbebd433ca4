using Corvana.Content.Models.Beach;
using Corvana.Content.Models.Kit;
using Corvana.Content.Scenes.Beach;
using Corvana.Content.Tuning;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Progression;
using Corvana.Game.Stations;

namespace Corvana.Content.Beaches;

/// <summary>
/// All that makes one beach differ from another. Every member but the number and the layout has the first beach's value,
/// so a row names only what it changes.
/// </summary>
public sealed record BeachRow(int Number, BeachLayout Layout)
{
    /// <summary>The name of the scene that it is built as.</summary>
    public string Scene { get; init; } = SceneNames.Beach(Number);

    /// <summary>The beach's name in capitals, from the text table; the word for a beach follows it on the next-beach page.</summary>
    public Func<Lang, string> Name { get; init; } = lang => lang.sahilismi1;

    /// <summary>The picture of the beach (one of <see cref="Pictures"/>), which the move to it and the next-beach page show.</summary>
    public string Icon { get; init; } = AgeGecis.IconPath(Number);

    /// <summary>How many customers must be served before the next beach can be bought.</summary>
    public int ServedTarget { get; init; } = BeachTuning.ServedTarget(Number);

    /// <summary>Whether a next beach can be bought from here; the last beach's buy button is switched off.</summary>
    public bool HasNextBeach { get; init; } = true;

    public BeachLook Look { get; init; } = new();

    public Func<WaterMaterial> Sea { get; init; } = () => new(Palette.Shallows, Palette.Deep);

    public Func<Lighting> Light { get; init; } = () => new();

    /// <summary>The town across the road and what rises behind it.</summary>
    public Backdrop Backdrop { get; init; } = Backdrops.Coast;

    /// <summary>The one sight that tells this beach from all others, in the middle of its square (see <see cref="Landmarks"/>).</summary>
    public Func<Mesh> Landmark { get; init; } = () => Landmarks.Fountain(Palette.Shallows);

    /// <summary>The colour grading of the whole picture, for a beach with a mood of its own.</summary>
    public ColorTable? Mood { get; init; }

    /// <summary>An event's beach, reached from the main game and left for it: it has no way on to another beach.</summary>
    public bool IsEvent { get; init; }

    /// <summary>The kinds that stand in for the usual ones here.</summary>
    public IReadOnlyList<StationKind> Variants { get; init; } = [];
}

/// <summary>Builds a beach's backdrop behind the road: <paramref name="row"/> is the z of the town row's street side.</summary>
public delegate IEnumerable<SceneObject> Backdrop(BeachPlan plan, BeachLook look, float row);
