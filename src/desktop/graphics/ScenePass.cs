using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Draws the scene: floors, solids from near to far, the sky, glass from far to near, then what goes on top.</summary>
/// <remarks>
/// Floors go first and are flushed at once, so that a software rasteriser fills their many pixels on its other threads while
/// this one hands it the many triangles of the rest.
/// </remarks>
internal sealed class ScenePass(GL gl, SurfacePainter painter)
{
    private readonly ShaderProgram _sky = new(gl, "sky");
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly List<(float Rank, int Item)> _order = [];

    public void Draw(DrawList list, Vector2 size)
    {
        var view = new Viewpoint(list.WorldToClip, size);
        DrawItems(list, view, onTop: false, opaque: true);
        DrawSky();
        DrawItems(list, view, onTop: false, opaque: false);
        if (HasItemsOnTop(list))
        {
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawItems(list, view, onTop: true, opaque: true);
            DrawItems(list, view, onTop: true, opaque: false);
        }
    }

    private static bool HasItemsOnTop(DrawList list)
    {
        foreach (ref readonly DrawItem item in list.Items)
        {
            if (item.Surface.Material.OnTop)
            {
                return true;
            }
        }

        return false;
    }

    private void DrawItems(DrawList list, in Viewpoint view, bool onTop, bool opaque)
    {
        _order.Clear();
        for (int i = 0; i < list.Items.Length; i++)
        {
            ref readonly DrawItem item = ref list.Items[i];
            Material material = item.Surface.Material;
            if (material.OnTop == onTop && material.Blending == Blending.Opaque == opaque
                && !item.IsUnseen && list.Frustum.Touches(item.Bounds))
            {
                float distance = Vector3.Distance(item.Bounds.Center, list.Eye);
                _order.Add((!opaque ? -distance : item.IsFloor ? 0 : distance, i));
            }
        }

        _order.Sort();
        foreach ((_, int index) in _order)
        {
            painter.Draw(list.Items[index], view);
            if (list.Items[index].IsFloor)
            {
                gl.Flush();
            }
        }
    }

    private void DrawSky()
    {
        _sky.Use();
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(false);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Flush();
    }
}
