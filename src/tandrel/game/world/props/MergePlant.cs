using Engine.Tweening;

namespace Tandrel;

/// <summary>A plant that, watered once its stage is clear, grows and opens the door whose key it carries.</summary>
public sealed class MergePlant : MergeBase
{
    public Transform model = null!;
    public float delay = 1.5f;
    public float bigScale;
    public float scaleDuration = 0.6f;
    public Ease scaleEase = Ease.OutBounce;

    protected override void Merge(HandTarget secondObject)
    {
        if (secondObject.mergeableObject?.objectTyp == ObjectTyp.Sprinkler && IsStageClear)
        {
            model.ScaleTo(bigScale, scaleDuration).WithDelay(delay).WithEase(scaleEase).Then(Require<DoorKey>().GetHit);
        }
    }
}
