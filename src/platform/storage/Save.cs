namespace Virida.Platform;

/// <summary>The store of all progress and settings; in memory unless it is given a file.</summary>
public sealed class SaveStore : KeyStore
{
    public const string FileName = "SaveFile.gsv";

    public SaveStore() : base(null)
    {
    }

    public SaveStore(StoreFile file) : base(file)
    {
        if (Opened != FileState.Sound)
            Overlays.Tell(Opened == FileState.Lost ? NoticeKind.SaveLost : NoticeKind.SaveRestored);
    }

    protected override void OnWriteFailed() => Overlays.Tell(NoticeKind.SaveFailed);
}

/// <summary>The player's save. A record that is read is a copy: change it, then set it back.</summary>
public static class Save
{
    public static SaveStore Store => Host.Current.Use<SaveStore>();

    /// <summary>The whole save as one text.</summary>
    public static string Text => Store.Text;

    public static bool Has<T>(SaveKey<T> key) where T : notnull => Store.Has(key.Name);

    /// <summary>Whether the key is present with a value of type <typeparamref name="T"/>.</summary>
    public static bool Holds<T>(string key) => Store.Holds<T>(key);

    /// <exception cref="SaveKeyException">The key is absent or holds another type.</exception>
    public static T Get<T>(SaveKey<T> key) where T : notnull => Store.Get(key);

    public static T Get<T>(SaveKey<T> key, T whenAbsent) where T : notnull => Store.Get(key, whenAbsent);

    public static void Set<T>(SaveKey<T> key, T value) where T : notnull => Store.Set(key, value);

    /// <summary>Loads a record, lets the caller change it, and saves it back.</summary>
    public static void Change<T>(SaveKey<T> key, Action<T> change) where T : class
    {
        var value = Get(key);
        change(value);
        Set(key, value);
    }

    public static void Delete<T>(SaveKey<T> key) where T : notnull => Store.Delete(key.Name);
}
