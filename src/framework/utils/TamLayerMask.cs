namespace Tamrel.Utils;

/// <summary>Converts between layer names and masks. A name that is no layer stands for bit 31.</summary>
public static class TamLayerMask
{
    public static LayerMask Create(params string[] aLayerNames) => NamesToMask(aLayerNames);

    public static LayerMask Create(params int[] aLayerNumbers) => LayerNumbersToMask(aLayerNumbers);

    public static LayerMask NamesToMask(params string[] aLayerNames) =>
        LayerNumbersToMask(Array.ConvertAll(aLayerNames, Layers.NumberOf));

    public static LayerMask LayerNumbersToMask(params int[] aLayerNumbers) => LayerMask.Of(aLayerNumbers);

    public static LayerMask Inverse(this LayerMask aOriginal) => new(~aOriginal.Value);

    public static LayerMask AddToMask(this LayerMask aOriginal, params string[] aLayerNames) =>
        new(aOriginal.Value | SetLayerMask(aLayerNames));

    public static LayerMask RemoveFromMask(this LayerMask aOriginal, params string[] aLayerNames) =>
        new(aOriginal.Value & SetNotLayerMask(aLayerNames));

    /// <summary>Layers without a name are left out.</summary>
    public static string[] MaskToNames(this LayerMask aOriginal) =>
        [.. Enumerable.Range(0, Layers.Count).Where(aOriginal.Contains).Select(Layers.NameOf).Where(name => name != "")];

    public static string MaskToString(this LayerMask aOriginal, string aDelimiter = ", ") =>
        string.Join(aDelimiter, aOriginal.MaskToNames());

    /// <summary>The test is signed, so layer 31, where unknown names land, never matches.</summary>
    public static bool IsInLayerMask(SceneObject aObject, LayerMask aLayerMask) => (aLayerMask.Value & 1 << aObject.Layer) > 0;

    public static int SetLayerMask(params string[] aLayerNames) => NamesToMask(aLayerNames).Value;

    public static int SetNotLayerMask(params string[] aLayerNames) => ~SetLayerMask(aLayerNames);
}
