/*
 * Runs a routine's first step inside Start and later ones from ResumeDue, which drops ended
 * routines only after its pass.
 */
using Corvana.Platform.Scenes;

namespace Corvana.Platform.Time;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _waiting = [];

    public Routine Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _waiting.Add(routine);
        routine.Resume();
        return routine;
    }

    public void ResumeDue()
    {
        // By index, since a resumed routine may start another, and adding to the list would break
        // a foreach.
        for (int i = 0; i < _waiting.Count; i++)
        {
            if (_waiting[i].IsDue) _waiting[i].Resume();
        }

        _waiting.RemoveAll(static routine => !routine.IsRunning);
    }
}
