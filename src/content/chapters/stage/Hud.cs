/*
 * Builds the on-screen and in-world widgets of a run and hands them out through read-only
 * properties, for other code to fill, show and fade. The constructor does nearly all the work: it
 * projects the ship's position onto the screen canvas once, then hangs every widget except the
 * health bar from that canvas. The health bar gets a canvas of its own in the world, beside the
 * ship, and animates itself. The weapon buttons share one anchor, cluster, and FollowShip later
 * attaches the components that follow the ship.
 */
namespace Virida.Content;

/// <summary>What is written over a run: the score, the bars, the praise, the notice and the buttons of slow motion.</summary>
internal sealed class Hud
{
    private const float ButtonSize = 164f;
    /// <summary>
    /// Distance from the cluster's middle to each button's centre. Neighbours stand 40 degrees
    /// apart, so their centres are 2 * 255 * sin(20°), about 174, from each other, which leaves a
    /// gap of about 10 between buttons 164 wide. Shrinking this or widening the buttons makes them
    /// overlap.
    /// </summary>
    private const float ButtonReach = 255f;

    private readonly Camera camera;
    private readonly SceneObject ship;
    private readonly SceneObject cluster;

    /// <summary>
    /// The ship must already have its position and parent, as both are read here. The order inside
    /// matters too: cluster has to be assigned before the first WeaponButton call, which builds
    /// into it.
    /// </summary>
    public Hud(Camera camera, SceneObject ship, int chapter, int waves)
    {
        (this.camera, this.ship) = (camera, ship);
        var root = Canvas.Owner;
        // Taken once, so it gives only the starting place of the shield bar and the cluster.
        var shipPoint = Canvas.PointOver(ship.Transform.Position, camera);

        var scorePlate = root.Well(At.TopLeft(28f, 28f, 352f, 88f));
        scorePlate.Picture(null, At.Left(0f, -6f, 6f, 52f), Theme.Accent);
        Score = scorePlate.Write("000000000", At.Fill(22f, 0f, 14f, 0f), Lettering.Number);

        WaveBar = root.Well(At.TopRight(28f, 28f, 352f, 88f));
        WaveBar.Picture(Icons.Target, At.Left(20f, 0f, 40f, 40f), Theme.Accent);
        // A run with 0 waves still passes 1, so the bar's last argument is never zero or negative.
        WaveBar.Bar(At.Fill(74f, 31f, 20f, 31f), Theme.Accent, Math.Max(waves, 1));

        var praise = root.Place("Praise", At.Top(0f, 220f, 1000f, 130f));
        PraiseWord = praise.Write("", At.Fill(), new Lettering(92f, FontStyles.Bold | FontStyles.Italic, Theme.Text)
        {
            Effect = Lettering.Shadow,
        });
        Praise = praise.With(new CanvasGroup()).Inactive().Add(new View { Zoom = 1.7f, Body = praise.Rect });

        Notice = BuildNotice(root, chapter);
        BonusTexts = root.Place("Bonus texts", At.Fill()).Transform;

        ShieldBar = root.Place("Shield time", At.Centre(shipPoint.X, shipPoint.Y - 215f, 190f, 22f)).With(new CanvasGroup());
        ShieldBar.Picture(Plates.Capsule, At.Fill(), Theme.Night.WithAlpha(0.7f));
        ShieldBar.Bar(At.Fill(4f), Theme.Accent);

        WeaponButtons = root.Place("Special weapons", At.Fill()).With(new CanvasGroup { Alpha = 0f });
        // A point without size. The buttons are placed relative to it, so moving this one object
        // moves the whole arc.
        cluster = WeaponButtons.Place("Cluster", At.Centre(shipPoint.X, shipPoint.Y, 0f, 0f));
        // The angles lie evenly about the arc's middle. Player.instance is read when a button is
        // pressed, not here, so the HUD can be built before the player exists.
        Barrage = WeaponButton(Upgrade.Barrage, -60f, () => Player.instance.shootBarrage());
        Missile = WeaponButton(Upgrade.Missiles, -20f, () => Player.instance.shootMissile());
        Laser = WeaponButton(Upgrade.Laser, 20f, () => Player.instance.shootLaser());
        Shield = WeaponButton(Upgrade.Shield, 60f, () => Player.instance.enableShield());
        // Sits at (0, 255), halfway between Missile and Laser, and gets no picture or action here.
        cluster.Place("Middle", Slot(0f));

        Pause = root.Pressable("Pause", At.Top(0f, 20f, 150f, 104f), () => Player.instance.dragScript.pauseButton(), Plates.Secondary);
        Pause.Owner.Picture(Icons.Pause, At.Centre(52f, 52f), Theme.Accent);
        Pause.Owner.SetActive(false);

        HealthBar = BuildHealthBar();
    }

    /// <summary>
    /// Initialised before the constructor's body runs, which is why the body can take its owner as
    /// the root straight away.
    /// </summary>
    public Canvas Canvas { get; } = Canvas.OnScreen("HUD");

    public Label Score { get; }

    public SceneObject WaveBar { get; }

    public SceneObject HealthBar { get; }

    public SceneObject ShieldBar { get; }

    public View Praise { get; }

    public Label PraiseWord { get; }

    public SceneObject Notice { get; }

    public Transform BonusTexts { get; }

    public SceneObject WeaponButtons { get; }

    public Button Barrage { get; }

    public Button Missile { get; }

    public Button Laser { get; }

    public Button Shield { get; }

    public Button Pause { get; }

    /// <summary>For Arabic, Korean, other scripts, Russian, Japanese, Chinese and Thai. Fine strokes get a thinner edge.</summary>
    public static TextEffect[] NoticeEffects =>
        [.. ((float[])[0.012f, 0.012f, 0.02f, 0.02f, 0.008f, 0.008f, 0.01f]).Select(edge => Lettering.Shadow with { OutlineWidth = edge })];

    /// <summary>
    /// Made without a parent, so the caller decides where it hangs. "+10" is just the text it
    /// starts with.
    /// </summary>
    public static SceneObject BonusText()
    {
        var lettering = Lettering.Number.In(Theme.Gold) with { Effect = Lettering.Shadow };
        var text = new SceneObject("Bonus text");
        text.Add(new LayoutRect()).Place = At.Centre(300f, 80f);
        return text.With(lettering.ToLabel("+10")).With(new FadeDisable_Glyx_Msg());
    }

    /// <summary>Call it after the ship is added and before its touch control, which hides the cluster.</summary>
    public void FollowShip()
    {
        // Every call adds another pair of followers, so call this once. They get the same camera
        // and canvas that the constructor used to find the ship's point.
        cluster.Add(new PowerUpsUIPlayerFollower { mainCam = camera, canvas = Canvas });
        ShieldBar.Add(new ShieldLifeBarFollower { overlayCam = camera, canvas = Canvas });
    }

    private static At Slot(float degrees)
    {
        // The angle is measured from the +y axis towards +x, hence sine for x and cosine for y: 60
        // degrees gives about (221, 127.5), and -60 its mirror image.
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return At.Centre(sin * ButtonReach, cos * ButtonReach, ButtonSize, ButtonSize);
    }

    private static SceneObject BuildNotice(SceneObject root, int chapter)
    {
        var notice = root.Place("Chapter notice", At.Row(470f, 300f)).With(new CanvasGroup { Alpha = 0f });
        notice.Picture(Plates.Halo, At.Centre(1500f, 520f), Theme.Night.WithAlpha(0.7f));
        notice.Text(Terms.ChapterNotice, At.Row(40f, 120f, 60f), Lettering.Title.Sized(92f));
        notice.Picture(Plates.Divider, At.Top(0f, 172f, 720f, 4f), Theme.Accent);
        notice.Text(Terms.ChapterName(chapter), At.Row(190f, 70f, 60f), Lettering.Section.Sized(44f) with
        {
            Effect = Lettering.Shadow,
        });
        // Hidden twice over, by zero alpha and by being inactive, so showing it takes both
        // activating it and raising the alpha.
        return notice.Inactive();
    }

    private Button WeaponButton(Upgrade weapon, float degrees, Action fire)
    {
        var button = cluster.Pressable(weapon.ToString(), Slot(degrees), fire);
        button.Owner.Picture(Plates.Badge, At.Fill(), Theme.Accent);
        button.Owner.Picture(Icons.Of(weapon), At.Centre(0f, 14f, 76f, 76f), Theme.Text);
        button.Owner.Bar(At.Centre(0f, -40f, 84f, 11f), Theme.Gold);
        return button;
    }

    private SceneObject BuildHealthBar()
    {
        // Hung from the ship's parent, not the ship, so that it can still fade out once the ship
        // is inactive. The local position fits because it is measured in that same parent's space.
        var below = ship.Transform.LocalPosition + new Vector3(0f, 0f, -1.15f);
        var sign = Canvas.InWorld("Health", ship.Parent, below, 150f, 24f).Owner;
        var group = sign.Add(new CanvasGroup { Alpha = 0f });
        sign.Picture(Plates.Capsule, At.Fill(), Theme.Night.WithAlpha(0.8f));
        var bar = sign.Bar(At.Fill(4f), Theme.Good);
        return sign.With(new HealthBarFollower { objectToFollow = ship.Transform }).Animate((_, _) =>
        {
            // Fades in at 12 per second, about 0.08 s in full. A disabled bar fades out at 1.5 per
            // second, about 0.67 s, but if the ship goes inactive while the bar is enabled, it
            // vanishes at the fast rate.
            group.Alpha = Maths.MoveTowards(group.Alpha, bar.Enabled && ship.IsActive ? 1f : 0f, Time.RealDelta * (bar.Enabled ? 12f : 1.5f));
            // Both comparisons are strict: exactly 0.6 is already gold and exactly 0.3 already
            // danger.
            bar.Fill.Color = bar.Progress > 0.6f ? Theme.Good : bar.Progress > 0.3f ? Theme.Gold : Theme.Danger;
        });
    }
}
