/*
 * Checks how many particles an emitter has alive over time and where they are drawn. Emit puts an
 * emitter with a given style on a new object, the host runs it, and the draw list gathers what the
 * camera at z -40 sees.
 */
using Engine.Particles;
using Engine.Rendering;

namespace Engine.Tests;

public sealed class ParticleEmitterTests : WorldTest
{
    private readonly DrawList _list = new();
    private readonly Camera _camera;

    public ParticleEmitterTests() =>
        _camera = new SceneObject { Transform = { Position = new Vector3(0, 0, -40) } }.Add<Camera>();

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void AnEffectLetsOutTheSameAtAnyFrameRateAndIsOverAfterItsDuration(int framesPerSecond)
    {
        Host.FrameTime = 1f / framesPerSecond;
        // The rate gives 41 times 0.5, or 20 whole particles, and the burst adds 5. One second in,
        // the oldest is 0.7 s old and the shortest life is 1 s, so all 25 are still there.
        ParticleEmitter emitter = Emit(new() { Burst = 5, Rate = 41, EmitTime = 0.5f, Delay = 0.3f, Lifetime = (1, 2) });
        Host.Run(0.2f);
        Assert.Equal(0, emitter.Count);
        Host.Run(0.8f);
        Assert.Equal(25, emitter.Count);
        Host.Run(emitter.Duration - 1);
        Assert.Equal((0, false), (emitter.Count, emitter.IsEmitting));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 3f)]
    public void AParticleFliesItsArcAndFollowsItsEmitterOnlyWhenLocal(bool isLocal, float x)
    {
        ParticleEmitter emitter = Emit(new()
        {
            Burst = 1,
            Shape = EmitterShape.Cone(0),
            Speed = 10,
            Gravity = 10,
            Lifetime = 2,
            IsLocal = isLocal,
            Facing = ParticleFacing.Motion,
            ColorOverLife = [Color.White, Color.Clear],
        });
        Host.Step();
        // The particle is already out when its emitter moves, so x stays 0 unless it is local.
        emitter.Transform.Position = new Vector3(3, 0, 0);
        Host.Run(1);
        _list.Gather(_camera);
        Bounds drawn = Bounds.Of([.. _list.Stream.Vertices.ToArray().Select(vertex => vertex.Position)]);
        // Height after one second is 10 times 1 less half of 10, which is 5. The centre of the
        // drawn corners stands for the particle's position.
        Near.Equal(new Vector3(x, 5, 0), drawn.Center);
    }

    [Fact]
    public void ALoopRunsWithoutAllocatingOrTouchingTheGamesRandomnessUntilItIsStopped()
    {
        ParticleEmitter emitter = Emit(new() { Rate = 100, Loop = true, Speed = (1, 5), Facing = ParticleFacing.Tumble });
        long allocated = AllocatedBy(() =>
        {
            Host.Run(2);
            _list.Gather(_camera);
        });
        // The game's next random value must still be the first one of seed 1, so the emitter may
        // not draw from Rng.
        Assert.Equal((0, new RandomSource(1).Value), (allocated, Rng.Value));
        Assert.InRange(emitter.Count, 98, 101);

        emitter.Stop();
        Host.Run(0.5f);
        // Half a second without new particles lets about half of the 100 die out.
        Assert.InRange(emitter.Count, 45, 55);
    }

    private static ParticleEmitter Emit(ParticleStyle style) => new SceneObject().Add(new ParticleEmitter(style));
}
