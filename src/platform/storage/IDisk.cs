using System.Text;

namespace Virida.Platform;

/// <summary>The file operations that saving is made of. Any of them may fail.</summary>
public interface IDisk
{
    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string path);

    /// <summary>Returns once the text has reached the disk itself.</summary>
    void Write(string path, string text);

    /// <summary>Atomic; replaces the target.</summary>
    void Rename(string from, string to);

    bool Exists(string path);
}

/// <summary>The computer's own file system.</summary>
public sealed class Disk : IDisk
{
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    public string? Read(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public bool Exists(string path) => File.Exists(path);
}
