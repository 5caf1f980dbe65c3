namespace Virida.Platform;

/// <summary>What a notice is about. The game's screens have the words for each.</summary>
public enum NoticeKind
{
    SaveRestored,
    SaveLost,
    SaveFailed,
    CloudSaveDamaged,
    CloudAhead,
    Copied,
    CopyFailed,
    LinkNotSet,
    LinkFailed,
    RemindersOff,
    Reminder,
}

/// <summary>
/// A message that shows for a few seconds and asks for nothing. Only a reminder brings its own words.
/// </summary>
public sealed record Notice(NoticeKind Kind, string Title = "", string Body = "", Action? OnPress = null);

/// <summary>Something that covers the game until the player has answered it.</summary>
public abstract class Prompt;

/// <summary>A prompt whose answer is a <typeparamref name="T"/>.</summary>
public abstract class Prompt<T>(Action<T> answered) : Prompt
{
    /// <summary>Closes the prompt. A second answer is ignored.</summary>
    public void Answer(T answer)
    {
        if (Overlays.Current.Close(this))
            answered(answer);
    }
}

/// <summary>A question in the caller's words; the answer is the index of the button pressed.</summary>
public sealed class DialogPrompt(string title, string message, IReadOnlyList<string> buttons, Action<int> answered)
    : Prompt<int>(answered)
{
    public string Title => title;

    public string Message => message;

    public IReadOnlyList<string> Buttons => buttons;
}

/// <summary>What a phone draws above an app: notices and prompts, each waiting its turn, across scenes.</summary>
public sealed class Overlays : Facility
{
    private readonly List<Prompt> prompts = [];

    public static Overlays Current => Host.Current.Use<Overlays>();

    /// <summary>The first is the one on screen; whoever draws it removes it.</summary>
    public Queue<Notice> Notices { get; } = [];

    /// <summary>The prompt on screen.</summary>
    public Prompt? Open => prompts.Count > 0 ? prompts[0] : null;

    public static void Tell(NoticeKind kind) => Tell(new Notice(kind));

    public static void Tell(Notice notice)
    {
        if (!Current.Notices.Any(waiting => waiting.Kind == notice.Kind))
            Current.Notices.Enqueue(notice);
    }

    public static void Ask(Prompt prompt) => Current.prompts.Add(prompt);

    internal bool Close(Prompt prompt) => prompts.Remove(prompt);
}
