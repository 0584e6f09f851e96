/*
 * Builds the pounce and throw of the enemies and the punch of the freed citizen. Pounce blends its
 * stances by keys while a computed arc carries the result forward, and Gloat plays at the same
 * PounceDistance, so the body does not jump back when one follows the other. Throw and Punch share
 * Overarm and differ in pace and in where the right hand lets go. The times given to Call are
 * plain seconds, so they must be moved along with the keys or the pace.
 */
using static Content.Characters.Stance;
using static Tandrel.AnimatorNames;

namespace Content.Characters;

/// <summary>Blows and throws. Each winds up long enough to be seen coming, and reports the moment it lands.</summary>
public static class AttackClips
{
    private const float PounceDistance = 2.6f;

    /// <summary>Crouches, leaps at the player and brings both fists down.</summary>
    public static Clip Pounce { get; } = BuildPounce().Call(1.02f, ClipEvents.KillPlayer);

    /// <summary>Celebrates where the pounce came down.</summary>
    public static Clip Gloat { get; } =
        Loop("Gloat", 1.2f, c => Carried(IdleClips.Hop(c), 0f, PounceDistance) with { Mood = Mood.Smug });

    /// <summary>Lobs what is in its right hand.</summary>
    public static Clip Throw { get; } = Overarm("Throw", 1f, new(0.42f, 0.6f, 0.42f)).Call(0.66f, ClipEvents.KillPlayer);

    /// <summary>The freed citizen's haymaker.</summary>
    public static Clip Punch { get; } = Overarm("Punch", 0.62f, new(-0.05f, 0.08f, 0.84f)).Call(0.42f, ClipEvents.CitizenAttack);

    private static Clip BuildPounce()
    {
        Stance crouch = Ready with
        {
            Shift = new(0f, -0.42f, -0.2f),
            Hips = new(14f, 0f, 0f),
            Chest = new(12f, 0f, 0f),
            Head = new(-34f, 0f, 0f),
            Hands = new(0.55f, -0.3f, -0.42f),
            Feet = new(0.14f, 0f, 0f),
            Mood = new Mood(Anger: 1.2f, Alarm: -0.5f),
        };
        Stance reared = Ready with
        {
            Chest = new(-16f, 0f, 0f),
            Head = new(-6f, 0f, 0f),
            Hands = new(0.52f, 0.64f, -0.05f),
            Feet = new(0.14f, 0.25f, -0.4f),
            Toes = 50f,
            Mood = Mood.Furious with { Shout = 1f },
        };
        Stance slam = reared with
        {
            Hips = new(10f, 0f, 0f),
            Chest = new(16f, 0f, 0f),
            Head = new(-36f, 0f, 0f),
            Hands = new(-0.1f, 0.1f, 0.82f),
            Feet = new(0.14f, 0.2f, 0.2f),
            Toes = -10f,
        };
        var landed = crouch with { Hands = new(0.2f, -0.5f, 0.6f), Mood = Mood.Furious };
        Func<float, Stance> body = Keys.Smooth(
            Mix, (0f, Ready), (0.4f, crouch), (0.55f, crouch), (0.74f, reared), (0.9f, reared), (1.03f, slam),
            (1.18f, slam), (1.3f, landed));
        return Play("Pounce", 1.4f, time =>
        {
            // The leap lasts from 0.6 to 1.22 seconds. The clamp keeps it at 0 through the held
            // crouch and at 1 after touchdown, so the body stays at the full distance until the
            // clip ends.
            float flight = Math.Clamp((time - 0.6f) / 0.62f, 0f, 1f);
            // The height is 0 at both ends and peaks at 2 halfway, at 0.91 seconds. At 1.02, when
            // the event is raised, flight is about 0.68, which puts the body 1.75 up and 1.76
            // forward.
            return Carried(body(time), 8f * flight * (1f - flight), PounceDistance * flight);
        });
    }

    private static Clip Overarm(string name, float pace, Vector3 release)
    {
        Stance wound = Ready with
        {
            Shift = new(0.08f, -0.12f, -0.2f),
            Hips = new(-5f, 20f, 0f),
            Chest = new(-8f, 26f, 0f),
            Head = new(0f, -38f, 0f),
            LeftHand = new(0.3f, 0.1f, 0.7f),
            RightHand = new(0.62f, 0.36f, -0.25f),
            LeftFoot = new(0.05f, 0.25f, 0.3f),
            LeftToes = -20f,
        };
        Stance released = Ready with
        {
            Shift = new(0f, -0.12f, 0.22f),
            Hips = new(6f, -12f, 0f),
            Chest = new(8f, -20f, 6f),
            Head = new(-20f, 26f, 0f),
            LeftHand = new(0.42f, -0.4f, -0.2f),
            RightHand = release,
            LeftFoot = new(0.05f, 0f, 0.45f),
            Mood = Mood.Furious,
        };
        Stance spent = released with
        {
            Shift = new(0f, -0.22f, 0.28f),
            Chest = new(16f, -26f, 0f),
            RightHand = new(0f, -0.3f, 0.72f),
        };
        // Punch, at a pace of 0.62, is released at about 0.42 seconds and ends at 0.775; Throw is
        // released at 0.68 and ends at 1.25. Repeating the wound stance holds the wind-up still.
        return Play(name, (0f, Ready), (0.4f * pace, wound), (0.52f * pace, wound), (0.68f * pace, released),
            (0.85f * pace, spent), (1.25f * pace, Ready));
    }

    /// <summary>
    /// Moves the feet by the same amount as the body, since shifting the body alone would change
    /// its distance from them.
    /// </summary>
    private static Stance Carried(Stance stance, float up, float forward)
    {
        var by = new Vector3(0f, up, forward);
        return stance with { Shift = stance.Shift + by, LeftFoot = stance.LeftFoot + by, RightFoot = stance.RightFoot + by };
    }
}
