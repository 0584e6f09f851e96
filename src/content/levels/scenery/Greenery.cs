/*
 * Meshes one leaf crown and reuses it throughout: Bush tints it darker toward the bottom, Tree
 * sets an enlarged bush on a trunk, and PottedTree stands that tree in a tub.
 */
namespace Content.Levels;

/// <summary>Trees and bushes, standing on the origin.</summary>
public static class Greenery
{
    /// <summary>
    /// Built on first use and then kept; it stays white so that Bush can tint it for any leaf
    /// colour.
    /// </summary>
    private static Model Crown => field ??= new Blob(
        Lump.Ball(new Vector3(0f, 0.35f, 0f), 1f, Palette.White),
        Lump.Ball(new Vector3(0.72f, -0.25f, 0.2f), 0.62f, Palette.White),
        Lump.Ball(new Vector3(-0.72f, -0.2f, 0.1f), 0.66f, Palette.White),
        Lump.Ball(new Vector3(0f, -0.35f, 0.65f), 0.6f, Palette.White),
        Lump.Ball(new Vector3(0f, -0.3f, -0.6f), 0.6f, Palette.White)).ToModel(0.25f, shadeReach: 0.4f);

    /// <summary>About 2.7 wide and 2.2 tall.</summary>
    public static Model Bush(Color leaves) =>
        Crown.Painted(point => Color.Lerp(leaves * new Color(0.72f, 0.86f, 0.92f), leaves, (point.Y + 0.7f) / 1.6f))
            .At(0f, 0.8f, 0f);

    /// <summary>About 6 tall.</summary>
    public static Model Tree(Color leaves) =>
        [Shapes.Cone(0.32f, 0.2f, 3.4f, Palette.DarkWood, 0f, 8), Bush(leaves).Scaled(1.5f).At(0f, 2.8f, 0f)];

    /// <summary>
    /// The outline turns inward at 0.95 to close the tub, and the trunk starts at 0.3, so its foot
    /// is hidden.
    /// </summary>
    public static Model PottedTree(Color leaves) =>
    [
        Shapes.Lathe(
            Outlines.Of((0.7f, 0), (0.9f, 0.8f), (1.05f, 0.8f), (1.05f, 1.1f), (0.85f, 1.1f), (0.85f, 0.95f), (0, 0.95f)),
            Palette.Terracotta, 12),
        Tree(leaves).At(0f, 0.3f, 0f),
    ];
}
