using Engine.Rendering;

namespace Engine.Particles;

/// <summary>Lets out, moves and draws the particles of one style. Its scale scales the whole effect.</summary>
public sealed class ParticleEmitter : Renderer
{
    // A trail is spread along the way its emitter came, unless that was a jump.
    private const float LongestTrailStep = 5;

    private readonly Particle[] _particles;
    private ParticleField? _field;
    private Vector3? _lastPosition;
    private float _time;
    private float _owed;
    private bool _isBurstDue;

    public ParticleEmitter(ParticleStyle style)
    {
        Style = style;
        Material = style.Material;
        CastsShadows = false;

        // Room for a second burst while the first is still in the air.
        _particles = new Particle[2 * style.Burst + (int)MathF.Ceiling(style.Rate * (style.Lifetime.Max + Clock.MaxDelta))];
    }

    public ParticleStyle Style { get; }

    /// <summary>Whether it starts by itself each time it is switched on.</summary>
    public bool PlaysWhenEnabled { get; init; } = true;

    public bool Loop => Style.Loop;

    /// <summary>The seconds from the start until the last particle of an effect that does not loop has died.</summary>
    public float Duration => Style.Delay + Style.EmitTime + Style.Lifetime.Max;

    public bool IsEmitting { get; private set; }

    public int Count { get; private set; }

    internal ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, Count);

    private float Scale => Transform.WorldScale.X;

    /// <summary>Starts this emitter and those below it from the beginning.</summary>
    public void Play() => GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.Restart());

    /// <summary>Stops this emitter and those below it. Live particles finish their lives.</summary>
    public void Stop() => GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.IsEmitting = false);

    internal void Advance(float delta, RandomSource random)
    {
        for (int i = Count - 1; i >= 0; i--)
        {
            if (!Move(ref _particles[i], delta))
            {
                _particles[i] = _particles[--Count];
            }
        }

        if (IsEmitting)
        {
            Emit(delta, random);
        }
    }

    protected internal override void Submit(DrawList list)
    {
        float scale = Style.IsLocal ? Scale : 1;
        foreach (Particle particle in Particles)
        {
            Particle placed = particle;
            if (Style.IsLocal)
            {
                placed.Position = Transform.TransformPoint(particle.Position);
                placed.Velocity = Transform.Rotation * particle.Velocity * scale;
                placed.Size *= scale;
            }

            ParticlePainter.Paint(list, Style, placed);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _field = World.Current.Service<ParticleField>();
        _field.Emitters.Add(this);
        if (PlaysWhenEnabled)
        {
            Restart();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _field?.Emitters.Remove(this);
        IsEmitting = false;
        Count = 0;
    }

    private void Restart()
    {
        IsEmitting = _isBurstDue = true;
        _time = -Style.Delay;
        _owed = 0;
        _lastPosition = null;
    }

    private void Emit(float delta, RandomSource random)
    {
        float before = Math.Max(_time, 0);
        _time += delta;
        if (_time < 0)
        {
            return;
        }

        for (int i = 0; _isBurstDue && i < Style.Burst; i++)
        {
            Spawn(random, Vector3.Zero, age: 0);
        }

        _isBurstDue = false;
        Vector3 back = (_lastPosition ?? Transform.Position) - Transform.Position;
        back = back.Length() > LongestTrailStep ? Vector3.Zero : back;
        _lastPosition = Transform.Position;
        _owed += Style.Rate * ((Loop ? _time : Math.Min(_time, Style.EmitTime)) - before);
        for (; _owed >= 1; _owed--)
        {
            // Each is as old as if it had left at its own moment within the frame, so a stream never comes in clumps.
            float age = Math.Min((_owed - 1) / Style.Rate, delta);
            Spawn(random, back * Maths.InverseLerp(0, delta, age), age);
        }

        IsEmitting = Loop || _time < Style.EmitTime;
    }

    private void Spawn(RandomSource random, Vector3 worldOffset, float age)
    {
        if (Count == _particles.Length)
        {
            return;
        }

        (Vector3 position, Vector3 direction) = Style.Shape.Draw(random);
        float scale = Style.IsLocal ? 1 : Scale;
        var particle = new Particle
        {
            Position = Style.IsLocal ? position : Transform.TransformPoint(position) + worldOffset,
            Velocity = (Style.IsLocal ? direction : Transform.Rotation * direction) * Style.Speed.Draw(random) * scale,
            Axis = random.InsideUnitSphere.Normalized,
            Color = random.Pick(Style.Colors),
            Size = Style.Size.Draw(random) * scale,
            Angle = Style.Angle.Draw(random),
            Spin = Style.Spin.Draw(random),
            Lifetime = Style.Lifetime.Draw(random),
        };
        if (Move(ref particle, age))
        {
            _particles[Count++] = particle;
        }
    }

    /// <summary>Moves a particle on, and tells whether it still lives.</summary>
    private bool Move(ref Particle particle, float delta)
    {
        Vector3 down = Style.IsLocal ? Transform.Rotation.Inverted * -Vector3.UnitY : -Vector3.UnitY;
        Vector3 before = particle.Velocity;
        particle.Velocity = (before + down * Style.Gravity * delta) * MathF.Exp(-Style.Drag * delta);
        particle.Position += (before + particle.Velocity) * (delta / 2);
        particle.Angle += particle.Spin * delta;
        particle.Age += delta;
        return particle.Age < particle.Lifetime;
    }
}
