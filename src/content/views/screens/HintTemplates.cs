using Engine.UI;
using Kestrov;

namespace Content.Views;

/// <summary>The small animated widgets that show a player what to do.</summary>
internal static class HintTemplates
{
    /// <summary>A glove that swipes from side to side along a track.</summary>
    public static readonly Template DragToMove = new("DragToMove", root =>
    {
        var hint = root.Add(new Widget { Size = new(460, 240) });
        hint.AddSprite(Plates.Well, 0, 0, 440, 48);
        root.Add(new TutorialDragToMove
        {
            wayPoints = [root.AddChild("Right", new(150, 0, 0)).Transform, root.AddChild("Left", new(-150, 0, 0)).Transform],
            handPivot = AddGlove(hint, 0, 0).Transform,
            maxVelocity = 420,
            maxSpeed = 420,
            maxForce = 900,
            mass = 0.2f,
        });
    });

    /// <summary>Four ticks around a dot.</summary>
    public static readonly Template Crosshair = new("CrossChair", root =>
    {
        var sight = root.Add(new Widget { Size = new(200, 200) });
        sight.AddSprite(Icons.Dot, 0, 0, 24).Tinted(Palette.Ink).AddSprite(Icons.Dot, 0, 0, 14);
        root.Add(new CrossChair
        {
            animationCurve = new Curve(new(0, 0, OutSlope: 2), new(1, 1)),
            animationTime = 0.3f,
            items = [.. Enumerable.Range(0, 4).Select(quarter => AddTick(sight, 90 * quarter))],
        });
    });

    /// <summary>A glove that taps a point again and again.</summary>
    public static void AddTapHint(Widget parent, float x, float y)
    {
        var hint = parent.AddGroup("Tap Hint", x, y);
        var wave = hint.AddSprite(Icons.Ring, 0, 0, 130).Tinted(Palette.Sleeve.WithAlpha(0));

        // The glove rocks about its wrist, and its fingertip comes down in the middle of the ripple.
        var wrist = hint.AddGroup("Wrist", 84, -152);
        AddGlove(wrist, -18, 172);
        hint.Owner.Add(new TutorialTapToPlay
        {
            handPivot = wrist.Turned(2).Transform,
            handWave = wave,
            rotationDuration = 0.35f,
            rotationCurve = Curve.Smooth((0, 0), (1, 1)),
            fromRotation = new(0, 0, 2),
            toRotation = new(0, 0, 23),
            fromScale = new(0.3f),
            toScale = new(1.1f),
        });
    }

    private static SpriteWidget AddGlove(Widget parent, float x, float y)
    {
        var glove = parent.AddSprite(Gloves.Pointing, x, y, 144);
        glove.Pivot = Gloves.Fingertip;
        return glove;
    }

    private static CrossChair.Item AddTick(Widget sight, float degrees)
    {
        var outward = Quaternion.Euler(0, 0, degrees) * Vector3.UnitX;
        var tick = sight.AddSprite(Plates.Pill, outward.X * 48, outward.Y * 48, 44, 20).Tinted(Palette.Ink).Turned(degrees);
        tick.AddSprite(Plates.Pill, 0, 0, 34, 10);
        return new CrossChair.Item(tick.Transform, outward * 48, outward * 78);
    }
}
