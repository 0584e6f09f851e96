/*
 * Builds a square crate from one side, repeated round the y axis, plus a panel for the top and one
 * for the bottom. Model stands the cube on the ground, and the template shows a slightly turned
 * mesh of it with a box-shaped loose prop.
 */
using Tandrel;

namespace Content.Props;

/// <summary>A braced wooden crate.</summary>
public static class CrateProp
{
    public const float Side = 1.7f;

    private const float Batten = 0.24f;
    /// <summary>
    /// Distance from the centre to the middle of a batten: (1.7 - 0.24) / 2 = 0.73, which puts its
    /// outer face at 0.85, flush with Side / 2.
    /// </summary>
    private const float Edge = (Side - Batten) / 2f;

    private static readonly Color Boards = Color.Hex(0xDB8A3C);
    private static readonly Color Frame = Color.Hex(0xFFBE5C);

    public static Template Template { get; } = new("Crate", root =>
    {
        root.Show(Mesh);
        root.AddLooseProp(ObjectTyp.Box, new Vector3(Side));
    });

    public static Model Model => field ??= Cube().At(0f, Side / 2f, 0f).Grounded(0.5f, 0.75f);

    private static Mesh Mesh => field ??= Model.Turned(0f, 16f, 0f).ToMesh();

    private static Model Cube()
    {
        Model post = Shapes.Box(Batten, Side, Batten, Frame, 0.05f).At(Edge, 0f, Edge);
        Model rail = Shapes.Box(2f * Edge, Batten * 0.96f, Batten * 0.96f, Frame, 0.05f)
            .At(0f, -Edge, Edge).Row(2, Vector3.Up * 2f * Edge);
        Model nails =
            Shapes.Dome(0.05f, Palette.Chestnut, 6).Turned(90f, 0f, 0f).At(Edge, Edge, Side / 2f).Ring(4, Vector3.Forward);
        // Four boards centred at -0.48, -0.16, 0.16 and 0.48 reach 0.64 up and down, just behind
        // the rails' inner edges at about 0.61, so no gap shows.
        Model panel =
        [
            Model.Repeat(4, i => Shapes.Box(2f * Edge, 0.32f, 0.1f, Boards.Scaled(1f - 0.06f * (i % 2)), 0.03f)
                .At(0f, 0.32f * (i - 1.5f), Edge - 0.04f)),
            Shapes.Box(0.22f, 2.6f * Edge, 0.1f, Frame, 0.04f).Turned(0f, 0f, -45f).At(0f, 0f, Edge + 0.04f),
        ];
        // The lid and the base need only the panel, since the ringed posts and rails already frame
        // them.
        return [Model.Group([post, rail, nails, panel]).Ring(4), panel.Turned(-90f, 0f, 0f), panel.Turned(90f, 0f, 0f)];
    }
}
