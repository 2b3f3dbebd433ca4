using Corvana.Platform.Time;

namespace Corvana.Platform.Graphics;

/// <summary>
/// Throws particles, which stay behind in the world when the emitter moves on. Nothing is simulated: a particle's place follows
/// from its age and a hash of its number, so an emitter that is never drawn costs nothing and leaves the game's dice alone.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual<ParticleEmitter>
{
    private const float ShrinkingShare = 0.25f;

    private readonly List<Birth> _births = [];
    private double _emittedUntil;
    private Vector3 _lastPosition;
    private uint _born;

    public ParticleStyle Style => style;

    /// <summary>The emission switch. Particles in flight live on when it is switched off.</summary>
    public bool Emitting
    {
        get;
        set
        {
            if (field == value) return;
            if (IsRunning) CatchUp();
            field = value;
        }
    } = true;

    /// <summary>The particles in flight, as of the last drawn frame.</summary>
    public int Count => _births.Count;

    private double Now => style.IgnoresTimeScale ? Clock.UnscaledTime : Clock.Time;

    public void Burst(int count)
    {
        if (!IsRunning) return;
        CatchUp();
        for (int i = 0; i < count; i++) _births.Add(new Birth(Now, _lastPosition, _born++));
    }

    /// <summary>Where a particle is now, and its tint.</summary>
    public (Matrix4x4 ToWorld, Rgba Tint) Particle(int index)
    {
        var (time, origin, number) = _births[index];
        float age = (float)(Now - time), life = age / style.Seconds;
        var (place, flight, look) = (Dice(number, 0), Dice(number, 1), Dice(number, 2));

        var position = origin + (place * style.Area / 2) + ((style.Velocity + (flight * style.Scatter)) * age);
        position.Y -= style.Gravity * age * age / 2;
        position += new Vector3(MathF.Sin((age * 2) + (look.X * 9)), 0, MathF.Cos((age * 1.6f) + (look.Y * 9))) * style.Sway;

        float size = style.Size * (1 + (look.Z / 4)) * float.Lerp(1, style.Growth, life);
        var toWorld = Matrix4x4.CreateScale(size * Math.Clamp((1 - life) / ShrinkingShare, 0.01f, 1));
        if (style.Spin != 0)
        {
            toWorld *= Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(look), ((age * style.Spin) + place.X) * MathF.Tau);
        }

        toWorld.Translation = position;
        return (toWorld, style.Colors[(int)(number % style.Colors.Count)]);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _births.Clear();
        (_emittedUntil, _lastPosition) = (Now, Owner.Position);
        Burst(style.OpeningBurst);
    }

    protected internal override void OnBeforeDraw() => CatchUp();

    /// <summary>Three numbers from −1 to 1.</summary>
    private static Vector3 Dice(uint number, uint roll)
    {
        uint hash = ((number * 3) + roll + 1) * 0x9E3779B1;
        hash = (hash ^ (hash >> 16)) * 0x85EBCA6B;
        hash = (hash ^ (hash >> 13)) * 0xC2B2AE35;
        hash ^= hash >> 16;
        return (new Vector3(hash & 1023, (hash >> 10) & 1023, (hash >> 20) & 1023) / 511.5f) - Vector3.One;
    }

    /// <summary>Forgets the dead, and notes those born since the last call along the way that the emitter has come.</summary>
    private void CatchUp()
    {
        double now = Now, oldest = now - style.Seconds;
        int dead = 0;
        while (dead < _births.Count && _births[dead].Time <= oldest) dead++;
        _births.RemoveRange(0, dead);

        var position = Owner.Position;
        if (Emitting && style.Rate > 0)
        {
            for (long beat = (long)(Math.Max(_emittedUntil, oldest) * style.Rate) + 1; beat <= now * style.Rate; beat++)
            {
                double time = beat / (double)style.Rate;
                float along = (float)((time - _emittedUntil) / (now - _emittedUntil));
                _births.Add(new Birth(time, Vector3.Lerp(_lastPosition, position, along), _born++));
            }
        }

        (_emittedUntil, _lastPosition) = (now, position);
    }

    private readonly record struct Birth(double Time, Vector3 Origin, uint Number);
}
