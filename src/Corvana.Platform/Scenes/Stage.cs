/*
 * Holds the running scene's roots, its indexes by name and tag, and the queues that delay starts
 * and removals. Objects report here as they change: activity goes to Index, and components that
 * begin or stop running go to Enlist and Dismiss. Run starts the waiting components before it
 * steps a list. Doomed objects stay until RemoveDoomed, and a requested scene waits for
 * ChangeScene.
 */
using Corvana.Platform.Time;

namespace Corvana.Platform.Scenes;

/// <summary>The bookkeeping behind <see cref="Scene"/>: who is there, who runs, and who goes at the end of the frame.</summary>
internal sealed class Stage
{
    private readonly List<SceneObject> _roots = [];
    private readonly Queue<Component> _unstarted = [];
    private readonly Queue<SceneObject> _doomed = [];
    private readonly Dictionary<Type, object> _services = [];
    private readonly StepList[] _stepLists;

    public Stage() => _stepLists = [PhysicsSteps, FrameSteps, AnimationSteps, AfterFrameSteps, DrawSteps];

    public static Stage Current { get; set; } = new();

    public string SceneName { get; private set; } = "";
    public string? NextScene { get; set; }
    public IReadOnlyList<SceneObject> Roots => _roots;
    public ObjectIndex Names { get; } = new();
    public ObjectIndex Tags { get; } = new();
    public RoutineRunner Routines { get; } = new();

    /// <summary>
    /// The numbers are slots in Component.Places, which has room for five, so each list needs its
    /// own from 0 to 4.
    /// </summary>
    public StepList PhysicsSteps { get; } = new(0, nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep());
    public StepList FrameSteps { get; } = new(1, nameof(Component.OnFrame), static c => c.OnFrame());
    public StepList AnimationSteps { get; } = new(2, nameof(Component.OnAnimate), static c => c.OnAnimate());
    public StepList AfterFrameSteps { get; } = new(3, nameof(Component.OnAfterFrame), static c => c.OnAfterFrame());
    public StepList DrawSteps { get; } = new(4, nameof(Component.OnBeforeDraw), static c => c.OnBeforeDraw());

    public T Service<T>() where T : class, new()
    {
        if (!_services.TryGetValue(typeof(T), out object? service)) _services[typeof(T)] = service = new T();
        return (T)service;
    }

    public void Run(StepList steps)
    {
        StartNewcomers();
        steps.Run();
    }

    /// <summary>Some running component has yet to start.</summary>
    public bool HasNewcomers => _unstarted.Count > 0;

    /// <summary>
    /// A component switched off before its turn is passed over, and queued again when it next runs;
    /// one queued twice starts once. Those enlisted by an OnStart are started in this same loop.
    /// </summary>
    public void StartNewcomers()
    {
        while (_unstarted.TryDequeue(out var component)) component.Start();
    }

    /// <summary>
    /// Objects doomed by an OnDestroy go in this same loop, and one doomed twice is removed once.
    /// </summary>
    public void RemoveDoomed()
    {
        while (_doomed.TryDequeue(out var doomed)) doomed.Remove();
        // Without a window this list never runs, and would only ever grow.
        DrawSteps.CloseGaps();
    }

    /// <summary>Replaces the scene, if another was asked for. The new one is built whole before any of it is created.</summary>
    public void ChangeScene()
    {
        if (NextScene is not { } name) return;
        NextScene = null;
        // An unknown name throws here, while the old scene still stands.
        var recipe = Assets.Load<SceneRecipe>(name);

        EndScene();
        Clear(root => !root.KeptAcrossScenes);
        SceneName = name;
        // The recipe may be lazy, and the loops below must see the same objects.
        var built = recipe().ToArray();
        foreach (var root in built) AddRoot(root);
        // Marking also indexes, so an OnCreate in the first root can already find an active object
        // in the last.
        foreach (var root in built) root.MarkActivity();
        foreach (var root in built) root.RefreshComponents();
    }

    public void EndScene()
    {
        foreach (var component in Scene.Components<Component>().ToArray()) component.EndScene();
    }

    public void Clear(Func<SceneObject, bool> which)
    {
        // Doom only queues, so the roots do not change while they are walked.
        foreach (var root in _roots.Where(which)) Doom(root);
        RemoveDoomed();
    }

    public void Doom(SceneObject doomed) => _doomed.Enqueue(doomed);

    public void AddRoot(SceneObject root)
    {
        // An object without a parent can be active only while this is set.
        root.IsRoot = true;
        _roots.Add(root);
    }

    public void RemoveRoot(SceneObject root)
    {
        root.IsRoot = false;
        _roots.Remove(root);
    }

    public void Index(SceneObject changed)
    {
        if (changed.IsActiveInScene)
        {
            Names.Add(changed, changed.Name);
            Tags.Add(changed, changed.Tag);
        }
        else
        {
            Names.Remove(changed, changed.Name);
            Tags.Remove(changed, changed.Tag);
        }
    }

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart) _unstarted.Enqueue(component);
        foreach (var list in _stepLists) list.Add(component);
    }

    public void Dismiss(Component component)
    {
        foreach (var list in _stepLists) list.Remove(component);
    }
}
