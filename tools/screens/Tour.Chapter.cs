/*
 * Takes the tour through a run: Chapter goes from the title through pause, death and the map, and
 * Victory stages a win. The two are joined, as Chapter ends by starting the chapter again and
 * Victory works on that running chapter, so they must stay in this order.
 */
namespace Virida.Tools;

public static partial class Tour
{
    private static IEnumerable<string> Chapter()
    {
        yield return AWhileAfter("loading", Terms.Play, Terms.MapStart);
        Finger.AwaitScene();
        Host.Advance(1.6f);
        yield return "chapter-notice";

        Host.Advance(4f);
        Host.Touchscreen.TapWithTwoFingers();
        yield return AWhileAfter("slow-motion");
        yield return After("pause", Player.instance.dragScript.pause_Button_UI.Owner.Name);
        yield return After("leave-run", Terms.MainMenu);
        // Cancel turns down leaving and Resume ends the pause, so the same run goes on to the
        // death below.
        Finger.Press(Terms.Cancel);
        Finger.Press(Terms.Resume);

        LevelController.Instance.starsCollected = 37;
        Player.instance.completeDestruction();
        yield return AWhileAfter("death");
        yield return AWhileAfter("chapter-map", Terms.ChapterMap);
        yield return After("leave-map", Icons.Back.Name);
        Finger.Press(Terms.Cancel);
        Finger.Press(Terms.MapStart);
        Finger.AwaitScene();
    }

    // The win is staged; the screens that follow it are the real ones.
    private static IEnumerable<string> Victory()
    {
        Host.Advance(5f);
        // Multiplying before the integer division keeps the fraction: 12 stars give 48 / 5 = 9,
        // where 4 / 5 first would give 0.
        var level = LevelController.Instance;
        (level.starsCollected, level.fallenEnemiesCount) =
            (level.starsTotalNumOfLevel * 4 / 5, level.total_num_enemies);
        Player.baseScore = 12_480;
        Player.instance.Owner.SetActive(false);
        Player.instance.SaveProgress_AfterBossDefeat(1);
        Menus.credits_GO.SetActive(true);
        Host.Advance(4.2f);
        yield return "credits";
        Finger.Press(Terms.Continue);
        Host.Advance(1.3f);
        yield return "digest-counting";
        yield return AWhileAfter("digest");
    }

    /// <summary>
    /// Presses and waits before it returns the name, so the caller sees the screen 2.4 s on.
    /// Without presses it only waits.
    /// </summary>
    private static string AWhileAfter(string stop, params string[] presses)
    {
        After(stop, presses);
        Host.Advance(2.4f);
        return stop;
    }
}
