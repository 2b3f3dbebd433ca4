using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.People;

/// <summary>All that tells one figure from another. Change a ready one with <c>with</c>.</summary>
/// <param name="Top">The colour of what is worn above the waist.</param>
/// <param name="Bottom">The colour of what is worn below it.</param>
public sealed record Looks(Rgba Skin, Hair Hair, Rgba HairColor, Outfit Outfit, Rgba Top, Rgba Bottom)
{
    public Face Face { get; init; }

    public Hat Hat { get; init; }

    public Rgba HatColor { get; init; } = White;

    public Extras Extras { get; init; }

    /// <summary>The colour of the extras, of a hat's band and of the carried thing.</summary>
    public Rgba Accent { get; init; } = Coral;

    public Carried Carried { get; init; }

    /// <summary>The trunk's width: 0.9 is slim, 1.25 stout.</summary>
    public float Girth { get; init; } = 1;

    public Looks InSantaHat() => this with { Hat = Hat.Santa };

    internal bool Has(Extras extra) => (Extras & extra) != 0;
}

public enum Hair { Bald, Short, Quiff, Curls, Bob, Long, Ponytail, Bun, Pigtails }

public enum Face { Smile, Shades, Spectacles, Mask, Alien, OneEye, ThreeEyes, Skull, Carved }

public enum Hat { None, Straw, Cap, Bucket, Peaked, Chef, Pillbox, Topper, Santa, Witch, Horns, Stalk, Antennae, Flower }

public enum Outfit { Trunks, Bikini, Swimsuit, Shirt, Dress, Suit }

public enum Carried { Nothing, Ball, IceCream, Drink, Surfboard, Pail, Bag, Case, Tray, Camera, Clipboard, Float, Broom, Balloons }

[Flags]
public enum Extras { None = 0, Moustache = 1, Garland = 2, Apron = 4, Tie = 8, Buttons = 16, Cape = 32, Ribs = 64, Cross = 128 }
