using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvana.Platform.Scenes;

/// <summary>The running components that override one step, in the order in which they were enabled.</summary>
internal sealed class StepList(int number, string stepName, Action<Component> step)
{
    private readonly List<Component?> _members = [];
    private readonly Dictionary<Type, bool> _overrides = [];
    private bool _hasGaps;

    public void Add(Component component)
    {
        if (!Overrides(component.GetType())) return;
        _members.Add(component);
        component.Places[number] = _members.Count;
    }

    /// <summary>Takes back a running component that has left the list of its own accord.</summary>
    public void Rejoin(Component component)
    {
        if (component.Places[number] == 0) Add(component);
    }

    /// <summary>Leaves a gap, since the list may be in the middle of a run.</summary>
    public void Remove(Component component)
    {
        ref int place = ref component.Places[number];
        if (place == 0) return;
        _members[place - 1] = null;
        place = 0;
        _hasGaps = true;
    }

    /// <summary>Those who join during a run wait for the next.</summary>
    public void Run()
    {
        CloseGaps();
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { } component) step(component);
        }
    }

    /// <summary>Reads each member and its object, so that they are at hand when the list runs: see <see cref="Engine.Step"/>.</summary>
    public float Prefetch()
    {
        float sum = 0;
        foreach (var member in _members)
        {
            if (member is not null) sum += member.Owner.LocalPosition.X;
        }

        return sum;
    }

    public void CloseGaps()
    {
        if (!_hasGaps) return;
        _hasGaps = false;
        _members.RemoveAll(static member => member is null);
        for (int i = 0; i < _members.Count; i++) _members[i]!.Places[number] = i + 1;
    }

    private bool Overrides(Type type)
    {
        if (_overrides.TryGetValue(type, out bool known)) return known;
        var method = type.GetMethod(stepName, BindingFlags.Instance | BindingFlags.NonPublic)!;
        return _overrides[type] = method.DeclaringType != typeof(Component);
    }

    /// <summary>A component's place in each list, counted from 1; 0 where it is not a member.</summary>
    [InlineArray(5)]
    public struct Places
    {
        private int _first;
    }
}
