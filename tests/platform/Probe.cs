namespace Virida.Tests;

/// <summary>Writes down the calls that it receives, as "name.Call".</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    /// <summary>What else to do in a call, by the call's name.</summary>
    public Dictionary<string, Action<Probe>> Then { get; } = [];

    /// <summary>Also write down the calls that come in every frame.</summary>
    public bool HearsFrames { get; init; }

    public Collider? Other { get; private set; }

    protected override void OnCreate() => Note("Create");

    protected override void OnEnable() => Note("Enable");

    protected override void OnStart() => Note("Start");

    protected override void OnFixedStep() => Note("Fixed", HearsFrames);

    protected override void OnFrame() => Note("Frame", HearsFrames);

    protected override void OnLateFrame() => Note("Late", HearsFrames);

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    protected override void OnTriggerEnter(Collider other)
    {
        Other = other;
        Note("Enter");
    }

    protected override void OnTriggerStay(Collider other) => Note("Stay", HearsFrames);

    protected override void OnTriggerExit(Collider other) => Note("Exit");

    protected override void OnVisible() => Note("Visible");

    protected override void OnInvisible() => Note("Invisible");

    private void Note(string call, bool written = true)
    {
        if (written)
            calls.Add($"{name}.{call}");
        Then.GetValueOrDefault(call)?.Invoke(this);
    }
}

/// <summary>A bare host, and a record of what its probes hear.</summary>
public abstract class ProbeTests : IDisposable
{
    protected Host Host { get; } = new();

    protected List<string> Calls { get; } = [];

    public void Dispose() => Host.Dispose();

    /// <summary>Asserts the calls since the last look, and forgets them.</summary>
    protected void Heard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Calls));
        Calls.Clear();
    }

    private protected Probe Probe(string name) => new(name, Calls);
}
