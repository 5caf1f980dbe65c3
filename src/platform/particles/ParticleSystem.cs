namespace Virida.Platform;

/// <summary>
/// An effect made of layers of particles, drawn in their order. It keeps only a clock: each particle is worked out
/// from its age when it is drawn, so an effect that nobody sees costs next to nothing.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private static readonly Material Plain = new(ShaderKind.Alpha);

    private readonly ParticleLayer[] layers;
    private readonly PoseHistory? history;
    private readonly float longestLife;
    private readonly float lastBirth;
    private readonly float reach;
    private int seed;
    private bool paused;

    // Particles exist whose births, on the system's clock, fall in [bornFrom, bornUntil].
    private float clock;
    private float bornFrom;
    private float bornUntil = float.NegativeInfinity;

    public ParticleSystem(params ParticleLayer[] layers) : base(Plain)
    {
        this.layers = layers;
        foreach (var layer in layers)
        {
            longestLife = MathF.Max(longestLife, layer.Life.Max);
            lastBirth = MathF.Max(lastBirth, layer.LastBirth);
            reach = MathF.Max(reach, layer.Reach);
        }
        if (layers.Any(layer => layer.WorldSpace))
            history = new PoseHistory(longestLife);
    }

    /// <summary>Whether it starts afresh each time it is activated.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether it starts as if it had been running for a whole particle life.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Whether it keeps its pace in slow motion and pause.</summary>
    public bool OnRealTime { get; set; }

    /// <summary>Started, and neither stopped, paused nor over.</summary>
    public bool IsPlaying => !paused && float.IsPositiveInfinity(bornUntil) && HasParticles;

    /// <summary>Whether any particle may be alive, or yet to come.</summary>
    public bool HasParticles =>
        MathF.Min(bornUntil, lastBirth) is var last && last >= bornFrom && clock < last + longestLife;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Transform.Position, Vector3.Zero);
            return (history is { IsEmpty: false } ? bounds.Including(history.Oldest) : bounds).Grown(reach * Scale);
        }
    }

    private float Scale => MathF.Abs(Transform.Scale.X);

    /// <summary>Starts it, or lets it go on after a pause. A system that is playing is left alone.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, 0f, static (system, _) =>
    {
        system.paused = false;
        if (!system.IsPlaying)
            system.Restart();
    });

    /// <summary>Ends the births; the living particles live out their time.</summary>
    public void Stop(bool withChildren = true) => Apply(withChildren, 0f, static (system, _) =>
    {
        system.paused = false;
        system.bornUntil = MathF.Min(system.bornUntil, MathF.BitDecrement(system.clock));
    });

    /// <summary>Removes the living particles; births go on.</summary>
    public void Clear(bool withChildren = true) =>
        Apply(withChildren, 0f, static (system, _) => system.bornFrom = system.clock);

    /// <summary>Starts afresh, jumps ahead by <paramref name="seconds"/> and stays paused there.</summary>
    public void Simulate(float seconds, bool withChildren = true) =>
        Apply(withChildren, seconds, static (system, jump) =>
    {
        system.Restart();
        system.clock += jump;
        system.paused = true;
    });

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisable() => bornUntil = float.NegativeInfinity;

    protected override void OnLateFrame()
    {
        // Nothing but a restart brings particles back, so until then the clock need not run: a crowd of spent
        // impacts waiting to go back to their pools is not visited every frame.
        if (!HasParticles)
        {
            Owner.Scene.Sleep(this, Callback.LateFrame);
            return;
        }
        if (paused && history is not { IsEmpty: true })
            return;
        if (!paused)
            clock += OnRealTime ? Time.RealDelta : Time.Delta;
        history?.Record(clock, Transform.Position, Transform.Rotation);
    }

    private void Restart()
    {
        if (IsRunning)
            Owner.Scene.Wake(this, Callback.LateFrame);
        (clock, bornFrom, bornUntil, paused) = (Prewarm ? longestLife : 0f, 0f, float.PositiveInfinity, false);
        seed = Chance.Decoration.Next();
        history?.Clear();
    }

    private void Apply(bool withChildren, float argument, Action<ParticleSystem, float> action)
    {
        action(this, argument);
        if (withChildren)
            ApplyBelow(Transform, argument, action);
    }

    private static void ApplyBelow(Transform parent, float argument, Action<ParticleSystem, float> action)
    {
        foreach (var child in parent.Children)
        {
            if (child.Owner.Find<ParticleSystem>() is { } system)
                action(system, argument);
            ApplyBelow(child, argument, action);
        }
    }
}
