using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Main;

/// <summary>The row of buttons that open the pages.</summary>
internal static class ButtonBar
{
    public static Widget Build(MainPageButtonsVb bar)
    {
        var cards = Opener("cards", Colours.Coral, bar.OpenKarts, bar._kartlar);
        cards.Pressed = bar.OpenKarts;
        return new Row(
            Opener("permanent", Colours.Violet, bar.OpenPermanent, bar._permanentUpgs),
            Opener("shop", Colours.Sea, bar.OpenShop, bar._buycrystal),
            cards,
            Opener("exchange", Colours.Violet, bar.OpenExchange, bar._crystalexchange),
            Opener("double-profit", Colours.Green, bar.OpenX2Profit, bar._x2profitpage),
            Opener("submarine", Colours.Sea, bar.OpenResearch, bar._research?.Owner),
            Opener("map", Colours.Sea, bar.OpenAges, bar._ages),
            Opener("trophy", Colours.Orange, bar.OpenLeaders, bar._leaderboard),
            Opener("settings", Colours.Sea, bar.OpenMenu, bar._Menu))
        {
            Name = "ButtonBar",
            Anchor = Anchor.Bottom,
            Width = Width,
            Gap = 4,
            Padding = (7, 7, 7, 11),
            BlocksPointer = true,
            Background = Boxes.Pill with { Radius = 22, Lip = (4, Colours.SandEdge) }
        };
    }

    /// <summary>The bar's width, and the room along the bottom of the screen that it keeps, whatever stands beside it.</summary>
    public const float Width = 620, Height = 140;

    private static Button Opener(string icon, Rgba colour, Action open, SceneObject? page) => new(
        new Tone(colour.Lighter(0.62f), colour.Lighter(0.2f), IsLight: true),
        open,
        new Row(new SquarePicture($"Ui/{icon}") { Grow = 1, Opacity = page is null ? 0.55f : 1 }) { Margin = (5, 5) })
    { Name = icon, Grow = 1, Interactable = page is not null };

    /// <summary>As high as it is given room to be wide, so that the buttons keep their shape in a narrow window.</summary>
    private sealed class SquarePicture(string path) : Picture(path)
    {
        protected override Vector2 MeasureContent(Vector2 room) => new(room.X);
    }
}
