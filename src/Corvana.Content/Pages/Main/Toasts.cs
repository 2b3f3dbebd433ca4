/*
 * Builds the notices at the top right and registers their templates. AddTo stores a factory in the
 * catalogue for each row of Kinds, under the path that infosShower gives for that kind, so a card
 * is built when a factory runs and not at registration. Stack supplies the holder that carries the
 * infosShower component. Within a card, the infoboxself flag picks the clip, and both clips move
 * the card through Place.
 */
using Corvana.Content.Pages.Business;
using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Main;

/// <summary>The short notices that slide in at the right edge.</summary>
internal static class Toasts
{
    private const float Height = 42, SlideDistance = 120;

    private static readonly (int Kind, string Icon, Rgba Colour)[] Kinds =
    [
        (infosShower.Money, "cash", Colours.Green),
        (infosShower.People, "heart", Colours.Sea),
        (infosShower.Crystals, "crystal", Colours.Violet),
        (infosShower.Drowning, "lifebuoy", Colours.Coral),
        (infosShower.Research, "submarine", Colours.Orange),
    ];

    public static Widget Stack()
    {
        var stack = new Widget { Anchor = Anchor.TopRight, Width = 290, Margin = (0, -10, 10 + infoboxself.Indent, 0) };
        return stack.With(new infosShower(), new PanelDock.ClearOfTheSheet(stack));
    }

    public static void AddTo(AssetCatalog catalog)
    {
        // The loop variables are new on each pass, so each stored factory keeps its own icon and
        // colour.
        foreach (var (kind, icon, colour) in Kinds) catalog.AddTemplate(infosShower.TemplatePath(kind), () => Toast(icon, colour));
    }

    private static Widget Toast(string iconName, Rgba colour)
    {
        var notice = new Label(TextStyles.OnColour(16, colour)) { MaxLines = 2, TextAlign = Align.Start };
        var icon = new Icon(iconName, 26);
        var card = new Row(new Widget(icon) { Width = 32, Height = 32, Background = new BoxStyle(Colours.Cream, BoxStyle.Round) }, notice)
        {
            Height = Height,
            Gap = 8,
            Padding = (4, 0, 16, 3),
            Background = Boxes.Glossy(colour, BoxStyle.Round) with { Lip = (3, colour.Darker(0.3f)), Shadow = Boxes.Pill.Shadow }
        };
        // The exit clip holds the card still for its first half, about 0.28 s of 0.55 s, then
        // slides it; fading starts at 0.6 of the clip, so the slide is already under way.
        var motion = new Animator { IsCosmetic = true }
            .Add("in", new AnimationClip(0.3f, t => Place(Ease.Back(t), Ease.Between(t, 0, 0.4f))))
            .Add("out", new AnimationClip(0.55f, t => Place(1 - Ease.In(Ease.Between(t, 0.5f, 1)), 1 - Ease.Between(t, 0.6f, 1))))
            .When(infoboxself.ExitFlag, true, "out")
            .When(infoboxself.ExitFlag, false, "in");

        return new Widget(card) { Anchor = Anchor.TopRight, Pivot = new Vector2(1, 0) }
            .With(motion, new infoboxself { Notice = notice, _anim = motion });

        // Arrived 0 puts the card 120 to the right, 0.5 puts it 60 to the right and 1 puts it in
        // place. Only the inner card moves; the outer widget keeps its position.
        void Place(float arrived, float opacity) => card.At((1 - arrived) * SlideDistance, 0, 0).Opacity = opacity;
    }
}
