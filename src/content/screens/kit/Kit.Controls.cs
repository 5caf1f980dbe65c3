/*
 * Builds the controls that hold a value or a position: switch, slider, dropdown, pager and text
 * field. Most are dressed like buttons for sound and feedback, and then get pictures of their own.
 * Switch and pager read the control's state each frame instead of listening for changes, so a
 * value set by code shows as well. An opened dropdown builds its list on the canvas, over the rest
 * of the screen.
 */
namespace Virida.Content;

public static partial class Kit
{
    private const float OptionHeight = 96f;

    /// <summary>A switch, at its best 132 by 68.</summary>
    public static Toggle Switch(this SceneObject parent, string name, At at, Action<bool>? changed = null)
    {
        var node = parent.Place(name, at);
        var toggle = Dress(node, new Toggle(), null, Sounds.Toggle);
        toggle.Changed += changed;
        node.Well(At.Fill());
        var light = node.Picture(Plates.SmallSolid, At.Fill());
        var knob = node.Picture(Plates.SmallSolid, At.Centre(at.Size.Y - 14f, at.Size.Y - 18f));
        // At 132 by 68 the travel is 30 to either side of the middle. The knob is 54 wide, so it
        // stops 9 short of the switch's ends.
        var (position, travel) = (0f, (at.Size.X - at.Size.Y) / 2f - 2f);
        node.Animate((_, time) =>
        {
            // Time is 0 only when the object has just been activated: the full step then puts the
            // knob in place without a slide. Afterwards a change takes an eighth of a second.
            position = Maths.MoveTowards(position, toggle.IsOn ? 1f : 0f, time == 0f ? 1f : 8f * Time.RealDelta);
            knob.Owner.Rect.AnchoredPosition = new Vector2(travel * (2f * Ease.InOutQuad.At(position) - 1f), 0f);
            knob.Color = Color.Lerp(Theme.Muted.Shaded(0.75f), Theme.Accent, position);
            light.Color = Theme.Accent.WithAlpha(0.28f * position);
        });
        return toggle;
    }

    /// <param name="steps">Above 0, the slider takes the whole numbers from 0 to this instead of 0..1.</param>
    public static Slider Slider(this SceneObject parent, string name, At at, Action<float>? changed, int steps = 0)
    {
        var node = parent.Place(name, at);
        var track =
            node.Picture(Plates.Capsule, At.Centre(node.Rect.Size.X - 48f, 14f), Theme.Muted.WithAlpha(0.25f)).Owner;
        // With steps at 0 the loop doesn't run, which also avoids dividing by zero. Otherwise
        // there is one mark more than steps: 4 on a track of 400 gives marks centred at 0, 100,
        // 200, 300 and 400, the 2 being half a mark's width.
        for (var step = 0; steps > 0 && step <= steps; step++)
            track.Picture(null, At.Left(step * track.Rect.Size.X / steps - 2f, -24f, 4f, 12f), Theme.Muted);
        var fill = track.Picture(Plates.Capsule, At.Fill(), Theme.Accent);
        var handle = fill.Owner.Picture(Plates.Knob, At.Left(0f, 0f, 36f, 56f)).Owner.Rect;
        var slider =
            new Slider { Fill = fill, Handle = handle, Maximum = Math.Max(steps, 1), WholeNumbers = steps > 0 };
        // The starting value is set before the caller's handler is attached, so building a slider
        // reports no change. A pressed scale of 1 keeps the whole control still, and only the
        // handle grows.
        Dress(node, slider, null, Sounds.Toggle, pressedScale: 1f).SetWithoutNotify(0f);
        handle.Owner.Animate(
            (knob, _) => knob.Transform.LocalScale = new Vector3(slider.IsHovered || slider.IsPressed ? 1.15f : 1f));
        slider.Changed += changed;
        return slider;
    }

    /// <summary>A dropdown. The rows of its open list are named "Option 0" and so on.</summary>
    public static Dropdown Dropdown(
        this SceneObject parent, string name, At at, bool optionsAreTerms, params string[] options)
    {
        var node = parent.Place(name, at);
        var caption = node.Write("", At.Fill(28f, 10f, 76f, 10f), Lettering.Name.Sized(36f).Left());
        node.Picture(Icons.Down, At.Right(26f, 0f, 36f, 36f), Theme.Accent);
        var dropdown = new Dropdown { Caption = caption, BuildList = OpenList, OptionsAreTerms = optionsAreTerms };
        dropdown.Options.AddRange(options);
        return Dress(node, dropdown, Plates.Secondary, Sounds.Press);
    }

    /// <summary>Pages between two arrows, over a row of dots. Fill each page in <paramref name="build"/>.</summary>
    public static PageSnapper Pager(
        this SceneObject parent, string name, At at, int count, Action<SceneObject, int> build)
    {
        var node = parent.Place(name, at);
        var pager = node.Place("Pages", At.Fill(96f, 0f, 96f, 28f)).Add(new PageSnapper());
        var height = pager.Owner.Rect.Size.Y;
        var previous = Arrow(Icons.Back, At.TopLeft(0f, 0f, 96f, height), pager.PreviousPage);
        var next = Arrow(Icons.Forward, At.TopRight(0f, 0f, 96f, height), pager.NextPage);
        var dots = new Image[count];
        // Pages are built at once, in order. The dots stand 34 apart around the middle: three of
        // them sit at -34, 0 and 34.
        for (var page = 0; page < count; page++)
        {
            build(pager.AddPage($"Page {page}"), page);
            dots[page] = node.Picture(Plates.Capsule, At.Bottom((page - (count - 1) / 2f) * 34f, 10f, 24f, 8f));
        }
        // Checked each frame, so arrows and dots follow the current page however it was changed.
        node.Animate((_, _) =>
        {
            (previous.Interactable, next.Interactable) = (pager.CurrentPage > 0, pager.CurrentPage < count - 1);
            for (var page = 0; page < count; page++)
                dots[page].Color = page == pager.CurrentPage ? Theme.Accent : Theme.Muted.WithAlpha(0.3f);
        });
        return pager;

        Button Arrow(Sprite icon, At place, Action turn)
        {
            var arrow = node.Pressable($"{name} {icon.Name}", place, turn);
            arrow.Owner.Picture(icon, At.Centre(52f, 52f), Theme.Accent);
            return arrow;
        }
    }

    public static TextField Field(this SceneObject parent, At at, int maxLength)
    {
        // The label can't wrap, so the text stays on a single line.
        var well = parent.Well(at);
        var label = well.Write("", At.Fill(28f, 8f, 28f, 8f), Lettering.Name.Left() with { Wrap = false });
        return well.Add(new TextField { Label = label, MaxLength = maxLength });
    }

    private static SceneObject OpenList(Dropdown dropdown)
    {
        // The cover is a child of the canvas and reaches 200 past its edges, so a press beside the
        // list lands on it and closes the dropdown.
        var cover = dropdown.Owner.FindInParents<Canvas>()!.Owner.Pressable(
            "Open list", At.Fill(-200f), dropdown.Close, sound: Sounds.Back);
        // Having no plate, the cover would swell under the mouse and shrink when pressed, and the
        // list inside it would scale along.
        cover.Owner.Get<ControlLook>().Enabled = false;
        var under = dropdown.Owner.Rect.InViewport;
        // Viewport positions run from 0 to 1, so taking off a half and multiplying by the screen
        // size gives an offset from the screen's centre.
        var corner = (new Vector2(under.Centre.X, under.Min.Y) - new Vector2(0.5f)) * Canvas.ScreenSize;
        // The 24 is 16 above the first row and, with the 8 that the last row leaves free, 16 below
        // it.
        var height = dropdown.Options.Count * OptionHeight + 24f;
        // Hangs the list 8 below the dropdown, but no lower than the screen's bottom edge. On a
        // screen 1920 high, five options make 504: under a corner at -600 the middle would be
        // -860, and the limit raises it to -708.
        var middle = MathF.Max(corner.Y - 8f - height / 2f, (height - Canvas.ScreenSize.Y) / 2f);
        var list = cover.Owner.Picture(
            Plates.Solid, At.Centre(corner.X, middle, dropdown.Owner.Rect.Size.X, height), Theme.Night).Owner;
        list.Add(new Image(Plates.Secondary));
        for (var option = 0; option < dropdown.Options.Count; option++)
        {
            // The loop variable is shared by the lambdas, so without a copy every row would choose
            // the value it has after the loop, the number of options.
            var (chosen, isCurrent) = (option, option == dropdown.Value);
            var row = list.Pressable(
                $"Option {option}", At.Row(16f + option * OptionHeight, OptionHeight - 8f, 12f),
                () => dropdown.Choose(chosen),
                isCurrent ? Plates.Primary : Plates.Card);
            row.Owner.Write(dropdown.TextOf(option), At.Fill(20f, 8f, 20f, 8f),
                Lettering.Name.Sized(36f).Left().In(isCurrent ? Theme.Night : Theme.Text));
        }
        return cover.Owner;
    }
}
