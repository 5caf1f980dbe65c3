namespace Virida.Game;

/// <summary>A bonus text: it stays over the place where it was earned and fades away.</summary>
public sealed class FadeDisable_Glyx_Msg : Component
{
    public float fadeTime = 2f;
    public Vector3 posToFollow;

    private Label text = null!;
    private Color originalColor;

    // Taken here, because the pool's own activation starts a fade before any first frame.
    protected override void OnCreate()
    {
        text = Owner.Get<Label>();
        originalColor = text.Color;
    }

    protected override void OnEnable()
    {
        Run(Fade());
        Straighten();
    }

    protected override void OnLateFrame()
    {
        var ship = Player.instance;
        Transform.Position = ship.Score_powerUps_btn_Canvas.PointOver(posToFollow, ship.mainCam) + Vector3.UnitZ;
        Straighten();
    }

    protected override void OnDisable() => KillRoutines();

    private void Straighten() => (Transform.LocalScale, Transform.LocalRotation) = (Vector3.One, Quaternion.Identity);

    private IEnumerator<Wait> Fade()
    {
        for (var t = 0f; t < 1f; t += Time.Delta / fadeTime)
        {
            text.Color = Color.Lerp(originalColor, originalColor.WithAlpha(0f), t);
            yield return Wait.Frame;
        }
        Owner.SetActive(false);
    }
}
