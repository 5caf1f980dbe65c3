/*
 * Follows a save between phones and the cloud through sign-in, upload, restore, sign-out and
 * wiping. A Phone is a running game on a device folder inside the shared temporary folder: two
 * names are two devices with one services file between them, and the same name opened again is a
 * restart. The tests run one Phone at a time and dispose it before the next, because Save, Account
 * and Backend are static and speak for the game that is running. Requests are answered over time,
 * so Play has to pass before their results are checked.
 */
namespace Virida.Tests;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so neither devices nor cloud data carry over.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Progress_made_on_one_phone_is_restored_on_another_and_its_own_is_set_aside()
    {
        SignedInEarlier("a", stars: 500);

        using var phone = new Phone(folder, "b", stars: 7, () => Save.Set(SaveKeys.GoogleAnalytics, false));
        // The name differs in case from the one that made the profile, and must still lead to it.
        phone.SignIn("ada");

        Assert.Equal(500, phone.Stars);
        // The cloud copy was saved with consent given, so this shows that the phone's own choice
        // outlives the restore.
        Assert.False(Save.Get(SaveKeys.GoogleAnalytics));
        Assert.Null(phone.Info);
        Assert.True(phone.Menus.GooglePlayServices_Switch.IsOn);
        // The 7 stars that lost to the cloud's 500 must still be found in exactly one file that
        // was set aside.
        Assert.Contains(
            "CollectedStarsSum\tint\t7\n", File.ReadAllText(Directory.GetFiles(phone.Device, "*.replaced-*").Single()));
    }

    [Fact]
    public void Progress_made_offline_survives_the_next_sign_in_and_reaches_the_cloud()
    {
        SignedInEarlier("a", stars: 500);

        // The 500 in the cloud came from this same phone, so the later 900 may replace them; from
        // another phone they would be restored instead.
        using var phone = new Phone(folder, "a", stars: 900);
        phone.Play();

        Assert.Equal(900, phone.Stars);
        Assert.Equal(Save.Text, phone.CloudText);
    }

    [Fact]
    public void An_upload_at_time_scale_0_in_a_chapter_counts_as_this_phones_own()
    {
        using (var phone = new Phone(folder, "a"))
        {
            phone.SignIn("Ada");
            // This scene has the handler but no menus, so the upload has to manage without them.
            phone.Host.Open(() => new SceneObject("Hub").Add(new GoogleServicesHandler()));
            (phone.Stars, Time.Scale) = (40, 0f);
            phone.Upload();
            Assert.Equal(Save.Text, phone.CloudText);
            // Changed after the upload, so the cloud still holds 40. If the upload had not been
            // noted as this phone's own, the restart would take the 40 for another phone's
            // progress and restore them.
            phone.Stars = 50;
        }

        using var again = new Phone(folder, "a");
        again.Play();
        Assert.Equal(50, again.Stars);
    }

    [Fact]
    public void No_upload_goes_over_a_copy_that_this_phone_has_not_seen()
    {
        using var phone = new Phone(folder, "a", stars: 999);
        phone.SignIn("Ada");
        phone.Stars = 1234;
        // Borrows this phone's save to write a valid text with 1234 stars, and puts it into the
        // cloud directly, so that the phone knows nothing of it. The next line takes the phone
        // back to 1 star.
        var othersCopy = phone.CloudText = Save.Text;
        phone.Stars = 1;

        phone.Upload();
        Assert.Equal("No connection", phone.Info);
        Assert.Contains(NoticeKind.CloudAhead, phone.Notices);

        // Signing out would erase the phone, and its upload is refused here, so the sign-out must
        // be called off with both copies untouched.
        phone.FlipSignInSwitch();
        phone.Play();
        Assert.True(Account.IsAuthenticated && phone.Menus.GooglePlayServices_Switch.IsOn);
        Assert.Equal((1, othersCopy), (phone.Stars, phone.CloudText));
    }

    /// <summary>
    /// The length decides only whether the player is told: 55 characters are passed over in
    /// silence, while 56 raise a notice and are kept in a file. In both cases the phone's own save
    /// then fills the cloud.
    /// </summary>
    [Theory]
    [InlineData(55, false)]
    [InlineData(56, true)]
    public void A_cloud_text_that_is_no_save_replaces_nothing(int length, bool isTold)
    {
        using (var earlier = new Phone(folder, "a"))
        {
            earlier.SignIn("Ada");
            earlier.CloudText = new string('x', length);
        }

        using var phone = new Phone(folder, "b", stars: 7);
        phone.SignIn("Ada");

        Assert.Equal((7, Save.Text), (phone.Stars, phone.CloudText));
        Assert.Equal(isTold, phone.Notices.Contains(NoticeKind.CloudSaveDamaged));
        Assert.Equal(isTold, File.Exists(Path.Combine(phone.Device, "SaveFile.gsv.cloud-1")));
    }

    [Fact]
    public void A_phone_that_lost_its_save_gets_it_back_rather_than_uploading_a_blank_one()
    {
        SignedInEarlier("a", stars: 500);
        foreach (var file in Directory.GetFiles(folder["a/virida-device"], "SaveFile*"))
            File.Delete(file);

        using var phone = new Phone(folder, "a");
        phone.BeginSignIn("Ada");
        // Comes while the sign-in is still under way, when the blank save could overwrite the 500
        // stars in the cloud.
        phone.Upload();
        phone.Play();

        Assert.Equal(500, phone.Stars);
    }

    [Fact]
    public void A_deleted_services_file_is_made_anew_and_the_same_profile_fills_it()
    {
        SignedInEarlier("a", stars: 500);
        // The cloud's copy is gone with the file, so the 500 stars can only come from the phone.
        File.Delete(folder["services.db"]);

        using var phone = new Phone(folder, "a");
        phone.Play();

        Assert.Equal((500, Save.Text), (phone.Stars, phone.CloudText));
    }

    [Fact]
    public void Signing_out_erases_the_phone_and_signing_in_again_brings_everything_back()
    {
        using var phone = new Phone(folder, "a");
        phone.SignIn("Ada");
        // Not uploaded by the test, so the sign-out itself must send the 321 stars before it
        // erases the phone.
        phone.Stars = 321;

        phone.FlipSignInSwitch();
        phone.Play();
        Assert.True(phone.Menus.warning_UIPOPUP.IsShown);
        Assert.False(Account.IsAuthenticated || Directory.Exists(phone.Device));

        phone.Menus.hide_WarningUIPOPUP();
        phone.Play(1f);
        Assert.True(phone.Menus.langaugeSelectionUIPopUp.IsShown);
        // With the device folder erased, the game starts as on a new phone, from the choice of
        // language and with no stars.
        Assert.Equal(0, phone.Stars);

        phone.SignIn("Ada");
        Backend.Current.Offline = true;
        phone.Play();
        Assert.Equal(321, phone.Stars);
        // The restored copy was uploaded during a sign-out, and that sign-out's mark must not come
        // back with it.
        Assert.False(Save.Get(SaveKeys.forceQuitOnSignOut));
    }

    [Fact]
    public void A_sign_out_cut_short_by_closing_the_game_is_called_off()
    {
        using (var phone = new Phone(folder, "a", stars: 5))
        {
            phone.SignIn("Ada");
            // The game closes right after this, before a frame is played, so the sign-out is begun
            // but not carried out.
            phone.FlipSignInSwitch();
        }

        using var again = new Phone(folder, "a");
        again.Play();
        Assert.True(Account.IsAuthenticated);
        Assert.Equal(5, again.Stars);
    }

    [Fact]
    public void A_save_of_another_account_is_wiped_and_the_game_closes()
    {
        using var phone = new Phone(folder, "a", prepare: () => Save.Set(SaveKeys.playerID, "somebody else"));

        phone.BeginSignIn("Ada");
        Assert.True(phone.Host.AdvanceUntil(() => phone.Host.IsQuitting, 2f));

        Assert.False(Directory.Exists(phone.Device));
        // The foreign save must not reach Ada's cloud before it is wiped.
        Assert.Equal("", phone.CloudText);
    }

    [Fact]
    public void A_save_of_another_account_met_by_an_upload_at_time_scale_0_is_wiped_and_the_game_closes()
    {
        using var phone = new Phone(folder, "a");
        phone.SignIn("Ada");
        phone.Host.Open(() => new SceneObject("Hub").Add(new GoogleServicesHandler()));
        Save.Set(SaveKeys.playerID, "somebody else");
        // Game time stands still, so the wipe and the closing must not wait for it.
        Time.Scale = 0f;

        phone.Hub.updateSaveFileOnTheCloud(showDialog: false, signout: false, cleanSaveFile: false);
        Assert.True(phone.Host.AdvanceUntil(() => phone.Host.IsQuitting, 2f));
        Assert.False(Directory.Exists(phone.Device));
    }

    [Fact]
    public void A_sign_in_that_ends_after_the_menus_were_left_binds_the_save_to_nobody()
    {
        using (var phone = new Phone(folder, "a", stars: 77))
        {
            phone.FlipSignInSwitch();
            phone.Host.Step();
            // Leaves the menus while the prompt is still open, so the answer arrives where nothing
            // can tie the save to the account.
            phone.Host.Open(() => new SceneObject("Hub").Add(new GoogleServicesHandler()));
            (Overlays.Current.Open as SignInPrompt)!.Answer(Profile.Named("Ada"));
            phone.Play(1f);
            phone.Host.Open(MenusScene.Index);
            phone.Play();
            Assert.True(Account.IsAuthenticated);

            phone.Upload();
            phone.Play();
            // Neither the return to the menus nor an upload may bind the save afterwards; only the
            // next start takes it up and uploads it.
            Assert.False(Save.Has(SaveKeys.playerID));
        }

        using var again = new Phone(folder, "a");
        again.Play();
        Assert.False(again.Host.IsQuitting);
        Assert.Equal((77, Save.Text), (again.Stars, again.CloudText));
    }

    [Fact]
    public void The_developers_clear_empties_the_cloud_only_and_the_next_upload_fills_it()
    {
        using var phone = new Phone(folder, "a", stars: 5);
        phone.Hub.deleteSaveFileFromCloud();
        Assert.Equal("Error", phone.Info);

        phone.SignIn("Ada");
        phone.Hub.deleteSaveFileFromCloud();
        phone.Play(1f);
        Assert.Equal(("", 5), (phone.CloudText, phone.Stars));

        // An emptied cloud does not count as a copy that this phone has not seen, so the upload
        // goes through.
        phone.Upload();
        Assert.Equal(Save.Text, phone.CloudText);
    }

    [Fact]
    public void A_player_who_cancels_the_sign_in_is_not_asked_again()
    {
        using var phone = new Phone(folder, "a");
        // An empty name stands for a cancelled prompt.
        phone.SignIn(name: "");
        Assert.Null(phone.Info);

        phone.Host.Open(MenusScene.Index);
        phone.Play();
        Assert.Null(Overlays.Current.Open);
    }

    /// <summary>
    /// Disposes its phone on return, so the caller can open the next one with the progress already
    /// in the cloud.
    /// </summary>
    private void SignedInEarlier(string name, int stars)
    {
        using var phone = new Phone(folder, name, stars, () => Save.Set(SaveKeys.GoogleAnalytics, true));
        phone.SignIn("Ada");
    }
}
