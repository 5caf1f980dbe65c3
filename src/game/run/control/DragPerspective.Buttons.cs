namespace Virida.Game;

public sealed partial class DragPerspective
{
    private const float ButtonFadeSeconds = 0.3f;
    private const int BarrageSlot = 0, MissileSlot = 1, LaserSlot = 2, ShieldSlot = 3, MiddleSlot = 4;

    // Where the shown buttons go, by how many there are.
    private static readonly int[][] Layouts =
    [
        [],
        [MiddleSlot],
        [MiddleSlot, BarrageSlot],
        [MiddleSlot, BarrageSlot, ShieldSlot],
        [BarrageSlot, MissileSlot, LaserSlot, ShieldSlot],
    ];

    /// <summary>The special-weapon buttons. Its first child holds them in slot order, and then a middle placeholder.</summary>
    public required SceneObject powerUpsButtons_GO;

    /// <summary>The boss has fallen: slow motion no longer brings the buttons up.</summary>
    public bool completelyDisablePowerUpButtons;

    private CanvasGroup powerUpsButtonsCanvasGroup = null!;
    private Tween? fadePowerUpsButtonsAlphaTweener;
    private LayoutRect[] buttons = [];
    private Vector2[] powerUpsButtonsLocations = [];
    private string level_mode = "";

    /// <param name="alphaValue">1 fades the group in; anything else fades it out.</param>
    public void fadePowerUpButtons(float alphaValue)
    {
        var fadesIn = alphaValue == 1f;
        powerUpsButtonsCanvasGroup.Alpha = fadesIn ? 0f : 1f;
        if (fadesIn)
            deactivatePowerUpButtons(false);
        FadeButtonGroup(alphaValue, ButtonFadeSeconds).OnComplete(() => deactivatePowerUpButtons(!fadesIn));
    }

    public void deactivatePowerUpButtons(bool deactivate)
    {
        powerUpsButtons_GO.SetActive(!deactivate);
        if (!deactivate)
            powerUpButtons_Manager();
    }

    /// <summary>Gathers the buttons that are shown around the middle of the group.</summary>
    public void powerUpButtons_Manager()
    {
        var shown = buttons.Take(MiddleSlot).Where(button => button.Owner.IsActiveSelf).ToArray();
        foreach (var (button, slot) in shown.Zip(Layouts[shown.Length]))
            button.AnchoredPosition = powerUpsButtonsLocations[slot];
    }

    public void completelyDeactivatePowerUpButtonsAtEndOfLevel()
    {
        fadePowerUpsButtonsAlphaTweener?.Kill();
        powerUpsButtons_GO.SetActive(false);
    }

    private void PrepareButtonGroup()
    {
        powerUpsButtonsCanvasGroup = powerUpsButtons_GO.Get<CanvasGroup>();
        FadeButtonGroup(1f, 0.5f);
    }

    private void SetUpButtons()
    {
        powerUpsButtons_GO.SetActive(false);
        var holder = powerUpsButtons_GO.Child(0);
        buttons = [.. Enumerable.Range(0, MiddleSlot + 1).Select(slot => holder.Child(slot).Get<LayoutRect>())];
        powerUpsButtonsLocations = Array.ConvertAll(buttons, button => button.AnchoredPosition);

        level_mode = Save.Get(SaveKeys.Level_Mode);
        if (level_mode != GameModes.NoWeapon)
            return;
        foreach (var slot in (int[])[BarrageSlot, MissileSlot, LaserSlot, MiddleSlot])
            buttons[slot].Owner.SetActive(false);
    }

    private Tween FadeButtonGroup(float alpha, float seconds)
    {
        fadePowerUpsButtonsAlphaTweener?.Kill();
        return fadePowerUpsButtonsAlphaTweener = powerUpsButtonsCanvasGroup.TweenAlpha(alpha, seconds).Linear();
    }
}
