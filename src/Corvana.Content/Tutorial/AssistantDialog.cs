using Corvana.Content.Pages.Theme;
using Corvana.Game.Progression.Tutorial;

namespace Corvana.Content.Tutorial;

/// <summary>
/// The assistant's dialog, over the beach: her portrait with one of her six faces, her name, and the page of the tour with
/// its button. It stands at the bottom left: in a wide window the business panel leaves that room, and in a narrow one the
/// panel's close button stays clear above it.
/// <code>
///   (face)  [ Assistant ]
///   (face)  what she says, over a few lines
///   (face)                               [ > ]
/// </code>
/// </summary>
internal static class AssistantDialog
{
    /// <summary>The widgets of the dialog that the tour switches.</summary>
    public sealed record Parts(Widget Overlay, SceneObject[] Pages, SceneObject[] Faces, Label[] Texts, Button[] Buttons);

    public static Parts Build()
    {
        var texts = new Label[GuideManager.PageCount + 1];
        texts[0] = new Label(TextStyles.OnColour(18, Colours.Green)) { Name = "Assistant's name" };
        var faces = Enumerable.Range(1, GuideManager.FaceCount)
            .Select(n => (SceneObject)new Picture($"Tutorial/assistant-{n}") { Margin = (8, 6, 8, 0), Active = n == 1, Name = $"Face {n}" })
            .ToArray();
        var buttons = new Button[GuideManager.PageCount];
        var pages = new SceneObject[GuideManager.PageCount];
        for (int page = 1; page <= GuideManager.PageCount; page++)
        {
            texts[page] = new Paragraph(size: 18) { TextAlign = Align.Start, Name = $"Guide text {page}" };
            buttons[page - 1] = new Button(Tone.Go, null, new Icon("chevron", 26)) { Width = 84, Height = 56, Radius = 18, Anchor = Anchor.Right };
            pages[page - 1] = new Column(texts[page], buttons[page - 1]) { Gap = 6, Active = page == 1, Name = $"Guide page {page}" }.Popping();
        }

        var portrait = new Widget(faces)
        {
            Name = "Portrait",
            Background = new BoxStyle(Colours.Sea.Lighter(0.62f), 34) { FillBelow = Colours.Sea.Lighter(0.3f), Border = (5, Rgba.White), Lip = (5, Colours.Sea.Darker(0.15f)) },
            Clips = true
        };
        var nameTag = new Widget(texts[0]) { Padding = (16, 5), Background = Boxes.Glossy(Colours.Green, BoxStyle.Round) with { Lip = (3, Colours.Green.Darker(0.25f)) } };
        var speech = new Widget(pages)
        {
            Padding = (22, 30, 18, 14),
            Background = Boxes.Panel with { Border = (3, Colours.SandEdge) },
            BlocksPointer = true
        };
        var dialog = new Frame(portrait, speech, nameTag) { Name = "Assistant dialog" };
        var overlay = new Widget(dialog) { Name = "Allguides", Active = false };
        dialog.Popping();
        return new Parts(overlay, pages, faces, texts, buttons);
    }

    /// <summary>Lays the portrait beside the speech panel, with the name tag over the panel's top edge.</summary>
    private sealed class Frame : Widget
    {
        private const float WideWidth = 740, Edge = 14;

        private readonly Widget _portrait, _speech, _name;

        public Frame(Widget portrait, Widget speech, Widget name) : base(speech, portrait, name) =>
            (_portrait, _speech, _name) = (portrait, speech, name);

        private static bool IsNarrow(Vector2 room) => room.X < 760;

        protected override Vector2 MeasureContent(Vector2 room) => room;

        protected override void ArrangeContent(Area content)
        {
            bool narrow = IsNarrow(content.Size);
            float face = narrow ? 108 : 150;
            float width = MathF.Min(content.Size.X - (2 * Edge), WideWidth);
            float speechLeft = content.Position.X + Edge + (face * 0.86f);
            float speechWidth = width - (face * 0.86f);
            float speechHeight = _speech.Measure(new Vector2(speechWidth, content.Size.Y)).Y;
            float top = content.End.Y - Edge - speechHeight;
            _speech.Arrange(new Area(speechLeft, top, speechWidth, speechHeight));
            float faceTop = top + speechHeight - face + 12;
            _portrait.Arrange(new Area(content.Position.X + Edge - 6, faceTop, face, face));
            var tag = _name.Measure(content.Size);
            _name.Arrange(new Area(speechLeft + (face * 0.2f), top - (tag.Y * 0.55f), tag.X, tag.Y));
        }
    }
}
