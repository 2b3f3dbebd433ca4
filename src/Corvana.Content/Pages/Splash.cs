using Corvana.Content.Pages.Theme;
using Corvana.Platform.Time;

namespace Corvana.Content.Pages;

/// <summary>The key art and the logo behind the loading and first-run screens.</summary>
public static class Splash
{
    public static Widget Backdrop() => new(
        new Picture("Splash/sky") { Covers = true },
        Drifting("Splash/cloud1", width: 230, top: 40, start: 0.16f, seconds: 170),
        Drifting("Splash/cloud2", width: 160, top: 190, start: 0.30f, seconds: 230),
        Drifting("Splash/cloud2", width: 190, top: 70, start: 0.60f, seconds: 200),
        Drifting("Splash/cloud1", width: 140, top: 230, start: 0.85f, seconds: 260),
        Drifting("Splash/gull", width: 46, top: 250, start: 0.25f, seconds: 38, bob: 9),
        Drifting("Splash/gull", width: 32, top: 222, start: 0.21f, seconds: 40, bob: 7),
        new Picture("Splash/resort") { Covers = true });

    public static Widget Logo(float width) => new Picture("Splash/logo") { Width = width, Height = width * 240 / 640, Anchor = Anchor.Top };

    /// <summary>Crosses the sky by the game's own clock, so that it goes on smoothly from one scene to the next.</summary>
    private static Widget Drifting(string picture, float width, float top, float start, float seconds, float bob = 0) =>
        new Picture(picture) { Width = width, Height = width / 1.8f, Anchor = Anchor.TopLeft, Margin = (0, top, 0, 0) }.Looping(1, (drifter, _) =>
        {
            float way = (float)((start + (Clock.UnscaledTime / seconds)) % 1);
            drifter.LocalPosition = new Vector3(float.Lerp(-width, ((Widget)drifter.Parent!).Bounds.Size.X, way), bob * Ease.Wave(way * 14), 0);
        });
}
