namespace Underneath.Engine;

/// <summary>Scraps of paper thrown from its object's origin all at once, which tumble, slow down, fall and fade.</summary>
public sealed class ParticleBurst : Renderer
{
    private const float FadeTime = 0.3f;

    private readonly List<Particle> particles = [];
    private float age;

    public int Count { get; init; } = 50;
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public Vector2 Size { get; init; } = new(20, 20);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; } = (200, 600);
    public (float Min, float Max) Lifetime { get; init; } = (1, 2);
    public float Gravity { get; init; } = 1000;

    /// <summary>How quickly the air takes their speed: the rate of its decay, per second.</summary>
    public float Drag { get; init; } = 2;

    public bool IsPlaying => particles.Count > 0;

    protected override int FrameOrder => FramePhase.Late;

    public void Play()
    {
        Stop();
        for (var i = 0; i < Count; i++)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(Pick(Direction)));
            var velocity = new Vector2(cos, sin) * Pick(Speed);
            particles.Add(new Particle(velocity, Pick(Lifetime), Pick((-400, 400)), Pick((5, 12)), Colors[i % Colors.Count]));
        }
    }

    /// <summary>Takes away the particles that are in the air.</summary>
    public void Stop()
    {
        particles.Clear();
        age = 0;
    }

    protected override void OnFrame(FrameTime time)
    {
        if (IsPlaying && (age += time.Delta) > Lifetime.Max)
            Stop();
    }

    protected internal override void Draw(Painter painter)
    {
        // Under gravity and drag the whole flight has a closed form, so nothing is stepped.
        var reach = (1 - MathF.Exp(-Drag * age)) / Drag;
        var fall = Gravity / Drag * (age - reach);
        foreach (var particle in particles)
        {
            if (age >= particle.Lifetime)
                continue;
            var size = Size with { Y = Size.Y * MathF.Abs(MathF.Cos(particle.Flutter * age)) };
            var opacity = Math.Min(1, (particle.Lifetime - age) / FadeTime);
            painter.Canvas.Save();
            painter.Canvas.Translate(particle.Velocity.X * reach, fall - particle.Velocity.Y * reach);
            painter.Canvas.RotateDegrees(particle.Spin * (age + 1));
            painter.Canvas.DrawRect(Projection.Centred(size), painter.Fill(particle.Color.Faded(opacity)));
            painter.Canvas.Restore();
        }
    }

    private float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Run.Random.NextSingle());

    private readonly record struct Particle(Vector2 Velocity, float Lifetime, float Spin, float Flutter, Color Color);
}
