/*
 * Checks text layout, the drawing of glyphs and pictures into an atlas, and the reading of glyphs
 * by many threads. Layout tests arrange a string and read the glyph origins back. Atlas tests look
 * up a region, then sample single texels through At, where a point's y counts upwards, and so
 * compare real pixels and not just bookkeeping.
 */
using Engine.Text;
using SkiaSharp;

namespace Engine.Tests;

public sealed class TextTests
{
    /// <summary>
    /// Blanks yield no glyphs, so "one two six" counts 9. At width 4.5 the first two words share a
    /// line, giving 6 and 3. A word wider than the limit stays whole, as the 11 letters at width 1
    /// show.
    /// </summary>
    [Theory]
    [InlineData("one two six", 100, new[] { 9 })]
    [InlineData("one two six", 4.5f, new[] { 6, 3 })]
    [InlineData("one\ntwo six", 100, new[] { 3, 6 })]
    [InlineData("unbreakable word", 1, new[] { 11, 4 })]
    [InlineData("", 1, new int[0])]
    public void LinesBreakAtBlanksAndLineEnds(string text, float wrapWidth, int[] glyphsPerLine)
    {
        var layout = new TextLayout(Font.Bold);
        layout.Arrange(text, wrapWidth: wrapWidth);
        // Glyphs of one line share an Origin.Y, and GroupBy keeps groups in order of first
        // appearance, so the counts come out line by line.
        Assert.Equal(glyphsPerLine, layout.Glyphs.ToArray().GroupBy(glyph => glyph.Origin.Y).Select(line => line.Count()));
    }

    [Theory]
    [InlineData("AV", -0.0902f)]
    [InlineData("Ta", -0.0739f)]
    [InlineData("HH", 0)]
    public void PairsAreSetAsCloseAsTheTypefaceAsks(string pair, float kerning)
    {
        var layout = new TextLayout(Font.Bold);
        layout.Arrange(pair);
        var (first, second) = (layout.Glyphs[0], layout.Glyphs[1]);
        Assert.Equal(first.Glyph.Advance + kerning, second.Origin.X - first.Origin.X, 0.001f);
        // The pair is centred on x = 0: its left edge lies as far below zero as its right edge
        // lies above.
        Assert.Equal(-first.Origin.X, second.Origin.X + second.Glyph.Advance, 0.001f);
    }

    [Fact]
    public void AGlyphIsUprightAndItsOutlineReachesPastIt()
    {
        var atlas = new Atlas(256);
        var (plain, grown) = (atlas.Find(Font.Bold['T'].Grown(0), 64), atlas.Find(Font.Bold['T'].Grown(0.15f), 64));
        // Both points lie left of the stem. The first is inside the bar of the T, the second just
        // below it, where only the outline grown by 0.15 reaches.
        var (inBar, underBar) = (new Vector2(0.1f, Font.Bold.CapHeight - 0.05f), new Vector2(0.1f, Font.Bold.CapHeight - 0.2f));
        Assert.Equal((1, 0, 1), (At(plain, inBar).A, At(plain, underBar).A, At(grown, underBar).A));
    }

    [Fact]
    public void WhatAPictureKeepsWhilePaintedIsFreedOnceItIsPaintedAndNothingIsKeptOutsidePainting()
    {
        SKPath? kept = null;
        var dot = new Drawing(SKRect.Create(8, 8), canvas =>
        {
            kept = Temporaries.Keep(new SKPath());
            kept.AddCircle(4, 4, 3);
            using var paint = new SKPaint { Color = SKColors.White };
            canvas.DrawPath(kept, paint);
        });

        var region = new Atlas(64).Find(dot, 1);
        using var outside = new SKPath();

        Assert.Equal(1, At(region, new Vector2(4, -4)).A);
        // A disposed SkiaSharp object has a zero handle, which shows that the path was freed.
        Assert.Equal(0, kept!.Handle);
        Assert.Throws<InvalidOperationException>(() => Temporaries.Keep(outside));
    }

    [Fact]
    public async Task GlyphsAskedForOnManyThreadsAtOnceAreTheSameForEveryThread()
    {
        // Characters that nothing else here reads, so that each is read from the typeface while the threads ask.
        char[] characters = [.. Enumerable.Range(0x100, 0x80).Select(code => (char)code)];
        float[] growths = [0, 0.05f, 0.1f, 0.15f];
        const int Threads = 8;
        // All eight readers wait here and then ask together. LongRunning asks for a thread for
        // each, so that none waits for a pool thread while the others are held at the barrier.
        using var together = new Barrier(Threads);
        Task<object[]>[] readers =
        [
            .. Enumerable.Range(0, Threads).Select(_ => Task.Factory.StartNew(
                () =>
                {
                    together.SignalAndWait();
                    return characters.SelectMany(character => growths.Select(object (ems) => Font.Bold[character].Grown(ems))
                        .Prepend(Font.Bold[character])).ToArray();
                },
                TaskCreationOptions.LongRunning)),
        ];

        object[][] answers = await Task.WhenAll(readers).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.All(answers, answer => Assert.Equal(answers[0], answer));
        Assert.Equal(characters.Length, answers[0].OfType<Glyph>().Select(glyph => glyph.Id).Distinct().Count());
    }

    [Fact]
    public void DrawingsKeepTheirOwnPixelsWhenTheAtlasRunsFull()
    {
        var atlas = new Atlas(64);
        var regions = Enumerable.Range(0, 60).Select(i => atlas.Find(Swatch(i), 1)).ToList();

        Assert.True(atlas.Overflows > 0);
        // Regions are sampled after the last Find, so an early one that was overwritten would show
        // a later red. The corners are taken one unit inwards to keep off the edges.
        Assert.All(regions, (region, i) => Assert.All(
            [region.Min + Vector2.One, region.Max - Vector2.One], corner => Assert.Equal(i, Color.ToByte(At(region, corner).R))));
    }

    /// <summary>
    /// The red value names the picture and varies its size: 5 gives 3 + 35 % 20 = 18 by 3 + 55 % 25
    /// = 8. Sixty of them exceed the 64 by 64 texels.
    /// </summary>
    private static Drawing Swatch(int red) =>
        new(SKRect.Create(3 + red * 7 % 20, 3 + red * 11 % 25), canvas => canvas.Clear(new SKColor((byte)red, 0, 0)));

    private static Color At(AtlasRegion region, Vector2 point)
    {
        // The width scales both axes, so the texture must be square.
        var texel = region.UvAt(point) * region.Texture.Width;
        return region.Texture.GetPixel((int)texel.X, (int)texel.Y);
    }
}
