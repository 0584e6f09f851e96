using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>
/// Draws the scene: the solids that go on top, floors, the other solids from near to far, the sky, glass from far to near, then
/// the glass that goes on top.
/// </summary>
/// <remarks>
/// What goes on top takes the front of the depth range, so it can be drawn first and hide what lies behind it, rather than be
/// drawn last over pixels already filled. Floors come next and are flushed at once, so that a software rasteriser fills their
/// many pixels on its other threads while this one hands it the many triangles of the rest. The order is settled before the
/// shadows are drawn, so that the items can be sifted meanwhile.
/// </remarks>
internal sealed class ScenePass(GL gl, SurfacePainter painter, SiftingCrew? crew)
{
    /// <summary>The share of the depth range in front of everything else, for what goes on top.</summary>
    private const float FrontDepth = 1f / 64;

    private readonly ShaderProgram _sky = new(gl, "sky");
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly List<(float Rank, int Item)> _ranked = [];
    private readonly List<int> _order = [];
    private readonly int[] _groupEnds = new int[4];
    private Viewpoint _view;

    /// <summary>Decides what is drawn in what order, and has the crew begin to sift it.</summary>
    public void Plan(DrawList list, Vector2 size)
    {
        _view = new Viewpoint(list.WorldToClip, size);
        crew?.Begin(_view);
        _order.Clear();
        Rank(list, onTop: true, opaque: true, group: 0);
        Rank(list, onTop: false, opaque: true, group: 1);
        Rank(list, onTop: false, opaque: false, group: 2);
        Rank(list, onTop: true, opaque: false, group: 3);
        if (crew is not null)
        {
            foreach (int index in _order)
            {
                crew.Add(list.Items[index], painter.FarFrom(list.Items[index]));
            }

            crew.Go();
        }
    }

    public void Draw(DrawList list)
    {
        gl.DepthRange(0, FrontDepth);
        DrawGroup(list, 0);
        gl.DepthRange(FrontDepth, 1);
        DrawGroup(list, 1);
        DrawSky();
        DrawGroup(list, 2);
        gl.DepthRange(0, FrontDepth);
        DrawGroup(list, 3);
        gl.DepthRange(0, 1);
    }

    private void Rank(DrawList list, bool onTop, bool opaque, int group)
    {
        _ranked.Clear();
        for (int i = 0; i < list.Items.Length; i++)
        {
            ref readonly DrawItem item = ref list.Items[i];
            Material material = item.Surface.Material;
            if (material.OnTop == onTop && material.Blending == Blending.Opaque == opaque
                && !item.IsUnseen && list.Frustum.Touches(item.Bounds))
            {
                float distance = Vector3.Distance(item.Bounds.Center, list.Eye);
                _ranked.Add((!opaque ? -distance : item.IsFloor ? 0 : distance, i));
            }
        }

        _ranked.Sort();
        foreach ((_, int index) in _ranked)
        {
            _order.Add(index);
        }

        _groupEnds[group] = _order.Count;
    }

    private void DrawGroup(DrawList list, int group)
    {
        for (int position = group == 0 ? 0 : _groupEnds[group - 1]; position < _groupEnds[group]; position++)
        {
            ref readonly DrawItem item = ref list.Items[_order[position]];
            painter.Draw(item, _view, crew?.Take(position));
            if (item.IsFloor)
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
