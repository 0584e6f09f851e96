using Engine.Animation;
using Engine.UI;

namespace Tandrel;

/// <summary>The model viewer's turntable, and the operations behind its animation buttons.</summary>
public sealed class Showcase : Component
{
    public ScrollBar rotator = null!;

    private Animator _animator = null!;
    private string _lastPlayed = "";

    public void PlayAnimation(string idle)
    {
        if (idle != _lastPlayed)
        {
            StopLoops();
            _animator.SetTrigger(idle);
            _lastPlayed = idle;
        }
    }

    public void PlayLoop(string loop)
    {
        StopLoops();
        _animator.SetBool(loop, true);
    }

    public void StopLoops()
    {
        _animator.SetBool(AnimatorNames.Bools.IsWalking, false);
        _animator.SetBool(AnimatorNames.Bools.IsFlying, false);
    }

    protected override void OnStarted() => _animator = GetInChildren<Animator>()!;

    protected override void OnUpdate()
    {
        Transform.EulerAngles = Transform.EulerAngles.WithY(rotator.Value * 360);
        if (Input.WasPressed(Key.Escape))
        {
            App.Quit();
        }
    }
}
