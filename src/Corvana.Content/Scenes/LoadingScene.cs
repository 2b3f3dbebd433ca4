using Corvana.Content.Pages;
using Corvana.Content.Pages.Theme;
using Corvana.Game.Core;

namespace Corvana.Content.Scenes;

/// <summary>The scene with which a game mode begins.</summary>
public static class LoadingScene
{
    /// <summary>As long as the loader takes.</summary>
    private const float Seconds = 5;

    /// <param name="saveFile">The save file of the game mode that begins here.</param>
    /// <param name="winter">Dresses the screen for the New Year: a winter evening, snow and a bauble on the bar.</param>
    public static IEnumerable<SceneObject> Build(string saveFile, bool winter = false)
    {
        var loader = new LoadingStart { savedosyasiismi = saveFile };
        return
        [
            SoundService.Build(),
            new SceneObject().With(new StartFireBase()),
            new Canvas(
                winter ? Splash.WinterBackdrop() : Splash.Backdrop(),
                new Widget((winter ? Splash.WinterLogo(560) : Splash.Logo(560)).Looping(3.2f, (logo, t) => logo.LocalPosition = new Vector3(0, 5 * Ease.Wave(t), 0)))
                {
                    Padding = (14, 56)
                },
                new Column(
                    winter ? ProgressBar(Seconds, "bauble", Colours.Coral, Colours.Coral.Darker(0.25f)) : ProgressBar(Seconds, "beach-ball", Colours.Sun, Colours.Orange),
                    new Row(loader.versiontext = SmallPrint(Align.Start), loader.playerid = SmallPrint(Align.End)) { Margin = (10, 0) })
                { Anchor = Anchor.Bottom, Width = 520, Margin = (28, 26) }).With(loader),
            SaveTroubleDialog.Build(),
        ];
    }

    private static Label SmallPrint(Align side) => new(TextStyles.OnColour(14, Colours.Sea.Darker(0.3f))) { Grow = 1, TextAlign = side };

    /// <summary>A ball rolls along at the end of the bar, which fills in the seconds given.</summary>
    internal static Widget ProgressBar(float seconds, string ballIcon, Rgba fill, Rgba lip)
    {
        const float ballSize = 46;
        var ball = new Icon(ballIcon, ballSize) { Anchor = Anchor.Left };
        var bar = new Gauge(Boxes.Glossy(fill, BoxStyle.Round) with { Lip = (4, lip) })
        {
            Height = 30,
            Padding = 5,
            Background = new BoxStyle(Colours.Night.Faded(0.55f), BoxStyle.Round) { Border = (3, Colours.Cream) }
        };
        var filling = new AnimationClip(seconds, t =>
        {
            bar.Value = t;
            float rolled = t * (bar.Bounds.Size.X - ballSize);
            ball.LocalPosition = new Vector3(rolled, 0, 0);
            ball.LocalRotation = Rotations.Euler(0, 0, -float.RadiansToDegrees(rolled / (ballSize / 2)));
        });
        return new Widget(bar, ball).With(new Animator(filling) { IsCosmetic = true });
    }
}
