namespace Virida.Platform;

/// <summary>
/// One run of the program: a clock, the current scene and the facilities around it. It draws nothing and reads no
/// device; a window, a test or a tool steps it. Every static facade answers for the current host, and only one host
/// exists at a time, so a new host is a clean slate.
/// </summary>
public sealed partial class Host : IDisposable
{
    private static Host? current;

    private readonly List<Facility> facilities = [];
    private readonly bool failsOnErrors;

    public Host(HostOptions? options = null)
    {
        options ??= new HostOptions();
        current?.Close();
        current = this;

        failsOnErrors = options.FailsOnErrors;
        IsHeadless = options.IsHeadless;
        Clock = new Clock(options.WallClock);
        Rules = new RandomSource(options.Seed);
        Decoration = new RandomSource(~options.Seed);
        Scene = new Scene(-1, "", this);
    }

    public static Host Current => current ?? throw new InvalidOperationException("No host is running.");

    /// <summary>True when nothing will be drawn, so work that only serves the eye may be skipped.</summary>
    public bool IsHeadless { get; }

    public Scene Scene { get; private set; }

    public SceneCatalogue Catalogue { get; } = new();

    public LogBook Log { get; } = new();

    public Touchscreen Touchscreen { get; } = new();

    public Controls Controls { get; } = new();

    public Display Display { get; } = new();

    public FrameTimings Timings { get; } = new();

    public bool IsInBackground { get; private set; }

    /// <summary>The game has asked to end. Whoever steps the host stops and disposes it.</summary>
    public bool IsQuitting { get; private set; }

    internal Clock Clock { get; }

    internal RandomSource Rules { get; }

    internal RandomSource Decoration { get; }

    internal LayerMatrix Layers { get; } = new();

    /// <summary>The facility of this kind: the one provided, or else a new one.</summary>
    public T Use<T>() where T : Facility, new() => Find<T>() ?? Provide(new T());

    public T? Find<T>() where T : class
    {
        for (var i = facilities.Count - 1; i >= 0; i--)
        {
            if (facilities[i] is T match)
                return match;
        }
        return null;
    }

    /// <summary>Adds a facility, which the host then owns. A later one hides an earlier one of its kind.</summary>
    public T Provide<T>(T facility) where T : Facility
    {
        facilities.Add(facility);
        return facility;
    }

    public void SetBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
            return;
        IsInBackground = inBackground;
        Touchscreen.ReleaseAll();
        Scene.Broadcast(inBackground ? Callback.Leave : Callback.Return);
        foreach (var facility in facilities.ToArray())
            facility.OnBackground(inBackground);
        Clock.ForgiveNextFrame();
    }

    public void Quit() => IsQuitting = true;

    public void Dispose()
    {
        if (current != this)
            return;
        Close();
        if (failsOnErrors && Log.Errors.Count > 0)
            throw new InvalidOperationException($"The log holds errors:\n{string.Join('\n', Log.Errors.Distinct().Take(5))}");
    }

    private void Close()
    {
        Scene.Broadcast(Callback.Quit);
        Scene.Unload();
        for (var i = facilities.Count - 1; i >= 0; i--)
            facilities[i].Dispose();
        current = null;
    }
}
