namespace Corvana.Game.Core;

public static class SceneNames
{
    public const string Loading = "Loading";
    public const string Languages = "Languages";
    public const string NewYearLoading = "ZNoelLoading";
    public const string HalloweenBeach = "ZSahilHalloween";
    public const string NewYearBeach = "ZSahilNoel";

    /// <summary>The scene of a beach of the main game, numbered from 1.</summary>
    public static string Beach(int number) => $"Sahil{number}";
}
