namespace Corvana.Game.Beach.Ambient;

/// <summary>
/// A worker who stands in place, and looks by turns at the nearest thing tagged <see cref="BeachTags.Bakinan"/> and at its
/// own parent object.
/// </summary>
public sealed class ParaliCalisan : Component
{
    private const float Sight = 10;

    /// <summary>Degrees per turn, for each second that the game has run.</summary>
    public float m_Speed = 1;

    private SceneObject? _target;
    private float timer;

    /// <summary>Seconds of looking at the target.</summary>
    private float birakmasuresi;

    /// <summary>Seconds since it last looked away.</summary>
    private float baslamasuresi;

    /// <summary>It is ready for a new target.</summary>
    private bool takibehazir => baslamasuresi > 1;

    protected override void OnEnable() => timer = 0.52f;

    protected override void OnFrame()
    {
        if (_target is { IsGone: true }) _target = null;
        timer += Clock.FrameTime;
        if (timer > 0.1f)
        {
            LookAbout();
            timer = 0;
        }

        baslamasuresi += Clock.FrameTime;
        if (_target is not null) birakmasuresi += Clock.FrameTime;
    }

    private void LookAbout()
    {
        if (_target is not null)
        {
            Owner.Rotation = Rotations.Facing(_target.Position - Owner.Position);
            TurnTowards(_target);
        }

        if (birakmasuresi > 1) (_target, birakmasuresi, baslamasuresi) = (null, 0, 0);
        if (_target is not null) return;
        if (Owner.Parent is { } parent) TurnTowards(parent);
        if (takibehazir) _target = NearestSight();
    }

    private void TurnTowards(SceneObject sight)
    {
        var level = Rotations.Facing((sight.Position - Owner.Position) with { Y = 0 });
        Owner.Rotation = Rotations.Towards(Owner.Rotation, level, (float)Clock.Time * m_Speed);
    }

    private SceneObject? NearestSight()
    {
        var sights = Scene.AllTagged(BeachTags.Bakinan);
        SceneObject? nearest = null;
        float least = Sight * Sight;
        for (int i = 0; i < sights.Count; i++)
        {
            float squared = Vector3.DistanceSquared(sights[i].Position, Owner.Position);
            if (squared < least) (nearest, least) = (sights[i], squared);
        }

        return nearest;
    }
}
