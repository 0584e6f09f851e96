/*
 * Draws the same world once with each Rasteriser and compares the two pictures pixel by pixel.
 * Picture opens a window of its own for each drawing, and Differences pairs the pixels into one
 * number each. A made-up scene of hard cases must match exactly, while the real first level is
 * allowed small deviations.
 */
using Content;
using Content.Art;
using Desktop.Graphics;
using Engine.Rendering;

namespace Desktop.Tests;

/// <summary>Holds what a software rasteriser is given against the full picture that a graphics card gets.</summary>
[Collection(nameof(OnDisplay))]
public sealed class RasteriserTests : WorldTest
{
    [WindowFact]
    public void SiftingLosesNoPixelOfSpecksMirrorImagesTwoSidedSheetsOrAFloorThatRunsBehindTheEye()
    {
        new SceneObject().Add<Camera>();
        Mesh specks = Shapes.Ball(0.4f, Color.Red, 24).At(-9, 1, 10).Row(12, new Vector3(1, 0.3f, 3)).ToMesh();
        new SceneObject().Show(specks, Materials.Glow);
        new SceneObject().Show(specks, Materials.Glow).Transform.LocalScale = new Vector3(-1, 1, 1);
        new SceneObject().Show(Shapes.Sheet(40, 90, Color.Green, 1, 1).At(0, -2, 0).ToMesh(), Materials.Glow);
        Mesh ceiling = Shapes.Sheet(40, 9, Color.Blue, 200, 200).At(0, 9, 25).ToMesh();
        new SceneObject().Show(ceiling, new Material { Unlit = true, DoubleSided = true });

        Assert.Equal(0, Differences((200, 200)).Max());
    }

    [WindowFact]
    public void TheFirstLevelLooksTheSameEitherWay()
    {
        GameContent.Register();
        Scenes.Load(GameContent.Main);
        Host.Run(3);

        int[] differences = Differences((333, 720));
        Assert.InRange(differences.Average(), 0, 2);
        // Of 333 * 720 = 239760 pixels, at most 1198 may differ by more than 24.
        Assert.InRange(differences.Count(difference => difference > 24), 0, differences.Length / 200);
    }

    /// <summary>
    /// The largest gap of the three channels counts: (10, 20, 30) against (12, 20, 25) gives 5.
    /// </summary>
    private int[] Differences((int, int) size) =>
    [
        .. Picture(size, Rasteriser.Hardware).Zip(
            Picture(size, Rasteriser.Software),
            (a, b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)))),
    ];

    private Pixel[] Picture((int, int) size, Rasteriser rasteriser)
    {
        using var window = new WindowHost(Host.World, size, rasteriser);
        // A step of no time, so both pictures show the same moment.
        Host.World.Step(0);
        return window.Capture().Pixels.ToArray();
    }
}
