/*
 * Activate labels the pointer, places it on its target and pops it up; OnUpdate then keeps it
 * there until Deactivate hides it.
 */
using Engine.Rendering;
using Engine.Tweening;

namespace Tandrel;

/// <summary>The floating pointer that shows a new player what to grab.</summary>
public sealed class TutorialHand : Component
{
    public TextMesh text = null!;
    public Transform? target;

    private readonly TweenSlot _popIn = new();

    public void Activate(Transform target, string tutorialText)
    {
        text.Text = tutorialText;
        this.target = target;
        Transform.Position = target.Position;
        // Starts at nothing so that the tween can grow it; OutBack briefly overshoots full size
        // before settling.
        Transform.LocalScale = Vector3.Zero;
        Owner.Active = true;
        _popIn.Play(Transform.ScaleTo(1, 0.3f)).WithEase(Ease.OutBack);
    }

    public void Deactivate()
    {
        Owner.Active = false;
        target = null;
    }

    protected override void OnUpdate()
    {
        // If the target is destroyed, the pointer stays where it last was.
        if (target.Exists())
        {
            Transform.Position = target.Position;
        }
    }
}
