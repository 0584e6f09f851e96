using Tandrel;

namespace Content.Props;

/// <summary>A length of steel rail, propped on end in a striped foot.</summary>
public static class RailProp
{
    public static readonly Color Metal = Color.Hex(0x7F9BDB);

    public static Template Template { get; } = new("Rail", root =>
    {
        root.Show(Mesh);
        root.AddLooseProp(ObjectTyp.Rail, new Vector3(1.6f, 2.9f, 1.2f));
    });

    public static Model Model => [Foot.Grounded(0.4f, 0.75f), Beam(2.6f).Turned(0f, 20f, 82f).At(0.1f, 1.6f, 0f)];

    /// <summary>A block with warning stripes, standing on the origin.</summary>
    public static Model Foot =>
    [
        Shapes.Block(1.7f, 0.5f, 1.2f, Palette.Gold, 0.1f),
        Shapes.Plate(Outlines.Of((-0.2f, 0.1f), (0f, 0.1f), (0.2f, 0.4f), (0f, 0.4f)), Palette.Ink)
            .At(-0.57f, 0f, 0.605f).Row(4, Vector3.Right * 0.38f),
    ];

    private static Mesh Mesh => field ??= Model.ToMesh();

    /// <summary>Along x round the origin, its riveted web toward +z.</summary>
    public static Model Beam(float length)
    {
        int rivets = (int)(length / 0.5f);
        return
        [
            Shapes.Box(length, 0.8f, 0.22f, Metal.Scaled(0.78f), 0.03f),
            Shapes.Box(length, 0.2f, 0.75f, Metal, 0.06f).At(0f, -0.42f, 0f).Row(2, Vector3.Up * 0.84f),
            Shapes.Ball(0.12f, Palette.Flame, 8).Scaled(1f, 1f, 1.7f)
                .At(-0.25f * (rivets - 1), 0f, 0f).Row(rivets, Vector3.Right * 0.5f),
        ];
    }
}
