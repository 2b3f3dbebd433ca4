using Corvana.Platform.Scenes;

namespace Corvana.Platform.Graphics;

/// <summary>A component that is drawn. All running ones of a kind are listed, so that a host need not walk the scene.</summary>
public abstract class Visual<TSelf> : Component where TSelf : Visual<TSelf>
{
    private int _place;

    /// <summary>A live list, in no particular order.</summary>
    public static IReadOnlyList<TSelf> Running => Scene.Service<List<TSelf>>();

    protected override void OnEnable()
    {
        var running = Scene.Service<List<TSelf>>();
        _place = running.Count;
        running.Add((TSelf)this);
    }

    protected override void OnDisable()
    {
        var running = Scene.Service<List<TSelf>>();
        if (_place >= running.Count || running[_place] != this) return;
        running[_place] = running[^1];
        running[_place]._place = _place;
        running.RemoveAt(running.Count - 1);
    }
}
