namespace Virida.Game;

public sealed partial class GoogleServicesHandler
{
    /// <summary>One for each group of languages, in the order of <see cref="setFontForTheCurrentLanguage"/>.</summary>
    public Font[] fonts =
    [
        Font.Default, new(Font.Play, Font.Arabic), new(Font.Play, Font.Sans), new(Font.Play, Font.Japanese),
        new(Font.Play, Font.Korean), new(Font.Play, Font.Sans), new(Font.Play, Font.Chinese), new(Font.Play, Font.Thai),
    ];

    public Font GlobalFont_CurrentLang { get; private set; } = Font.Default;

    public void setFontForTheCurrentLanguage() => GlobalFont_CurrentLang = Localization.CurrentCode switch
    {
        "en" => fonts[0],
        "ar" => fonts[1],
        "fr-FR" or "el" or "nl-NL" or "tr" or "it-IT" or "pt-BR" or "pt-PT" or "es-ES" or "de-DE" => fonts[2],
        "ja" => fonts[3],
        "ko" => fonts[4],
        "ru" => fonts[5],
        "zh-CN" or "zh-HK" => fonts[6],
        "th" => fonts[7],
        _ => GlobalFont_CurrentLang,
    };

    /// <summary>Writes a text, and gives the label the current language's font.</summary>
    public void Write(Label label, string text) => (label.Text, label.Font) = (text, GlobalFont_CurrentLang);
}
