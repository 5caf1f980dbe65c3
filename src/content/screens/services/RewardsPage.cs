/*
 * Lays out two offers, a gift and a video, and the dialog that reports a paid reward. Offer builds
 * both from one layout and attaches a TimerButtonScript, which handles the press and gets the
 * button, labels and workshop it needs. The workshop controller is handed the star count, the
 * video's timer and the parts of the dialog.
 */
namespace Virida.Content;

/// <summary>The page with the half-hour gift and the hourly clip, and the pop-up that pays them.</summary>
internal static class RewardsPage
{
    private static readonly Sprite Rays = new("Rays", 100f, 100f, pen =>
    {
        var light = Ink.Radial(50f, 50f, 50f, Color.White, Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0f));
        // Twelve wedges 30 degrees apart, each about 14 degrees wide, so gaps remain between them.
        // The white fades to nothing at radius 50, and the page tints it later.
        for (var ray = 0; ray < 12; ray++)
            pen.Turned(ray * 30f, 50f, 50f, turned => turned.Fill("M50 50L44 0H56Z", light));
    });

    public static View Build(View title, WorkshopMenuController workshop)
    {
        var page = Page.Under(title, "Rewards", Terms.RewardsTitle);
        var rows = new Rows(page.Content, gap: 28f);
        workshop.starsCount_RewardsScreen_txt =
            page.Content.Well(rows.Next(120f)).Write("", At.Fill(24f), Lettering.Number.In(Theme.Gold));
        // The gift's timer is not kept in a field; it lives on its button, while the video's is
        // also handed to the workshop.
        Offer(page, page.Content.Panel(rows.Next(730f)), workshop, isVideo: false);
        workshop.timerbuttonScriptRewardedVideos = Offer(
            page, page.Content.Panel(rows.Next(730f)), workshop, isVideo: true);

        // Hangs on the title's parent rather than on this page, so the title view must already
        // have a parent. The heading is null because the workshop gets the title and message
        // labels to write in.
        var paid = new Dialog(title.Owner.Parent!, "Reward paid", null, Icons.Gift, 150f, Theme.Gold);
        workshop.StarsVideoRewardCongratsPopup = paid.Popup;
        workshop.StarsVideoRewardCongratsPopupTitle = paid.Title;
        workshop.StarsVideoRewardCongratsPopupMessage = paid.Content.Write("", At.Fill(), Lettering.Body.Sized(54f));
        paid.Buttons(new Choice(Terms.Understood, workshop.HideStarVideoRewardCongratsPopup, ButtonKind.Reward));
        return page.View;
    }

    private static TimerButtonScript Offer(Page page, SceneObject panel, WorkshopMenuController workshop, bool isVideo)
    {
        // The range on the panel comes from the workshop's own limits, so changing them there
        // changes the text too.
        var (least, most) = isVideo ? WorkshopMenuController.VideoStars : WorkshopMenuController.GiftStars;
        var art = panel.Place("Art", At.TopLeft(30f, 40f, 440f, 440f));
        var rays = art.Picture(Rays, At.Fill());
        var icon = art.Badge(isVideo ? Icons.Video : Icons.Gift, At.Centre(250f, 250f), Theme.Gold);
        panel.Text(isVideo ? Terms.VideoTitle : Terms.GiftTitle, At.TopRight(50f, 90f, 450f, 130f),
            Lettering.Heading with { Wrap = true });
        panel.Write($"{least} – {most} <sprite=0>", At.TopRight(50f, 230f, 450f, 90f),
            Lettering.Number.Sized(68f).In(Theme.Gold));
        panel.Text(isVideo ? Terms.VideoInfo : Terms.GiftInfo, At.TopRight(50f, 335f, 450f, 80f),
            Lettering.Caption.Sized(36f));

        // The script tints the button's first image, so that is a white frame.
        var button = panel.Pressable(
            isVideo ? Terms.WatchNow : Terms.ClaimGift, At.BottomRow(56f, 160f, 60f), null, Plates.Frame);
        var caption = button.Owner.Text(
            isVideo ? Terms.WatchNow : Terms.ClaimGift, At.Fill(40f, 16f, 340f, 16f), Lettering.Button.Sized(48f));
        // Beside the button rather than in it, so that it stays bright while the button is dimmed.
        var countdown = panel.Well(At.BottomRight(90f, 86f, 290f, 100f));
        // Each offer has a single caption, given to both text fields, so whichever one the script
        // uses reaches the same label.
        var timer = button.Owner.Add(new TimerButtonScript
        {
            buttonID = isVideo ? RewardTimerId.HourlyVideo : RewardTimerId.HalfHourGift,
            buttonScript = button,
            buttonText = countdown.Write("", At.Fill(10f), Lettering.Number),
            isVideoRewardsButtonOnly = isVideo,
            workshopScript = workshop,
            watchNowBtn_txt = caption,
            claimGiftBtn_txt = caption,
        });
        // Attached only now because the script needs the finished button, which was therefore made
        // without a handler.
        button.Clicked += timer.RewardButtonClicked;
        page.View.Showing += timer.updateFonts;

        art.Animate((_, time) =>
        {
            // The button's state is read each frame, so the art follows the timer without being
            // told.
            var ready = button.Interactable;
            rays.Color = Theme.Gold.WithAlpha(ready ? 0.7f : 0f);
            // Twelve degrees a second: a full turn takes 30 seconds, but with rays 30 degrees
            // apart the picture repeats every 2.5.
            rays.Transform.LocalEuler = new Vector3(0f, 0f, time * -12f);
            // Swells and shrinks by 6 percent about every 1.6 seconds while ready, and rests at
            // full size otherwise.
            icon.Transform.LocalScale = new Vector3(ready ? 1f + 0.06f * MathF.Sin(time * 4f) : 1f);
        });
        return timer;
    }
}
