/*
 * These tests drive the interface as a player would, with touches on a headless screen. The
 * constructor installs the game on a fresh host and makes one canvas, on which each test builds
 * the controls it needs. Finger and host.Touchscreen supply taps and swipes, and Counter makes
 * buttons that add to the shared clicks field, so a press that reaches the wrong control shows up
 * as a wrong count. The later tests cover values, recycled list cells and the drawing of a whole
 * scene.
 */
namespace Virida.Tests;

public sealed class InterfaceTests : IDisposable
{
    private static readonly Vector2 Middle = new(0.5f);

    private readonly Host host = new();
    private readonly SceneObject canvas;
    private int clicks;

    public InterfaceTests()
    {
        ViridaGame.Install(host);
        canvas = Canvas.OnScreen("Canvas").Owner;
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("inactive", 0)]
    [InlineData("switched off", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("faded out", 0)]
    [InlineData("covered", 0)]
    [InlineData("covered by a higher canvas", 0)]
    [InlineData("clipped", 0)]
    [InlineData("moved away", 0)]
    [InlineData("turned away", 0)]
    public void Only_a_control_that_shows_under_the_finger_takes_the_press(string obstacle, int expected)
    {
        var parent = canvas.Place("Parent", At.Centre(300f, 0f, 100f, 100f));
        // The offsets cancel out, so the button lies in the middle of the screen but outside its
        // parent's own 100 by 100 box. That is why clipping the parent hides it, and why a 45
        // degree turn of the parent swings it away to about (88, -212).
        var button = Counter(parent, At.Centre(-300f, 0f, 200f, 100f));
        // Moving by 60 is just enough, as the button reaches 50 above and below its centre. The
        // default case adds an image to the parent, which lies clear of the middle and must not
        // hinder the press.
        Action place = obstacle switch
        {
            "inactive" => () => parent.SetActive(false),
            "switched off" => () => button.Enabled = false,
            "not interactable" => () => button.Interactable = false,
            "faded out" => () => parent.Add(new CanvasGroup { Alpha = 0f }),
            "covered" => () => canvas.Place("Cover", At.Fill()).Rect.Blocks = true,
            "covered by a higher canvas" => () => Canvas.OnScreen("Cover", 1).Owner.Rect.Blocks = true,
            "clipped" => () => parent.Rect.Clips = true,
            "moved away" => () => parent.Transform.Position += new Vector3(0f, 60f, 0f),
            "turned away" => () => parent.Transform.LocalEuler = new Vector3(0f, 0f, 45f),
            _ => () => parent.Add(new Image()),
        };
        place();

        Finger.Tap(Middle);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_press_that_slides_off_or_is_cancelled_does_not_click()
    {
        var button = Counter(canvas, At.Centre(200f, 100f));
        // The button reaches 100 to each side, so a slide of 300 lets go outside it.
        Finger.Swipe(button.Owner, new Vector2(300f, 0f));

        host.Touchscreen.Press(Middle);
        host.Step();
        Assert.True(button.IsPressed);
        // A second finger cancels the press that is being held.
        host.Touchscreen.TapWithTwoFingers();
        host.Advance(0.1f);

        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_view_moves_while_time_stands_still_and_a_double_click_reaches_nothing_in_or_behind_it()
    {
        Counter(canvas, At.Fill());
        var dialog = new Dialog(canvas, "Dialog", Terms.Ok, Icons.Info, 100f);
        // One click counts and hides the dialog. The button behind fills the canvas, so a second
        // tap that got through would raise the count to 2.
        Counter(dialog.Frame, At.Fill()).Clicked += dialog.Hide;
        Time.Scale = 0f;
        dialog.Popup.Show();
        // The popup has to open on real time, since the game's clock is stopped.
        host.Advance(0.3f);

        host.Touchscreen.Tap(Middle);
        Finger.Tap(Middle);

        Assert.Equal(1, clicks);
        Assert.False(dialog.Popup.Owner.IsActive);
    }

    [Theory]
    [InlineData(540, 960, 1080f)]
    [InlineData(768, 1024, 1440f)]
    public void Anchors_keep_to_the_edges_of_any_screen_and_follow_their_parent(int width, int height, float units)
    {
        host.Display.Fit(width, height);
        var panel = Canvas.OnScreen("Wide").Owner.Place("Panel", At.Fill());
        var corner = panel.Place("Corner", At.TopRight(20f, 10f, 100f, 60f));
        // The canvas is 1920 units high on both screens, with its origin in the middle: 540 by 960
        // gives 1080 units of width, 768 by 1024 gives 1440. The corner's centre is then 20 + 50
        // in from the right edge, and 960 - 10 - 30 = 920 up.
        Assert.Equal(new Vector3(units / 2f - 70f, 920f, 0f), corner.Transform.Position);

        panel.Rect.Place = At.Fill(100f);
        // The panel has drawn in by 100 on each side, and the corner moves with it.
        Assert.Equal(new Vector3(units / 2f - 170f, 820f, 0f), corner.Transform.Position);
    }

    [Fact]
    public void A_swipe_turns_one_page_without_clicking_what_it_started_on()
    {
        var pager = canvas.Pager("Pager", At.Centre(900f, 200f), 3, (page, _) => Counter(page, At.Fill()));
        var turns = 0;
        pager.PageChanged += () => turns++;

        // The first swipe pulls back from the first page, the second is too short, and the last
        // finds no further page, so two turns remain of five swipes.
        foreach (var (distance, page) in new[] { (300f, 0), (-40f, 0), (-300f, 1), (-300f, 2), (-300f, 2) })
        {
            Finger.Swipe(pager.Owner, new Vector2(distance, 0f));
            Assert.Equal(page, pager.CurrentPage);
        }
        Assert.Equal((2, 0), (turns, clicks));
    }

    [Fact]
    public void A_slider_follows_the_finger_to_its_ends_and_a_dropdown_takes_a_choice()
    {
        var slider = canvas.Slider("Slider", At.Centre(448f, 100f), null, steps: 4);
        Finger.Swipe(slider.Owner, new Vector2(110f, 0f));
        Assert.Equal(3f, slider.Value);
        // Far past the left end and well off the track in height: the slider keeps hold of the
        // finger and stops at 0.
        Finger.Swipe(slider.Owner, new Vector2(-500f, 200f));
        Assert.Equal(0f, slider.Value);

        var dropdown = canvas.Dropdown("Dropdown", At.Bottom(0f, 10f, 400f, 90f), false, "a", "b", "c");
        Finger.Press("Dropdown");
        Finger.Press("Option 2");
        Assert.Equal((2, "c"), (dropdown.Value, dropdown.Caption.Text));
        // Choosing must close the list, so its other options can no longer be touched.
        Assert.Null(Finger.Reachable("Option 0"));
    }

    [Fact]
    public void A_slider_and_a_dropdown_tell_of_a_change_only_when_what_they_hold_has_changed()
    {
        var slider = canvas.Slider("Slider", At.Centre(448f, 100f), null, steps: 4);
        var dropdown = canvas.Dropdown("Dropdown", At.Bottom(0f, 10f, 400f, 90f), false, "a", "b", "c");
        var heard = new List<string>();
        slider.Changed += value => heard.Add($"slider {value}");
        dropdown.Changed += value => heard.Add($"dropdown {value}");

        // Values are rounded and clamped before they are compared: 2.4 becomes 2 and is told, 1.6
        // is 2 again and silent, 9 becomes 4 and is told, 5 is 4 again and silent.
        slider.Value = 2.4f;
        slider.Value = 1.6f;
        slider.Value = 9f;
        slider.Value = 5f;
        slider.SetWithoutNotify(1f);
        // The last index is 2, so 7 is told as 2 and 3 changes nothing. After the silent return to
        // 0, setting 0 is no change either.
        dropdown.Value = 7;
        dropdown.Value = 3;
        dropdown.SetWithoutNotify(0);
        dropdown.Value = 0;

        Assert.Equal(["slider 2", "slider 4", "dropdown 2"], heard);
        Assert.Equal((1f, 0, "a"), (slider.Value, dropdown.Value, dropdown.Caption.Text));
    }

    [Fact]
    public void A_long_list_scrolls_to_its_last_row_on_a_handful_of_cells()
    {
        var list = canvas.Place("List", At.Centre(800f, 500f)).Add(new RecyclingList { Source = new Numbers() });
        list.ReloadData();
        Finger.Swipe(list.Owner, new Vector2(0f, 400f));
        // More than the 400 the finger moved, so the list must glide on after the release.
        Assert.True(list.Offset > 400f);

        // The target is clamped to the end, where a 500 high view shows five rows of 100. The cell
        // count then proves that cells are reused, not made per row.
        list.ScrollTo(float.MaxValue);
        Assert.Equal(
            [995, 996, 997, 998, 999], list.Owner.AllInChildren<NumberCell>().Select(cell => cell.Number).Order());
        Assert.InRange(list.Owner.AllInChildren<NumberCell>(includeInactive: true).Length, 5, 7);
    }

    [Fact]
    public void Drawing_a_screen_again_allocates_nothing_and_rests_on_whole_pixels()
    {
        host.Open(MenusScene.Index);
        host.Advance(1f);
        using var quads = new QuadList();
        quads.Collect(540, 960);
        // The first passes let the buffers grow to size; the pass measured below must then manage
        // with what they hold.
        quads.Collect(540, 960);

        // Counts this thread alone, so work on other threads can't disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        quads.Collect(540, 960);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(quads.Runs.Length, 1, 12);
        Assert.DoesNotContain(quads.Vertices.ToArray(), vertex => vertex.Position != Vector2.Round(vertex.Position));
    }

    private Button Counter(SceneObject parent, At at) => parent.Pressable("Counter", at, () => clicks++);

    private sealed class NumberCell : ListCell
    {
        public int Number { get; set; }
    }

    private sealed class Numbers : IListSource
    {
        public int GetNumberOfCells(RecyclingList list) => 1000;

        public float GetCellViewSize(RecyclingList list, int dataIndex) => 100f;

        public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
        {
            var cell = list.GetCellView(parent => parent.Place("Cell", At.Fill()).Add(new NumberCell()));
            // Set on each request, because a recycled cell still carries the number of the row it
            // showed before.
            cell.Number = dataIndex;
            return cell;
        }
    }
}
