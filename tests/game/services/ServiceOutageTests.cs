/*
 * Breaks the services in the middle of a sign-in, restore, upload or sign-out, and checks that the
 * player is told and that 500 stars survive. Begin returns a phone with its exchange under way,
 * Break spoils the services file or the connection, and the check looks at the screen while the
 * outage lasts. The repair must run before the phone is opened again, because that second start
 * has to find the stars both on the phone and in the cloud.
 */
using Microsoft.Data.Sqlite;

namespace Virida.Tests;

/// <summary>The services fail at one moment after another of each exchange with them.</summary>
public sealed class ServiceOutageTests
{
    private const int Progress = 500;

    public enum Exchange
    {
        FirstUpload,
        Restore,
        Upload,
        SignOut,
    }

    public enum Outage
    {
        Offline,
        Corrupt,
        Missing,
        Locked,
    }

    public static TheoryData<Exchange, Outage, float[]> Cases()
    {
        // Four exchanges with three outages and eight moments make 96 runs, and the locked file
        // adds one.
        var cases = new TheoryData<Exchange, Outage, float[]>();
        foreach (var exchange in Enum.GetValues<Exchange>())
        {
            foreach (var outage in new[] { Outage.Offline, Outage.Corrupt, Outage.Missing })
                cases.Add(exchange, outage, [0f, 0.05f, 0.1f, 0.35f, 0.5f, 0.55f, 0.6f, 0.85f]);
        }
        // Each request waits a real second for the lock, so one moment has to do.
        cases.Add(Exchange.SignOut, Outage.Locked, [0.35f]);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_outage_is_told_hangs_nothing_and_loses_no_progress(Exchange exchange, Outage outage, float[] moments)
    {
        foreach (var moment in moments)
        {
            // Each moment gets a fresh folder, so no failure leaves traces for the next.
            using var folder = new TempFolder();
            using (var phone = Begin(exchange, folder))
            {
                phone.Play(moment);
                var repair = Break(outage, folder["services.db"]);
                phone.Play(2f);
                CheckDuringOutage(phone, exchange, moment);
                repair();
            }

            using var next = new Phone(folder, "a");
            next.Play();
            // The outage may have left the phone signed out; signing in again must then bring the
            // stars back from the cloud.
            if (!Account.IsAuthenticated)
                next.SignIn("Ada");
            Assert.True(next.Stars == Progress, $"Failing after {moment} s left {next.Stars} stars.");
            Assert.Contains($"CollectedStarsSum\tint\t{Progress}\n", next.CloudText);
        }
    }

    private static void CheckDuringOutage(Phone phone, Exchange exchange, float moment)
    {
        // Any other text, such as that of a wait, would mean that something still hangs after 2 s.
        Assert.Contains(phone.Info, new[] { null, "No connection" });
        // An outage at the very start must be told, except for a plain upload, which may fail
        // without a word.
        if (moment == 0f && exchange != Exchange.Upload)
            Assert.Equal("No connection", phone.Info);
        // A warning on the screen means that the sign-out was finished before the outage.
        // Otherwise it was called off, and the checks below require the phone to be as it was.
        if (exchange != Exchange.SignOut || phone.Menus.warning_UIPOPUP.IsShown)
            return;
        Assert.Equal(("No connection", Progress), (phone.Info, phone.Stars));
        Assert.True(Save.Get(SaveKeys.GoogleSignedIn));
        Assert.False(Save.Get(SaveKeys.forceQuitOnSignOut));
        Assert.Equal(GoogleServicesHandler.IsOnline, phone.Menus.GooglePlayServices_Switch.IsOn);
    }

    private static Phone Begin(Exchange exchange, TempFolder folder)
    {
        if (exchange == Exchange.Restore)
        {
            // Disposed at the end of this block, before the phone under test opens, and leaves the
            // 500 stars in the cloud.
            using var other = new Phone(folder, "b", Progress);
            other.SignIn("Ada");
        }

        var phone = new Phone(folder, "a", exchange == Exchange.FirstUpload ? Progress : 0);
        phone.BeginSignIn("Ada");
        // For these two the sign-in is itself the exchange, so it is handed over unfinished.
        if (exchange is Exchange.FirstUpload or Exchange.Restore)
            return phone;

        phone.Play();
        // Set only after the sign-in has ended, so the stars exist on this phone alone until the
        // exchange carries them to the cloud.
        phone.Stars = Progress;
        if (exchange == Exchange.Upload)
            phone.Hub.settingsBackBtn_UpdateSaveFile();
        else
            phone.FlipSignInSwitch();
        return phone;
    }

    /// <summary>Starts the outage and returns what ends it.</summary>
    private static Action Break(Outage outage, string file)
    {
        // Read before anything is spoilt, so the repair can put back exactly what was there.
        var sound = File.ReadAllBytes(file);
        switch (outage)
        {
            case Outage.Offline:
                Backend.Current.Offline = true;
                return () => { };
            case Outage.Corrupt:
                File.WriteAllText(file, new string('?', 5000));
                return () => File.WriteAllBytes(file, sound);
            case Outage.Missing:
                // As when the drive that held it is gone: nothing can be made in its place.
                File.Delete(file);
                // A folder of the same name keeps SQLite from making a new file, so the repair has
                // to remove it before it writes the old bytes.
                Directory.CreateDirectory(file);
                return () =>
                {
                    Directory.Delete(file);
                    File.WriteAllBytes(file, sound);
                };
            default:
                // The open transaction holds the write lock. Without pooling, disposing the
                // connection really closes it, which rolls the transaction back and frees the
                // file.
                var rival = new SqliteConnection($"Data Source={file};Pooling=false");
                rival.Open();
                rival.BeginTransaction();
                return rival.Dispose;
        }
    }
}
