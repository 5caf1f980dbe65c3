namespace Virida.Platform;

/// <summary>Typed values by key. With a file, all writes of one frame reach it together at the frame's end.</summary>
public abstract class KeyStore : Facility
{
    private const float RetrySeconds = 2f;

    private readonly StoreFile? file;
    private readonly StoreWriter? writer;
    private Dictionary<string, StoredValue> values = [];
    private bool changed;
    private bool failureTold;
    private float retryIn;

    protected KeyStore(StoreFile? file)
    {
        if (file is null)
            return;
        this.file = file;
        writer = new StoreWriter(file);
        values = file.Load(out var state);
        Opened = state;
        changed = state != FileState.Sound;
    }

    protected FileState Opened { get; }

    /// <summary>The whole store, exactly as its file holds it.</summary>
    public string Text => SaveText.Write(values);

    public static bool IsValid(string text) => SaveText.Read(text) is not null;

    public bool Has(string key) => values.ContainsKey(key);

    public bool Holds<T>(string key) => values.TryGetValue(key, out var value) && value.Is<T>();

    public T Get<T>(SaveKey<T> key) where T : notnull => values.TryGetValue(key.Name, out var value)
        ? value.Read<T>(key.Name)
        : throw new SaveKeyException(key.Name, "is absent");

    public T Get<T>(SaveKey<T> key, T whenAbsent) where T : notnull => Has(key.Name) ? Get(key) : whenAbsent;

    public void Set<T>(SaveKey<T> key, T value) where T : notnull
    {
        if (key.Name.AsSpan().ContainsAny('\t', '\n'))
            throw new SaveKeyException(key.Name, "has a tab or a line break in its name");
        var stored = StoredValue.Of(value);
        if (values.TryGetValue(key.Name, out var old) && old.Type == stored.Type && old.Json == stored.Json)
            return;
        values[key.Name] = stored;
        changed = true;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Takes a text for the whole store, keeping the present one beside the file.</summary>
    public void Replace(string text)
    {
        var replacement = SaveText.Read(text) ?? throw new ArgumentException("Not a valid save.", nameof(text));
        SetAside(Text, "replaced");
        values = replacement;
        changed = true;
        // On disk before anything else can record that it happened.
        Commit().Wait();
    }

    public void SetAside(string text, string reason) => writer?.SetAside(text, reason);

    /// <summary>The text of another file in the store's folder, if there is one.</summary>
    public string? ReadNeighbour(string name) => file?.ReadNeighbour(name);

    /// <summary>Drops every value and every write that has not happened yet. The file is left to the caller.</summary>
    public void Forget()
    {
        writer?.Abandon();
        values.Clear();
        changed = false;
    }

    /// <summary>Hands the changes to the writer; the task ends when it has tried them.</summary>
    public Task Commit()
    {
        if (changed)
            writer?.Write(Text);
        changed = false;
        return writer?.Work ?? Task.CompletedTask;
    }

    /// <summary>Called once for each spell of failing writes.</summary>
    protected virtual void OnWriteFailed()
    {
    }

    protected internal override void OnFrameEnd()
    {
        if (!Commit().IsCompleted || writer is null)
            return;
        if (writer.Failure is not { } failure)
        {
            failureTold = false;
            return;
        }

        if (!failureTold)
        {
            Log.Warning($"Could not write the save: {failure}");
            OnWriteFailed();
            (failureTold, retryIn) = (true, RetrySeconds);
        }
        else if ((retryIn -= Time.RealDelta) <= 0f)
        {
            retryIn = RetrySeconds;
            writer.Retry();
        }
    }

    /// <summary>No frame ends while the game is in the background, and it may never come back.</summary>
    protected internal override void OnBackground(bool inBackground) => Commit();

    public override void Dispose()
    {
        Commit();
        writer?.Retry();
        writer?.Work.Wait();
        if (writer?.Failure is { } failure)
            Log.Warning($"The last changes were not saved: {failure}");
    }
}
