using System.Runtime.InteropServices;

namespace Zintora.Engine;

/// <summary>Throws out sprites or discs that fly, spin, shrink and fade. They start anywhere in its rectangle.</summary>
public sealed class ParticleEmitter : Graphic
{
    private readonly List<Particle> particles = [];
    private float elapsed, owed;

    /// <summary>None draws discs.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Each particle takes one of these, times the emitter's colour.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Seconds from <see cref="Play"/> to the end of the emission.</summary>
    public float Duration { get; init; } = 0.5f;

    public bool Loops { get; init; }

    public bool PlaysOnEnable { get; init; }

    /// <summary>Particles at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it emits.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.3f, 0.5f);

    public (float Min, float Max) Speed { get; init; } = (100, 300);

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (12, 24);

    /// <summary>The fastest turn, in degrees a second either way.</summary>
    public float Spin { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>Leaves particles behind when the emitter moves.</summary>
    public bool InWorldSpace { get; init; }

    public bool IsEmitting { get; private set; }

    public void Play()
    {
        (IsEmitting, elapsed, owed) = (true, 0, 0);
        particles.EnsureCapacity(Burst);
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Ends the emission; particles in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
        MarkStale();
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.DeltaTime;
        if (IsEmitting)
        {
            for (owed += Rate * seconds; owed >= 1; owed--)
                Emit();
            elapsed += seconds;
            IsEmitting = Loops || elapsed < Duration;
        }
        if (particles.Count == 0)
            return;

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity.Y -= Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= 1);
        MarkStale();
    }

    protected override void BuildMesh(Mesh mesh)
    {
        if (particles.Count == 0)
            return;

        mesh.Texture = Sprite?.TextureFor(Size.Max / Sprite.Size.X);
        mesh.Vertices.EnsureCapacity(particles.Count * 4);
        foreach (var particle in particles)
        {
            var position = InWorldSpace ? Transform.ToLocal(new Vector3(particle.Position, 0)).XY : particle.Position;
            var left = 1 - particle.Age * particle.Age;
            var color = particle.Color * Color.WithAlpha(Color.A * Math.Min(1, left * 2));
            mesh.AddStamp(Sprite, position, new Vector2(particle.Size * (0.3f + 0.7f * left)), particle.Angle, color);
        }
    }

    private static float Pick((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private void Emit()
    {
        var start = Rect.At(new Vector2(Rng.Value, Rng.Value));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
        particles.Add(new Particle
        {
            Position = InWorldSpace ? Transform.ToWorld(new Vector3(start, 0)).XY : start,
            Velocity = new Vector2(cos, sin) * Pick(Speed),
            Lifetime = Pick(Lifetime),
            Size = Pick(Size),
            Spin = float.DegreesToRadians(Pick((-Spin, Spin))),
            Color = Colors[Rng.Range(0, Colors.Length)],
        });
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Angle, Spin;
        public Color Color;
    }
}
