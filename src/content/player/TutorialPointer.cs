using Content.Art;
using Content.Effects;
using Engine.Animation;
using Engine.Rendering;
using Tandrel;

namespace Content.Player;

/// <summary>The glove that taps at what a new player should grab, with a caption above it.</summary>
public static class TutorialPointer
{
    private const float Beat = 0.9f;

    private static readonly Material Finish = new() { OnTop = true, Fog = 0f, Emission = new Color(0.2f, 0.2f, 0.2f) };

    private static readonly AnimationGraph Tapping = AnimationGraph.Of(new Clip("Tap", Beat, loops: true)
        .Move("Finger", Keys.Smooth((0f, Vector3.Zero), (Beat * 0.65f, new Vector3(-0.3f, -0.45f, 0.3f)), (Beat, Vector3.Zero))));

    public static Template Template { get; } = new("Tutorial Hand", root =>
    {
        SceneObject finger = root.AddChild("Finger", new Vector3(0f, 0f, 1.2f));
        finger.Transform.LocalRotation = Quaternion.LookRotation(new Vector3(0.45f, 1f, -0.35f), -Vector3.Forward);
        finger.Show(ArmModels.Pointer, Finish).CastsShadows = false;
        root.Emit([Specks.Ripple with { Rate = 1f / Beat, Loop = true, IsLocal = true, Size = 2.6f, Lifetime = 0.7f }], Vector3.Forward * 1.2f);
        root.Add(new Animator(Tapping));

        TextMesh caption = root.AddChild("Caption", Vector3.Up * 3.1f).Add(new TextMesh { Size = 0.62f, WrapWidth = 7f, OutlineColor = Palette.Ink });
        caption.Material!.OnTop = true;
        root.Add(new TutorialHand { text = caption });
    });
}
