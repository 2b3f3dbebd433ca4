namespace Corvana.Game.Beach.Customers;

// What pops up over its head. The templates hide these things again by themselves.
public sealed partial class insan
{
    /// <summary>The set of seven mood bubbles, in the order of their numbers.</summary>
    internal SceneObject ifadelerim = null!;

    /// <summary>The effect that shows at each payment.</summary>
    private SceneObject _casheff = null!;

    /// <summary>A bubble has been shown since it last set off.</summary>
    private bool ifadeverdi;

    /// <summary>May show a mood bubble.</summary>
    /// <param name="ifadenumarasi">The bubble, 1 to 7.</param>
    /// <param name="randomizer">The chance: 1 for one in three, 4 for one in two, 9 for certain.</param>
    public void ifadeVer(int ifadenumarasi, int randomizer)
    {
        if (Rng.Whole(randomizer, 9) < 7 || ifadeverdi) return;
        ifadelerim.Children[ifadenumarasi - 1].Active = true;
        ifadeverdi = true;
    }

    private void OfferAnyMood() => ifadeVer(Rng.Whole(1, 4), 1);
}
