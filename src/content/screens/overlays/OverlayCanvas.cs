namespace Virida.Content;

/// <summary>Draws what a phone would draw above the game. Each prompt is built when its turn comes.</summary>
public sealed class OverlayCanvas : Component
{
    private const int Order = 1000;

    private (Prompt Prompt, Popup Popup)? shown;

    /// <param name="withPrompts">
    /// False in a chapter: nothing interrupts a flight, and prompts wait for the menus.
    /// </param>
    public static void Build(bool withPrompts)
    {
        if (withPrompts)
            Canvas.OnScreen("Prompts", Order).Owner.Add(new OverlayCanvas());
        NoticeBanner.Build(Canvas.OnScreen("Notices", Order + 1).Owner);
    }

    protected override void OnFrame()
    {
        var due = Overlays.Current.Open;
        if (due == shown?.Prompt)
            return;
        shown?.Popup.Hide();
        shown = null;
        if (due is null)
            return;

        var popup = Scenes.Spawn(() => PopupFor(due).Owner).Get<Popup>();
        popup.Hidden += popup.Owner.Destroy;
        popup.Show();
        shown = (due, popup);
    }

    private Popup PopupFor(Prompt prompt) => prompt switch
    {
        SignInPrompt signIn => SignInDialog.Build(Owner, signIn),
        VideoPrompt video => VideoClip.Build(Owner, video),
        DialogPrompt question => PromptDialogs.Question(Owner, question),
        PermissionPrompt permission => PromptDialogs.Permission(Owner, permission),
        LeaderboardPrompt leaderboard => PromptDialogs.Leaderboard(Owner, leaderboard),
        AchievementsPrompt achievements => PromptDialogs.AchievementList(Owner, achievements),
        _ => throw new ArgumentOutOfRangeException(nameof(prompt)),
    };
}
