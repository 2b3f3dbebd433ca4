using Corvana.Content.Beaches;
using Corvana.Content.Models.Space;
using Corvana.Content.Scenes.Beach;

namespace Corvana.Content.Scenes;

/// <summary>The beaches, each a row over the one builder, and the materials that their scene driver loads by path.</summary>
public static class BeachScene
{
    /// <summary>The five designs of the beach flags: sun over the waves, a palm, an anchor, a starfish and a crown.</summary>
    public const int Flags = 5;

    /// <summary>A flag design's picture.</summary>
    public static string FlagPicture(int number) => $"BeachFlags/flag_{number}";

    public static IEnumerable<SceneObject> Build() => BeachBuilder.Build(BeachRows.First);

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var row in BeachRows.All)
        {
            catalog.AddScene(row.Scene, () => BeachBuilder.Build(row));
            catalog.Add(BeachBuilder.SeaMaterial(row.Number), () => row.Sea());
        }

        catalog.Add("mats/spacedeniz", SpaceSea.Material);
        for (int number = 1; number <= Flags; number++)
        {
            string picture = FlagPicture(number);
            catalog.Add($"flagmats/flag_{number}", () => new PictureMaterial(picture));
        }
    }
}
