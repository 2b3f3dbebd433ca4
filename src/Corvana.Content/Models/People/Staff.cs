using Corvana.Game.Beach.Ambient;
using static Corvana.Content.Models.Kit.Palette;
using static Corvana.Content.Models.People.Complexions;

namespace Corvana.Content.Models.People;

/// <summary>The looks of those who work on the beach or visit it in style. <c>who</c> is any number, and picks the person.</summary>
public static class Staff
{
    private static readonly (Rgba Skin, Hair Hair, Rgba Color)[] Persons =
    [
        (Tan, Hair.Short, Brown), (Fair, Hair.Ponytail, Ginger), (Umber, Hair.Short, Black),
        (Bronze, Hair.Bob, Black), (Rosy, Hair.Quiff, Blond), (Tan, Hair.Bun, Brown)
    ];

    /// <summary>All in red, with a yellow cross and a yellow float that show in the water.</summary>
    public static Looks Lifeguard { get; } = new(Tan, Hair.Quiff, Blond, Outfit.Shirt, Red, Red)
    { Hat = Hat.Cap, HatColor = Red, Extras = Extras.Cross, Accent = Sun, Carried = Carried.Float, Girth = 1.15f };

    /// <summary>Known from the station managers at a glance: a violet suit, a tall black hat with a gold band, and stout.</summary>
    public static Looks Boss { get; } = new(Rosy, Hair.Short, Silver, Outfit.Suit, Violet, Violet)
    { Hat = Hat.Topper, HatColor = Ink, Extras = Extras.Moustache | Extras.Tie, Accent = Gold, Carried = Carried.Case, Girth = 1.4f };

    public static Looks BalloonSeller { get; } = new(Fair, Hair.Curls, Ginger, Outfit.Suit, Violet, Sun)
    { Extras = Extras.Buttons, Accent = White, Carried = Carried.Balloons, Girth = 1.15f };

    public static Looks Celebrity { get; } = new(Tan, Hair.Long, Blond, Outfit.Dress, Magenta, Magenta)
    { Face = Face.Shades, Extras = Extras.Garland, Accent = White, Carried = Carried.Bag, Girth = 0.88f };

    public static Looks Assistant { get; } = new(Fair, Hair.Ponytail, Brown, Outfit.Dress, Teal, Navy)
    { Extras = Extras.Tie, Carried = Carried.Clipboard, Girth = 0.9f };

    public static Looks Vendor(Rgba color, int who = 0) =>
        Person(who, Outfit.Shirt, White, Navy) with { Hat = Hat.Cap, HatColor = color, Extras = Extras.Apron, Accent = color };

    public static Looks Chef(int who = 0) =>
        Person(who, Outfit.Suit, White, Slate) with { Hat = Hat.Chef, Extras = Extras.Apron, Accent = Red, Girth = 1.2f };

    public static Looks Waiter(Rgba apron, int who = 0) =>
        Person(who, Outfit.Suit, White, Ink) with { Extras = Extras.Apron, Accent = apron, Carried = Carried.Tray };

    public static Looks Bellhop(int who = 0) =>
        Person(who, Outfit.Suit, Red, Ink) with { Hat = Hat.Pillbox, HatColor = Red, Extras = Extras.Buttons, Accent = Gold };

    public static Looks Attendant(Rgba color, int who = 0) =>
        Person(who, Outfit.Shirt, color, White) with { Hat = Hat.Cap, Accent = color };

    public static Looks Captain(int who = 0) =>
        Person(who, Outfit.Suit, Navy, White) with { Hat = Hat.Peaked, Extras = Extras.Buttons, Accent = Gold };

    public static Looks Manager(int who = 0) =>
        Person(who, Outfit.Suit, Blue, Navy) with { Extras = Extras.Tie, Accent = Sun, Carried = Carried.Clipboard };

    public static Looks Bodyguard(int who = 0) =>
        Person(who * 2, Outfit.Suit, Black, Black) with
        { Hair = Hair.Bald, Face = Face.Shades, Extras = Extras.Tie, Accent = Black, Girth = 1.35f };

    public static Looks Photographer(int who = 0) =>
        Person(who, Outfit.Shirt, Forest, Stone) with { Hat = Hat.Bucket, HatColor = Cream, Carried = Carried.Camera };

    /// <summary>One who stands on the spot and looks now at what goes on nearby, now at its parent's origin.</summary>
    public static SceneObject Worker(Looks looks, Pose pose = Pose.Stand) =>
        Figure.Standing(looks, pose, "Worker").With(new ParaliCalisan { m_Speed = 30 });

    private static Looks Person(int who, Outfit outfit, Rgba top, Rgba bottom)
    {
        var (skin, hair, color) = Persons[who % Persons.Length];
        return new Looks(skin, hair, color, outfit, top, bottom);
    }
}
