/*
 * Shortens two runs of OpenGL calls: switching a capability by a bool, and setting a texture's
 * filters and wrapping.
 */
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Runs of OpenGL calls that several passes need.</summary>
internal static class GLExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(this GL gl, GLEnum shrinking, bool repeats)
    {
        // These settings are stored in the texture bound to the active unit, so bind it first. A
        // shrinking filter that uses mipmaps also needs the texture to have its smaller levels;
        // enlarging has no such choice and is linear.
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
    }
}
