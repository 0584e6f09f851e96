/*
 * Builds the tutorial hand, with a tapping finger, a ripple and a caption under one Shown object.
 * The animator and TutorialHand sit on the root. PointerFraming rescales Shown in its late update,
 * so the three parts shrink together.
 */
using Content.Effects;
using Content.Views;
using Engine.Text;
using Tandrel;

namespace Content.Player;

/// <summary>The glove that taps at what a new player should grab, with a caption above it.</summary>
public static class TutorialPointer
{
    private const float Beat = 0.9f;
    private const float Height = 1.7f;

    /// <summary>
    /// The finger reaches its lowest point after 0.9 * 0.65 = 0.585 s and is back at zero at 0.9 s,
    /// so the loop has no jump.
    /// </summary>
    private static readonly AnimationGraph Tapping = AnimationGraph.Of(new Clip("Tap", Beat, loops: true)
        .Move("Finger", Keys.Smooth((0f, Vector3.Zero), (Beat * 0.65f, new Vector3(-0.25f, -0.4f, 0f)), (Beat, Vector3.Zero))));

    public static Template Template { get; } = new("Tutorial Hand", root =>
    {
        SceneObject shown = root.AddChild("Shown");

        // Turned to be seen from the player's side.
        SceneObject finger = shown.AddChild("Finger");
        finger.Transform.LocalEulerAngles = new Vector3(12f, 180f, 28f);
        finger.Add(new SpriteRenderer { Sprite = Picture }).Material!.OnTop = true;
        // One ripple per beat keeps it in step with the tapping.
        shown.Emit(
            [Specks.Ripple with { Rate = 1f / Beat, Loop = true, IsLocal = true, Size = 2.4f, Lifetime = 0.7f }],
            Vector3.Forward);
        root.Add(new Animator(Tapping));

        var caption = new TextMesh { Size = 0.62f, WrapWidth = 7f, OutlineColor = Palette.Ink };
        shown.AddChild("Caption", Vector3.Up * 3.3f).Add(caption).Material!.OnTop = true;
        shown.Add(new PointerFraming { caption = caption.Transform });
        root.Add(new TutorialHand { text = caption });
    });

    private static Sprite Picture => field ??= Draw();

    private static Sprite Draw()
    {
        const int Page = 256;
        AtlasRegion region = new Atlas(Page, hasMipmaps: true).Find(Skin.Sheet[Gloves.Pointing].Drawing, 1f);
        Rect pixels = Rect.FromCorners(region.UvMin * Page, region.UvMax * Page);
        // Dividing by Height makes the glove 1.7 units tall whatever its size in pixels.
        return new Sprite(region.Texture, pixels) { Pivot = Gloves.Fingertip, PixelsPerUnit = pixels.Height / Height };
    }
}
