namespace Virida.Platform;

/// <summary>
/// The store of what belongs to the device rather than the player; in memory unless it is given a file.
/// </summary>
public sealed class PreferenceStore(StoreFile? file) : KeyStore(file)
{
    public PreferenceStore() : this(null)
    {
    }
}

/// <summary>The device's preferences: never carried by the cloud save, cleared by a device wipe.</summary>
public static class Prefs
{
    public static PreferenceStore Store => Host.Current.Use<PreferenceStore>();

    public static bool Has<T>(SaveKey<T> key) where T : notnull => Store.Has(key.Name);

    public static T Get<T>(SaveKey<T> key, T whenAbsent) where T : notnull => Store.Get(key, whenAbsent);

    public static void Set<T>(SaveKey<T> key, T value) where T : notnull => Store.Set(key, value);

    public static void Delete<T>(SaveKey<T> key) where T : notnull => Store.Delete(key.Name);
}
