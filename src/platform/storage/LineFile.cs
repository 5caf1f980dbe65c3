namespace Virida.Platform;

/// <summary>Appends lines to a file. A file that cannot be written loses its lines and harms nothing else.</summary>
internal sealed class LineFile : IDisposable
{
    private const long MostBytes = 4 << 20;

    private readonly Lock gate = new();
    private StreamWriter? writer;

    /// <summary>A file that is already large is first moved to "name.old".</summary>
    public LineFile(string path)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MostBytes / 2 })
                File.Move(path, path + ".old", overwrite: true);
            writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, 0));
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Log.Warning($"Could not open {path}: {error.Message}");
        }
    }

    public bool IsOpen => writer is not null;

    public void Write(string line)
    {
        lock (gate)
        {
            try
            {
                // An exception in every frame must not fill the disk.
                if (writer is not { BaseStream.Position: < MostBytes })
                    return;
                writer.WriteLine(line);
                writer.Flush();
            }
            catch (IOException)
            {
                writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}
