using Engine.Physics;

namespace Tandrel;

/// <summary>What one hand holds or is flying to.</summary>
public sealed class HandTarget
{
    /// <summary>The anchor at the tapped point.</summary>
    public Transform? handTarget;
    public Transform? transform;
    public SceneObject? sceneObject;
    public Body? rigidbody;

    /// <summary>Filled when a merge is tried.</summary>
    public MergeableObjects? mergeableObject;

    public bool IsFree => !transform.Exists();

    /// <summary>The hands' own records are cleared when they return, so whatever outlasts a frame works on a copy.</summary>
    public HandTarget Copy() => (HandTarget)MemberwiseClone();

    public void Reset()
    {
        handTarget = null;
        transform = null;
        sceneObject = null;
        rigidbody = null;
        mergeableObject = null;
    }
}
