namespace Virida.Platform;

/// <summary>The data folder cannot be used; the message is written for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);

/// <summary>
/// Everything the game keeps on disk, held by one running copy at a time. Without a folder, nothing is kept.
/// </summary>
public sealed class DataFolder : Facility
{
    private const string DeviceFolder = "virida-device";

    private readonly string? root;
    private readonly FileStream? held;

    public DataFolder()
    {
    }

    private DataFolder(string root, FileStream held) => (this.root, this.held) = (root, held);

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Virida");

    /// <summary>Gives the host its save, preferences, log file and online services in the folder.</summary>
    /// <param name="services">The services' store, when it is not the folder's own.</param>
    /// <param name="useWorker">
    /// False makes every online answer come in the next frame, whatever that frame costs.
    /// </param>
    /// <exception cref="DataFolderException">
    /// Another copy of the game has the folder, or it cannot be written.
    /// </exception>
    public static void Open(Host host, string path, string? services = null, bool useWorker = true)
    {
        var root = Path.GetFullPath(path);
        host.Provide(new DataFolder(root, Hold(root)));
        host.Provide(new LogFile(Path.Combine(root, "logs", "virida.log")));
        host.Provide(new Analytics(Path.Combine(root, "logs", "analytics.jsonl")));
        host.Provide(new Backend(Path.GetFullPath(services ?? Path.Combine(root, "services.db")), useWorker));

        StoreFile DeviceFile(string name) => new(Path.Combine(root, DeviceFolder, name), new Disk());
        host.Provide(new PreferenceStore(DeviceFile("preferences")));
        host.Provide(new SaveStore(DeviceFile(SaveStore.FileName)));
    }

    /// <summary>
    /// Erases the save, the preferences and all else in the device's folder. Links in it are not followed.
    /// </summary>
    public static void WipeDevice()
    {
        Save.Store.Forget();
        Prefs.Store.Forget();
        Cloud.Forget();
        if (Host.Current.Use<DataFolder>().root is not { } root)
            return;
        try
        {
            var device = Path.Combine(root, DeviceFolder);
            if (Directory.Exists(device))
                Directory.Delete(device, recursive: true);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Log.Error($"The device's data could not be erased: {error.Message}");
        }
    }

    /// <summary>The folder is let go only when nothing is being written to it any more.</summary>
    public override void Dispose() => held?.Dispose();

    private static FileStream Hold(string root)
    {
        var file = Path.Combine(root, "virida.lock");
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "logs"));
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new DataFolderException(
                $"Virida is already running with the data in {root}. Close it, or give this copy its own --data.");
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            throw new DataFolderException($"Virida cannot keep its data in {root}: {error.Message}");
        }
    }
}
