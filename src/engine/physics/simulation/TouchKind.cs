namespace Engine.Physics;

/// <summary>Which listener a touch is for.</summary>
internal enum TouchKind
{
    Contact,
    TriggerEntered,
    TriggerHeld,
}
