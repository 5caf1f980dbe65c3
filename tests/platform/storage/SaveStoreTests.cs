/*
 * These tests cover the save store from typed keys down to the file: round trips, errors, failing
 * disks and damaged files. Open provides a new Host with a store on SavePath, and the static Save
 * then works on that store. Sessions are played as successive using blocks: what one sets must be
 * on disk once its host is disposed, for the next to read. FailingDisk stands between store and
 * file to break a write at a chosen step, and the notices queued in Overlays show what the player
 * would be told.
 */
using System.Globalization;

namespace Virida.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private static readonly SaveKey<int> Stars = new("stars");
    private static readonly SaveKey<int> Presses = new("presses");

    private readonly TempFolder folder = new();

    private string SavePath => folder[SaveStore.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_and_unknown_keys_come_back_under_a_decimal_comma_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // Under this culture 0.75 formats as "0,75", so a store that used the current culture
        // would write or read numbers wrongly.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        const string awkward = "tab\t\"quote\"\nsha256 ünï";
        try
        {
            using (Open())
            {
                PreparedSave.FirstRun();
                PreparedSave.Buy(Upgrade.Magnet, 14);
                PreparedSave.Pass(3, GameModes.Insane);
                Save.Set(SaveKeys.playerID, awkward);
                Save.Set(new SaveKey<Uri>("fromALaterBuild"), new Uri("https://example.org/"));
            }
            // This session changes another key, so the save is written anew and has to carry along
            // the values it never touched.
            using (Open())
                Save.Set(Stars, 1);

            using var host = Open();
            Assert.Equal(0.75f, Save.Get(SaveKeys.MusicVol));
            Assert.Equal(0.3f, Save.Get(SaveKeys.UpgradeDataDB)[(int)Upgrade.Magnet].barValue);
            // Chapters are passed by number from 1 but stored from index 0, so chapter 3 is at
            // index 2.
            Assert.True(Save.Get(SaveKeys.Level_DataDB)[2].PassLevel_Insane);
            Assert.Equal(awkward, Save.Get(SaveKeys.playerID));
            Assert.True(Save.Holds<Uri>("fromALaterBuild"));
            Assert.Equal(File.ReadAllText(SavePath), Save.Text);
        }
        finally
        {
            // The culture outlives the test on its thread, so it is put back even after a failure.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void An_absent_key_and_a_wrong_type_are_errors_that_name_the_key()
    {
        using var host = new Host();
        Assert.Contains("stars", Assert.Throws<SaveKeyException>(() => Save.Get(Stars)).Message);

        // The same name under another type: reading it as int must throw rather than convert 2f.
        Save.Set(Stars.As<float>(), 2f);
        Assert.Contains("stars", Assert.Throws<SaveKeyException>(() => Save.Get(Stars)).Message);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void A_disk_that_dies_at_any_step_of_a_write_leaves_a_whole_save(int stepsLeft, int expected)
    {
        // The first session leaves a whole save of 1s; the second tries to replace it with 2s on a
        // disk that fails after stepsLeft operations. Three successful steps are needed for the
        // new save to count: with 0, 1 or 2 the old pair comes back, with 3 the new one. Both keys
        // are compared together so that a mixture of old and new fails.
        using (Open())
            SetBoth(1);
        using (Open(new FailingDisk { StepsLeft = stepsLeft }))
            SetBoth(2);

        using var host = Open();
        Assert.Equal((expected, expected), (Save.Get(Stars), Save.Get(Presses)));
        Assert.Empty(Overlays.Current.Notices);
    }

    [Fact]
    public void A_failing_write_is_told_once_and_retried_until_it_lands()
    {
        // StepsLeft starts at 0, so the very first write fails.
        var disk = new FailingDisk();
        using var host = Open(disk);
        SetBoth(1);

        Play(host, seconds: 1);
        Assert.Equal(NoticeKind.SaveFailed, Overlays.Current.Notices.Dequeue().Kind);
        // Five more seconds of failure must add no second notice.
        Play(host, seconds: 5);
        Assert.Empty(Overlays.Current.Notices);

        // Nothing is set after the disk recovers, so the file can match only if the store retries
        // by itself, within three seconds.
        disk.StepsLeft = 100;
        Play(host, seconds: 3);
        Assert.Equal(Save.Text, File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("altered")]
    public void A_damaged_save_is_set_aside_and_the_backup_used(string damage)
    {
        // Two sessions are needed: the second leaves 77777 in the save and moves 1 into the
        // backup.
        foreach (var value in new[] { 1, 77777 })
        {
            using (Open())
                SetBoth(value);
        }
        var text = File.ReadAllText(SavePath);
        // The altered case swaps digits for as many others, so the text keeps its length and form
        // and the damage shows only in its content.
        text = damage switch { "empty" => "", "truncated" => text[..^10], _ => text.Replace("77777", "99999") };
        File.WriteAllText(SavePath, text);

        using (Open())
        {
            Assert.Equal(1, Save.Get(Stars));
            Assert.Equal(NoticeKind.SaveRestored, Overlays.Current.Notices.Single().Kind);
        }

        Assert.Equal(text, File.ReadAllText(SavePath + ".damaged-1"));
        // A second opening must be quiet, which proves that the restored save was itself left in
        // good order.
        using var host = Open();
        Assert.Equal(1, Save.Get(Stars));
        Assert.Empty(Overlays.Current.Notices);
    }

    [Fact]
    public void With_the_backup_damaged_too_both_are_kept_and_the_player_is_told()
    {
        File.WriteAllText(SavePath, "first");
        File.WriteAllText(SavePath + ".backup", "second");
        // This name is already taken, so the newly damaged files must find other names instead of
        // overwriting it.
        File.WriteAllText(SavePath + ".damaged-1", "from an earlier day");

        using (Open())
            Assert.Equal(NoticeKind.SaveLost, Overlays.Current.Notices.Single().Kind);

        // Sorted because the order in which a directory lists its files is not fixed.
        var kept = Directory.GetFiles(folder.Root, "*.damaged-*").Select(File.ReadAllText).Order();
        Assert.Equal(["first", "from an earlier day", "second"], kept);
    }

    private static void SetBoth(int value)
    {
        Save.Set(Stars, value);
        Save.Set(Presses, value);
    }

    private static void Play(Host host, int seconds)
    {
        for (var frame = 0; frame < seconds * 10; frame++)
        {
            // Waiting for the commit settles its success or failure before the frame runs, so the
            // outcome doesn't hang on thread timing. Ten frames of 0.1 make one second.
            Save.Store.Commit().Wait();
            host.Step(0.1f);
        }
    }

    private Host Open(IDisk? disk = null)
    {
        var host = new Host();
        host.Provide(new SaveStore(new StoreFile(SavePath, disk ?? new Disk())));
        return host;
    }

    /// <summary>
    /// Works for so many writes and renames, then fails for good; a failing write leaves half its text.
    /// </summary>
    private sealed class FailingDisk : IDisk
    {
        private readonly Disk disk = new();

        /// <summary>
        /// Volatile because the test changes it while the store may be writing from another thread.
        /// </summary>
        public volatile int StepsLeft;

        public string? Read(string path) => disk.Read(path);

        public bool Exists(string path) => disk.Exists(path);

        public void Write(string path, string text)
        {
            // Half the text is written before Step throws, as a disk filling up would leave it.
            // Rename calls Step first, so a failing rename changes nothing.
            disk.Write(path, StepsLeft > 0 ? text : text[..(text.Length / 2)]);
            Step();
        }

        public void Rename(string from, string to)
        {
            Step();
            disk.Rename(from, to);
        }

        /// <summary>
        /// At 0 the throw comes before the assignment, so the count stays 0 and later steps fail
        /// too until a test raises it.
        /// </summary>
        private void Step() => StepsLeft = StepsLeft > 0 ? StepsLeft - 1 : throw new IOException("The disk is full.");
    }
}
