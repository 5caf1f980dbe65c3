/*
 * Builds the sign-in popup, which answers its prompt with a Profile, or with null on Cancel. A
 * known profile answers as soon as its row is pressed. A typed name goes through Profile.Named on
 * each change, which drives the picture, hint and confirm button, and once more on submitting. The
 * rows are added when the popup shows.
 */
namespace Virida.Content;

/// <summary>Asks who is playing: press a known profile, or type a name for a new one.</summary>
internal static class SignInDialog
{
    private const float RowHeight = 120f;

    /// <summary>The half row shows that there is more to scroll to.</summary>
    private const float MostRows = 4.5f;

    public static Popup Build(SceneObject canvas, SignInPrompt prompt)
    {
        // Three known profiles give 360, ten are capped at 4.5 rows or 540, and none gives 0,
        // which leaves the dialog at 350.
        var listHeight = RowHeight * MathF.Min(prompt.Known.Count, MostRows);
        var dialog = new Dialog(canvas, "Sign in", Terms.WhoIsPlaying, Icons.User, 350f + listHeight);
        var rows = new Rows(dialog.Content);
        dialog.Content.Text(Terms.ProfileInfo, rows.Next(120f), Lettering.Caption);
        var list = dialog.Content.Place("Profiles", rows.Next(listHeight));
        // The scroller in the initializer is created before Profiles itself is added, so Fill
        // finds it in place.
        dialog.Popup.Showing += list.Add(new Profiles(prompt) { myScroller = list.Add(new RecyclingList()) }).Fill;

        var hint = dialog.Content.Text(Terms.ProfileName, rows.Next(52f), Lettering.Section.Left());
        var field = dialog.Content.Field(rows.Next(112f), Profile.MaxNameLength);
        var picture = field.Owner.Picture(null, At.Right(16f, 0f, 84f, 84f));
        var confirm = dialog.Buttons(new(Terms.Cancel, () => prompt.Answer(null)), new(Terms.ProfileSignIn, Submit))[1];
        field.Submitted += Submit;
        field.Changed += Preview;
        // Sets the state for an empty field before any typing. It must follow the lines that
        // create the hint, picture and confirm button, as Preview uses all three.
        Preview("");
        return dialog.Popup;

        void Preview(string name)
        {
            var profile = Profile.Named(name);
            // Blank input has no profile either, but it keeps the normal hint; only visible
            // characters that give no profile count as refused.
            var refused = profile is null && name.Trim().Length > 0;
            confirm.Interactable = picture.Enabled = profile is not null;
            picture.Sprite = profile is null ? null : Pictures.Of(profile);
            hint.Owner.Get<LocalizedLabel>().Term = refused ? Terms.ProfileRefused : Terms.ProfileName;
            hint.Color = refused ? Theme.Danger : Theme.Accent;
        }

        void Submit()
        {
            // The field can submit without the confirm button, so the name is checked again here.
            // Without a profile nothing happens and the prompt stays open.
            if (Profile.Named(field.Text) is { } profile)
                prompt.Answer(profile);
        }
    }

    private sealed class Profiles(SignInPrompt prompt) : ScrollControl<Profile, ProfileCell>(RowHeight)
    {
        protected override Func<SceneObject, ProfileCell> CellTemplate => list =>
        {
            var row = list.Place("Profile", At.Fill());
            var button = row.Pressable("Known profile", At.Fill(0f, 5f, 0f, 5f), null, Plates.Secondary);
            var cell = row.Add(new ProfileCell(
                button.Owner.Picture(null, At.Left(24f, 0f, 84f, 84f)),
                button.Owner.Write("", At.Fill(132f, 10f, 90f, 10f), Lettering.Name.Left() with { Wrap = false })));
            button.Owner.Picture(Icons.Forward, At.Right(32f, 0f, 40f, 40f), Theme.Accent);
            // Reads the profile at the click, not now: the cell has no data while the template
            // runs, and SetData may change it later.
            button.Clicked += () => prompt.Answer(cell.Profile);
            return cell;
        };

        public void Fill()
        {
            // Appends without clearing, which suits a popup that is shown once: OverlayCanvas
            // destroys it when it hides.
            _data.AddRange(prompt.Known);
            reloadDataAfterUpdate();
        }
    }

    private sealed class ProfileCell(Image picture, Label name) : RowCell<Profile>
    {
        public Profile? Profile { get; private set; }

        public override void SetData(Profile data) =>
            (Profile, picture.Sprite, name.Text, name.IsLiteral) = (data, Pictures.Of(data), data.Name, true);
    }
}
