/*
 * Models the larger furnishings of a lane: railings, bunting, archways with their doors, and
 * canopies. The methods don't call one another; each works out its repeated parts from the sizes
 * it is given, so that they end flush. DoorLeaf and Archway are tied by their measures alone, and
 * must be given the same opening and clearance for the door to fit.
 */
namespace Content.Levels;

/// <summary>What lines, spans and shades a lane.</summary>
public static class Fixtures
{
    private static readonly Color[] Flags = [Palette.Danger, Palette.Gold, Palette.Jade, Palette.Trim, Palette.Violet];

    /// <summary>A balustrade on a kerb, from the origin toward -z.</summary>
    public static Model Railing(float length, Color rail)
    {
        // Bays are stretched or squeezed from 4.5 to fill the length: 20 gives 4 bays of 5. The
        // minimum of one keeps the division below valid for short rails. One more post than bays
        // closes the far end.
        int bays = Math.Max((int)MathF.Round(length / 4.5f), 1);
        float bay = length / bays;
        Model post = [Shapes.Pole(0.2f, 2.2f, Palette.Trim), Shapes.Ball(0.33f, Palette.Gold, 10).At(0f, 2.4f, 0f)];
        Model baluster = Shapes.Pole(0.08f, 1.8f, Palette.Trim, 4);
        return
        [
            Shapes.Block(0.8f, 0.5f, length, Palette.Trim, 0.14f).At(0f, 0f, -length / 2f),
            post.Row(bays + 1, new Vector3(0f, 0f, -bay)),
            baluster.At(0f, 0f, -bay / 4f).Row(3, new Vector3(0f, 0f, -bay / 4f)).Row(bays, new Vector3(0f, 0f, -bay)),
            Shapes.Pole(0.11f, length, rail).Turned(-90, 0, 0).At(0f, 1.1f, 0f).Row(2, new Vector3(0f, 0.75f, 0f)),
        ];
    }

    /// <summary>A string of flags across the lane between two poles, high enough to run under.</summary>
    public static Model Bunting(float halfWidth, float height = 11.5f)
    {
        const int Count = 13;
        // Count + 1 segments give 15 points, so the 13 flags hang on the inner ones and the ends
        // stay free for the poles. Each flag follows the direction between its two neighbouring
        // points.
        Vector3[] line =
            Shapes.Bend(new(-halfWidth, height, 0f), new(0f, height - 3.4f, 0f), new(halfWidth, height, 0f), Count + 1);
        Model pole =
            [Shapes.Pole(0.13f, height + 0.3f, Palette.Trim), Shapes.Ball(0.36f, Palette.Gold, 10).At(0f, height + 0.5f, 0f)];
        return
        [
            pole.At(halfWidth, 0f, 0f).Mirrored(),
            Shapes.Tube(line, _ => 0.035f, Palette.Trim, 4),
            Model.Repeat(Count, i =>
                Shapes.Prism(Outlines.Of((-0.37f, 0), (0, -0.95f), (0.37f, 0)), 0.03f, Flags[i % Flags.Length], 0f)
                    .Turned(Quaternion.FromTo(Vector3.Right, line[i + 2] - line[i])).At(line[i + 1])),
        ];
    }

    /// <summary>One leaf of the door that fits an <see cref="Archway"/>, hinged at the origin and reaching toward -x.</summary>
    public static Model DoorLeaf(Color color, float opening = 6.4f, float clearance = 9.4f)
    {
        float radius = opening / 2f;
        // Half of the arch: up the hinge side at x = 0, round a quarter circle to the top, and
        // straight down at x = -radius, where the other leaf meets it. With the default sizes the
        // curve begins at 6.2 and ends at 9.4.
        Vector2[] outline =
            [new(-radius, 0), new(0, 0), .. Outlines.Arc(radius, 0f, 90f, 5, new Vector2(-radius, clearance - radius))];
        return
        [
            Shapes.Prism(outline, 0.5f, color, 0.1f).Grounded(6f, 0.75f),
            Shapes.Box(radius - 1.3f, 2.2f, 0.66f, color.Scaled(0.9f)).At(-radius / 2f, 1.9f, 0f)
                .Row(2, new Vector3(0f, 3.6f, 0f)),
            Shapes.Ball(0.3f, Palette.Gold, 10).At(0.5f - radius, 3.7f, 0.4f),
        ];
    }

    /// <summary>A battlemented wall across the lane, with an arch that the player runs through.</summary>
    public static Model Archway(Color wall, float width = 11f, float opening = 6.4f, float clearance = 9.4f)
    {
        float radius = opening / 2f;
        float spring = clearance - radius;
        float top = clearance + 1.5f;
        // The arch is a notch in a single outline, which goes up one jamb, over the curve and down
        // the other before it rounds the outer wall. The width must therefore exceed the opening.
        Vector2[] outline =
        [
            new(-width / 2, 0), new(-radius, 0), .. Outlines.Arc(radius, 180f, 0f, 10, new Vector2(0f, spring)), new(radius, 0),
            new(width / 2, 0), new(width / 2, top), new(-width / 2, top),
        ];
        Model stone = Shapes.Box(0.85f, 0.92f, 2.4f, Palette.Trim, 0.14f);
        int courses = (int)MathF.Round(spring / 1.02f);
        // With the default sizes, six stones stand 1.03 apart up to the spring of the arch. Five
        // more are turned about its centre from 8 to 72.8 degrees, and the gap left at the crown
        // is covered by the gold keystone.
        Model jamb =
        [
            stone.At(radius + 0.3f, 0.5f, 0f).Row(courses, new Vector3(0f, spring / courses, 0f)),
            Model.Repeat(5, i => stone.At(radius + 0.3f, 0f, 0f).Turned(0, 0, 8f + i * 16.2f).At(0f, spring, 0f)),
        ];
        return
        [
            Shapes.Prism(outline, 2f, wall, 0.15f).Grounded(5f, 0.8f),
            jamb.Mirrored(),
            Shapes.Box(1f, 1.25f, 2.6f, Palette.Gold, 0.16f).At(0f, clearance + 0.35f, 0f),
            Shapes.Block(width + 0.9f, 0.6f, 2.9f, Palette.Trim, 0.2f).At(0f, top, 0f),
            Shapes.Block(1.3f, 0.95f, 1.8f, wall, 0.2f).At(0.75f - width / 2f, top + 0.55f, 0f)
                .Row(5, new Vector3((width - 1.5f) / 4f, 0f, 0f)),
        ];
    }

    /// <summary>A striped cone with a scalloped hem, whose rim lies on y = 0.</summary>
    public static Model Canopy(float radius, float height, Color stripe, int gores = 6)
    {
        // Angle of one gore. A coloured and a white one make a pair, so six pairs of 30 degrees
        // each close the circle.
        float degrees = 180f / gores;
        // The hem is a half circle on the chord of the wedge: its radius is half the chord, radius
        // * sin(15) for 30 degrees, and it lies radius * cos(15) from the axis. The turn brings it
        // to the middle of the wedge, where it hangs below the rim.
        Model Gore(Color paint) =>
        [
            Shapes.Lathe(Outlines.Of((0f, 0f), (radius, 0f), (radius * 0.45f, height * 0.42f), (0f, height)), paint, 1, degrees),
            Shapes.Plate(Outlines.Arc(radius * MathF.Sin(degrees / 2f * Maths.DegreesToRadians), 180f, 360f, 4), paint)
                .At(0f, 0f, radius * MathF.Cos(degrees / 2f * Maths.DegreesToRadians)).Turned(0, 90f - degrees / 2f, 0),
        ];
        return
        [
            Model.Group([Gore(stripe), Gore(Palette.White).Turned(0, degrees, 0)]).Ring(gores),
            Shapes.Ball(radius * 0.1f, Palette.Gold, 8).At(0f, height, 0f),
        ];
    }
}
