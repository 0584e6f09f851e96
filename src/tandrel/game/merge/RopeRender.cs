/*
 * Draws a two-point line with cycling textures between two transforms, and destroys itself
 * together with its two spring joints when the link ends. OnStarted fetches the material that all
 * drawing needs, so DrawLine must not be called before it. Once both ends exist, OnUpdate redraws
 * each frame; after that a vanished end, overstretching or the lifetime leads to RemoveRope.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Tandrel;

/// <summary>The crackling rope between a merging pair. It takes the pair's springs along when it goes.</summary>
public sealed class RopeRender : Component
{
    private const float LIFETIME = 2;
    private const float SNAP_LENGTH = 24;
    private const float SNAP_DELAY = 0.1f;
    private const float TEXTURE_INTERVAL = 0.05f;

    public LineRenderer lineRender = null!;
    public Transform? startPoint;
    public Transform? endPoint;
    public SpringJoint? springJoint1;
    public SpringJoint? springJoint2;

    /// <summary>Shown on the line in turn.</summary>
    public Texture[] textures = [];

    private Material _material = null!;
    private int _textureIndex;
    private float rate;

    // Set once both ends have been seen: only then does a missing end mean that the pair is gone.
    private bool activ;

    public void SetTransform(Transform point, bool start)
    {
        if (start)
        {
            startPoint = point;
        }
        else
        {
            endPoint = point;
        }
    }

    public void DrawLine(Vector3 start, Vector3 end, float scale, float lineSize)
    {
        lineRender.StartWidth = lineSize;
        // The scale grows with the length so that the pattern is not stretched: points 10 apart at
        // a scale of 0.5 give 5.
        _material.TextureScale = new Vector2(Vector3.Distance(start, end) * scale, 1);
        Draw(start, end);
    }

    public void RemoveRope()
    {
        springJoint1?.Destroy();
        springJoint2?.Destroy();
        Owner.Destroy();
    }

    protected override void OnStarted()
    {
        _material = lineRender.OwnMaterial!;
        lineRender.PointCount = 2;
        Invoke(nameof(RemoveRope), LIFETIME);
    }

    protected override void OnUpdate()
    {
        if (!startPoint.Exists() || !endPoint.Exists())
        {
            if (activ)
            {
                RemoveRope();
            }

            return;
        }

        activ = true;
        // Stretching beyond the limit schedules the removal, and coming back within it during the
        // delay does not cancel it.
        if (startPoint.DistanceTo(endPoint) > SNAP_LENGTH)
        {
            Invoke(nameof(RemoveRope), SNAP_DELAY);
        }

        Draw(startPoint.Position, endPoint.Position);
    }

    private void Draw(Vector3 start, Vector3 end)
    {
        lineRender.SetPoint(0, start);
        lineRender.SetPoint(1, end);
        if (textures.Length == 0)
        {
            return;
        }

        // The texture is set before the index moves on, so a step shows on the next draw. After a
        // step, rate counts down from 0.05 and must fall below zero; the modulo leads from the
        // last texture to the first.
        _material.Texture = textures[_textureIndex];
        if (rate < 0)
        {
            _textureIndex = (_textureIndex + 1) % textures.Length;
            rate = TEXTURE_INTERVAL;
        }
        else
        {
            rate -= Clock.Delta;
        }
    }
}
