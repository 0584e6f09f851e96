/*
 * Checks a texture through small writes: pixels land where their rectangle says, changed areas are
 * merged and handed out once, a format without alpha yields opaque pixels, and rectangles over the
 * edge throw.
 */
using Engine.Rendering;

namespace Engine.Tests;

public sealed class TextureTests
{
    private static readonly Pixel Faint = new(1, 2, 3, 4);

    [Fact]
    public void WritesLandInTheirRectangleAndAreReportedOnce()
    {
        var texture = new Texture(4, 4);
        texture.SetPixels(new PixelRect(1, 2, 2, 1), [Faint, Faint]);
        texture.SetPixel(3, 0, Color.Red);

        // The block read is columns 2 and 3 of rows 1 and 2, row by row; of these just (2, 2) was
        // written.
        Assert.Equal([default, default, Faint, default], texture.GetPixels(new PixelRect(2, 1, 2, 2)));
        Assert.Equal(Color.Red, texture.GetPixel(3, 0));
        // The smallest rectangle around both writes: columns 1 to 3, rows 0 to 2. Taking it clears
        // it, hence the null next.
        Assert.Equal(new PixelRect(1, 0, 3, 3), texture.TakeChanges());
        Assert.Null(texture.TakeChanges());
    }

    [Fact]
    public void ATextureWithoutAlphaStaysOpaque()
    {
        var texture = new Texture(2, 1, TextureFormat.Rgb);
        texture.SetPixels(new PixelRect(0, 0, 1, 1), [Faint]);

        Assert.Equal([new Pixel(1, 2, 3), new Pixel(0, 0, 0)], texture.Pixels.ToArray());
    }

    [Theory]
    [InlineData(3, 0, 2, 1)]
    [InlineData(-1, 1, 1, 1)]
    [InlineData(2, 2, -1, -1)]
    public void ARectangleOverTheEdgeIsRefusedRatherThanWrapped(int x, int y, int width, int height) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new Texture(4, 4).GetPixels(new PixelRect(x, y, width, height)));
}
