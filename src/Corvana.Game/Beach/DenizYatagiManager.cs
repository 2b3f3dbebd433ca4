using Corvana.Game.Beach.Customers;
using Corvana.Platform.Navigation;

namespace Corvana.Game.Beach;

/// <summary>A floating sea bed, which drifts about and carries the swimmers that its object's trigger volume touches.</summary>
public sealed class DenizYatagiManager : Component
{
    private const float RideSeconds = 20, PauseSeconds = 5;

    /// <summary>Its agent, on the same object, with a base offset below 2.</summary>
    public required NavigationAgent _nav;

    /// <summary>The seat: an object without children, where the rider's centre lies.</summary>
    public required SceneObject _oturmayeri;

    /// <summary>Where the rider is put down.</summary>
    public required SceneObject _cikmayeri;

    /// <summary>Where it began, and the point near there that it is drifting to.</summary>
    private Vector3 _myfirstpos, _yuzmeRotasi;

    /// <summary>Seconds of the ride, and of the pause after it.</summary>
    private float timer, timer2;

    /// <summary>The rider has got off, and the pause runs.</summary>
    private bool cocukcikti;

    protected override void OnCreate() => _myfirstpos = _yuzmeRotasi = Owner.Position;

    protected override void OnFrame()
    {
        if (Owner.DistanceTo(_yuzmeRotasi) < 2)
        {
            _yuzmeRotasi = Ground.At(_myfirstpos.X + (2 * Rng.Real(-2, 2)), _myfirstpos.Z + (2 * Rng.Real(-1, 1)));
            _nav.SetDestination(_yuzmeRotasi);
        }

        if (_oturmayeri.Children is [var rider, ..])
        {
            timer += Clock.FrameTime;
            if (timer > RideSeconds)
            {
                rider.Get<insan>().SlipOffAt(_cikmayeri.Position);
                cocukcikti = true;
            }
        }

        if (!cocukcikti) return;
        timer2 += Clock.FrameTime;
        if (timer2 > PauseSeconds) (timer, timer2, cocukcikti) = (0, 0, false);
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (cocukcikti || _oturmayeri.Children.Count > 0 || other.Tag != BeachTags.Musteri) return;
        // One whose agent is off is still being let go by a station, which would switch it on under the rider.
        if (other.Find<insan>() is { denizegidiyorum: true, _nav.Enabled: true } swimmer) swimmer.LieOn(_oturmayeri);
    }
}
