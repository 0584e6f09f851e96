using Engine.Particles;
using Engine.Rendering;
using Tandrel;

namespace Content.Player;

/// <summary>Keeps a thrown glove readable: it grows as it flies off, then closes and scatters stars where it lands.</summary>
internal sealed class GloveLook : Component
{
    public const float RestScale = 0.43f;

    public HandPosition side;
    public SkinnedMeshRenderer glove = null!;
    public ParticleEmitter landing = null!;

    private PlayerMaster _player = null!;
    private bool _isHolding;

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

    protected override void OnUpdate()
    {
        float distance = Vector3.Distance(Transform.Position, Camera.Main!.Transform.Position);
        glove.Transform.LocalScale = new Vector3(Maths.Lerp(RestScale, 1.05f, Maths.InverseLerp(6f, 20f, distance)));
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
