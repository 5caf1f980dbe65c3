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
    private readonly float reach;
    private int seed;

    // Kept here until the system is created, and then with its scene's other clocks.
    private ParticleClock own;
    private ParticleClocks? clocks;
    private int clockSlot;

    public ParticleSystem(params ParticleLayer[] layers) : base(Plain)
    {
        this.layers = layers;
        var lastBirth = 0f;
        foreach (var layer in layers)
        {
            longestLife = MathF.Max(longestLife, layer.Life.Max);
            lastBirth = MathF.Max(lastBirth, layer.LastBirth);
            reach = MathF.Max(reach, layer.Reach);
        }
        if (layers.Any(layer => layer.WorldSpace))
            history = new PoseHistory(longestLife);
        own = new ParticleClock(lastBirth, longestLife);
    }

    /// <summary>Whether it starts afresh each time it is activated.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether it starts as if it had been running for a whole particle life.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Whether it keeps its pace in slow motion and pause.</summary>
    public bool OnRealTime
    {
        get => State.OnRealTime;
        set => State.OnRealTime = value;
    }

    /// <summary>Started, and neither stopped, paused nor over.</summary>
    public bool IsPlaying => !State.Paused && float.IsPositiveInfinity(State.BornUntil) && HasParticles;

    /// <summary>Whether any particle may be alive, or yet to come.</summary>
    public bool HasParticles => State.HasParticles;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Transform.Position, Vector3.Zero);
            return (history is { IsEmpty: false } ? bounds.Including(history.Oldest) : bounds).Grown(reach * Scale);
        }
    }

    /// <summary>A system that draws nothing from where it has been has its clock moved on in its place, unvisited.</summary>
    internal override int LateClock => history == null && clocks != null ? clockSlot : -1;

    private float Scale => MathF.Abs(Transform.Scale.X);

    private ref ParticleClock State => ref clocks == null ? ref own : ref clocks[clockSlot];

    /// <summary>Starts it, or lets it go on after a pause. A system that is playing is left alone.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, 0f, static (system, _) =>
    {
        system.State.Paused = false;
        if (!system.IsPlaying)
            system.Restart();
    });

    /// <summary>Ends the births; the living particles live out their time.</summary>
    public void Stop(bool withChildren = true) => Apply(withChildren, 0f, static (system, _) =>
    {
        ref var clock = ref system.State;
        clock.Paused = false;
        clock.BornUntil = MathF.Min(clock.BornUntil, MathF.BitDecrement(clock.Now));
    });

    /// <summary>Removes the living particles; births go on.</summary>
    public void Clear(bool withChildren = true) =>
        Apply(withChildren, 0f, static (system, _) => system.State.BornFrom = system.State.Now);

    /// <summary>Starts afresh, jumps ahead by <paramref name="seconds"/> and stays paused there.</summary>
    public void Simulate(float seconds, bool withChildren = true) =>
        Apply(withChildren, seconds, static (system, jump) =>
    {
        system.Restart();
        system.State.Now += jump;
        system.State.Paused = true;
    });

    protected override void OnCreate()
    {
        clocks = Owner.Scene.ParticleClocks;
        clockSlot = clocks.Take(own);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisable() => State.BornUntil = float.NegativeInfinity;

    // What is asked of it from now on is answered from its own copy, as the slot may soon be another's.
    protected override void OnDestroy()
    {
        if (clocks == null)
            return;
        own = State;
        clocks.Release(clockSlot);
        clocks = null;
    }

    protected override void OnLateFrame()
    {
        // Nothing but a restart brings particles back, so until then the clock need not run: a crowd of spent
        // impacts waiting to go back to their pools is not visited every frame.
        if (!HasParticles)
        {
            Owner.Scene.Sleep(this, Callback.LateFrame);
            return;
        }
        ref var clock = ref State;
        if (clock.Paused && history is not { IsEmpty: true })
            return;
        if (!clock.Paused)
            clock.Now += clock.OnRealTime ? Time.RealDelta : Time.Delta;
        history?.Record(clock.Now, Transform.Position, Transform.Rotation);
    }

    private void Restart()
    {
        if (IsRunning)
            Owner.Scene.Wake(this, Callback.LateFrame);
        ref var clock = ref State;
        (clock.Now, clock.BornFrom, clock.BornUntil, clock.Paused) =
            (Prewarm ? longestLife : 0f, 0f, float.PositiveInfinity, false);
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
