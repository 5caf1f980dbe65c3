/*
 * Shows the notices waiting in Overlays.Current one at a time. OnFrame peeks at the queue when the
 * banner is free and passes the notice to Show, which fills in the banner and starts its time.
 * When the time runs out, or a press sets it to zero, OnFrame takes the notice off the queue and
 * hides the banner. While a notice is up, shown holds it, and it is still first in the queue.
 */
namespace Virida.Content;

/// <summary>Slides each waiting notice in at the top of the screen for a few seconds.</summary>
internal sealed class NoticeBanner(View banner, Image icon, Label text, Button press) : Component
{
    private const float BriefSeconds = 5f;
    private const float GraveSeconds = 12f;

    private Notice? shown;
    private float secondsLeft;

    public static void Build(SceneObject canvas)
    {
        var root = canvas.Place("Safe area", At.Fill()).With(new SafeAreaVask())
            .Picture(Plates.Solid, At.Top(0f, 30f, 1000f, 190f), Theme.Night).Owner.Inactive();
        root.Add(new Image(Plates.Secondary));
        var banner = new NoticeBanner(
            root.Add(new View { Slide = new Vector2(0f, 160f) }),
            root.Picture(null, At.Left(40f, 0f, 76f, 76f)),
            root.Write("", At.Fill(150f, 18f, 36f, 18f), Lettering.Body.Sized(36f).Left()),
            root.Pressable("Notice", At.Fill(), null));
        // The component sits on the canvas and not on the banner's own object, because it has to
        // look for notices while that object is inactive.
        canvas.Add(banner);
    }

    protected override void OnCreate() => press.Clicked += () =>
    {
        // The press does not hide the banner itself: with no time left, the next OnFrame does so
        // and removes the notice. A press after that finds shown null and runs nothing.
        secondsLeft = 0f;
        shown?.OnPress?.Invoke();
    };

    protected override void OnFrame()
    {
        if (shown is null)
        {
            // After a notice ends, the next one waits until the banner's object is inactive, so
            // its text is not swapped while the old one is still on screen.
            if (!banner.Owner.IsActiveSelf && Overlays.Current.Notices.TryPeek(out var next))
                Show(next);
        }
        else if ((secondsLeft -= Time.RealDelta) <= 0f)
        {
            // Only now, so that a notice cut off by a change of scene shows again in the next.
            Overlays.Current.Notices.TryDequeue(out _);
            shown = null;
            banner.Hide();
        }
    }

    /// <summary>
    /// Kinds without a line of their own, Reminder among them, get the gift icon. Show ignores the
    /// term for a Reminder and uses its own title and body.
    /// </summary>
    private static (string Term, Sprite Icon) Describe(NoticeKind kind) => kind switch
    {
        NoticeKind.SaveRestored => (Terms.NoticeSaveRestored, Icons.Warning),
        NoticeKind.SaveLost => (Terms.NoticeSaveLost, Icons.Warning),
        NoticeKind.SaveFailed => (Terms.NoticeSaveFailed, Icons.Warning),
        NoticeKind.CloudSaveDamaged => (Terms.NoticeCloudSaveDamaged, Icons.Warning),
        NoticeKind.CloudAhead => (Terms.NoticeCloudAhead, Icons.Warning),
        NoticeKind.Copied => (Terms.NoticeCopied, Icons.Share),
        NoticeKind.CopyFailed => (Terms.NoticeCopyFailed, Icons.Info),
        NoticeKind.LinkNotSet => (Terms.NoticeLinkNotSet, Icons.Info),
        NoticeKind.LinkFailed => (Terms.NoticeLinkFailed, Icons.Info),
        NoticeKind.RemindersOff => (Terms.NoticeRemindersOff, Icons.Bell),
        _ => (Terms.ClaimSubNot, Icons.Gift),
    };

    private void Show(Notice notice)
    {
        (shown, (var term, icon.Sprite)) = (notice, Describe(notice.Kind));
        // The icon decides the colour and the time as well, so giving a kind the warning icon in
        // Describe also keeps it up for 12 seconds instead of 5.
        var isGrave = icon.Sprite == Icons.Warning;
        icon.Color = isGrave ? Theme.Gold : Theme.Accent;
        secondsLeft = isGrave ? GraveSeconds : BriefSeconds;
        text.Text = notice.Kind == NoticeKind.Reminder
            ? $"<color=#FFCB38>{notice.Title}</color>\n{notice.Body}"
            : Localization.Text(term);
        // Set for each notice, so the banner follows a change of language made since the last one.
        text.Alignment = Localization.IsArabic ? Alignment.Right : Alignment.Left;
        // A notice with nothing behind it lets presses through to the game.
        press.Owner.SetActive(notice.OnPress is not null);
        banner.Show();
        Audio.Play(Sounds.PopUp);
    }
}
