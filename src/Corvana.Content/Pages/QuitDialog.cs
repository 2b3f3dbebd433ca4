/*
 * Builds the quit question on its own canvas, with a QuitGameManager attached that answers both
 * buttons and holds the dialog and its text widgets.
 */
using Corvana.Content.Pages.Theme;
using Corvana.Game.Core;

namespace Corvana.Content.Pages;

public static class QuitDialog
{
    public static SceneObject Build()
    {
        // Created before the widgets, because the buttons take its methods and the assignments
        // inside the arguments fill its fields as the tree is built.
        var quit = new QuitGameManager();
        return new Canvas(quit._closemenu = new Dialog(
            quit._title = new Heading(),
            new Icon("door", 88),
            quit._subtitle = new Paragraph(size: 19),
            new Row(
                new Button(Tone.Danger, quit.YES, quit._yes = new Caption()) { Grow = 1 },
                new Button(Tone.Plain, quit.NO, quit._no = new Caption()) { Grow = 1 })))
        { Order = Layers.QuitDialog }.With(quit);
    }
}
