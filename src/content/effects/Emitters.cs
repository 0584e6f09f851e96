using Engine.Particles;

namespace Content.Effects;

/// <summary>Puts particles on objects.</summary>
public static class Emitters
{
    /// <summary>Adds an emitter for each style, on a child of the object that plays and stops them together.</summary>
    public static ParticleEmitter Emit(this SceneObject owner, ParticleStyle[] styles, Vector3 at = default, bool waits = false)
    {
        SceneObject holder = owner.AddChild("Particles", at);
        return styles.Select(style => holder.Add(new ParticleEmitter(style) { PlaysWhenEnabled = !waits })).ToList()[0];
    }
}
