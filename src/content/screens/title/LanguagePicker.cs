namespace Virida.Content;

/// <summary>A pager with each language in its own script.</summary>
internal static class LanguagePicker
{
    // Names that share characters must each be drawn in their own country's forms.
    private static readonly Dictionary<string, Font> Fonts = new()
    {
        ["ja"] = new(Font.Japanese),
        ["zh-CN"] = new(Font.Chinese),
        ["zh-HK"] = new(Font.Chinese),
    };

    public static (PageSnapper Pager, AudioSource Swipe) Build(SceneObject parent, At at, LevelManager levels)
    {
        var pager = parent.Pager(Terms.Language, at, Languages.All.Count, static (page, index) =>
        {
            var language = Languages.All[index];
            page.Write(RightToLeft.Fix(language.OwnName), At.Fill(10f), Lettering.Number).Font =
                Fonts.GetValueOrDefault(language.Code, Font.Default);
        });
        pager.GoToPage(
            Languages.All.Index().First(page => page.Item.Code == Localization.CurrentCode).Index, animate: false);
        pager.PageChanged += () => levels.OnLanguageChanged(pager);
        return (pager, pager.Owner.Add(new AudioSource { Sound = Sounds.Swipe }));
    }
}
