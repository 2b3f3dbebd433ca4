namespace Corvana.Content.Pages;

/// <summary>The order of the canvases, from the back.</summary>
public static class Layers
{
    public const int MainScreen = 0, Pages = 10, Effects = 20, Guide = 25, QuitDialog = 30, SaveTrouble = 40;
}
