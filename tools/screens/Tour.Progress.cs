/*
 * Shows the map, workshop and settings twice, for a new player and for one far into the game.
 * NewProgress uses the save as the earlier legs left it. LateProgress keeps a copy of that save,
 * writes a veteran's progress over it, reopens the menus to show it, and puts the copy back at the
 * end, so that the chapter legs after it start from the new player's save.
 */
namespace Virida.Tools;

// The map, the workshop and the settings: first as a new player sees them, then far into the game.
public static partial class Tour
{
    /// <summary>Long enough for the map to come to rest.</summary>
    private const float Glide = 2f;

    private static IEnumerable<string> NewProgress()
    {
        yield return After("workshop-new", Terms.Workshop);
        yield return After("workshop-locked", $"Locked {Terms.OfUpgrade(Upgrade.Barrage)}");
        yield return After("settings", Terms.Ok, Icons.Back.Name, Terms.Settings);
        yield return After("settings-quality", Terms.QualityPreset);
        yield return After("settings-highest", "Option 4");
        Finger.Press(Icons.Back.Name);
        Finger.Press(Terms.Play);
        Host.Advance(Glide);
        yield return "map-new";
        Finger.Press(Icons.Back.Name);
    }

    private static IEnumerable<string> LateProgress()
    {
        var newPlayer = Save.Text;
        SaveVeteran();
        Host.Open(MenusScene.Index);
        yield return After("workshop", Terms.Workshop);
        // The second item only names the stops, such as workshop-offer-level and workshop-level.
        foreach (var (upgrade, name) in new[] { (Upgrade.MainGun, "level"), (Upgrade.Health, "maxed") })
        {
            yield return After($"workshop-offer-{name}", $"Buy {Terms.OfUpgrade(upgrade)}");
            Finger.Press(Terms.Yes);
            Host.Advance(0.5f);
            yield return $"workshop-{name}";
            Finger.Press(Terms.Continue);
        }

        Finger.Press(Icons.Back.Name);
        Finger.Press(Terms.Play);
        Host.Advance(Glide);
        yield return "map-east";
        yield return After("map-locked", "Locked chapter 11");
        Finger.Press(Terms.Ok);
        // Each chapter is pressed after the map has had 2 s to rest, since Finger.Press needs the
        // control within reach. The wait after the loop serves the last press.
        foreach (var chapter in new[] { 8, 7, 5, 4 })
        {
            Host.Advance(Glide);
            Finger.Press($"Chapter {chapter}");
        }
        Host.Advance(Glide);
        yield return After("map-mode", [.. Enumerable.Repeat($"Modes {Icons.Forward.Name}", 3)]);

        // The menus are opened again after the save is replaced, which also brings the tour back
        // to the title for the next leg.
        Save.Store.Replace(newPlayer);
        Host.Open(MenusScene.Index);
    }

    private static void SaveVeteran()
    {
        // Chapters 1 to 3 are won in four modes, 4 to 8 in three and 9 in two.
        for (var chapter = 1; chapter <= 9; chapter++)
            PreparedSave.Pass(chapter, [.. GameModes.All.Take(chapter switch { <= 3 => 4, <= 8 => 3, _ => 2 })]);
        // Runs after the wins are marked, because the inner loop gives medals only to modes whose
        // Passed is set.
        Save.Change(SaveKeys.Level_DataDB, chapters =>
        {
            foreach (var (index, chapter) in chapters.Index().Take(9))
            {
                // The index starts at 0, so chapter 1 scores 48,250 and chapter 9 scores 48,250 +
                // 8 * 9,130 = 121,290.
                chapter.Normal_Score = 48_250 + 9_130 * index;
                chapter.Level_AllModes_FinalScore = 5 * chapter.Normal_Score;
                // The first two modes get AllStars, and every third sum of index and place gets
                // DamageFree: chapter 1 in its first and fourth modes, chapter 2 in its third.
                foreach (var (place, mode) in GameModes.All.Index().Where(each => chapter[each.Item].Passed))
                    (chapter[mode].AllEnemies, chapter[mode].AllStars, chapter[mode].DamageFree) = (true, place < 2, (index + place) % 3 == 0);
            }
        });
        // An entry's position is its Upgrade value, so the order must follow the enum. The final 0
        // opens that upgrade without buying it.
        foreach (var (upgrade, presses) in ((int[])[53, 32, 27, 19, 38, 15, 7, 0]).Index())
            PreparedSave.Buy((Upgrade)upgrade, presses);
        Save.Set(SaveKeys.CollectedStarsSum, 6_480);
    }
}
