/*
 * Builds the title view with its logo, corner buttons, main menu and quit dialog. Play, power and
 * the quit choices call the menus controller directly. The other buttons are created without an
 * action and exposed as properties, because the views they open are built from this one and do not
 * exist yet; Link connects a button to such a view later. The main menu also watches for pop-ups
 * frame by frame and fades out beneath them.
 */
namespace Virida.Content;

/// <summary>The first view: the logo over the live picture, and the way to every other view.</summary>
public sealed class TitleScreen
{
    public TitleScreen(SceneObject canvas, MenusController menus)
    {
        var root = canvas.Place("Title", At.Fill());
        root.Fade(At.Row(0f, 900f), Theme.Night.WithAlpha(0.95f));
        // The negative height scale turns the fade upside down, so that its dense end lies along
        // the bottom edge.
        root.Fade(At.BottomRow(0f, 1000f), Theme.Night.WithAlpha(0.95f)).Transform.LocalScale =
            new(1f, -1f, 1f);
        var safe = root.Place("Safe area", At.Fill()).With(new SafeAreaVask());
        // The controller and the property share one view, and Link switches away from that same
        // instance.
        menus.start_UIVIEW = View = root.Add(new View { Body = safe.Rect, Zoom = 1.04f });

        Logo.Add(safe, 236f, 880f);
        safe.Text(Terms.Tagline, At.Top(0f, 436f, 900f, 56f), Lettering.Section.Sized(38f).In(Theme.Text) with
        {
            Spacing = 0.3f,
            Effect = Lettering.Shadow,
        });
        safe.IconButton(Icons.Power, At.TopLeft(50f, 44f, 108f, 108f), () => menus.showHideExitGameWarningPopUp(true));
        Share = safe.IconButton(Icons.Share, At.TopRight(50f, 44f, 108f, 108f), null);
        Rewards = safe.IconButton(Icons.Gift, At.TopRight(186f, 44f, 108f, 108f), null, ButtonKind.Reward);
        Rewards.Owner.Add(new FreeButtonAnimator());

        var parent = safe.Place("Menu", At.Bottom(0f, 80f, 900f, 530f));
        StepBackForPopups(parent, canvas);
        var menu = new Rows(parent, gap: 24f);
        var play = parent.Button(
            Terms.Play, menu.Next(168f), menus.Start_FromMainTOLevelSelect, ButtonKind.Primary, Icons.Play);
        // The remainder is taken before the division, so the value runs from 0 to about 5.6 in
        // five seconds and spends only the first 0.9 seconds between 0 and 1. The offset of 3.4
        // puts the first restart 1.6 seconds in.
        play.Owner.Animate(static (button, time) => button.Get<Image>().ShineLocation = (time + 3.4f) % 5f / 0.9f);
        Workshop = parent.Button(Terms.Workshop, menu.Next(132f), null, icon: Icons.Wrench);
        var tiles = menu.Next(182f, cells: 4);
        Options = parent.Tile(Terms.Options, Icons.Sliders, tiles[0], null);
        Settings = parent.Tile(Terms.Settings, Icons.Gear, tiles[1], null);
        Ranking = parent.Tile(Terms.Ranking, Icons.Trophy, tiles[2], null);
        Guide = parent.Tile(Terms.Guide, Icons.Question, tiles[3], null);

        var quit = new Dialog(canvas, "Quit warning", Terms.QuitTitle, Icons.Power, 110f);
        quit.Message(Terms.QuitMessage);
        quit.Buttons(
            new(Terms.Quit, menus.ExitGame, ButtonKind.Danger),
                new(Terms.Cancel, () => menus.showHideExitGameWarningPopUp(false)));
        menus.exitGamePopup = quit.Popup;
    }

    public View View { get; }

    public Button Workshop { get; }

    public Button Options { get; }

    public Button Settings { get; }

    public Button Ranking { get; }

    public Button Guide { get; }

    public Button Rewards { get; }

    public Button Share { get; }

    /// <summary>Makes a button lead from the title to a view.</summary>
    public void Link(Button button, View view) => button.Clicked += () => View.SwitchTo(view);

    // Large bright buttons showing round the edge of a pop-up would compete with its own.
    private static void StepBackForPopups(SceneObject menu, SceneObject canvas)
    {
        // The group sits on the menu object alone, so the logo and the corner buttons keep their
        // brightness.
        var group = menu.Add(new CanvasGroup());
        menu.Animate((_, _) =>
        {
            // An open overlay counts as cover, and so does a shown pop-up directly under the
            // canvas. A child without a Popup yields null, which compares as false; a pop-up
            // nested deeper is not noticed.
            var isCovered = Overlays.Current.Open is not null;
            foreach (var sibling in canvas.Transform.Children)
                isCovered |= sibling.Owner.Find<Popup>()?.IsShown == true;
            // At 6 per second a full fade takes a sixth of a second, about ten frames at 60 a
            // second.
            group.Alpha = Maths.MoveTowards(group.Alpha, isCovered ? 0f : 1f, 6f * Time.RealDelta);
        });
    }
}
