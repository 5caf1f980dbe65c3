/*
 * Lays out the pause page and fills in the fields of the MenusController through which other code
 * reaches its labels and resume button. The row cursor hands out places from the top down, so the
 * order of statements is the order on screen, while the two buttons are measured from the bottom
 * edge.
 */
namespace Virida.Content;

/// <summary>The pause: where the run stands with its goals, the volumes, and the ways on and out.</summary>
internal static class PauseScreen
{
    public static View Build(SceneObject canvas, MenusController menus)
    {
        var page = new Page(canvas, "Pause", Terms.Paused, null);
        page.View.Owner.Add(new PauseFixer());
        var rows = new Rows(page.Content);

        rows.Skip(30f);
        var run = page.Content.Panel(rows.Next(250f));
        menus.OptionsMenu_chapter_txt =
            run.Text(Terms.ChapterLine, At.Row(44f, 96f, 50f), Lettering.Heading.Sized(72f))
                .Owner.Get<LocalizedLabel>();
        menus.OptionsMenu_txt_chapterDifficulty =
            run.Text(Terms.DifficultyLine, At.Row(150f, 56f, 50f), Lettering.Name.In(Theme.Accent))
                .Owner.Get<LocalizedLabel>();

        rows.Skip(20f);
        rows.Section(Terms.Goals);
        // ToArray builds the cards at once and in the order of Goal.All. The assignment below
        // indexes 0 to 2, so fewer than three goals would throw and a fourth would get a card but
        // no field.
        var goals = Goal.All.Select(goal => GoalLine(page.Content.Card(rows.Next(108f)), goal)).ToArray();
        (menus.optionMenu_optionalGoal1, menus.optionMenu_optionalGoal2, menus.optionMenu_optionalGoal3) =
            (goals[0], goals[1], goals[2]);

        rows.Skip(20f);
        VolumeRows.Build(rows, page.View, menus);

        menus.StartButton = page.Content.Button(
            Terms.Resume, At.BottomRow(190f, 160f, 40f),
            static () => Player.instance.dragScript.exposdPausemenuHandleDisable(),
            ButtonKind.Primary, Icons.Play);
        page.Content.Button(
            Terms.MainMenu, At.BottomRow(36f, Kit.ButtonHeight, 40f), menus.ShowExitToMainMenuPopUpWarning,
            icon: Icons.Home);
        return page.View;
    }

    private static Label GoalLine(SceneObject card, Goal goal)
    {
        card.Picture(goal.Icon, At.Left(32f, 0f, 58f, 58f), Theme.Accent);
        var line = card.Text(goal.Term, At.Fill(120f, 12f, 120f, 12f), Lettering.Name.Left());
        var tick = line.Owner.Picture(Icons.RadioOff, At.Right(-86f, 0f, 52f, 52f));
        // Nothing reports completion here: the tick reads it from the caption's colour. Exactly
        // white means open, and another colour shows the check, so recolouring these labels
        // changes their meaning.
        card.Animate((_, _) => tick.Sprite = line.Color == Color.White ? Icons.RadioOff : Icons.Check);
        return line;
    }
}
