/*
 * Copies a texture's pixels to the graphics card, multiplying colour by alpha on the way unless
 * the source has done so. The constructor allocates the storage and sends the whole area; after
 * that, Bind sends only the rectangle that changed. Upload writes to whichever texture is bound,
 * so both callers bind theirs first.
 */
using System.Buffers;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>A texture's copy on the graphics card, with alpha multiplied in so that filtering leaves no dark fringe.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private readonly Texture _source;
    private readonly uint _handle;

    public unsafe GpuTexture(GL gl, Texture source)
    {
        (_gl, _source, _handle) = (gl, source, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        gl.SetSampling(source.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear, source.Repeats);
        // The whole area is sent next, so changes noted so far are dropped, or the first Bind
        // would send them again.
        source.TakeChanges();
        Upload(source.Area);
    }

    public void Bind()
    {
        _gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (_source.TakeChanges() is { } changed)
        {
            Upload(changed);
        }
    }

    public void Dispose() => _gl.DeleteTexture(_handle);

    /// <summary>
    /// Adding 127 rounds to the nearest value: a channel of 3 at alpha 128 gives 511 / 255 = 2,
    /// where plain division would give 1.
    /// </summary>
    private static Pixel Premultiplied(Pixel p) =>
        new((byte)((p.R * p.A + 127) / 255), (byte)((p.G * p.A + 127) / 255), (byte)((p.B * p.A + 127) / 255), p.A);

    private void Upload(PixelRect area)
    {
        // The rented array may be longer than asked for, so rows are packed from its start and the
        // upload's size decides how much is read.
        Pixel[] pixels = ArrayPool<Pixel>.Shared.Rent(area.Width * area.Height);
        for (int y = 0; y < area.Height; y++)
        {
            ReadOnlySpan<Pixel> row = _source.Pixels.Slice((area.Y + y) * _source.Width + area.X, area.Width);
            for (int x = 0; x < row.Length; x++)
            {
                pixels[y * area.Width + x] = _source.IsPremultiplied ? row[x] : Premultiplied(row[x]);
            }
        }

        _gl.TexSubImage2D<Pixel>(
            TextureTarget.Texture2D, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels);
        ArrayPool<Pixel>.Shared.Return(pixels);
        // The upload reaches level 0 alone, so the smaller levels are made again from it.
        if (_source.HasMipmaps)
        {
            _gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }
}
