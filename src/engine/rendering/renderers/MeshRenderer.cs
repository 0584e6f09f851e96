namespace Engine.Rendering;

/// <summary>Draws a rigid mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    private const int FramesToSettle = 8;

    private Matrix4x4 _placement;
    private int _framesDrawn;
    private bool _hasMoved;

    public Mesh? Mesh { get; set; }

    protected internal override void Submit(DrawList list)
    {
        if (Mesh is null)
        {
            return;
        }

        // Scenery is told by its never moving. The first frames don't count: things are put in place just after they are made.
        Matrix4x4 placement = Transform.LocalToWorld;
        if (placement != _placement)
        {
            _hasMoved |= _framesDrawn >= FramesToSettle;
            _placement = placement;
        }

        _framesDrawn = Math.Min(_framesDrawn + 1, FramesToSettle + 1);
        list.AddMesh(this, Mesh, placement, isScenery: !_hasMoved && _framesDrawn > FramesToSettle);
    }
}
