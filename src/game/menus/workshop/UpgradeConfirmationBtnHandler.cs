/*
 * Fills the confirmation pop-up for one upgrade press and passes a confirmed purchase to the
 * workshop. setUpgradeIndex has to run before this component is enabled, because OnEnable writes
 * both texts from the stored index and cost. The figures come from UpgradeOffer; English text is
 * put together here, while other languages fill the blanks of a translated template.
 * confirmUpgrade then buys for the same stored index.
 */
using static System.FormattableString;

namespace Virida.Game;

/// <summary>Sits on the confirm button of the purchase pop-up: puts the question, describes the press, and buys it.</summary>
public sealed class UpgradeConfirmationBtnHandler : Component
{
    // The markup of the description.
    private const string Orange = "<color=#ffa200>", Red = "<color=#ff3f00>", Yellow = "<color=#faff00>";
    private const string ValueStart = "<color=#ff008f><size=110%>", ValueEnd = "<size=100%></color>";

    /// <summary>Carries the workshop.</summary>
    public required SceneObject masterCanvasObj;

    public required Label upgradeConfirmation_msg, current_NextUpgLevel_msg;

    private int upgrade_index, upgrade_cost;

    /// <summary>Bares the names of a translation's blanks.</summary>
    public static string cleanString(string text) => string.Concat(text.Split('{', '}', '[', ']'));

    /// <summary>
    /// Drops the second line and joins all later ones without breaks: lines A, B, C, D become A,
    /// then CD. The two-character break is listed first so that it is not split as two breaks,
    /// which would make an empty line count as the second.
    /// </summary>
    public static string exludeMiddleLine(string text)
    {
        var lines = text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None);
        Log.Info($"lines length  ={lines.Length}");
        return $"{lines[0]}\n{string.Concat(lines.Skip(2))}";
    }

    /// <summary>
    /// Fills upgrade1 to upgrade3 with the terms and val1 to val3 with the values. The brackets go
    /// first, or they would stay around the inserted text. Values are written invariantly, so 0.5
    /// keeps its point in every culture.
    /// </summary>
    public static string subProcessUpgData(string message, Figure data1, Figure data2, Figure data3)
    {
        message = cleanString(message);
        foreach (var (number, figure) in new[] { (1, data1), (2, data2), (3, data3) })
        {
            message = message
                .Replace($"upgrade{number}", $"{Orange}{Localization.Raw(figure.Term)}</color><size=110%>")
                .Replace($"val{number}", Invariant($"<color=#ff008f>{figure.Value} {ValueEnd}"));
        }
        return message;
    }

    public void setUpgradeIndex(int index, int cost) => (upgrade_index, upgrade_cost) = (index, cost);

    public void confirmUpgrade()
    {
        var workshopMenuController = masterCanvasObj.Get<WorkshopMenuController>();
        // One question sells one press, however often it is answered.
        if (!workshopMenuController.UpgBtnConfirmPopUp.IsShown)
            return;
        // Hidden before buying, since IsShown is what turns a second answer away.
        workshopMenuController.HideUpgradePopUpConfirmation();
        workshopMenuController.upgradeWeapon_onPress(upgrade_index);
        Save.Set(SaveKeys.CanUpdateCloud, true);
    }

    protected override void OnEnable()
    {
        var (hub, upgrade) = (GoogleServicesHandler.instance, (Upgrade)upgrade_index);
        var presses = Save.Get(SaveKeys.UpgradeDataDB)[upgrade_index].currentUnlockedUpgIndex;
        var offer = UpgradeOffer.Of(upgrade, presses);
        hub.Write(upgradeConfirmation_msg, Question(Terms.OfUpgrade(upgrade)));
        // Yellow is for a Barrage that already has a press; the colour shows only on the word MAX,
        // which InEnglish writes for health and payload.
        hub.Write(current_NextUpgLevel_msg, Localization.IsEnglish
            ? InEnglish(offer, maxColor: upgrade == Upgrade.Barrage && presses > 0 ? Yellow : Red)
            : Translated(offer));
    }

    private static string InEnglish(UpgradeOffer offer, string maxColor)
    {
        var first = offer.First.Term is Terms.Health or Terms.Payload
            ? $"{maxColor}MAX {Orange}{offer.First.Term}"
            : Red + Word(offer.First);
        var second = offer.Second is { } figure
            ? Invariant($"{ValueEnd}{Orange} \ncurrent {figure.Term} = </color>{ValueStart}{figure.Value}{ValueEnd}")
            : "";
        return Invariant($"{Orange}current {first} = </color>{ValueStart}{offer.First.Value}{second}\n\n") + Invariant(
            $"{Orange}next {Yellow}upgraded {Orange}{Word(offer.Next)} = </color> {ValueStart}{offer.Next.Value} {ValueEnd}");

        // In English the term itself serves as the displayed word, with fire rate as the one
        // exception.
        static string Word(Figure figure) => figure.Term == Terms.FireRate ? "firerate" : figure.Term;
    }

    private static string Translated(UpgradeOffer offer)
    {
        // Without a second figure the first one fills the second blank too, and the second line of
        // the finished text is then cut out.
        var text = subProcessUpgData(Localization.Raw(Terms.CurrentNextUpgrade), offer.First, offer.Second ?? offer.First, offer.Next);
        return RightToLeft.Fix(offer.Second is null ? exludeMiddleLine(text) : text);
    }

    private string Question(string nameTerm) => Localization.IsEnglish
        ? $"are you sure you want to upgrade \n<size=130%><color=#00f3ff>{nameTerm} </color><size=100%> for : \n  " +
            $"{Red}{upgrade_cost} </color>X <sprite=0> ?"
        : Localization.Text(Terms.AreYouSureUpgradeWep,
            ("upgradeName", $"<color=#00f3ff>{Localization.Raw(nameTerm)}</color>"), ("upgradeCost", $"{Red}{upgrade_cost}</color>"));
}
