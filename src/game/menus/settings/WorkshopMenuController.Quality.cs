/*
 * Applies a quality preset to the save, the screen and the locked controls.
 * processGraphicsSettings stores first-run defaults, selects the saved preset and sends it through
 * QualityDropdownItemSelected, the same path a player's choice takes. That path ends in
 * setWarningMessages, which sets frame rate, resolution and recommendation. The resolution list
 * should be filled by getSupportedResolutions_PopulateDropDown before this, since no resolution is
 * applied while it is empty.
 */
namespace Virida.Game;

// The quality preset, and the controls that only show what it chose.
public sealed partial class WorkshopMenuController
{
    private const int FirstPreset = 2;

    public required Dropdown QualityPreset_dropDown, FPS_dropDown, Resolution_dropDown;
    public required Toggle bloom_Toggle;
    public required Label HDR_Status, overheatWarning;

    private IReadOnlyList<(int Width, int Height)> resolutions = [];

    public void getSupportedResolutions_PopulateDropDown()
    {
        resolutions = Screen.Display.Resolutions;
        Resolution_dropDown.Options.Clear();
        // The options keep the order of the list, so one index serves both the dropdown and
        // ResolutionDropdownItemSelected.
        Resolution_dropDown.Options.AddRange(resolutions.Select(size => $"{size.Width}x{size.Height}"));
    }

    public void processGraphicsSettings(bool isFirstGameRun)
    {
        bloom_Toggle.Enabled = FPS_dropDown.Interactable = Resolution_dropDown.Interactable = false;
        if (isFirstGameRun)
        {
            Save.Set(SaveKeys.QualityPresetIndex, FirstPreset);
            Save.Set(SaveKeys.Bloom, true);
            Save.Set(SaveKeys.Vibration, true);
            Save.Set(SaveKeys.BulletTime, false);
        }
        // Set silently, because the next line calls the handler itself; with a notification the
        // preset would be applied twice.
        QualityPreset_dropDown.SetWithoutNotify(Save.Get(SaveKeys.QualityPresetIndex));
        QualityDropdownItemSelected(QualityPreset_dropDown);
        LoadGameToggles();
    }

    public void QualityDropdownItemSelected(Dropdown dropdown)
    {
        var preset = QualityPreset.All[dropdown.Value];
        // A preset with null bloom, such as High, takes over the saved switch, so it keeps
        // whatever the preset before it stored.
        bloom_Toggle.IsOn = preset.Bloom ?? Save.Get(SaveKeys.Bloom);
        bloomToggleStatus();
        Save.Set(SaveKeys.Bloom, bloom_Toggle.IsOn);
        Save.Set(SaveKeys.Shadows, preset.Shadows);
        Save.Set(SaveKeys.HBAO, preset.Shadows);
        Save.Set(SaveKeys.QualityPresetIndex, dropdown.Value);
        setWarningMessages(dropdown.Value, updateWarningOnly: false);
    }

    /// <summary>Shows whom a preset suits and, unless told not to, applies its frame rate and resolution.</summary>
    public void setWarningMessages(int index, bool updateWarningOnly)
    {
        // An index outside the list is ignored. The frame rate measurement also calls this, with
        // at most 3, and so applies a preset's frame rate and resolution without changing the
        // saved preset index.
        if (QualityPreset.All.ElementAtOrDefault(index) is not { } preset)
            return;
        if (!updateWarningOnly)
        {
            FPS_dropDown.SetWithoutNotify(preset.FrameRateOption);
            FPSDropdownItemSelected(preset.FrameRateOption);
            // With six resolutions, Lowest gets index 0, Medium and High 2, Very High 3 and
            // Highest 5.
            ResolutionDropdownItemSelected(calculateTargetResolution(preset.Name));
        }
        var warning = preset.RunsHot ? $":{Localization.Raw(Terms.OverheatingWarning)}" : "";
        Hub.Write(overheatWarning, RightToLeft.Fix(Localization.Raw(preset.Recommendation) + warning));
    }

    public void FPSDropdownItemSelected(int index)
    {
        // Options 1 and 2 both run at 60 frames but are saved as different values; only option 0
        // gives 30.
        Save.Set(SaveKeys.FPSIndex, index is 0 or 1 ? index : 2);
        Screen.TargetFrameRate = index == 0 ? 30 : 60;
    }

    /// <summary>The place in the list of resolutions that suits a preset, by its name.</summary>
    public int calculateTargetResolution(string resolutionType) => (resolutionType, resolutions.Count) switch
    {
        (Terms.Medium or Terms.High, >= 4 and var count) => count / 2 - 1,
        (Terms.High, 3) => 1,
        (Terms.VeryHigh, >= 4 and var count) => count / 2,
        (Terms.VeryHigh or Terms.Highest, >= 1 and var count) => count - 1,
        _ => 0,
    };

    public void ResolutionDropdownItemSelected(int index)
    {
        Resolution_dropDown.SetWithoutNotify(index);
        // calculateTargetResolution answers 0 for an empty list, which would be out of range
        // below.
        if (resolutions.Count == 0)
            return;
        Screen.Display.Resolution = resolutions[index];
        Log.Info($"Resolution Index = {index}");
    }

    public void bloomToggleStatus() => HDR_Status.Text = bloom_Toggle.IsOn ? "hdr on" : "hdr off";

    protected override void OnCreate()
    {
        QualityPreset_dropDown.Changed += _ => QualityDropdownItemSelected(QualityPreset_dropDown);
        FPS_dropDown.Changed += FPSDropdownItemSelected;
    }
}
