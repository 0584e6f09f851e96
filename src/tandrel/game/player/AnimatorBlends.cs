using Engine.Animation;

namespace Tandrel;

/// <summary>Eases an animator's parameters from frame to frame.</summary>
internal static class AnimatorBlends
{
    public static void BlendFloat(this Animator animator, string name, float goal, float rate) =>
        animator.SetFloat(name, float.Lerp(animator.GetFloat(name), goal, Maths.Clamp01(rate * Clock.Delta)));
}
