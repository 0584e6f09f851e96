/*
 * Stresses the simulation by applying random changes to a crowd of characters, crates and plain
 * boxes, both between frames and from inside contact callbacks. Make builds the crowd and Changes
 * holds the possible edits, drawn through one shared meddle action. After each round the objects
 * must still be at finite, moderate positions, and a distant crate must not have moved at all.
 */
using Engine.Physics;

namespace Engine.Tests;

public sealed class MeddlingTests : PhysicsTest
{
    /// <summary>
    /// Each entry edits its first argument; the second serves as a partner for parenting or
    /// springs. Missing components are skipped through null checks, and parenting detaches instead
    /// when the partner sits below the object, which would otherwise close a loop.
    /// </summary>
    private static readonly Action<SceneObject, SceneObject>[] Changes =
    [
        (thing, _) => thing.Active = Rng.Value < 0.8f,
        (thing, _) => thing.Get<Body>()?.IsKinematic = Rng.Value < 0.4f,
        (thing, _) => thing.Get<Body>()?.Enabled = Rng.Value < 0.7f,
        (thing, _) => thing.Get<Body>()?.AddForce(Rng.InsideUnitSphere * 10 * thing.Require<Body>().Mass, ForceKind.Impulse),
        (thing, _) => thing.Get<Collider>()?.Enabled = Rng.Value < 0.7f,
        (thing, _) => thing.Get<Collider>()?.IsTrigger = Rng.Value < 0.3f,
        (thing, _) => thing.GetInChildren<Puppet>()?.PinWeight = Rng.Range(0, 2) * 0.7f,
        (thing, _) => thing.Layer = Rng.Range(0, 3),
        (thing, _) => thing.Transform.Position += Rng.InsideUnitSphere,
        (thing, _) => thing.Transform.LocalScale = new Vector3(Rng.Range(0, 4) == 0 ? 0 : 1),
        (thing, _) => thing.Transform.SetParent(null),
        (thing, other) => thing.Transform.SetParent(other.Transform.IsWithin(thing.Transform) ? null : other.Transform),
        (thing, other) => thing.Add(new SpringJoint { Connected = other.Get<Body>(), MassScale = 100 }).Destroy(1),
        (thing, _) => thing.Destroy(3),
    ];

    [Fact]
    public void NoOrderOfChangesBreaksTheSimulation()
    {
        CollisionMatrix.Ignore(1, 2);
        Body bystander = Props.Crate(new Vector3(150, 0.5f, 150));
        for (int round = 0; round < 20; round++)
        {
            List<SceneObject> things = [.. Enumerable.Range(0, 12).Select(Make)];
            // Both picks are independent, so an object can be paired with itself.
            Action meddle = () => Changes[Rng.Range(0, Changes.Length)](things[Rng.Range(0, 12)], things[Rng.Range(0, 12)]);
            things.ForEach(thing => thing.Add(new Listener { Reaction = _ => meddle() }));
            EachFrame(4, meddle);
            // A position that has become NaN fails this comparison too.
            Assert.All(things, thing => Assert.True(thing.Transform.Position.Length() < 2000));
            things.ForEach(thing => thing.Destroy());
        }

        Near.Equal(new Vector3(150, 0.5f, 150), bystander.Transform.Position, 0.05f);
    }

    private static SceneObject Make(int index)
    {
        // Lays twelve objects out four to a row: index 7 lands at x 4.5, z 1.5, and 7 % 3 = 1
        // makes it a crate.
        Vector3 position = new(index % 4 * 1.5f, 1, index / 4 * 1.5f);
        return (index % 3) switch
        {
            0 => Dummy.At(position, index % 2).Owner,
            1 => Props.Crate(position, 20).Owner,
            _ => Props.Box(position).Owner,
        };
    }
}
