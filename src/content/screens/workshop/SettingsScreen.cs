/*
 * Builds the settings page and exposes its controls as properties, without deciding what they do.
 * WorkshopScreen passes those controls to the workshop controller, then calls Bind with that
 * controller. The two steps are needed because the controller is created from controls that must
 * already exist.
 */
namespace Virida.Content;

/// <summary>The quality preset with what follows from it, and the switches that change a run.</summary>
internal sealed class SettingsScreen
{
    /// <summary>
    /// Takes 24 + 400 = 424 from the right edge, within the 440 that the dropdown rows reserve.
    /// </summary>
    private static readonly At List = At.Right(24f, 0f, 400f, 88f);

    public SettingsScreen(View title)
    {
        Page = Page.Under(title, "Settings", Terms.Settings);
        var rows = new Rows(Page.Content);

        rows.Section(Terms.SettingsPicture);
        // The choices are made from QualityPreset.All in its order, so a choice's position is also
        // the preset's position there.
        Quality = rows.Option(Icons.Monitor, Terms.QualityPreset, 440f, height: 132f)
            .Dropdown(Terms.QualityPreset, List, optionsAreTerms: true, [.. QualityPreset.All.Select(preset => preset.Name)]);
        var note = Page.Content.Well(rows.Next(124f));
        note.Picture(Icons.Info, At.Left(32f, 0f, 58f, 58f), Theme.Gold);
        // Starts empty; the workshop controller receives this label as its overheat warning.
        Advice = note.Write("", At.Fill(120f, 8f, 24f, 8f), Lettering.Caption.Left().In(Theme.Gold));

        rows.Section(Terms.SetByPreset);
        FrameRate = rows.Option(Icons.Gauge, Terms.FrameRate, 440f)
            .Dropdown(Terms.FrameRate, List, optionsAreTerms: true, Terms.Fps30, Terms.Fps60, Terms.FpsTop);
        // Created with no choices, and marked as not being terms, so whatever is filled in later
        // is not treated as a key for translation.
        Resolution = rows.Option(Icons.Sliders, Terms.Resolution, 440f).Dropdown(Terms.Resolution, List, optionsAreTerms: false);
        var bloom = rows.Option(Icons.Sun, Terms.Bloom, 440f);
        // An inset of 190 keeps the text clear of the switch, which ends at 32 + 132 = 164.
        Hdr = bloom.Write("", At.Right(190f, 0f, 230f, 60f), Lettering.Section.Right().In(Theme.Muted));
        Bloom = bloom.Switch(Terms.Bloom, At.Right(32f, 0f, 132f, 68f));

        rows.Section(Terms.SettingsGame);
        // The handlers are null here because the controller does not exist yet; Bind adds them.
        Vibration = rows.Switch(Icons.Vibration, Terms.Vibration, null, Terms.AboutVibration);
        SlowMotion = rows.Switch(Icons.Hourglass, Terms.SlowMotion, null, Terms.AboutSlowMotion);
        RelaxedMode = rows.Switch(Icons.Leaf, Terms.RelaxedMode, null, Terms.AboutRelaxedMode);
        CameraShake = rows.Switch(Icons.Camera, Terms.CameraShake, null, Terms.AboutCameraShake);
    }

    public Page Page { get; }

    public Dropdown Quality { get; }

    public Dropdown FrameRate { get; }

    public Dropdown Resolution { get; }

    public Label Advice { get; }

    public Label Hdr { get; }

    public Toggle Bloom { get; }

    public Toggle Vibration { get; }

    public Toggle SlowMotion { get; }

    public Toggle RelaxedMode { get; }

    public Toggle CameraShake { get; }

    /// <summary>
    /// Call once, after the controller is created: a second call would subscribe the handlers again
    /// and run them twice per change. The dropdowns and the bloom switch are not bound here, only
    /// handed to the controller.
    /// </summary>
    public void Bind(WorkshopMenuController workshop, GoogleServicesHandler hub)
    {
        Vibration.Changed += workshop.enableVibrationToggle;
        SlowMotion.Changed += workshop.enableBulletTimeToggle;
        RelaxedMode.Changed += workshop.enableRelaxedMode;
        CameraShake.Changed += workshop.enableCamShake;
        Page.BackButton!.Clicked += hub.settingsBackBtn_UpdateSaveFile;
    }
}
