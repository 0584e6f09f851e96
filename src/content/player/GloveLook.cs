using Engine.Particles;
using Tandrel;

namespace Content.Player;

/// <summary>Keeps a thrown glove readable: it grows as it flies off, then closes and scatters stars where it lands.</summary>
internal sealed class GloveLook : Component
{
    public const float RestScale = 0.47f;

    public HandPosition side;
    public SkinnedMeshRenderer glove = null!;
    public LineRenderer rope = null!;
    public ParticleEmitter landing = null!;

    private PlayerMaster _player = null!;
    private bool _isHolding;

    // After the hands have moved.
    public override int CreationOrder => 10;

    protected override void OnCreated() => _player = GetInParents<PlayerMaster>()!;

    protected override void OnEnabled()
    {
        _player.EventUpdateRopeMaterial += Land;
        _player.EventResetRope += LetGo;
    }

    protected override void OnDisabled()
    {
        _player.EventUpdateRopeMaterial -= Land;
        _player.EventResetRope -= LetGo;
    }

    protected override void OnLateUpdate()
    {
        Vector3 sight = Transform.Position - Camera.Main!.Transform.Position;
        float thrown = Maths.SmoothStep(5.5f, 10f, sight.Length());
        float scale = Maths.Lerp(RestScale, 1.1f, Maths.InverseLerp(5.5f, 18f, sight.Length()));
        glove.Transform.LocalScale = new Vector3(scale);
        rope.EndWidth = rope.StartWidth * scale / RestScale;

        // Whatever the slope of the spot it hit, its back is turned to the viewer and it lies in front of what it holds.
        Vector3 fingers = Quaternion.AngleAxis(side == HandPosition.Right ? 35f : -35f, sight) * Vector3.Up;
        Quaternion presented = Quaternion.LookRotation(fingers + sight.Normalized * 0.3f, sight);
        Vector3 palmOnAnchor = Transform.Position - (sight.Normalized * 0.6f + fingers * 0.45f) * thrown;
        glove.Transform.SetPose(palmOnAnchor, Quaternion.Slerp(Transform.Rotation, presented, thrown));
        float grip = _isHolding ? BlendShape.FullWeight : 0f;
        glove.SetBlendWeight(0, Maths.MoveTowards(glove.GetBlendWeight(0), grip, 700f * Clock.Delta));
    }

    private void Land(HandPosition hand, PlayerShootType charge)
    {
        if (hand == side && !_isHolding)
        {
            _isHolding = true;
            landing.Play();
        }
    }

    private void LetGo(HandPosition hand) => _isHolding &= hand != side;
}
