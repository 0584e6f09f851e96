using Engine.Physics;

namespace Engine.Tests;

/// <summary>A world with a floor.</summary>
public abstract class PhysicsTest : WorldTest
{
    protected PhysicsTest() => Floor = Props.Floor();

    protected BoxCollider Floor { get; }

    protected void EachFrame(float seconds, Action action)
    {
        for (float time = 0; time < seconds - 1e-4f; time += Host.FrameTime)
        {
            action();
            Host.Step();
        }
    }

    /// <summary>Moves an object by its transform, as the game's own code and its tweens do.</summary>
    protected void Slide(Component mover, Vector3 velocity, float seconds) =>
        EachFrame(seconds, () => mover.Transform.Position += velocity * Host.FrameTime);
}
