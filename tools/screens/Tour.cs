namespace Virida.Tools;

/// <summary>
/// Walks a new player past every screen and pop-up, and stops at each with its name. Pictures and the proofreading
/// of every language both follow it, so a new screen belongs here.
/// </summary>
public static partial class Tour
{
    private static Host Host => Host.Current;

    private static MenusController Menus => Camera.Main!.Owner.Get<MenusController>();

    public static IEnumerable<string> Stops() => new[]
    {
        FirstRun(), Title(), Rewards(), Online(), Messages(), NewProgress(), LateProgress(), Chapter(), Victory(),
    }.SelectMany(leg => leg);

    private static IEnumerable<string> FirstRun()
    {
        Host.Open(MenusScene.Index);
        Host.Advance(0.5f);
        yield return "consent-language";
        yield return After("consent-privacy", Terms.Continue);
        yield return After("consent-videos", Terms.Continue);
        yield return After("consent-diagnostics", Terms.Yes);
        yield return After("consent-profile", Terms.No);
        yield return After("title", Terms.NotNow);
    }

    private static IEnumerable<string> Title()
    {
        yield return After("quit", Icons.Power.Name);
        yield return After("options", Terms.Cancel, Terms.Options);
        yield return After("guide", Icons.Back.Name, Terms.Guide);
        Finger.Press(Icons.Back.Name);
    }

    private static string After(string stop, params string[] presses)
    {
        Array.ForEach(presses, name => Finger.Press(name));
        return stop;
    }
}
