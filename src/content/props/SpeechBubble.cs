using Engine.Tweening;
using TweenUtils;

namespace Content.Props;

/// <summary>A bobbing bubble in which something says what it wants. It pops up and away as the wish comes and goes.</summary>
public sealed class SpeechBubble : Component
{
    private const float PopRate = 14f;

    private float _size;

    public required Func<bool> IsWanted { get; init; }

    private static Mesh Outline => field ??=
        Model.Group([Figure(0.09f, Palette.Ink).At(0f, 0f, -0.03f), Figure(0f, Palette.White)]).ToMesh();

    /// <summary>Adds a bubble whose tail points at a spot, and answers the object to draw the wish on.</summary>
    public static SceneObject AddTo(SceneObject speaker, Vector3 at, Func<bool> isWanted)
    {
        SceneObject bubble = speaker.AddChild("Bubble", at);
        bubble.Transform.LocalScale = Vector3.Zero;
        bubble.Add(new SpeechBubble { IsWanted = isWanted });

        SceneObject face = bubble.AddChild("Face", Vector3.Up * 0.95f);
        face.Add(new TweenMove { distance = Vector3.Up * 0.18f, duration = 0.45f, ease = Ease.InOutSine });
        face.Show(Outline, Materials.Glow).CastsShadows = false;
        return face.AddChild("Wish", Vector3.Forward * 0.1f);
    }

    protected override void OnLateUpdate()
    {
        _size = Maths.Lerp(_size, IsWanted() ? 1f : 0f, Maths.Damping(PopRate, Clock.Delta));
        Transform.LocalScale = new Vector3(_size < 0.02f ? 0f : _size);
        Transform.Rotation = Quaternion.Identity;
    }

    private static Model Figure(float margin, Color color) =>
    [
        Shapes.Plate(Outlines.Rectangle(1.9f + 2f * margin, 1.15f + 2f * margin).Rounded(0.55f + margin, 5), color),
        Shapes.Plate(Outlines.Of((-0.28f - margin, -0.5f), (0f, -0.92f - 1.8f * margin), (0.28f + margin, -0.5f)), color),
    ];
}
