namespace Virida.Platform;

/// <summary>
/// The connection: there is one while the services' store can be opened and the game is not set offline.
/// </summary>
public sealed class Network : Facility
{
    private const float ProbeSeconds = 3f;

    private bool storeAnswers = true;
    private bool announced = !Backend.Current.Offline;
    private bool watching;
    private bool probing;
    private float probeIn;

    /// <summary>Raised with the new state, and only while the watch is on.</summary>
    public event Action<bool>? ConnectivityChanged;

    public static Network Current => Host.Current.Use<Network>();

    /// <summary>Whether there is a network at all.</summary>
    public static bool IsAvailable => !Backend.Current.Offline;

    /// <summary>Whether the services answered when the watch last looked.</summary>
    public static bool IsInternetActive => IsAvailable && Current.storeAnswers;

    public static bool IsWatching => Current.watching;

    public static void StartWatch() => Current.watching = true;

    public static void StopWatch() => (Current.watching, Current.probeIn) = (false, 0f);

    protected internal override void OnFrameStart()
    {
        if (!watching)
            return;
        if (!probing && IsAvailable && (probeIn -= Time.RealDelta) <= 0f)
            Probe();
        if (announced == IsInternetActive)
            return;
        announced = !announced;
        ConnectivityChanged?.Invoke(announced);
    }

    private void Probe()
    {
        probing = true;
        Backend.Current.Request(_ => true, answer =>
        {
            if (storeAnswers && !answer.Succeeded)
                Log.Warning($"The online services cannot be reached: {answer.Error}");
            (storeAnswers, probing, probeIn) = (answer.Succeeded, false, ProbeSeconds);
        });
    }
}
