namespace Engine.Physics;

/// <summary>A component told at every physics step while its collider overlaps another and either is a trigger.</summary>
public interface ITriggerStayListener
{
    void OnTriggerHeld(Collider other);
}
