using Microsoft.Data.Sqlite;

namespace Virida.Platform;

/// <summary>A service's answer: a value, or why there is none.</summary>
public readonly record struct Answer<T>(T? Value, string? Error = null)
{
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Value))]
    public bool Succeeded => Error is null;
}

/// <summary>A service turned a request down; nothing of it was stored.</summary>
internal sealed class RefusedException(string reason) : Exception(reason);

/// <summary>
/// Carries requests to the services' store and brings the answers back in later frames, in the order asked. With a
/// worker no frame waits for the store; without one every answer comes in the very next frame, so that runs repeat.
/// </summary>
/// <param name="path">The store's file, or null for a store in memory.</param>
public sealed class Backend(string? path, bool useWorker = false) : Facility
{
    private const int LockWaitSeconds = 1;
    private static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(5);

    private readonly Queue<Task<Action>> requests = [];
    private Task worker = Task.CompletedTask;
    private SqliteConnection? memory;

    public Backend() : this(null)
    {
    }

    public static Backend Current => Host.Current.Use<Backend>();

    /// <summary>Pulls the plug: every request fails.</summary>
    public bool Offline { get; set; }

    internal void Request<T>(Func<ServiceStore, T> work, Action<Answer<T>> done)
    {
        var request = new Task<Action>(() =>
        {
            var answer = Attempt(work);
            return () => done(answer);
        });
        requests.Enqueue(request);
        if (useWorker)
            worker = worker.ContinueWith(_ => request.RunSynchronously(), TaskScheduler.Default);
    }

    /// <summary>An answer that needs no store, but still comes in a later frame.</summary>
    internal void Later(Action answer) => requests.Enqueue(Task.FromResult(answer));

    protected internal override void OnFrameStart()
    {
        for (var waiting = requests.Count; waiting > 0; waiting--)
        {
            var request = requests.Peek();
            if (!useWorker && !request.IsCompleted)
                request.RunSynchronously();
            if (!request.IsCompleted)
                return;
            try
            {
                requests.Dequeue().Result();
            }
            catch (Exception error)
            {
                Log.Error($"An online request ended in an exception: {error}");
            }
        }
    }

    public override void Dispose()
    {
        worker.Wait(QuitWait);
        memory?.Dispose();
    }

    private Answer<T> Attempt<T>(Func<ServiceStore, T> work)
    {
        if (Offline)
            return new(default, "There is no connection.");
        try
        {
            if (path is null)
                return new(ServiceStore.Transact(memory ??= Open(":memory:"), work));
            // Opened for each request, so that a file which was replaced or removed is noticed.
            using var connection = Open(path);
            return new(ServiceStore.Transact(connection, work));
        }
        catch (Exception error) when (error is SqliteException or RefusedException)
        {
            return new(default, error.Message);
        }
    }

    private static SqliteConnection Open(string source)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Pooling = false,
            DefaultTimeout = LockWaitSeconds,
        };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }
}
