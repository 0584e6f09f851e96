using Engine.Rendering;

namespace Desktop.Graphics;

/// <summary>
/// Draws an empty triangle with each kind of surface, near and far. Drivers compile a shader at its first use with given
/// settings, which would otherwise freeze the game at its first rope, puff or dissolve.
/// </summary>
internal static class Rehearsal
{
    public static void Run(SurfacePainter painter)
    {
        var nothing = new Mesh([Vector3.Zero], [Vector3.UnitY], [Color.White], [0, 0, 0]);
        Texture stripes = Texture.Stripes(Color.White, Color.White);
        Texture picture = Texture.Paint(2, 2, _ => Color.White);
        Texture tiles = Texture.Paint(2, 2, _ => Color.White, repeats: true);
        Material[] kinds =
        [
            new(),
            new() { Gloss = 0 },
            new() { Dissolve = 0.5f },
            new() { Texture = stripes },
            new() { Texture = tiles },
            new() { Blending = Blending.Transparent },
            new() { Unlit = true },
            new() { Unlit = true, Blending = Blending.Transparent },
            new() { Unlit = true, Blending = Blending.Transparent, Texture = picture },
            new() { Unlit = true, Blending = Blending.Transparent, Texture = tiles },
        ];
        foreach (Material kind in kinds)
        {
            var item = new DrawItem(nothing, 0, 3, Matrix4x4.Identity, default, new Surface(kind), false, false);
            painter.Draw(item, new Viewpoint(Matrix4x4.Identity, Vector2.One));
            painter.Draw(item, new Viewpoint(Matrix4x4.Identity * 2 * ShadowMap.Range, Vector2.One));
        }
    }
}
