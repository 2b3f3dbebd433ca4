using Corvana.Game.Beach.Staff;
using Corvana.Game.Core;
using Corvana.Game.Stations;

namespace Corvana.Game.Progression.Tutorial;

/// <summary>
/// "First beach's own hint": a new player's free chest while the tour runs, and after it an arrow at the first business
/// whenever its till waits to be fetched, until that business has its own manager.
/// </summary>
public sealed class BirinciBolumOzelGuide : Component
{
    public required SceneObject guideArrow;

    /// <summary>The first business of the beach.</summary>
    public required SahilEklentiler _birinciBolge;

    /// <summary>The free chest of a new player.</summary>
    public required SceneObject _chestfree;

    /// <summary>The free chest's close.</summary>
    public void ChestCloseFree() => _chestfree.Active = false;

    protected override void OnCreate()
    {
        if (GameManager.GuideDone == 0) _chestfree.Active = true;
    }

    protected override void OnFrame()
    {
        if (GameManager.GuideDone != 1) return;
        if (_birinciBolge.ManagerAtanmismi)
        {
            guideArrow.Active = false;
            Enabled = false;
            return;
        }

        guideArrow.Active = _birinciBolge._toplanmispara > 0 && !ManagerLeader.cagirilidim;
    }
}
