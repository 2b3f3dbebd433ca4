using Corvana.Content.Pages;
using Corvana.Content.Pages.Theme;
using Corvana.Game.Progression;

namespace Corvana.Content.Scenes;

/// <summary>
/// The scene of the move to the next beach: the new beach's picture over the key art, how much more it pays, and a bar that
/// fills over the seven seconds of the move under the warning not to close the game and the steps as they go.
/// </summary>
public static class MoveScene
{
    /// <summary>As long as the move's steps take.</summary>
    public const float Seconds = 7.2f;

    public static IEnumerable<SceneObject> Build()
    {
        var move = new AgeGecis
        {
            _ageicon = new Picture("") { Width = 170, Height = 170, Anchor = Anchor.Centre },
            _loadingtext = new Label(new TextStyle(19, Colours.Ink)) { MaxLines = 2 },
            _profit = new Label(new TextStyle(22, Colours.Green)),
            _kacx = new Label(new TextStyle(46, Colours.Orange) { Outline = (3, Colours.Orange.Darker(0.3f)) })
        };
        return
        [
            SoundService.Build(),
            new Canvas(
                Splash.Backdrop(),
                new Column(
                    Splash.Logo(300),
                    new Column(
                        Postcard(move._ageicon),
                        new Row(new Icon("arrow-up", 40), move._profit, move._kacx.Pulsing()) { Gap = 12, Padding = (14, 6), MinHeight = 64, Background = Boxes.Well },
                        new Column(new Icon("warning", 34), move._loadingtext) { Gap = 4, Padding = (16, 10), Background = Boxes.Well },
                        LoadingScene.ProgressBar(Seconds, "beach-ball", Colours.Sun, Colours.Orange))
                    { Width = 480, Gap = 16, Padding = (22, 22, 22, 26), Background = Boxes.Panel }.Popping())
                { Anchor = Anchor.Centre, Gap = -6, Margin = (10, 0) }).With(move),
        ];
    }

    /// <summary>The icon of the beach to come, rising and falling a little in a ring of sunlight.</summary>
    private static Widget Postcard(Picture icon) => new Widget(
        new Widget { Width = 206, Height = 206, Anchor = Anchor.Centre, Background = new BoxStyle(Colours.Sun.Lighter(0.55f), BoxStyle.Round) { Border = (6, Colours.Sun.Lighter(0.2f)) } }
            .Looping(1.6f, (ring, t) => ring.LocalScale = new Vector3(1 + (0.04f * Ease.Wave(t)))),
        icon.Looping(2.6f, (picture, t) => picture.LocalPosition = new Vector3(0, 5 * Ease.Wave(t), 0)))
    { Height = 220 };

    /// <summary>Beats gently.</summary>
    private static Label Pulsing(this Label label) => label.Looping(1.2f, (text, t) => text.LocalScale = new Vector3(1 + (0.06f * Ease.Wave(t))));
}
