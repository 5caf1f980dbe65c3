namespace Virida.Platform;

/// <summary>What opening a store's file found.</summary>
public enum FileState
{
    Sound,
    RestoredFromBackup,
    Lost,
}

/// <summary>A store's file and its backup. Whenever a write is cut off, one of the two is whole.</summary>
public sealed class StoreFile(string path, IDisk disk)
{
    private readonly string backup = path + ".backup";
    private readonly string temporary = path + ".new";

    /// <summary>Damaged files that are still in the way. Nothing is written until they have been moved.</summary>
    private readonly List<string> damaged = [];

    internal Dictionary<string, StoredValue> Load(out FileState state)
    {
        var values = Read(path) ?? Read(backup);
        state = damaged.Count == 0 ? FileState.Sound : values is null ? FileState.Lost : FileState.RestoredFromBackup;
        return values ?? [];
    }

    internal void Write(string text)
    {
        for (; damaged.Count > 0; damaged.RemoveAt(0))
        {
            if (disk.Exists(damaged[0]))
                disk.Rename(damaged[0], FreeName("damaged"));
        }

        disk.Write(temporary, text);
        if (disk.Exists(path))
            disk.Rename(path, backup);
        disk.Rename(temporary, path);
    }

    /// <summary>Keeps a text beside the file, under a name that nothing has used yet.</summary>
    internal void SetAside(string text, string reason) => disk.Write(FreeName(reason), text);

    internal string? ReadNeighbour(string name) => disk.Read(Path.Combine(Path.GetDirectoryName(path)!, name));

    private Dictionary<string, StoredValue>? Read(string file)
    {
        try
        {
            if (disk.Read(file) is not { } text)
                return null;
            if (SaveText.Read(text) is { } values)
                return values;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Log.Warning($"Could not read {file}: {error.Message}");
        }
        damaged.Add(file);
        return null;
    }

    private string FreeName(string reason) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.{reason}-{number}").First(
            name => !disk.Exists(name));
}
