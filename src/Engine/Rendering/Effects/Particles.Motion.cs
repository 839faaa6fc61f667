namespace Torvik.Engine.Rendering;

public sealed partial class Particles
{
    Particle[] particles = [];
    uint chance;

    public Between Lifetime { get; set; } = 1;
    public Between Speed { get; set; } = 1;
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from the direction; 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>How far along its way a particle is born. With a negative speed, it falls inwards from there.</summary>
    public float Radius { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>A velocity added to all: the wind, or the street rushing by.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>Degrees a second, either way. Particles that spin are born at any angle.</summary>
    public float Spin { get; set; }

    /// <summary>Particles stay where they were born instead of following the object.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Bears particles now, whether or not the system is emitting.</summary>
    public void Emit(int count)
    {
        count = Math.Min(count, MaxParticles - Count);
        if (Count + count > particles.Length) Array.Resize(ref particles, Math.Min(MaxParticles, 2 * (Count + count)));
        for (int i = 0; i < count; i++) particles[Count++] = Bear();
    }

    Particle Bear()
    {
        var heading = PickHeading();
        var position = Area * new Vector3(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))) + heading * Radius;
        var velocity = heading * Pick(Speed);
        return new Particle
        {
            Position = WorldSpace ? Vector3.Transform(position, Transform.WorldMatrix) : position,
            Velocity = WorldSpace ? Vector3.TransformNormal(velocity, Transform.WorldMatrix) : velocity,
            Lifetime = Pick(Lifetime),
            Size = Pick(Size),
            Angle = Spin == 0 ? 0 : Pick((0, MathF.Tau)),
            Spin = Pick((-Spin, Spin)) * Maths.Deg2Rad,
            Color = Colors.Length == 0 ? Vector4.One : Colors[(int)Pick((0, Colors.Length))].ToVector(),
        };
    }

    void Move(float seconds)
    {
        float scale = WorldSpace ? WorldScale : 1;
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity *= MathF.Max(0, 1 - Drag * seconds);
            particle.Velocity.Y -= Gravity * scale * seconds;
            particle.Position += (particle.Velocity + Drift * scale) * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= particle.Lifetime) particle = particles[--Count];
        }
    }

    Vector3 PickHeading()
    {
        float along = Pick((MathF.Cos(Spread * Maths.Deg2Rad), 1));
        var (sin, cos) = MathF.SinCos(Pick((0, MathF.Tau)));
        var axis = Vector3.Normalize(Direction);
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }

    float Pick(Between range)
    {
        if (chance == 0) chance = Visuals.Current.NextEffectSeed();
        chance ^= chance << 13;
        chance ^= chance >> 17;
        chance ^= chance << 5;
        return range.Min + (range.Max - range.Min) * ((chance >> 8) / (float)(1 << 24));
    }

    struct Particle
    {
        public Vector3 Position, Velocity;
        public Vector4 Color;
        public float Age, Lifetime, Size, Angle, Spin;
    }
}
