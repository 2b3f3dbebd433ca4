namespace Corvana.Game.Beach.Ambient;

/// <summary>Sends cars along the coast road, which runs along its object's z: lane 1 towards -z, lane 2 towards +z.</summary>
public sealed class CarSpawner : Component
{
    /// <summary>The five cars. Each faces +z and carries a <see cref="CarCevresel"/>.</summary>
    public required Template[] Cars;

    /// <summary>Where the two lanes begin.</summary>
    public required SceneObject _gelis1, _gelis2;

    /// <summary>Where they end.</summary>
    public required SceneObject _cikis1, _cikis2;

    private float spawntimer, maxtimer;

    protected override void OnFrame()
    {
        spawntimer += Clock.FrameTime;
        if (spawntimer <= maxtimer) return;

        var car = Rng.Pick<Template>(Cars)();
        var (start, end, yaw) = Rng.Whole(1, 2) == 1 ? (_gelis1, _cikis1, 180) : (_gelis2, _cikis2, 0);
        car.Get<CarCevresel>()._cikis = end;
        Owner.AddChild(car.Scaled(1).Turned(yaw).At(Owner.ToLocal(start.Position)));
        (spawntimer, maxtimer) = (0, Rng.Real(2, 10));
    }
}
