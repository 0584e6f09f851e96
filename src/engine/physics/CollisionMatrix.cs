namespace Engine.Physics;

/// <summary>Which layers collide with and trigger which. In a new world all do.</summary>
public static class CollisionMatrix
{
    public static void Ignore(int layerA, int layerB) => PhysicsWorld.Current.Filter.Ignore(layerA, layerB);
}
