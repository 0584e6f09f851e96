/*
 * Random picks draw from Rng, and the array shuffle copies its source before handing over to the
 * in-place list one. The texture methods read a block of pixels, compute on it and write the
 * result to a new texture, though ConvertToTexture may hand back the sprite's own, where later
 * writes would show in the sprite. AlphaBlend leaves each pair of pixels to Over. Swipes are
 * reduced to one of four directions or none, which GetVector turns back into a unit vector.
 */
using Engine.Rendering;
using Engine.UI;

namespace Tandrel.Services;

/// <summary>Shuffles and random picks, texture arithmetic, and swipes.</summary>
public static class CommonExtensions
{
    public static void Shuffle<T>(this IList<T> ts)
    {
        for (var i = 0; i < ts.Count - 1; i++)
        {
            // Drawing from i itself lets an element keep its place, which an even shuffle needs;
            // the upper bound is excluded, so j stays a valid index.
            var j = Rng.Range(i, ts.Count);
            (ts[i], ts[j]) = (ts[j], ts[i]);
        }
    }

    /// <summary>Returns a shuffled copy.</summary>
    public static T[] Shuffle<T>(this T[] sourceArray)
    {
        T[] copy = [.. sourceArray];
        // The cast selects the list overload; without it this method would call itself without
        // end.
        Shuffle((IList<T>)copy);
        return copy;
    }

    public static T? GetRandom<T>(this T[] sourceArray) =>
        sourceArray.Length == 0 ? default : sourceArray[Rng.Range(0, sourceArray.Length)];

    public static float GetRandom(this Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>Both bounds can come up.</summary>
    public static int GetRandom(this (int X, int Y) range) => Rng.Range(range.X, range.Y + 1);

    /// <summary>A new texture that shows the top one laid over the bottom one.</summary>
    public static Texture AlphaBlend(this Texture aBottom, Texture aTop)
    {
        // Zip pairs pixels by index alone, so differing sizes would blend pixels from unrelated
        // places.
        if (aBottom.Area != aTop.Area)
        {
            throw new InvalidOperationException("AlphaBlend only works with two equal sized images");
        }

        var blended = new Texture(aTop.Width, aTop.Height);
        blended.SetPixels([.. aTop.GetPixels(aTop.Area).Zip(aBottom.GetPixels(aBottom.Area), Over)]);
        return blended;
    }

    /// <summary>The sprite's pixels as a texture of their own; its whole texture if it spans that or cannot be cut out.</summary>
    public static Texture ConvertToTexture(this Sprite sprite)
    {
        var rect = sprite.Rect;
        if (rect.Width == sprite.Texture.Width)
        {
            return sprite.Texture;
        }

        try
        {
            var cutout = new Texture((int)rect.Width, (int)rect.Height);
            cutout.SetPixels(sprite.Texture.GetPixels(new PixelRect(Up(rect.X), Up(rect.Y), Up(rect.Width), Up(rect.Height))));
            return cutout;
        }
        catch (ArgumentException)
        {
            return sprite.Texture;
        }

        static int Up(float value) => (int)MathF.Ceiling(value);
    }

    /// <summary>A new texture whose colours are multiplied by the tint; alpha stays.</summary>
    public static Texture ApplyTint(this Texture texture, Pixel tintColor)
    {
        var tinted = new Texture(texture.Width, texture.Height, texture.Format);
        tinted.SetPixels(Array.ConvertAll(texture.GetPixels(texture.Area), pixel =>
            new Pixel(Times(pixel.R, tintColor.R), Times(pixel.G, tintColor.G), Times(pixel.B, tintColor.B), pixel.A)));
        return tinted;

        // The product is an int, so it cannot overflow, and the division drops the fraction: 200
        // tinted by 128 gives 25600 / 255 = 100.
        static byte Times(byte a, byte b) => (byte)(a * b / byte.MaxValue);
    }

    public static Sprite ConvertToSprite(this Texture texture) =>
        new(texture) { Pivot = new Vector2(0.5f), PixelsPerUnit = 100f };

    public static void SetSprite(this Image image, Sprite? sprite) => image.Sprite = sprite;

    /// <param name="_swipeOffset">How far the normalised swipe may stray from an axis.</param>
    public static SwipeDirection GetSwipeDirection(this Vector2 _currentSwipe, float _swipeOffset)
    {
        var swipe = _currentSwipe.Normalized;
        var isUpright = MathF.Abs(swipe.X) < _swipeOffset;
        var isLevel = MathF.Abs(swipe.Y) < _swipeOffset;
        // Order matters once the offset exceeds about 0.71, as a diagonal can then pass both tests
        // and the vertical arms win: (4, 3) normalises to (0.8, 0.6), and an offset of 0.9 yields
        // Up.
        return swipe switch
        {
            { Y: > 0f } when isUpright => SwipeDirection.Up,
            { Y: < 0f } when isUpright => SwipeDirection.Down,
            { X: < 0f } when isLevel => SwipeDirection.Left,
            { X: > 0f } when isLevel => SwipeDirection.Right,
            _ => SwipeDirection.None,
        };
    }

    public static Vector2 GetVector(this SwipeDirection direction) => direction switch
    {
        SwipeDirection.Left => -Vector2.UnitX,
        SwipeDirection.Right => Vector2.UnitX,
        SwipeDirection.Up => Vector2.UnitY,
        SwipeDirection.Down => -Vector2.UnitY,
        _ => Vector2.Zero,
    };

    private static Pixel Over(Pixel topPixel, Pixel bottomPixel)
    {
        var (top, bottom) = (topPixel.ToColor(), bottomPixel.ToColor());
        var alpha = top.A + bottom.A * (1f - top.A);
        // Dividing by the combined alpha gives the top's share of the colour: 0.5 over 0.5 makes
        // 0.75, so the top weighs two thirds. Two fully transparent pixels skip the division by
        // zero.
        return alpha > 0f ? Pixel.Of(Color.Lerp(bottom, top, top.A / alpha).WithAlpha(alpha)) : default;
    }
}
