namespace Kestrov;

/// <summary>Transform helpers of the bootstrap.</summary>
public static class TransformExtension
{
    /// <summary>Activates the direct children; deeper descendants keep their own state.</summary>
    public static void ActivateAll(this Transform aTransform)
    {
        for (var i = 0; i < aTransform.Children.Count; i++)
        {
            aTransform.Children[i].Owner.Active = true;
        }
    }
}
