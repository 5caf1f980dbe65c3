/*
 * Plays through the main menu as a player would: the questions at a first start, options, quality
 * presets, languages, sharing, sign-in, review prompt and vibration. Open loads the menu scene,
 * and calling it twice in one test stands for the next start of the game, which must find what the
 * first one saved. OpenOptions writes a first-run save before it opens, so it belongs at the
 * beginning of a test only. Results are read both from the save and from what the player would
 * see, hear or feel.
 */
namespace Virida.Tests;

public sealed class MenusControllerTests : IDisposable
{
    private readonly Host host = new();

    public MenusControllerTests() => ViridaGame.Install(host);

    private static MenusController Menus => Camera.Main!.Owner.Get<MenusController>();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(Terms.Yes, true)]
    [InlineData(Terms.No, false)]
    public void A_new_player_answers_the_chain_once_and_cannot_get_round_it(string answer, bool analytics)
    {
        Open();
        // The chain is two notices, two questions that get the same answer here, and an offer that
        // is declined. Play must be out of reach before each press, so no step can be skipped.
        foreach (var button in new[] { Terms.Continue, Terms.Continue, answer, answer, Terms.NotNow })
        {
            Assert.Null(Finger.Reachable(Terms.Play));
            Finger.Press(button);
        }
        Assert.Equal(analytics, Save.Get(SaveKeys.GoogleAnalytics));
        // The default volume of 0.75 comes to 20 · log10(0.75), about -2.5 dB.
        Assert.Equal(-2.5f, Audio.Decibels(MixerLevel.MusicVol), 0.01f);
        // Adverts are not started the moment the chain ends but within the next 5 s, whichever
        // answer was given.
        Assert.False(Adverts.IsInitialized);
        host.Advance(5f);
        Assert.True(Adverts.IsInitialized);

        Open();
        // With no patience the button has to be reachable at once, which shows that the chain did
        // not come back.
        Finger.Press(Terms.Options, patience: 0f);
        Finger.Press(Terms.AdvertsTitle);
        Finger.Press(Terms.No);
        // Changing the advert answer from the options must not bring the rest of the chain with
        // it.
        Assert.DoesNotContain(Scenes.AllComponents<Popup>(), popup => popup.IsShown);
    }

    [Fact]
    public void A_fresh_install_starts_with_the_first_chapter_the_health_upgrade_and_the_default_settings()
    {
        Open();

        var upgrades = Save.Get(SaveKeys.UpgradeDataDB);
        Assert.Equal(
            [Upgrade.Health], Enum.GetValues<Upgrade>().Where(upgrade => upgrades[(int)upgrade].UpgradeEnabled));
        Assert.All(upgrades, record => Assert.Equal(
            (1, 0f, 0), (record.CurrentUpgradeLevel, record.barValue, record.currentUnlockedUpgIndex)));
        // Eleven chapters are stored and only the first is open.
        Assert.Equal([true, .. new bool[10]], Save.Get(SaveKeys.Level_DataDB).Select(chapter => chapter.Level_enabled));
        Assert.Equal(new bool[WorkshopMenuController.UpgradeData.Count], Save.Get(SaveKeys.FullyUpgradedStatus));
        Assert.Equal(
            (1, GameModes.Normal, 0),
            (Save.Get(SaveKeys.HighestLevelReached), Save.Get(SaveKeys.Level_Mode), Save.Get(SaveKeys.CollectedStarsSum)));
        foreach (var weapon in new[] { Upgrade.Missiles, Upgrade.Laser, Upgrade.Shield, Upgrade.Barrage })
        {
            var charges = SaveKeys.Charges(weapon);
            // The entries must be missing altogether; a stored zero would fail as well. The
            // weapon's name is the message, as the loop would otherwise not tell which one failed.
            Assert.False(Save.Has(charges.Max) || Save.Has(charges.Held) || Save.Has(charges.Value), $"{weapon}");
        }

        Assert.Equal(
            (0.75f, 0.75f, 0, 2, 2, 1),
            (Save.Get(SaveKeys.MusicVol), Save.Get(SaveKeys.SFXVol), Save.Get(SaveKeys.gfxSliderVal),
                Save.Get(SaveKeys.ControlMode), Save.Get(SaveKeys.QualityPresetIndex), Save.Get(SaveKeys.FPSIndex)));
        Assert.Equal(
            (true, true, true, true, true, false, false, false, false),
            (Save.Get(SaveKeys.Vibration), Save.Get(SaveKeys.HBAO), Save.Get(SaveKeys.Shadows),
                Save.Get(SaveKeys.CamShake), Save.Get(SaveKeys.Bloom), Save.Get(SaveKeys.relaxedMode),
                Save.Get(SaveKeys.BulletTime), Save.Get(SaveKeys.forceQuitOnSignOut), Save.Get(SaveKeys.CanUpdateCloud)));
    }

    [Fact]
    public void Options_act_at_once_and_are_there_at_the_next_start()
    {
        OpenOptions();
        // The swipes are long enough to reach the ends of both sliders, which gives the "0" and
        // "3" read after the second start.
        Finger.Swipe(Menus.MusicSlider.Owner, new Vector2(-400f, 0f));
        Finger.Swipe(Menus.gfxQltySlider.Owner, new Vector2(400f, 0f));
        Finger.Press(Terms.Effects);
        Finger.Press(Terms.SteerOffset);
        Finger.Press($"{Terms.Language} Forward");
        // A volume of zero has no finite value in decibels, so silence is negative infinity. The
        // press on the effects slider leaves it at 0.5, which is about -6.02 dB.
        Assert.Equal(float.NegativeInfinity, Audio.Decibels(MixerLevel.MusicVol));
        Assert.Equal(-6.02f, Audio.Decibels(MixerLevel.SFXVol), 0.05f);
        Assert.Equal(1.1f, Graphics.Downsampling);
        Finger.Press(Icons.Back.Name);

        // Languages are installed anew before the second opening, so Italian has to come back from
        // what was stored.
        Languages.Install(host);
        Open();
        Assert.Equal(("0", "3"), (Menus.MusicVolTxt.Text, Menus.gfxQltyTxt.Text));
        Assert.Equal(0.5f, Menus.SFXSlider.Value, 0.01f);
        Assert.False(Menus.ControlMode_Switch.IsOn);
        Assert.Equal(1, Save.Get(SaveKeys.ControlMode));
        Assert.Equal("Italian", Localization.CurrentLanguage);
    }

    [Fact]
    public void A_preset_decides_the_picture_and_the_settings_are_there_at_the_next_start()
    {
        Open();
        // There is no prepared save here, so the questions of a first start must be answered
        // before Settings can be reached.
        Array.ForEach([Terms.Continue, Terms.Continue, Terms.No, Terms.No, Terms.NotNow, Terms.Settings], name => Finger.Press(name));
        Assert.Equal((2, 1, 60), (Save.Get(SaveKeys.QualityPresetIndex), Save.Get(SaveKeys.FPSIndex), Screen.TargetFrameRate));
        Assert.True(Save.Get(SaveKeys.Bloom) && Save.Get(SaveKeys.Shadows) && Save.Get(SaveKeys.HBAO) && Save.Get(SaveKeys.Vibration));

        // The lowest preset turns bloom off; "High" leaves it so, while it brings the shadows back.
        foreach (var (preset, frameRate, shadows) in new[] { (0, 30, false), (2, 60, true) })
        {
            Finger.Press(Terms.QualityPreset);
            Finger.Press($"Option {preset}");
            Assert.Equal((preset, frameRate), (Save.Get(SaveKeys.QualityPresetIndex), Screen.TargetFrameRate));
            // Shadows and HBAO go off and on together with the preset, while bloom stays off once
            // the lowest preset has cleared it.
            Assert.Equal((false, shadows, shadows), (Save.Get(SaveKeys.Bloom), Save.Get(SaveKeys.Shadows), Save.Get(SaveKeys.HBAO)));
        }
        // Each press flips a switch once from its default: slow motion and relaxed mode go on,
        // camera shake and vibration go off.
        Array.ForEach([Terms.SlowMotion, Terms.RelaxedMode, Terms.CameraShake, Terms.Vibration], name => Finger.Press(name));

        Open();
        Finger.Press(Terms.Settings, patience: 0f);
        var workshop = Scenes.FindComponent<WorkshopMenuController>()!;
        Assert.Equal((2, "hdr off"), (workshop.QualityPreset_dropDown.Value, workshop.HDR_Status.Text));
        // The toggles are listed in the order of the expected values: bloom, slow motion, relaxed
        // mode, camera shake, vibration.
        Assert.Equal(
            [false, true, true, false, false],
            new[] { workshop.bloom_Toggle, workshop.bulletTime_Toggle, workshop.relaxedMode_Toggle, workshop.camShake_Toggle, workshop.vibration_Toggle }.Select(toggle => toggle.IsOn));
        Assert.True(Save.Get(SaveKeys.BulletTime) && Save.Get(SaveKeys.relaxedMode) && !Save.Get(SaveKeys.CamShake));
    }

    [Fact]
    public void Each_swipe_of_the_language_picker_rewrites_every_text_in_sight()
    {
        OpenOptions();
        var translations = host.Use<Translations>();
        var pager = Scenes.AllComponents<LevelManager>().Single().languageScrollSnap;
        // The picker starts on the first language, so the loop skips it and each swipe must land
        // on the next in the list.
        foreach (var language in Languages.All.Skip(1))
        {
            // The old texts have to be gathered before the swipe, because it changes the current
            // language.
            var before = translations.TableOf(translations.Current).Values.ToHashSet();
            Finger.Swipe(pager.Owner, new Vector2(-400f, 0f));
            Assert.Equal(language, translations.Current);

            // Labels hold right-to-left text in its fixed form, so the table's texts go through
            // the same step before they are compared.
            var now = translations.TableOf(language).Values.Select(text => RightToLeft.Fix(text)).ToHashSet();
            // A visible label is stale if it shows a text of the old language that the new one
            // does not have too. Words spelt alike in both are therefore no failure.
            var stale = Scenes.AllComponents<Label>()
                .Where(label => label.Enabled && label.Owner.IsActive)
                .Select(label => label.Text)
                .Where(text => before.Contains(text) && !now.Contains(text));
            Assert.Empty(stale);
        }
    }

    [Fact]
    public void Arabic_goes_to_the_clipboard_in_reading_order_and_its_notice_is_drawn_fixed()
    {
        PreparedSave.ForRun(1, GameModes.Normal);
        Localization.CurrentLanguage = "Arabic";
        Open();
        Finger.Press(Icons.Share.Name);

        var shared = host.Use<Shell>().Copied!;
        Assert.StartsWith(Localization.Raw(Terms.HeyShare), shared);
        // The copied text still needs the fix, which shows that it left in reading order. The
        // label below is compared with Localization.Text instead of Raw, as the notice is drawn in
        // its fixed form.
        Assert.True(RightToLeft.NeedsFix(shared));
        Assert.Contains(Scenes.AllComponents<Label>(), label => label.Enabled && label.Owner.IsActive &&
            label.Text == Localization.Text(Terms.NoticeCopied));
    }

    [Theory]
    [InlineData(true, Terms.Understood)]
    [InlineData(false, Terms.Cancel)]
    public void The_sign_in_switch_stays_off_until_someone_has_signed_in(bool offline, string dismissal)
    {
        Backend.Current.Offline = offline;
        OpenOptions();
        // The second attempt shows that a failed or cancelled sign-in leaves the switch usable and
        // still off.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Finger.Press(Terms.SignIn, patience: 15f);
            Finger.Press(dismissal);

            Assert.False(Menus.GooglePlayServices_Switch.IsOn);
            Assert.True(Menus.service_Off_txt_GO.IsActive);
            Assert.False(Save.Get(SaveKeys.forceQuitOnSignOut));
        }
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(8, 0)]
    public void A_review_is_asked_for_once_and_only_after_certain_chapters(int chapter, int prompts)
    {
        // The menus are opened with a save prepared for this chapter, the only difference between
        // the two cases.
        PreparedSave.ForRun(chapter, GameModes.Normal);
        Open();
        var asked = 0;
        for (var visit = 0; visit < 2; visit++)
        {
            Menus.showRateMyGameAfterStartUpCompletion();
            // The count covers both visits, so chapter 7 must ask on one of them and stay quiet on
            // the other. Where nothing is open, the cast on the next line gives null and no answer
            // is sent.
            asked += Overlays.Current.Open is DialogPrompt ? 1 : 0;
            (Overlays.Current.Open as DialogPrompt)?.Answer(1);
        }
        Assert.Equal(prompts, asked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_device_shakes_only_when_vibration_is_on(bool on)
    {
        PreparedSave.FirstRun();
        // Set after FirstRun, which writes a save of its own, and before the menus open.
        Save.Set(SaveKeys.Vibration, on);
        Open();
        Menus.HeavyImpactHaptic();
        Menus.GameOverHaptic();

        Assert.Equal(on, host.Use<Vibrator>().Playing is not null);
    }

    [Fact]
    public void The_menus_keep_inside_the_safe_area()
    {
        host.Display.SafeArea = (new Vector2(0f, 0.05f), new Vector2(1f, 0.9f));
        OpenOptions();

        // The back button's top edge must stay under 0.9 of the screen height, but no lower than
        // 0.85, so it hugs the safe area's edge.
        Assert.InRange(Finger.Reachable(Icons.Back.Name)!.Owner.Rect.InViewport.Max.Y, 0.85f, 0.9f);
    }

    private void Open()
    {
        host.Open(MenusScene.Index);
        // The wait gives the menus time to appear before a test presses or reads anything.
        host.Advance(0.4f);
    }

    private void OpenOptions()
    {
        // A first-run save keeps the opening questions away, so Options can be pressed directly.
        // It also replaces earlier settings, which is why tests of a second start call Open
        // instead.
        PreparedSave.FirstRun();
        Open();
        Finger.Press(Terms.Options);
    }
}
