/*
 * These tests run the data folder against a real file system: one process at a time may hold it, a
 * kill in mid-write must not spoil the save, and a wipe must stay within the device's own part.
 * Most go through Open, which attaches the folder to a fresh Host; the static Save, Adverts, Log
 * and Analytics then act on that host. Disposing the host closes the folder, so files are checked
 * after that where the final state matters.
 */
using System.Diagnostics;

namespace Virida.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_second_copy_is_refused_and_a_killed_one_leaves_a_whole_save()
    {
        for (var round = 0; round < 6; round++)
        {
            using var writer = Process.Start(new ProcessStartInfo("dotnet")
            {
                ArgumentList = { typeof(SaveChurn).Assembly.Location, "churn", folder.Root },
                RedirectStandardOutput = true,
            })!;
            try
            {
                // Blocks until the child has printed a line, so that it is at work before the
                // second open is tried; null means it ended without printing.
                Assert.NotNull(writer.StandardOutput.ReadLine());
                using var second = new Host();
                var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(second, folder.Root));
                Assert.Contains("already running", refusal.Message);
            }
            finally
            {
                // Kill only asks for the end, so the wait is needed before this process opens the
                // same folder. In the finally block, it also ends the child when an assertion
                // fails.
                writer.Kill();
                writer.WaitForExit();
            }

            using var host = Open();
            var stars = Save.Get(SaveKeys.CollectedStarsSum);
            // Stars and scores must agree, so a save mixing two moments would show here.
            Assert.All(Save.Get(SaveKeys.Level_DataDB), chapter => Assert.Equal(stars, chapter.Normal_Score));
            Assert.Empty(Overlays.Current.Notices);
        }
    }

    [Fact]
    public void A_wipe_erases_the_device_alone_and_nothing_pending_brings_it_back()
    {
        var outside = Directory.CreateDirectory(folder["photos"]).FullName;
        File.WriteAllText(Path.Combine(outside, "cat.png"), "");
        File.WriteAllText(folder["services.db"], "");
        Directory.CreateDirectory(folder["virida-device"]);
        // The link leads out of the device folder; a delete that followed it would take cat.png
        // along.
        Directory.CreateSymbolicLink(folder["virida-device/link"], outside);

        using (var host = Open())
        {
            PreparedSave.FirstRun();
            Adverts.SetConsent(true);
            host.Step();
            // Set with no step before the wipe, so it is still fresh when the wipe comes; neither
            // the next step nor the host's disposal may write it back.
            Save.Set(SaveKeys.CollectedStarsSum, 5);

            DataFolder.WipeDevice();
            host.Step();
            Assert.False(Save.Has(SaveKeys.isFirstGameRun) || Adverts.HasConsentAnswer);
        }

        Assert.False(Directory.Exists(folder["virida-device"]));
        Assert.True(File.Exists(folder["photos/cat.png"]) && File.Exists(folder["services.db"]));
    }

    [Fact]
    public void Analytics_write_only_between_their_start_and_their_end()
    {
        using (var host = Open())
        {
            Log.Error("too early");
            Assert.False(File.Exists(folder["logs/analytics.jsonl"]));
            Analytics.Start(result => Assert.Equal(DependencyStatus.Available, result));
            Log.Error("reported");
            Analytics.Shutdown();
            Log.Error("too late");
            host.Log.TakeErrors();
        }

        var reports = File.ReadAllText(folder["logs/analytics.jsonl"]);
        Assert.Contains("reported", reports);
        // Matches both "too early" and "too late", while the plain log must hold all three lines.
        Assert.DoesNotContain("too ", reports);
        Assert.Equal(3, File.ReadAllLines(folder["logs/virida.log"]).Length);
    }

    private Host Open()
    {
        var host = new Host();
        DataFolder.Open(host, folder.Root);
        return host;
    }
}
