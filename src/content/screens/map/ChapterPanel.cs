/*
 * Builds the panel that describes the selected chapter and repaints it when the selection changes.
 * The constructor lays out the fixed parts and gives the pager ModePage as the builder of its
 * pages, which fills the goals table, Padlocks and WonMarks. Show later recolours the stored goal
 * widgets from a chapter's results, without building anything. Scores, padlocks and won marks are
 * only exposed here, for ChapterMap to pass to the level manager.
 */
namespace Virida.Content;

/// <summary>The selected chapter under the map: its name and scores, a page for each mode, and the start button.</summary>
internal sealed class ChapterPanel
{
    private const float Margin = 36f;

    /// <summary>
    /// The order is shared with the reached array in Show: an entry added or moved here must be
    /// added or moved there too.
    /// </summary>
    private static readonly (Sprite Icon, string Term)[] Goals =
        [(Icons.Flag, Terms.MarkWon), (Icons.Star, Terms.MarkStars), (Icons.Target, Terms.MarkEnemies), (Icons.Heart, Terms.MarkDamage)];

    private readonly Image emblem;
    private readonly LocalizedLabel name;
    /// <summary>
    /// Indexed by mode, then goal. ModePage writes the cells and Show reads them, so each page must
    /// exist before Show is called.
    /// </summary>
    private readonly (Image Icon, Label Name)[,] goals = new (Image, Label)[GameModes.All.Count, Goals.Length];

    public ChapterPanel(SceneObject content)
    {
        var panel = content.Panel(At.BottomRow(0f, 650f));
        panel.Rect.Blocks = true;
        emblem = panel.Badge(MapArt.Emblems[0], At.TopLeft(Margin, 26f, 128f, 128f));
        // Text returns the label, so the localized part is fetched from the object that owns it.
        // ChapterMap gives this one the parameters for its text.
        Number = panel.Text(Terms.MapChapter, At.TopLeft(180f, 34f, 490f, 44f), Lettering.Section.Left()).Owner.Get<LocalizedLabel>();
        name = panel.Text(Terms.ChapterName(1), At.TopLeft(180f, 76f, 500f, 70f), Lettering.Heading.Left() with { Spacing = 0.02f })
            .Owner.Get<LocalizedLabel>();
        panel.Text(Terms.ChapterScore, At.TopRight(Margin + 8f, 30f, 240f, 56f), Lettering.Caption.Sized(29f).Right());
        ChapterScore = panel.Write("", At.TopRight(Margin + 8f, 82f, 240f, 60f), Lettering.Number.Sized(46f).Right());

        // Pages must be built in mode order, because ModePage appends to the two lists and their
        // readers go by position.
        Pager = panel.Card(At.Row(172f, 290f, Margin)).Pager("Modes", At.Fill(0f, 0f, 0f, 4f), GameModes.All.Count, ModePage);

        var best = panel.Well(At.BottomLeft(Margin, Margin, 340f, 128f));
        best.Text(Terms.BestScore, At.Row(10f, 44f, 16f), Lettering.Caption.Sized(29f));
        BestScore = best.Write("", At.BottomRow(12f, 62f, 16f), Lettering.Number.In(Theme.Gold));
        Start = panel.Button(
            Terms.MapStart, At.BottomRight(Margin, Margin, 540f, 128f), null,
            new ButtonKind(MapArt.StartPlate, Theme.Night, Color.White), MapArt.StartIcon, Sounds.Launch);
    }

    public LocalizedLabel Number { get; }

    public Label ChapterScore { get; }

    public Label BestScore { get; }

    public PageSnapper Pager { get; }

    public Button Start { get; }

    /// <summary>The padlock of each mode that has one, in mode order.</summary>
    public List<Image> Padlocks { get; } = [];

    /// <summary>The mark of each mode that has been won, in mode order.</summary>
    public List<SceneObject> WonMarks { get; } = [];

    /// <summary>
    /// The index counts from 0 and must lie within MapArt.Emblems. Chapter names count from 1, so
    /// index 0 shows Emblems[0] with ChapterName(1).
    /// </summary>
    public void Show(int index, LevelManager.Level_Data chapter)
    {
        emblem.Sprite = MapArt.Emblems[index];
        name.Term = Terms.ChapterName(index + 1);
        foreach (var (page, mode) in GameModes.All.Index())
        {
            // Same order as Goals: won, stars, enemies, damage.
            bool[] reached = [chapter[mode].Passed, chapter[mode].AllStars, chapter[mode].AllEnemies, chapter[mode].DamageFree];
            for (var goal = 0; goal < reached.Length; goal++)
            {
                // A reached goal takes its mode's own colour; an open one fades to grey but stays
                // readable.
                goals[page, goal].Icon.Color = reached[goal] ? MapArt.Modes[page].Color : Theme.Muted.WithAlpha(0.35f);
                goals[page, goal].Name.Color = reached[goal] ? Theme.Text : Theme.Muted.WithAlpha(0.8f);
            }
        }
    }

    private void ModePage(SceneObject page, int index)
    {
        var (mode, (icon, color)) = (GameModes.All[index], MapArt.Modes[index]);
        // The icon's parent is the badge itself, so the won mark can sit at the badge's corner.
        var badge = page.Badge(icon, At.TopLeft(6f, 18f, 108f, 108f), color).Owner.Parent!;
        page.Text(Terms.OfMode(mode), At.TopLeft(130f, 16f, 490f, 56f), Lettering.Heading.Sized(44f).Left().In(color));
        page.Text(Terms.AboutMode(mode), At.TopLeft(130f, 68f, 580f, 66f), Lettering.Caption.Sized(29f).Left());
        // The first mode gets no padlock, so the lists differ in length and Padlocks[0] belongs to
        // the mode with index 1.
        if (index > 0)
            Padlocks.Add(page.Picture(null, At.TopRight(10f, 20f, 48f, 48f)));
        // Made for each mode, won or not. The tick is a child of the dot, so switching the stored
        // object affects both.
        var won = badge.Picture(Icons.Dot, At.BottomRight(-4f, -2f, 42f, 42f), color).Owner;
        won.Picture(Icons.Check, At.Fill(8f), Theme.Night);
        WonMarks.Add(won);

        for (var goal = 0; goal < Goals.Length; goal++)
        {
            // Subtracting 1.5 centres four cells: their offsets are -267, -89, 89 and 267, and a
            // width of 170 leaves gaps of 8.
            var cell = page.Place("Goal", At.Bottom((goal - 1.5f) * 178f, 0f, 170f, 112f));
            goals[index, goal] = (
                cell.Picture(Goals[goal].Icon, At.Top(0f, 4f, 46f, 46f)),
                cell.Text(Goals[goal].Term, At.BottomRow(0f, 62f), Lettering.Caption.Sized(27f)));
        }
    }
}
