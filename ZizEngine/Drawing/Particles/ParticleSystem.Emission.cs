namespace ZizEngine.Drawing;

public sealed partial class ParticleSystem
{
    /// <summary>Farther than this in one frame, the emitter was placed anew and leaves no particles on the way.</summary>
    private const float JumpDistance = 10;

    [NotCloned]
    private ParticleDice _dice;

    [NotCloned]
    private float _cycleTime;

    /// <summary>The fraction of a particle that the rates have run up.</summary>
    [NotCloned]
    private float _owed;

    [NotCloned]
    private Vector3? _lastPosition;

    /// <summary>Emits at once, whether or not the system is playing.</summary>
    public void Emit(int count) => EmitAt(Transform.Position, Transform.Rotation, count);

    /// <summary>Emits as if the emitter stood elsewhere in the world, so that one system can serve a whole scene.</summary>
    public void EmitAt(Vector3 position, Quaternion rotation, int count, float scale = 1, Color? color = null)
    {
        for (count = Math.Min(count, MaxParticles - ParticleCount); count > 0; count--)
            Add(NewParticle(position, rotation, scale, color));
    }

    /// <summary>One particle at exactly this position in <see cref="Space"/>. What is not given comes from the system's settings.</summary>
    public void EmitOne(Vector3 position, float? size = null, Vector3? velocity = null, Color? color = null)
    {
        var particle = NewParticle(Transform.Position, Transform.Rotation, color: color);
        particle.Position = position;
        particle.Size = size ?? particle.Size;
        particle.Velocity = velocity ?? particle.Velocity;
        Add(particle);
    }

    private void RunCycle(float seconds)
    {
        var from = _cycleTime;
        _cycleTime += seconds;
        EmitBursts(from, _cycleTime);
        EmitByRates(Loops ? seconds : MathF.Min(seconds, Duration - from));
        if (_cycleTime < Duration)
            return;

        (_isEmitting, _isWindingDown) = (Loops, !Loops);
        _cycleTime = Duration > 0 ? _cycleTime % Duration : 0;
        if (Loops)
            EmitBursts(0, _cycleTime);
    }

    private void EmitBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            if (EmissionEnabled && burst.Time >= from && burst.Time < to)
                Emit(burst.Count);
        }
    }

    // Births are spread along the frame's way and time, or a fast emitter would leave a row of clumps.
    private void EmitByRates(float seconds)
    {
        var position = Transform.Position;
        var way = position - (_lastPosition ?? position);
        _lastPosition = position;
        if (way.Length() > JumpDistance)
            way = Vector3.Zero;

        var due = RateOverTime * seconds + RateOverDistance * way.Length();
        if (!EmissionEnabled || !(due > 0))
            return;

        for (_owed += due; _owed >= 1 && ParticleCount < MaxParticles; _owed--)
        {
            var ago = (_owed - 1) / due;
            var particle = NewParticle(Space == ParticleSpace.World ? position - way * ago : position, Transform.Rotation);
            particle.Age = seconds * ago;
            particle.Position += particle.Velocity * particle.Age;
            Add(particle);
        }

        _owed %= 1;
    }

    private Particle NewParticle(Vector3 origin, Quaternion rotation, float scale = 1, Color? color = null)
    {
        if (!_dice.IsSeeded)
            _dice = new ParticleDice((uint)SceneObject.Id);

        if (Space == ParticleSpace.Local)
        {
            var toLocal = Quaternion.Conjugate(Transform.Rotation);
            (origin, rotation) = (toLocal * (origin - Transform.Position), toLocal * rotation);
        }

        scale *= Scale;
        var (offset, direction) = Shape.Draw(ref _dice);
        var position = origin + rotation * (offset * Transform.WorldScale * scale);
        var own = Vector3.Abs(Transform.LocalScale);
        scale *= MathF.Max(own.X, MathF.Max(own.Y, own.Z));
        var brightness = _dice.In(StartBrightness);
        color ??= StartColors.Length > 1 ? StartColors[_dice.Below(StartColors.Length)] : StartColor;
        return new Particle
        {
            Position = position,
            Velocity = rotation * direction * (_dice.In(StartSpeed) * scale),
            Lifetime = _dice.In(StartLifetime),
            Size = _dice.In(StartSize) * scale,
            Color = color.Value * new Color(brightness, brightness, brightness, 1),
            Angle = _dice.In(StartAngle),
            Spin = _dice.In(Spin),
            Axis = _dice.Direction(),
            Scale = scale,
        };
    }

    private void Add(in Particle particle)
    {
        if (ParticleCount >= MaxParticles || particle.Lifetime <= 0 || !(particle.Position + particle.Velocity).AllFinite)
            return;

        (_particles ??= ParticleWorld.Current.RentList()).Add(particle);
        Wake();
    }
}
