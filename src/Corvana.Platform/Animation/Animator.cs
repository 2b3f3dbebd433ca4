using Corvana.Platform.Scenes;
using Corvana.Platform.Time;

namespace Corvana.Platform.Animation;

/// <summary>
/// Plays one of several named clips. It begins in its first state, and goes back to it, with all flags cleared, whenever
/// its object is deactivated. Disabling the animator only freezes it.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<(string Name, AnimationClip Clip)> _states = [];
    private List<(string Flag, bool Value, string State)>? _transitions;
    private HashSet<string>? _flags;
    private AnimationClip _clip = AnimationClip.Still;
    private bool _poseIsStale = true;
    private float _time;

    /// <summary>
    /// While a cosmetic clip loops, nothing happens at its end and nothing is posed between pictures, so the loop need not
    /// visit it: its time is read off the clock, counted from this moment, and the animator leaves the animation steps.
    /// </summary>
    private double? _timedFrom;

    public Animator() { }

    public Animator(AnimationClip onlyClip) => Add("", onlyClip);

    public string State { get; private set; } = "";

    public float Speed
    {
        get;
        set
        {
            if (value == field) return;
            Settle();
            field = value;
        }
    } = 1;

    /// <summary>Lengths of the clip played so far. It keeps counting past 1.</summary>
    public float NormalizedTime
    {
        get
        {
            if (_timedFrom is not { } from) return _time;
            double time = _time + ((Now - from) * Speed / _clip.Seconds);
            // A float that counted laps for hours would lose the fraction.
            return (float)(time > 1024 ? 24 + ((time - 24) % 1000) : time);
        }
    }

    private double Now => IgnoresTimeScale ? Clock.UnscaledTime : Clock.Time;

    /// <summary>Plays on while the game is paused.</summary>
    public bool IgnoresTimeScale { get; init; }

    /// <summary>For motion that no rule reads: time passes as usual, but poses are worked out only for drawn frames.</summary>
    public bool IsCosmetic { get; init; }

    public Animator Add(string state, AnimationClip clip)
    {
        _states.Add((state, clip));
        if (_states.Count == 1) (State, _clip) = (state, clip);
        return this;
    }

    /// <summary>Plays a state whenever a flag changes to a value.</summary>
    public Animator When(string flag, bool value, string state)
    {
        (_transitions ??= []).Add((flag, value, state));
        return this;
    }

    public bool GetFlag(string flag) => _flags?.Contains(flag) ?? false;

    public void SetFlag(string flag, bool value)
    {
        _flags ??= [];
        bool changed = value ? _flags.Add(flag) : _flags.Remove(flag);
        if (!changed || _transitions is null) return;
        foreach (var transition in _transitions)
        {
            if (transition.Flag == flag && transition.Value == value) Play(transition.State);
        }
    }

    public void Play(string state, float normalizedTime = 0)
    {
        foreach (var (name, clip) in _states)
        {
            if (name != state) continue;
            (State, _clip, _time, _poseIsStale) = (name, clip, normalizedTime, true);
            if (_timedFrom is not null) _timedFrom = Now;
            if (IsRunning) KeepTimeByClockWhilePossible();
            return;
        }

        throw new KeyNotFoundException($"The animator of {Owner} has no state \"{state}\".");
    }

    /// <summary>Plays the present state again from its beginning.</summary>
    public void Restart() => Play(State);

    protected override void OnEnable()
    {
        if (!IsCosmetic) ApplyPose();
        KeepTimeByClockWhilePossible();
    }

    protected override void OnDisable()
    {
        Settle();
        _timedFrom = null;
        if (Owner.IsActiveInScene || _states.Count == 0) return;
        _flags?.Clear();
        Play(_states[0].Name);
    }

    protected internal override void OnAnimate()
    {
        _poseIsStale |= _clip.Loops || _time < 1;
        _time += (IgnoresTimeScale ? Clock.FrameLength : Clock.FrameTime) * Speed / _clip.Seconds;
        if (_time > 1024) _time -= 1000;
        if (_time >= 1 && _clip.Next is { } next)
        {
            ApplyPose();
            Play(next);
        }

        if (!IsCosmetic) ApplyPose();
    }

    protected internal override void OnBeforeDraw()
    {
        _poseIsStale |= _timedFrom is not null;
        ApplyPose();
    }

    /// <summary>Takes the time that the clock has counted into the clip's time, to count on from now.</summary>
    private void Settle()
    {
        if (_timedFrom is null) return;
        _time = NormalizedTime;
        _timedFrom = Now;
    }

    private void KeepTimeByClockWhilePossible()
    {
        bool byClock = IsCosmetic && _clip.Loops && _clip.Next is null;
        if (byClock == (_timedFrom is not null)) return;
        Settle();
        var steps = Stage.Current.AnimationSteps;
        if (byClock)
        {
            _timedFrom = Now;
            steps.Remove(this);
        }
        else
        {
            _timedFrom = null;
            steps.Rejoin(this);
        }
    }

    private void ApplyPose()
    {
        if (!_poseIsStale) return;
        _poseIsStale = false;
        _clip.Pose(_clip.Loops ? NormalizedTime % 1 : MathF.Min(NormalizedTime, 1));
    }
}
