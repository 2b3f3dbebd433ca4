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

    /// <summary>The same resort on a winter evening: a starry sky with the northern lights, snow falling and lying, the lights lit.</summary>
    public static Widget WinterBackdrop() => new(
        new Picture("Event/winter-sky") { Covers = true },
        Twinkling(),
        Drifting("Splash/cloud1", width: 230, top: 60, start: 0.16f, seconds: 170, tint: Rgba.Hex(0xB8C4EE)),
        Drifting("Splash/cloud2", width: 190, top: 150, start: 0.60f, seconds: 200, tint: Rgba.Hex(0xB8C4EE)),
        new Picture("Splash/resort") { Covers = true, Tint = Rgba.Hex(0xC9D3F2) },
        new Picture("Event/winter-resort") { Covers = true },
        new Corner("Event/tree", 190, 342, share: 0.3f) { Anchor = Anchor.BottomLeft, Margin = (8, 0, 0, 6) },
        new Corner("Event/presents", 170, 85, share: 0.3f) { Anchor = Anchor.BottomRight, Margin = (0, 0, 6, 8) },
        Snowfall());

    /// <summary>The logo with snow on its letters and a red hat on its first one.</summary>
    public static Widget WinterLogo(float width) => new(Logo(width), new Picture("Event/logo-snow") { Width = width, Height = width * 240 / 640 })
    {
        Anchor = Anchor.Top
    };

    public static Widget Logo(float width) => new Picture("Splash/logo") { Width = width, Height = width * 240 / 640, Anchor = Anchor.Top };

    /// <summary>Crosses the sky by the game's own clock, so that it goes on smoothly from one scene to the next.</summary>
    private static Widget Drifting(string picture, float width, float top, float start, float seconds, float bob = 0, Rgba? tint = null) =>
        new Picture(picture) { Width = width, Height = width / 1.8f, Anchor = Anchor.TopLeft, Margin = (0, top, 0, 0), Tint = tint ?? Rgba.White }.Looping(1, (drifter, _) =>
        {
            float way = (float)((start + (Clock.UnscaledTime / seconds)) % 1);
            drifter.LocalPosition = new Vector3(float.Lerp(-width, ((Widget)drifter.Parent!).Bounds.Size.X, way), bob * Ease.Wave(way * 14), 0);
        });

    /// <summary>The stars of the winter sky, which glimmer.</summary>
    private static Widget Twinkling()
    {
        var bright = new Picture("Event/stars") { Covers = true };
        return new Widget(new Picture("Event/stars") { Covers = true, Opacity = 0.5f }, bright).Looping(2.4f, (_, t) => bright.Opacity = 0.5f + (0.5f * Ease.Wave(t)));
    }

    /// <summary>Flakes that fall and sway across the whole screen by the game's own clock.</summary>
    private static Widget Snowfall() => new Snow();

    /// <summary>A picture in a lower corner, smaller in a narrow window, where it stands above the loading bar.</summary>
    private sealed class Corner(string path, float width, float height, float share) : Picture(path)
    {
        private const float Narrow = 700, AboveBar = 104;

        protected override Vector2 MeasureContent(Vector2 room)
        {
            float shown = MathF.Min(width, room.X * share);
            LocalPosition = new Vector3(0, room.X < Narrow ? AboveBar : 0, 0);
            return new Vector2(shown, shown * height / width);
        }
    }

    /// <summary>Its flakes are placed as it is drawn, when its size is known.</summary>
    private sealed class Snow : Widget
    {
        private const int Flakes = 70;

        private readonly Picture[] _flakes;

        public Snow()
        {
            _flakes = [.. Enumerable.Range(0, Flakes).Select(i => new Picture("Event/flake")
            {
                Width = 10 + (i % 5 * 5),
                Height = 10 + (i % 5 * 5),
                Anchor = Anchor.TopLeft,
                Opacity = 0.55f + (i % 4 * 0.15f)
            })];
            AddChildren(_flakes);
        }

        protected override void Paint(IPainter painter)
        {
            var room = Bounds.Size;
            float time = (float)(Clock.UnscaledTime % 10000);
            for (int i = 0; i < Flakes; i++)
            {
                float speed = 0.06f + (i % 7 * 0.012f);
                float fall = ((i * 0.618034f) + (time * speed)) % 1;
                float x = ((i * 0.381966f * 7) % 1 * room.X) + (24 * MathF.Sin((time * 0.8f) + i));
                // Up is positive.
                _flakes[i].LocalPosition = new Vector3(x, -float.Lerp(-30, room.Y + 10, fall), 0);
            }
        }
    }
}
