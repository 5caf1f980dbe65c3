namespace Virida.Platform;

/// <summary>How a synchronisation ended. The ticket is the one that starting it returned.</summary>
public readonly record struct SyncResult(int Ticket, bool Success, bool CloudIsAhead);

/// <summary>
/// The signed-in player's texts in the cloud. The device remembers the hash of each copy that it sent or accepted, and
/// a synchronisation that would write over any other copy fails: another device's progress is never lost that way.
/// </summary>
public sealed class Cloud : Facility
{
    /// <summary>The confirmed copy and the newest of those whose fate is unknown.</summary>
    private const int HashesKept = 16;

    private const string Unseen = "The cloud holds a copy that this device has not seen.";

    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> unsent = [];
    private int tickets;

    public event Action<SyncResult>? SynchronizeComplete;

    public static Cloud Current => Host.Current.Use<Cloud>();

    public static bool IsAvailable => Network.IsAvailable;

    /// <summary>The text as of the last synchronisation; empty when there is none.</summary>
    public static string Get(string key) => Current.fetched.GetValueOrDefault(key, "");

    /// <summary>Goes out with the next synchronisation, and is dropped if that fails.</summary>
    public static void Set(string key, string text) => Current.unsent[key] = text;

    /// <summary>Whether this device sent the fetched text, or has accepted it before.</summary>
    public static bool IsOwn(string key) => Prefs.Get(SeenKey(key), []).Contains(SaveText.Hash(Get(key)));

    /// <summary>The fetched text has been dealt with, so uploads may replace it.</summary>
    public static void Accept(string key) => Confirm(SeenKey(key), SaveText.Hash(Get(key)));

    /// <summary>Sends what was set, then fetches everything.</summary>
    public static int Synchronize()
    {
        var cloud = Current;
        var ticket = ++cloud.tickets;
        var uploads = cloud.unsent.Select(entry => Announce(entry.Key, entry.Value)).ToArray();
        cloud.unsent = [];
        // A copy must not reach the cloud before the device would know it again after a crash.
        var remembered = Prefs.Store.Commit();
        Account.Request((store, player) =>
        {
            remembered.Wait();
            return Exchange(store, player, uploads);
        }, answer => cloud.Finish(ticket, uploads, answer));
        return ticket;
    }

    /// <summary>Drops the local copies, and what was yet to be sent.</summary>
    public static void Forget() => (Current.fetched, Current.unsent) = ([], []);

    private static SaveKey<string[]> SeenKey(string key) => new($"cloud.{Account.LocalPlayer?.Id}.{key}");

    private static Upload Announce(string key, string text)
    {
        var upload = new Upload(key, text, SeenKey(key), Prefs.Get(SeenKey(key), []));
        string[] seen = [.. upload.Seen, upload.Hash];
        Prefs.Set(upload.SeenKey, seen.Length > HashesKept ? [seen[0], .. seen[2..]] : seen);
        return upload;
    }

    /// <summary>Keeps the hash, and those of uploads that started after it.</summary>
    private static void Confirm(SaveKey<string[]> key, string hash) =>
        Prefs.Set(key, [hash, .. Prefs.Get(key, []).SkipWhile(seen => seen != hash).Where(seen => seen != hash)]);

    private static Dictionary<string, string> Exchange(ServiceStore store, Profile player, Upload[] uploads)
    {
        var texts = store.Query("SELECT key, value FROM cloud WHERE player = $1",
            row => (row.GetString(0), row.GetString(1)), player.Id).ToDictionary();
        foreach (var (key, text, _, seen) in uploads)
        {
            if (texts.GetValueOrDefault(key) is { Length: > 0 } present && !seen.Contains(SaveText.Hash(present)))
                throw new RefusedException(Unseen);
            store.Register(player);
            store.Execute("INSERT OR REPLACE INTO cloud VALUES ($1, $2, $3)", player.Id, key, texts[key] = text);
        }
        return texts;
    }

    private void Finish(int ticket, Upload[] uploads, Answer<Dictionary<string, string>> answer)
    {
        if (answer.Succeeded)
        {
            fetched = answer.Value;
            // A device that was wiped in the meantime must go on knowing nothing.
            foreach (var upload in uploads.Where(upload => Prefs.Has(upload.SeenKey)))
                Confirm(upload.SeenKey, upload.Hash);
        }
        else
            Log.Warning($"Synchronisation failed: {answer.Error}");
        SynchronizeComplete?.Invoke(new SyncResult(ticket, answer.Succeeded, answer.Error == Unseen));
    }

    private sealed record Upload(string Key, string Text, SaveKey<string[]> SeenKey, string[] Seen)
    {
        public string Hash => SaveText.Hash(Text);
    }
}
