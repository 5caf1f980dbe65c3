namespace Virida.Platform;

/// <summary>Writes a store's file off the main thread. Only the newest text matters; a failed one stays due.</summary>
internal sealed class StoreWriter(StoreFile file)
{
    private readonly Queue<(string Text, string Reason)> asides = [];
    private readonly Lock gate = new();
    private string? due;
    private volatile string? failure;

    /// <summary>Ends when everything handed over so far has been tried.</summary>
    public Task Work { get; private set; } = Task.CompletedTask;

    /// <summary>Why the last attempt failed; null after a success.</summary>
    public string? Failure => failure;

    public void Write(string text)
    {
        lock (gate)
            due = text;
        Retry();
    }

    /// <summary>The copy reaches the disk before any text handed over after it.</summary>
    public void SetAside(string text, string reason)
    {
        lock (gate)
            asides.Enqueue((text, reason));
        Retry();
    }

    public void Retry() => Work = Work.ContinueWith(_ => Attempt(), TaskScheduler.Default);

    /// <summary>Forgets what is due and waits for the write in progress.</summary>
    public void Abandon()
    {
        lock (gate)
        {
            due = null;
            asides.Clear();
        }
        Work.Wait();
        failure = null;
    }

    private void Attempt()
    {
        try
        {
            while (WriteNext())
                failure = null;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            failure = error.Message;
        }
    }

    private bool WriteNext()
    {
        (string Text, string Reason) aside;
        string? text;
        bool hasAside;
        lock (gate)
            (hasAside, text) = (asides.TryPeek(out aside), due);

        if (hasAside)
        {
            file.SetAside(aside.Text, aside.Reason);
            lock (gate)
                asides.TryDequeue(out _);
        }
        else if (text is not null)
        {
            file.Write(text);
            lock (gate)
                due = ReferenceEquals(due, text) ? null : due;
        }
        return hasAside || text is not null;
    }
}
