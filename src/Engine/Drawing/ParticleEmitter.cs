using System.Buffers;
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>Throws out small sprites. A pair of numbers is a range from which each particle draws its own.</summary>
public sealed class ParticleEmitter : Renderer
{
    private const int MostParticles = 400;
    private const float PrewarmStep = 0.1f;

    [Runtime]
    private Particle[] particles = [];

    [Runtime]
    private float owed,
        age;

    [Runtime]
    private bool spawning;

    public ParticleEmitter() => Layer = SortLayer.Effects;

    /// <summary>Each particle shows one of these.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How long it spawns for after <see cref="Play"/>.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as if it had long been playing.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Off: no new particles, whether or not it is playing.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles move with the object instead of staying where they were thrown.</summary>
    public bool Local { get; set; }

    /// <summary>The size of the box in which they are born.</summary>
    public Vec2 Area { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.4f, 0.8f);
    public (float Min, float Max) Speed { get; set; } = (1, 3);

    /// <summary>Degrees, counter-clockwise from the object's x axis.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    public (float Min, float Max) Size { get; set; } = (1, 1);

    /// <summary>Degrees a second. A particle that spins starts at any angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Multiplies a particle's size by the end of its life.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>Turns each sprite's x axis along its flight.</summary>
    public bool FacesFlight { get; set; }

    public Vec2 Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>How fast it drifts from side to side, as a leaf does.</summary>
    public float Sway { get; set; }

    /// <summary>Colour keys spread evenly over a particle's life; none leaves it as drawn.</summary>
    public Color[] ColorOverLife { get; set; } = [Color.White, Color.White, Color.White.WithAlpha(0)];

    public float SimulationSpeed { get; set; } = 1;

    [field: Runtime]
    public int Count { get; private set; }

    [field: Runtime]
    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsPaused && (spawning || Count > 0);

    public override Rect? Bounds => Count > 0 ? Camera.Main?.View : null;

    /// <summary>Starts, or resumes after a pause, along with the emitters below it.</summary>
    public void Play() => WithChildren(Transform, static emitter => emitter.Begin());

    /// <summary>Stops spawning, here and below; particles that are out live on.</summary>
    public void Stop() => WithChildren(Transform, static emitter =>
        {
            emitter.spawning = emitter.IsPaused = false;
            Roster.Wake(emitter);
        });

    public void Pause() => WithChildren(Transform, static emitter => emitter.IsPaused = true);

    public void Emit(int count)
    {
        var dice = Rand.Cosmetic;
        if (count > 0)
            Roster.Wake(this);
        for (; count > 0 && Count < MostParticles && Sprites.Length > 0; count--)
        {
            if (Count == particles.Length)
                MakeRoom(Count + count);
            var frame = Local ? Affine.Identity : Transform.World;
            particles[Count++] = new()
            {
                Sprite = Sprites[dice.Range(0, Sprites.Length)],
                At = frame.Point(Area * new Vec2(dice.Value - 0.5f, dice.Value - 0.5f)),
                Velocity = frame.Direction(Vec2.FromAngle(Roll(Direction))) * Roll(Speed),
                Size = Roll(Size) * frame.AxisY.Length,
                Life = Roll(Life),
                Spin = Roll(Spin),
                Angle = Spin == default ? 0 : dice.Range(0f, 360f),
                Phase = dice.Range(0, MathF.Tau),
            };
        }

        static float Roll((float Min, float Max) range) => Rand.Cosmetic.Range(range.Min, range.Max);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (Count, spawning, IsPaused) = (0, false, false);
        MakeRoom(0);
    }

    // One with nothing out and nothing to throw, or paused, rests until it is started or given particles again.
    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            Roster.Rest(this);
        else if (Time.Delta > 0)
            Advance(Time.Delta * SimulationSpeed);
    }

    protected internal override void Draw(SKCanvas canvas, Rect view)
    {
        foreach (ref var p in particles.AsSpan(0, Count))
        {
            var t = p.Age / p.Life;
            var size = Vec2.One * (p.Size * Calc.Lerp(1, EndSize, t));
            var place = Affine.From(p.At, FacesFlight ? p.Velocity.Angle : p.Angle, size);
            place = Local ? Transform.World * place : place;
            if (place.Box(p.Sprite.Bounds).Overlaps(view))
                p.Sprite.Draw(canvas, place, PaintFor(Color * ColourAt(t)));
        }
    }

    private static void WithChildren(Transform node, Action<ParticleEmitter> act)
    {
        foreach (var component in node.Object.OwnComponents)
            if (component is ParticleEmitter emitter)
                act(emitter);
        foreach (var child in node.OwnChildren)
            WithChildren(child, act);
    }

    // Every blow that lands throws out a new emitter's worth, so the arrays are borrowed.
    private void MakeRoom(int count)
    {
        var old = particles;
        particles = ArrayPool<Particle>.Shared.Rent(count);
        old.AsSpan(0, Count).CopyTo(particles);
        ArrayPool<Particle>.Shared.Return(old);
    }

    private void Begin()
    {
        var resumes = IsPaused;
        IsPaused = false;
        Roster.Wake(this);
        if (resumes || !IsRunning)
            return;
        (spawning, age, owed) = (true, 0, 0);
        Emit(Emitting ? Burst : 0);
        for (var t = 0f; Prewarm && t < Life.Max; t += PrewarmStep)
            Advance(PrewarmStep);
    }

    private void Advance(float dt)
    {
        var (pull, drag, sway) = (Gravity * dt, 1 + Drag * dt, Sway);
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var p = ref particles[i];
            p.Velocity = (p.Velocity + pull) / drag;
            p.At += (sway == 0 ? p.Velocity : p.Velocity + new Vec2(sway * MathF.Sin(p.Phase + p.Age * 2), 0)) * dt;
            p.Angle += p.Spin * dt;
            if ((p.Age += dt) >= p.Life)
                p = particles[--Count];
        }
        spawning &= Rate > 0 && (age += dt) <= Duration;
        owed += spawning && Emitting ? Rate * dt : 0;
        Emit((int)owed);
        owed %= 1;
    }

    private Color ColourAt(float t)
    {
        var keys = ColorOverLife;
        if (keys.Length < 2)
            return keys.Length == 0 ? Color.White : keys[0];
        var i = Math.Min((int)(t * (keys.Length - 1)), keys.Length - 2);
        return Color.Lerp(keys[i], keys[i + 1], t * (keys.Length - 1) - i);
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Vec2 At,
            Velocity;
        public float Age,
            Life,
            Size,
            Angle,
            Spin,
            Phase;
    }
}
