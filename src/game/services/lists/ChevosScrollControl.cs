namespace Virida.Game;

/// <summary>A row of the achievement list; its picture is red until the achievement is earned.</summary>
public sealed record ScrollerData_Chevos(
    string achievementName, Sprite achievementSprite, string achievmentDescription, bool colorImageRed, string chevoId);

/// <summary>The achievement list's rows, in the order they arrive.</summary>
public sealed class ChevosScrollControl() : ScrollControl<ScrollerData_Chevos, ChevosCellView>(150f)
{
    public required Func<SceneObject, ChevosCellView> ChevosCellViewPrefab;

    protected override Func<SceneObject, ChevosCellView> CellTemplate => ChevosCellViewPrefab;

    public void updateData(
        string chevo_name, string chevo_description, Sprite? chevo_ImageSprite, bool colorImageRed_, string chevoId)
    {
        _data.Add(new(chevo_name, OrPlaceholder(chevo_ImageSprite), chevo_description, colorImageRed_, chevoId));
        reloadDataAfterUpdate();
    }
}

/// <summary>Shows a row of the achievement list.</summary>
public sealed class ChevosCellView : RowCell<ScrollerData_Chevos>
{
    public required Label chevoName;
    public required Label achievmentDescription;
    public required Image achievmentImage;

    public override void SetData(ScrollerData_Chevos data)
    {
        GoogleServicesHandler.instance.Write(chevoName, data.achievementName);
        GoogleServicesHandler.instance.Write(achievmentDescription, data.achievmentDescription);
        achievmentImage.Sprite = data.achievementSprite;
        achievmentImage.Color = data.colorImageRed ? Color.Red : Color.White;
    }
}
