using Corvana.Content.Beaches;
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.Space;
using Corvana.Content.Scenes.Beach;

namespace Corvana.Content.Scenes;

/// <summary>The beaches, each a row over the one builder, and the materials that their scene driver loads by path.</summary>
public static class BeachScene
{
    private static readonly Rgba[] Flags = [Palette.Coral, Palette.Teal, Palette.Sun, Palette.Violet, Palette.Lime];

    public static IEnumerable<SceneObject> Build() => BeachBuilder.Build(BeachRows.First);

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var row in BeachRows.All)
        {
            catalog.AddScene(row.Scene, () => BeachBuilder.Build(row));
            catalog.Add(BeachBuilder.SeaMaterial(row.Number), () => row.Sea());
        }

        catalog.Add("mats/spacedeniz", SpaceSea.Material);
        foreach (var (index, colour) in Flags.Index()) catalog.Add($"flagmats/flag_{index + 1}", () => new Material { Tint = colour });
    }
}
