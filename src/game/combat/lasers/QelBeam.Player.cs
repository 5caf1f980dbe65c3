namespace Virida.Game;

public sealed partial class QelBeam
{
    private const float ThinWidth = 0.1f;
    private const float WidthSeconds = 1f;

    /// <summary>How far the collider reaches past the point that the ray hit, and behind the muzzle.</summary>
    private const float Bite = 0.1f;

    // Boss weapons are left out on purpose: the beam runs through all that it crosses.
    private static readonly int StopsPlayerBeam =
        Physics.Mask(Layers.EnemyLayer, Layers.GroundEnemy, Layers.EnemyFlyLayer, Layers.UI);

    /// <summary>From the hit point to the impact effect of the ship's beam.</summary>
    public Vector3 laser_Padding = new(0f, 0f, 0.2f);

    private BoxCollider boxCollider = null!;
    private Vector2 fullWidths;
    private Tween? widthTween;

    /// <summary>Switches the ship's beam off: harmless at once, and gone when it has shrunk.</summary>
    public void decreaseLineRendererWidth()
    {
        boxCollider.Enabled = false;
        TweenWidths(new Vector2(ThinWidth), Ease.InBounce).OnComplete(() => Owner.SetActive(false));
    }

    private Vector2 Widths
    {
        get => new(lineRenderer.StartWidth, lineRenderer.EndWidth);
        set => (lineRenderer.StartWidth, lineRenderer.EndWidth) = (value.X, value.Y);
    }

    private void PreparePlayerBeam()
    {
        boxCollider = Owner.Get<BoxCollider>();
        enableMuzzleOnEnable = hasMuzzle;
        (fullWidths, Widths) = (Widths, new Vector2(ThinWidth));
    }

    private void Widen()
    {
        ReachFullLength();
        boxCollider.Enabled = true;
        TweenWidths(fullWidths, Ease.OutBounce);
    }

    private Tween TweenWidths(Vector2 end, Ease ease)
    {
        widthTween?.Kill();
        return widthTween = Tweens.To(Owner, () => Widths, widths => Widths = widths, end, WidthSeconds)
            .Eased(ease).OnRealTime();
    }

    private void BurnEnemy(in RayHit hit)
    {
        if (hit.Collider.Owner.Layer == Layers.UI)
        {
            contact.End();
            impact.SetActive(false);
            return;
        }
        if (!contact.Running)
            contact.Begin();
        impact.Show(hit.Point + laser_Padding);
        Reach(hit.Distance + 2f * Bite, Vector3.UnitZ * (hit.Distance / 2f));
    }

    private void ReachFullLength() => Reach(MaxBeamLength, (Vector3.UnitZ * MaxBeamLength - Transform.Forward) / 2f);

    private void Reach(float length, Vector3 center) =>
        (boxCollider.Size, boxCollider.Center) = (boxCollider.Size with { Z = length }, center);
}
