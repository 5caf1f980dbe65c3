/*
 * Lays out the victory page and hands its labels, bars and buttons to a ScoreMenuController, which
 * works the numbers. GoalCard builds a card for each entry of Goal.All and returns the four parts
 * that Build passes on. Showing the view starts the count, and once it is hidden the counters are
 * reset.
 */
namespace Virida.Content;

/// <summary>The result of a won chapter: three dials for the goals, and the score counting up.</summary>
internal static class DigestScreen
{
    private static readonly Sprite Dial = new("Dial", 100f, 100f, pen =>
    {
        pen.Ring(50f, 50f, 45f, Color.White, 9f);
        // Twenty cuts, 18 degrees apart, close the circle at 360. The box is 1.6 wide from 49.2,
        // which centres it on 50, and it reaches from -2 to 12 to cut right through the ring.
        for (var gap = 0; gap < 20; gap++)
            pen.Turned(gap * 18f, 50f, 50f, turned => turned.Box(49.2f, -2f, 1.6f, 14f, Ink.Eraser));
    });

    public static void Build(SceneObject canvas, MenusController menus, LevelManager levels)
    {
        // The null stands where other pages pass their back action, so the player leaves by the
        // buttons below.
        var page = new Page(canvas, "Digest", Terms.Victory, null);
        var (content, rows) = (page.Content, new Rows(page.Content, gap: 20f));
        page.Title.Size = 92f;
        var chapter = content.Text(Terms.ChapterLine, rows.Next(80f), Lettering.Heading.In(Theme.Accent));

        // Zip is lazy, so ToArray builds the cards here and once. The order of Goal.All fixes the
        // indices used below: 0 for stars, 1 for enemies, 2 for damage.
        var goals =
            rows.Next(520f, cells: 3).Zip(Goal.All, (place, goal) => GoalCard(content.Card(place), goal)).ToArray();
        // The damage goal shows a shield where the others show a percentage, and its percent label
        // isn't passed to the controller.
        goals[2].Percent.Owner.Picture(Icons.Shield, At.Centre(96f, 96f), Theme.Text);

        var sum = content.Card(rows.Next(132f));
        var score = content.Panel(rows.Next(400f));
        score.Picture(Plates.Halo, At.Centre(900f, 300f), Theme.Gold.WithAlpha(0.14f));

        var onward = content.Button(
            Terms.Continue, At.BottomRow(190f, 160f, 40f), () => menus.showHide_LevelScoreDigest_View(false),
            ButtonKind.Primary, Icons.Map);
        var replay = content.Button(
            Terms.Replay, At.BottomRight(40f, 36f, 436f, Kit.ButtonHeight), levels.replayCurrentLevel,
            icon: Icons.Replay, sound: Sounds.Launch);
        // Copies Continue's state on each update, so Replay is held back for as long as Continue
        // is.
        replay.Owner.Animate((_, _) => replay.Interactable = onward.IsUsable);

        var digest = canvas.Add(new ScoreMenuController
        {
            chapterTitle = chapter.Owner.Get<LocalizedLabel>(),
            statsLumivoObjects = [.. goals.Select(goal => goal.Bar)],
            starsPercent_textMesh = goals[0].Percent,
            enemiesFallenPercent_textMesh = goals[1].Percent,
            stars_bonus_txt = goals[0].Bonus,
            fallenEnemies_bonus_txt = goals[1].Bonus,
            damageFree_bonus_txt = goals[2].Bonus,
            star_small_icon = goals[0].Icon,
            fallenEnemies_small_icon = goals[1].Icon,
            damageFree_small_icon = goals[2].Icon,
            LevelBaseScore_textMesh = sum.Write("", At.Fill(40f, 16f, 220f, 16f), Lettering.Name.Sized(46f).Left()),
            pts_txt = sum.Well(At.Right(20f, 0f, 170f, 96f)).Write("", At.Fill(), Lettering.Number.In(Theme.Gold)),
            LevelFinalScore_header = score.Write("", At.Row(48f, 60f, 60f), Lettering.Section.Sized(42f)),
            LevelFinalScore_textMesh =
                score.Write("", At.Row(124f, 150f, 40f), Lettering.Number.Sized(136f).In(Theme.Gold)),
            highScore_txt = score.Write("", At.BottomRow(48f, 56f, 60f), Lettering.Body.In(Theme.Muted)),
            scoreCountSFXSsrc = content.Add(new AudioSource { Sound = Sounds.ScoreCount }),
            first_ContinueButton = onward,
            backButton = content.Button(
                Terms.MainMenu, At.BottomLeft(40f, 36f, 436f, Kit.ButtonHeight), levels.ExitToMainMenu,
                icon: Icons.Home),
        });
        page.View.Showing += digest.startProcessingNumbers;
        // Resets on Hidden rather than Hiding, so the figures stay put while the view goes away.
        page.View.Hidden += digest.resetScoresCountersValues;
        menus.ScoreDigest_UIView = page.View;
    }

    private static (Image Bar, Label Percent, Image Icon, Label Bonus) GoalCard(SceneObject card, Goal goal)
    {
        card.Text(goal.ShortTerm, At.Row(20f, 84f, 14f), Lettering.Button.Sized(34f));
        var dial = card.Picture(Dial, At.Top(0f, 118f, 252f, 252f), Theme.Muted.WithAlpha(0.2f)).Owner;
        // The bright copy fills clockwise over the dim one, whose uncovered part shows what is
        // still missing.
        var bar = dial.Picture(Dial, At.Fill(), Theme.Accent);
        (bar.FillDirection, bar.OutlineAlpha, bar.OutlineGlow) = (FillDirection.Clockwise, 0.6f, 8f);
        var reward = card.Well(At.BottomRow(22f, 92f, 22f));
        var icon = reward.Picture(goal.Icon, At.Left(20f, 0f, 52f, 52f));
        var bonus = reward.Write("", At.Fill(80f, 8f, 12f, 8f), Lettering.Number.Sized(42f));
        // The icon's colour doubles as the unlocked flag. The match must be exact, so an icon in a
        // slightly different shade leaves the bonus muted.
        reward.Animate((_, _) => bonus.Color = icon.Color == LevelManager.unlockedColor
            ? Theme.Gold
            : Theme.Muted.WithAlpha(0.45f));
        // A margin of 36 on both sides leaves 252 - 72 = 180 for the percentage inside the ring.
        return (bar, dial.Write("", At.Fill(36f), Lettering.Number.Sized(62f)), icon, bonus);
    }
}
