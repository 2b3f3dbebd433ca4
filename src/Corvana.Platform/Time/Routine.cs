using Corvana.Platform.Scenes;

namespace Corvana.Platform.Time;

/// <summary>A started iterator that the loop resumes whenever its wait is over.</summary>
public sealed class Routine
{
    private readonly SceneObject _owner;
    private readonly int _activation;
    private readonly IEnumerator<Wait> _steps;
    private double _wakeTime;
    private long _pausedInFrame;
    private bool _ended;

    /// <summary>One that is started on an inactive object never runs, even if the object is activated straight after.</summary>
    internal Routine(SceneObject owner, IEnumerable<Wait> steps) =>
        (_owner, _activation, _steps, _ended) = (owner, owner.Activation, steps.GetEnumerator(), !owner.IsActiveInScene);

    public bool IsRunning => !_ended && _owner.IsActiveInScene && _owner.Activation == _activation;

    internal bool IsDue => Clock.Time + Clock.Tolerance >= _wakeTime && Clock.Frame > _pausedInFrame;

    public void Stop() => _ended = true;

    internal void Resume()
    {
        if (!IsRunning) return;
        if (_steps.MoveNext()) (_wakeTime, _pausedInFrame) = (Clock.Time + _steps.Current.GameSeconds, Clock.Frame);
        else Stop();
    }
}
