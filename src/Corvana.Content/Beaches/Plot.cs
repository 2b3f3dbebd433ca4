namespace Corvana.Content.Beaches;

/// <summary>The ground of one business. Its model stands unturned at the origin.</summary>
/// <param name="Origin">On the ground: the middle of a land plot, or the middle of a shore plot's waterline.</param>
/// <param name="Entrance">On the ground, in the middle of the edge that lies on a street.</param>
/// <param name="Stretch">0 for the open stretch; 1 to 3 for those under litter.</param>
public sealed record Plot(Venue Venue, Vector3 Origin, Vector3 Entrance, Zone Zone, int Stretch)
{
    /// <summary>The business number.</summary>
    public int NumKac => (int)Venue;

    public bool IsOnShore => Entrance.Z < Origin.Z;
}
