/*
 * Builds the dialog over the game on its own canvas and ties it to one SaveTroubleNotice, which
 * answers both buttons.
 */
using Corvana.Content.Pages.Theme;
using Corvana.Game.Core;

namespace Corvana.Content.Pages;

public static class SaveTroubleDialog
{
    public static SceneObject Build()
    {
        // Made first because the buttons bind its methods; the nested assignments then fill its
        // members before With attaches it to the canvas.
        var notice = new SaveTroubleNotice();
        return new Canvas(notice.Dialog = new Dialog(
            notice.Title = new Heading(),
            new Widget(new Icon("save", 84), new Icon("warning", 50) { Anchor = Anchor.BottomRight }) { Width = 124, Height = 92 },
            notice.Message = new Paragraph(),
            new Row(
                notice.QuitButton = new Button(Tone.Danger, notice.Quit, notice.QuitCaption = new Caption()) { Grow = 1 },
                notice.OkButton = new Button(Tone.Plain, notice.GoOn, notice.OkCaption = new Caption()) { Grow = 1 })))
        { Order = Layers.SaveTrouble }.With(notice);
    }
}
