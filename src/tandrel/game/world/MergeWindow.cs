/*
 * Swaps the whole window for its debris the first time an enemy's body part touches it, by contact
 * or by trigger. Both callbacks lead to BreakIfBodyPart, which hides the intact parts, shows the
 * broken ones and pushes the bodies collected at creation.
 */
using Engine.Physics;

namespace Tandrel;

/// <summary>A window that shatters when a body is pulled into it.</summary>
public sealed class MergeWindow : Component, IContactListener, ITriggerListener
{
    private const float DEBRIS_LIFETIME = 2;

    public List<Transform> originParts = [];
    public List<Transform> debrisParts = [];

    private List<Body> _rigidbodies = [];
    private bool _isBroken;

    public void OnContact(Collider other) => BreakIfBodyPart(other.BodyOwner);

    public void OnTriggerEntered(Collider other) => BreakIfBodyPart(other.Owner);

    /// <summary>
    /// Inactive children are included so that debris still hidden at this point is found too.
    /// </summary>
    protected override void OnCreated() => _rigidbodies = GetAllInChildren<Body>(includeInactive: true);

    private void BreakIfBodyPart(SceneObject other)
    {
        if (_isBroken || other.Layer != GameLayers.EnemyPart)
        {
            return;
        }

        // Later touches, such as those of other limbs, stop at this flag.
        _isBroken = true;
        Get<Collider>()?.Enabled = false;
        originParts.ForEach(static part => part.Owner.Active = false);
        foreach (Transform part in debrisParts)
        {
            part.Owner.Active = true;
            part.Owner.Destroy(DEBRIS_LIFETIME);
        }

        foreach (Body body in _rigidbodies)
        {
            // Each axis gets a push between 0 and 900, so none is negative.
            body.AddForce(10 * new Vector3(Rng.Range(0, 90), Rng.Range(0, 90), Rng.Range(0, 90)), ForceKind.Impulse);
        }
    }
}
