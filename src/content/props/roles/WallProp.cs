/*
 * Builds a brick wall in two forms under one root: a whole one that is shown, and a hidden heap of
 * loose bricks lying in the same places. Bond supplies the layout for both, so they cannot drift
 * apart. Before hands both forms to MergeWall, along with the enemy who shelters behind, and marks
 * the wall as the partner of a grenade.
 */
using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>The brick wall that a thrower shelters behind. The target on it shows where his bombs belong.</summary>
public static class WallProp
{
    private const int Courses = 4;
    private const int BricksAcross = 3;
    private const float Joint = 0.06f;

    private static readonly Vector3 Brick = new(1.14f, 0.6f, 0.8f);
    /// <summary>
    /// The whole wall, 3.42 by 2.4 by 0.8.
    /// </summary>
    private static readonly Vector3 Size = Brick * new Vector3(BricksAcross, Courses, 1f);
    private static readonly Color Clay = Color.Hex(0xF2603C);

    /// <summary>
    /// The tint i * 5 % 3 * 0.17 goes 0, 0.34, 0.17 and round again, so neighbours in a course
    /// differ. The pale block inside is a little smaller than the wall, so it shows only as mortar
    /// in the joints.
    /// </summary>
    private static Mesh Mesh => field ??= Model.Group(
    [
        Model.Group(
        [
            .. Bond().Select((brick, i) => BrickModel(Color.Lerp(Clay, Palette.Orange, i * 5 % 3 * 0.17f))
                .Scaled(brick.Length, 1f, 1f).At(brick.Centre)),
        ]).Grounded(0.8f, 0.75f),
        Shapes.Block(Size.X - 0.16f, Size.Y - 0.08f, Size.Z - 0.14f, Palette.Trim, 0f),
        Target.At(0f, 1.2f, Size.Z / 2f),
    ]).ToMesh();

    /// <summary>
    /// One mesh serves all the rubble; half bricks are the same mesh scaled along x.
    /// </summary>
    private static Mesh BrickMesh => field ??= BrickModel(Clay).ToMesh();

    private static Model Target =>
    [
        Shapes.Cylinder(0.98f, 0.08f, Palette.Gold, 0.03f, 24).Turned(90f, 0f, 0f),
        Shapes.Plate(Outlines.Circle(0.82f, 24), Palette.White).At(0f, 0f, 0.09f),
        GrenadeProp.Model.Turned(-8f, 0f, -25f).Scaled(0.66f, 0.66f, 0.2f).At(-0.08f, -0.14f, 0.12f),
    ];

    /// <param name="sheltered">Who comes out when it is broken.</param>
    public static Template Before(SceneObject sheltered) => new("Wall", root =>
    {
        SceneObject whole = root.AddChild("Whole");
        whole.Show(Mesh);
        root.Layer = GameLayers.Object;
        root.Add(new BoxCollider { Size = Size, Center = Vector3.Up * Size.Y / 2f });
        root.Add(new MergeableObjects { objectTyp = ObjectTyp.Wall, newMerge = true });
        // The sheltered object must have an EnemyMaster, since Require asks for it as the wall is
        // built.
        root.Add(new MergeWall
        {
            mergeWithType = ObjectTyp.Grenade,
            enemyMaster = sheltered.Require<EnemyMaster>(),
            model = whole,
            frags = AddRubble(root),
        });
    });

    private static SceneObject AddRubble(SceneObject root)
    {
        SceneObject rubble = root.AddChild("Rubble");
        // Inactive at first, so the pieces are neither seen nor in the way while the wall stands.
        rubble.Active = false;
        // The three bits of i choose the corner: 5 gives (1, 0, 1), which becomes (0.513, -0.27,
        // 0.36). The factor 0.9 keeps neighbouring hulls from touching within the wall's plane.
        Vector3[] corners =
            [.. Enumerable.Range(0, 8).Select(i => (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)) * Brick * 0.9f)];
        foreach ((Vector3 centre, float length) in Bond())
        {
            // Out of true, so that they burst to the front and the back as well as to the sides.
            Vector3 at = centre + Vector3.Forward * Rng.Range(-0.5f, 0.5f);
            var shape = new HullCollider { Points = corners };
            SceneObject piece = rubble.AddDebris("Brick", at, new Body { Mass = 0.07f }, shape, Rng.Range(2f, 2.9f));
            piece.Transform.LocalScale = new Vector3(length, 1f, 1f);
            piece.Show(BrickMesh);
        }

        return rubble;
    }

    /// <summary>
    /// Only width and height give up room for the joint. The depth stays whole, so the bricks stand
    /// proud of the mortar.
    /// </summary>
    private static Model BrickModel(Color color) => Shapes.Box(Brick.X - Joint, Brick.Y - Joint, Brick.Z, color);

    /// <summary>Where each brick lies, and how much of a whole one it is: every other course starts with a half.</summary>
    private static IEnumerable<(Vector3 Centre, float Length)> Bond()
    {
        for (int course = 0; course < Courses; course++)
        {
            float laid = 0f;
            // The lengths in each course must add up to BricksAcross, or it would lie off centre.
            foreach (float length in course % 2 == 0 ? (float[])[1f, 1f, 1f] : [0.5f, 1f, 1f, 0.5f])
            {
                // Worked in bricks, then scaled to units. The first half brick of course 1 has x =
                // 0 + (0.5 - 3) / 2 = -1.25 and y = 1.5, which gives (-1.425, 0.9).
                yield return (new Vector3(laid + (length - BricksAcross) / 2f, course + 0.5f, 0f) * Brick, length);
                laid += length;
            }
        }
    }
}
