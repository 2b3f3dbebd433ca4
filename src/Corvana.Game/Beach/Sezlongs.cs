namespace Corvana.Game.Beach;

/// <summary>
/// A sun lounger, on ground that can be walked on. A sunbather's centre lies 0.1 above the lounger's origin, with the head
/// towards its -z; only the lounger's own turn counts for that, so its parents stay unturned.
/// </summary>
public sealed class Sezlongs : Component
{
    /// <summary>Shown while somebody lies on it.</summary>
    public required SceneObject OccupiedLook;

    /// <summary>Shown the rest of the time.</summary>
    public required SceneObject VacantLook;

    internal void Claim() => Owner.Tag = BeachTags.Untagged;

    internal void Release()
    {
        ShowOccupied(false);
        Owner.Tag = BeachTags.Sezlong;
    }

    internal void ShowOccupied(bool occupied) => (OccupiedLook.Active, VacantLook.Active) = (occupied, !occupied);

    protected override void OnCreate() => Release();
}
