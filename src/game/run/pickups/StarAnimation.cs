/*
 * Handles a star from its drop until it is collected. Scatter takes stars from the pool and sets
 * totalStars before calling SpawnStars, which needs that count to spread them. A tween then
 * carries the star outwards while Spin turns it, until FollowMagnet ends both and leaves the
 * movement to DrawToShip. StarDissolveMinimizeSequence pays the score and starts the vanishing.
 */
namespace Virida.Game;

/// <summary>A dropped star: it scatters, spins, follows the magnet, and counts when it is collected.</summary>
public sealed class StarAnimation : Pickup
{
    public const int starValue = 10;

    private const float SpinDegrees = 350f;

    /// <summary>How many stars the death that dropped this one paid.</summary>
    public int totalStars;

    private Highlight? effect;
    private Tween? StarMoverTween;
    private float starWidth;
    private bool enableRotating;

    /// <summary>Pays out the stars of one death, on the flight plane.</summary>
    public static void Scatter(Vector3 position, int count)
    {
        for (var starOrder = 0; starOrder < count; starOrder++)
        {
            var star = ObjectPoolManager.instance.GetSmallStars().Show(position with { Y = 0f }).Get<StarAnimation>();
            star.totalStars = count;
            star.SpawnStars(starOrder);
        }
    }

    public void SpawnStars(int starOrder)
    {
        var radius = Chance.Range(1f, 2f);
        // Whole degrees around a circle: 3 stars get 0, 120 and 240. The check for 0 avoids a
        // division by zero when no count was set.
        var stepAngle = totalStars == 0 ? 0 : 360 / totalStars * starOrder;
        // The radius scales the angle as well as the distance: a step of 120 with radius 1.5 sends
        // the star towards 180 degrees, 1.5 units out.
        var (sin, cos) = MathF.SinCos(radius * stepAngle * Maths.DegreesToRadians);
        var target = Transform.Position with { Y = 0f } + new Vector3(sin, 0f, cos) * radius;
        var seconds = Chance.Range(1.5f, 2.2f);

        StarMoverTween?.Kill();
        StarMoverTween = Transform.TweenPosition(Player.instance.dragScript.ClampToView(target, starWidth), seconds).Linear();
        Run(Spin(seconds));
    }

    /// <summary>Ends the scatter and follows the ship for as long as the magnet holds it.</summary>
    public IEnumerator<Wait> FollowMagnet()
    {
        // The tween and the magnet both write the position, so the tween has to end first.
        StarMoverTween?.Kill();
        enableRotating = false;
        // This method is not an iterator itself, so the lines above take effect at the call,
        // before the returned routine takes its first step.
        return DrawToShip();
    }

    public void StarDissolveMinimizeSequence()
    {
        Vanish(shrinkSeconds: 50f, dissolveSeconds: 0.4f);
        // The score gains 10 per star, while starsCollected below gains 1, the unit in which
        // starsTotalNumOfLevel is counted.
        Player.baseScore += starValue;
        Player.instance.UpdateScore();
        Audio.Play(Sounds.StarCollect);
        LevelController.Instance.starsCollected++;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        starWidth = sphereCollider.Bounds.Extents.X;
        effect = Owner.FindInChildren<Highlight>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        enableRotating = true;
        effect?.Enabled = Graphics.QualityLevel > 1;
    }

    protected override void OnStart() => effect?.Enabled = LevelController.Instance.QualityPresetIndex > 1;

    protected override void OnDisable()
    {
        base.OnDisable();
        StarMoverTween?.Kill();
    }

    private IEnumerator<Wait> Spin(float seconds)
    {
        var startHeading = Transform.Euler.Y;
        // Halfway through, the star has turned 175 degrees from its start heading. Clearing
        // enableRotating ends the loop early.
        for (var elapsed = 0f; elapsed < seconds && enableRotating; elapsed += Time.Delta)
        {
            Transform.Euler = new Vector3(90f, startHeading + SpinDegrees * elapsed / seconds, 0f);
            yield return Wait.Frame;
        }
    }
}
