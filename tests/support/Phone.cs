using Microsoft.Data.Sqlite;

namespace Virida.Tests;

/// <summary>
/// One install of the game, running in its menus, with its own data and a services file that it shares.
/// </summary>
public sealed class Phone : IDisposable
{
    private const float FramesPerSecond = 60f;

    private readonly string services;

    /// <summary>A phone that is new has been through its first run and the consent chain.</summary>
    public Phone(TempFolder folder, string name, int? stars = null, Action? prepare = null)
    {
        services = folder["services.db"];
        Device = folder[Path.Combine(name, "virida-device")];
        DataFolder.Open(Host, folder[name], services, useWorker: false);
        ViridaGame.Install(Host);
        if (!Save.Has(SaveKeys.isFirstGameRun))
        {
            PreparedSave.FirstRun();
            Adverts.SetConsent(false);
        }
        if (stars is { } wallet)
            Stars = wallet;
        prepare?.Invoke();
        Host.Open(0);
        Host.Step();
    }

    public Host Host { get; } = new();

    public string Device { get; }

    public GoogleServicesHandler Hub => GoogleServicesHandler.instance;

    public MenusController Menus => Hub.menusController;

    public int Stars
    {
        get => Save.Get(SaveKeys.CollectedStarsSum);
        set => Save.Set(SaveKeys.CollectedStarsSum, value);
    }

    /// <summary>The title of the info pop-up, while it is up.</summary>
    public string? Info => Menus.GlobalInfo_UIPOPUP.IsShown ? Menus.GlobalInfo_UIPOPUP_title.Text : null;

    public IEnumerable<NoticeKind> Notices => Overlays.Current.Notices.Select(notice => notice.Kind);

    /// <summary>The one cloud save in the services file, read and written behind the game's back.</summary>
    public string CloudText
    {
        get => (string?)Sql("SELECT value FROM cloud") ?? "";
        set => Sql("UPDATE cloud SET value = $text", value);
    }

    /// <summary>Plays, and waits for the disk to catch up.</summary>
    public void Play(float seconds = 3f)
    {
        Host.Advance(seconds, FramesPerSecond);
        Save.Store.Commit().Wait();
    }

    public void FlipSignInSwitch() => Menus.GooglePlayServices_Switch.IsOn = !Menus.GooglePlayServices_Switch.IsOn;

    /// <summary>Flips the switch and picks the profile; what follows takes a few seconds of play.</summary>
    public void BeginSignIn(string name)
    {
        FlipSignInSwitch();
        Host.Step();
        (Overlays.Current.Open as SignInPrompt)?.Answer(Profile.Named(name));
    }

    public void SignIn(string name)
    {
        BeginSignIn(name);
        Play();
    }

    public void Upload()
    {
        Hub.settingsBackBtn_UpdateSaveFile();
        Play(1f);
    }

    public void Dispose() => Host.Dispose();

    private object? Sql(string statement, string text = "")
    {
        using var connection = new SqliteConnection($"Data Source={services};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        command.Parameters.AddWithValue("$text", text);
        return command.ExecuteScalar();
    }
}
