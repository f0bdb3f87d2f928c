namespace Combwright.Engine.Drawing;

/// <summary>Throws small pictures out of its object's rectangle. Lengths are in the object's own units.</summary>
public sealed class ParticleEmitter(Sprite sprite) : Graphic
{
    const float FadeShare = 0.35f;

    readonly List<Particle> particles = [];
    float time;
    float owed;

    /// <summary>How many are thrown at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many more are thrown each second.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds it throws; infinity for an endless stream.</summary>
    public float Duration { get; init; } = 1;

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The rate at which the air takes speed away, per second.</summary>
    public float Drag { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public bool PlaysOnEnable { get; init; }

    /// <summary>Switched off, it throws nothing even while it plays.</summary>
    public bool Emits { get; set => Renderer.Change(ref field, value); } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>It is playing, or some of its particles are still in the air.</summary>
    public bool IsBusy => IsPlaying || particles.Count > 0;

    /// <summary>Starts throwing from time 0.</summary>
    public void Play() => (IsPlaying, time, owed) = (true, 0, Burst);

    /// <summary>Stops throwing; what is in the air flies on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear()
    {
        particles.Clear();
        Renderer.Invalidate();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnFrame()
    {
        if (IsBusy)
            Renderer.Invalidate();

        var delta = Clock.Delta;
        if (IsPlaying)
        {
            for (owed += Rate * delta; owed >= 1; owed--)
                Throw();

            time += delta;
            IsPlaying = time < Duration;
        }

        foreach (var particle in particles)
        {
            particle.Velocity = (particle.Velocity + Gravity * delta) * MathF.Exp(-Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Age += delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private protected override void Draw(DrawList list, in Placement placement)
    {
        var shape = sprite.Size / sprite.Size.X;
        var raster = placement.Rasterise(sprite, shape * Size.Max);
        foreach (var particle in particles)
        {
            var alpha = Math.Min(1, (1 - particle.Age / particle.Lifetime) / FadeShare);
            var place = Matrix3x2.CreateRotation(particle.Turn * (1 + particle.Age)) * Matrix3x2.CreateTranslation(particle.Position);
            var own = placement with { ToScreen = place * placement.ToScreen, KeepsSize = false, Tint = placement.Tint * particle.Color.WithAlpha(alpha) };
            list.Add(own, raster, Rect.Around(Vector2.Zero, shape * particle.Size), Rect.Unit);
        }
    }

    static float Roll((float Min, float Max) range) => Dice.Range(range.Min, range.Max);

    void Throw()
    {
        if (!Emits)
            return;

        var (sin, cos) = float.SinCos(float.DegreesToRadians(Roll(Direction)));
        particles.Add(new Particle(Roll(Lifetime), Roll(Size), float.DegreesToRadians(Roll((-Spin, Spin))), Colors[Dice.Range(0, Colors.Count)])
        {
            Position = Transform.Rect.PointAt(new Vector2(Dice.Value, Dice.Value)),
            Velocity = new Vector2(cos, sin) * Roll(Speed),
        });
    }

    sealed record Particle(float Lifetime, float Size, float Turn, Color Color)
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
