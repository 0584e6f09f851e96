namespace Engine.Physics;

/// <summary>A component told when its collider and another begin to overlap and either is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);
}
