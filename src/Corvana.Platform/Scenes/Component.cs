using Corvana.Platform.Time;

namespace Corvana.Platform.Scenes;

/// <summary>A behaviour on a scene object. The loop calls only the steps that a component overrides.</summary>
public abstract partial class Component
{
    private bool _enabled = true;
    private bool _created;
    private bool _started;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch. Switching it off stops its steps, but not its routines.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Runs a routine at once, up to its first wait. It ends early if this component's object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Stage.Current.Routines.Start(Owner, steps);

    /// <summary>Once, inside the call that first makes its object active, whether the component is enabled or not.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time it begins to run, inside the call that causes it.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first step.</summary>
    protected virtual void OnStart() { }

    /// <summary>50 times per game second.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>60 times per second, whatever the display does.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after the routines.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>Every frame, after everything else has moved.</summary>
    protected internal virtual void OnAfterFrame() { }

    /// <summary>Only when a picture is about to be drawn: the place for looks that no rule depends on.</summary>
    protected internal virtual void OnBeforeDraw() { }

    /// <summary>The scene is being left or the game closed, and everything still stands: the last chance to save.</summary>
    protected virtual void OnSceneEnding() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Where the component stands in each of the loop's step lists.</summary>
    internal StepList.Places Places;

    internal void Refresh()
    {
        if (Owner is null) return;
        if (!_created && Owner.IsActiveInScene)
        {
            _created = true;
            OnCreate();
        }

        bool running = _enabled && Owner.IsActiveInScene;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running)
        {
            Stage.Current.Enlist(this, needsStart: !_started);
            OnEnable();
        }
        else
        {
            Stage.Current.Dismiss(this);
            OnDisable();
        }
    }

    internal void Start()
    {
        if (_started || !IsRunning) return;
        _started = true;
        OnStart();
    }

    internal void EndScene()
    {
        if (_created) OnSceneEnding();
    }

    internal void End()
    {
        if (_created) OnDestroy();
    }
}
