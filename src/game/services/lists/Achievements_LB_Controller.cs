namespace Virida.Game;

/// <summary>Switches one view between the achievement list and the leaderboard.</summary>
public sealed class Achievements_LB_Controller : Component
{
    public required Image chevos_LB_iconImage;
    public required SceneObject chevosScrollerObj;
    public required SceneObject chevosControllerObj;
    public required SceneObject LBScrollControllerObj;
    public required SceneObject LBScrollerObj;

    private Sprite chevos_sprite = null!;
    private Sprite lb_sprite = null!;

    /// <summary>
    /// Shows the achievements, or else the leaderboard; neither unless the player is signed in and online.
    /// </summary>
    public void ShowHideChevos(bool x)
    {
        var online = GoogleServicesHandler.IsOnline;
        chevosScrollerObj.SetActive(online && x);
        chevosControllerObj.SetActive(online && x);
        LBScrollerObj.SetActive(online && !x);
        LBScrollControllerObj.SetActive(online && !x);
        if (online)
            chevos_LB_iconImage.Sprite = x ? chevos_sprite : lb_sprite;
    }

    protected override void OnCreate()
    {
        chevos_sprite = Resources.Load<Sprite>(ListSprites.Achievements);
        lb_sprite = Resources.Load<Sprite>(ListSprites.Leaderboard);
    }
}
