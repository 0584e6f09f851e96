namespace Tandrel.Services;

/// <summary>Scene object helpers of the gameplay.</summary>
public static class SceneObjectExtensions
{
    /// <summary>The test is signed, so an object on layer 31 is in no mask.</summary>
    public static bool IsInLayerMask(this SceneObject obj, LayerMask layerMask) => ((1 << obj.Layer) & layerMask.Value) > 0;
}
