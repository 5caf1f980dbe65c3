namespace Virida.Platform;

public enum Link
{
    StorePage,
    PrivacyPolicy,
    Feedback,
}

public enum ShareResult
{
    Unknown,
    Cancelled,
    Done,
}

/// <summary>
/// The system's browser, mail program and clipboard. Without a window it only notes what it was given.
/// </summary>
public class Shell : Facility
{
    public Uri? Opened { get; private set; }

    public string? Copied { get; private set; }

    public virtual bool Open(Uri link)
    {
        Opened = link;
        return true;
    }

    public virtual bool Copy(string text)
    {
        Copied = text;
        return true;
    }
}

/// <summary>The ways out of the game: its pages, its mail address, and sharing.</summary>
public static class Links
{
    /// <summary>Only secure web pages and mail addresses are ever handed to the system.</summary>
    public static void Open(Link link)
    {
        var address = AddressOf(link);
        if (address.Length == 0)
            Overlays.Tell(NoticeKind.LinkNotSet);
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "mailto") ||
                 !Host.Current.Use<Shell>().Open(uri))
            Overlays.Tell(NoticeKind.LinkFailed);
    }

    /// <summary>A desktop has no share sheet, so the text and the link go to the clipboard.</summary>
    public static void Share(string text, Link link, Action<ShareResult> closed)
    {
        var copied = Host.Current.Use<Shell>().Copy($"{text} {AddressOf(link)}".TrimEnd());
        Overlays.Tell(copied ? NoticeKind.Copied : NoticeKind.CopyFailed);
        closed(copied ? ShareResult.Done : ShareResult.Unknown);
    }

    private static string AddressOf(Link link) => link switch
    {
        Link.StorePage => AppSettings.Current.StorePage ?? "",
        Link.PrivacyPolicy => AppSettings.Current.PrivacyPolicy ?? "",
        _ => AppSettings.Current.FeedbackAddress is { Length: > 0 } address ? $"mailto:{address}" : "",
    };
}
