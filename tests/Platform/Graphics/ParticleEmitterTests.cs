/*
 * Checks how many particles an emitter holds when time passes with and without drawing. Running
 * the engine moves the clock, while PrepareToDraw brings the particles up to date, so the tests
 * read Count through Drawn when they want the number in a picture.
 */
using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;

namespace Corvana.Tests.Platform.Graphics;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_emitter_that_was_never_drawn_shows_one_lifetime_of_particles()
    {
        var emitter = Emitter(new ParticleStyle(new Mesh([])) { Rate = 20, Seconds = 2 });

        // A hundred seconds at 20 a second would make 2000, but only those younger than 2 seconds
        // can be seen: 20 * 2 = 40, give or take one at the edges.
        _game.Run(100);
        Assert.Equal(0, emitter.Count);

        Assert.InRange(Drawn(emitter), 39, 41);
    }

    [Fact]
    public void Particles_stay_behind_their_emitter_and_outlive_its_emission()
    {
        var emitter = Emitter(new ParticleStyle(new Mesh([])) { Rate = 20, Seconds = 2 });
        _game.Run(1);
        // About 20 particles are out by now. At 1.5 seconds none has reached its 2 seconds, and 2
        // seconds later the last has gone.
        emitter.Emitting = false;
        emitter.Owner.Position = new Vector3(50, 0, 0);

        _game.Run(0.5);
        Assert.InRange(Drawn(emitter), 19, 21);
        // The emitter has moved to x = 50, but its particles must still be where they were
        // emitted.
        Assert.Equal(Vector3.Zero, emitter.Particle(emitter.Count - 1).ToWorld.Translation);

        _game.Run(2);
        Assert.Equal(0, Drawn(emitter));
    }

    [Fact]
    public void Bursts_do_not_pile_up_when_nothing_is_drawn()
    {
        var emitter = Emitter(new ParticleStyle(new Mesh([])) { OpeningBurst = 7 });
        Assert.Equal(7, emitter.Count);

        // Without a limit the count would reach 7 + 5 * 10 = 57; only the last burst may remain.
        for (int i = 0; i < 5; i++)
        {
            _game.Run(2);
            emitter.Burst(10);
        }

        Assert.Equal(10, emitter.Count);
    }

    private static ParticleEmitter Emitter(ParticleStyle style) => Scene.Add(new SceneObject()).Add(new ParticleEmitter(style));

    private int Drawn(ParticleEmitter emitter)
    {
        _game.Engine.PrepareToDraw();
        return emitter.Count;
    }
}
