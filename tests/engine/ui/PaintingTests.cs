/*
 * Checks what the UI paints by looking at the vertices and batches of the overlay. Each test adds
 * widgets and calls Draw, which runs a frame and answers in UI units, so positions can be compared
 * with widget sizes. Batches are read after a Draw, because they belong to the latest painting.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests;

public sealed class PaintingTests : UITest
{
    [Fact]
    public void ASlicedSpriteKeepsItsBordersAndAFillCutsItRatherThanSqueezingIt()
    {
        var sprite = Add(Sprite(400, 200, border: new(10)));
        var whole = Draw();
        // Borders of 10 on a width of 400 give four columns of vertices.
        Assert.Equal([-200, -190, 190, 200], whole.Select(vertex => vertex.Position.X).Distinct().Order());

        sprite.FillAmount = 0.5f;
        var edge = Draw().MaxBy(vertex => vertex.Position.X);
        Assert.Equal(0, edge.Position.X);
        // Cut at the middle, the picture must end at its middle too; squeezing would show all of
        // it in half the width.
        Assert.Equal((whole.Min(vertex => vertex.Uv.X) + whole.Max(vertex => vertex.Uv.X)) / 2, edge.Uv.X, 1e-5f);
    }

    [Fact]
    public void ChildrenInheritAlphaButNotColour()
    {
        var parent = Add(new Widget { Color = Color.Red.WithAlpha(0.5f) });
        Add(Sprite(10, 10), parent: parent).Color = Color.Green.WithAlpha(0.5f);
        // The alphas multiply, 0.5 * 0.5 = 0.25, while the parent's red leaves no trace.
        Assert.All(Draw(), vertex => Assert.Equal(Color.Green.WithAlpha(0.25f), vertex.Color));

        parent.Alpha = 0;
        Assert.Empty(Draw());
    }

    [Fact]
    public void APanelClipsEvenATurnedChildInTheSameDrawCall()
    {
        var panel = Add(new Panel { Size = new(100, 100), Clips = true }, 200, 0);
        Add(Sprite(100, 100), parent: panel).Transform.LocalEulerAngles = new(0, 0, 45);
        var corners = Draw().Select(vertex => Vector3.Round(vertex.Position)).Distinct().ToList();
        // The corners of the turned square reach about 71 from its centre and the panel only 50,
        // so each is cut off and an octagon remains, with its corners on the panel's edge.
        Assert.Equal(8, corners.Count);
        Assert.All(corners, corner => Assert.Equal(50, Math.Max(Math.Abs(corner.X - 200), Math.Abs(corner.Y))));

        Add(new Label { Text = "Outside", Outline = 0.1f });
        Draw();
        Assert.Equal(1, Overlay.Batches.Length);
    }

    [Fact]
    public void ALabelShrinksToItsRectangleAndKeepsToItsSide()
    {
        var label = Add(new Label { Text = "HHHHHHHHHHHH", FontSize = 60, Size = new(200, 80), Outline = 0.1f });
        Assert.InRange(Around(Draw()).Width, 190, 202);

        (label.Text, label.Alignment) = ("H", Engine.Text.TextAlignment.Right);
        // The rectangle ends at x = 100, so the letter's right edge has to come close to it.
        var letter = Around(Draw());
        Assert.InRange(letter.Max.X, 92, 101);
        Assert.InRange(letter.Center.Y, -1, 1);
    }

    [Fact]
    public void AnImageShowsItsPartOfItsOwnTexture()
    {
        var texture = new Texture(8, 8);
        Add(new Image { Sprite = new Sprite(texture, new Rect(4, 0, 4, 8)), FillAmount = 0.5f });
        // The sprite covers u from 0.5 to 1, of which half is filled.
        Assert.Equal([0.5f, 0.75f], Draw().Select(vertex => vertex.Uv.X).Distinct().Order());
        Assert.Same(texture, Overlay.Batches[0].Texture);
    }

    [Fact]
    public void AScreenfulTooBigForTheAtlasSettlesOnABiggerOne()
    {
        Add(Sprite(1200, 1200));
        Add(Sprite(1200, 1200));
        // Gives the atlas frames to grow in; only the settled state must fit one batch and paint
        // without allocating.
        for (var frame = 0; frame < 4; frame++)
        {
            Draw();
        }

        Assert.Equal(1, Overlay.Batches.Length);
        Assert.Equal(0, AllocatedBy(Overlay.Paint));
    }
}
