namespace Virida.Game;

/// <summary>
/// A continuous beam along its own z, cut short by what it finds. Its first child is the impact effect, its second the
/// muzzle. An enemy's beam hurts the ship by its ray; the ship's beam hurts enemies by the tag of its box collider.
/// </summary>
public sealed partial class QelBeam : Component
{
    public int laserPower;
    public bool isPlayerLaser;
    public bool isBossQel_Laser;
    public bool turretlessLaser;

    /// <summary>The beam of any kind but <see cref="EnemyType.Qelturret"/> follows its shooting point.</summary>
    public EnemyType enemyType;

    public Transform? shooting_Trans;
    public float MaxBeamLength = 13f;
    public bool enableRaycast = true;

    /// <summary>Always at full length, touching nothing.</summary>
    public bool isImpactLess;

    public bool hasMuzzle = true;
    public bool enableMuzzleOnEnable;
    public bool enableImpactOnEnable;

    public bool AnimateUV;
    public Texture[] BeamFrames = [];

    /// <summary>Texture repeats in 10 units of length.</summary>
    public float beamScale = 1f;

    /// <summary>How far the texture scrolls in a second.</summary>
    public float UVTime;

    private readonly RayContact contact = new();
    private LineRenderer lineRenderer = null!;
    private Material material = null!;
    private Vector3 originalImpactPos;
    private float animateUVTime;
    private bool hasOnEnableRunOnce;

    public SceneObject impact => Owner.Child(0);

    private bool FollowsShootingPoint => isPlayerLaser || !turretlessLaser && enemyType != EnemyType.Qelturret;

    public void Raycast()
    {
        material.TextureTiling = new Vector2(MaxBeamLength * beamScale / 10f, 1f);
        lineRenderer.Points[1] = Vector3.UnitZ * MaxBeamLength;
        if (isImpactLess)
            return;

        var ray = new Ray(Transform.Position, Transform.Forward);
        var layerMask = isPlayerLaser ? StopsPlayerBeam : RayContact.ShipAndShield;
        if (!Physics.Raycast(ray, MaxBeamLength, layerMask, out var hit))
        {
            LoseTarget();
            return;
        }
        lineRenderer.Points[1] = Vector3.UnitZ * hit.Distance;
        if (isPlayerLaser)
            BurnEnemy(hit);
        else
            BurnShip(hit);
    }

    protected override void OnCreate()
    {
        lineRenderer = Owner.Get<LineRenderer>();
        material = lineRenderer.Material;
        originalImpactPos = impact.Transform.LocalPosition;
        impact.SetActive(false);
        if (hasMuzzle)
            Owner.Child(1).SetActive(false);
        if (isPlayerLaser)
            PreparePlayerBeam();
    }

    protected override void OnEnable()
    {
        if (hasOnEnableRunOnce)
        {
            ShowEnds();
            if (isPlayerLaser)
                Widen();
        }
        hasOnEnableRunOnce = true;
    }

    protected override void OnStart()
    {
        ShowEnds();
        if (BeamFrames.Length > (AnimateUV ? 1 : 0))
            material.MainTexture = BeamFrames[0];
        Owner.Layer = isPlayerLaser ? Layers.PlayerLaser : Layers.EnemyLaser;
        if (!isPlayerLaser && (turretlessLaser || isBossQel_Laser))
            laserPower = LevelController.Instance.turret_Laser_Power * (turretlessLaser ? 1 : 2);
    }

    // Late, so that the beam does not trail a frame behind whatever carries it.
    protected override void OnLateFrame()
    {
        if (FollowsShootingPoint && shooting_Trans != null)
            Transform.Position = shooting_Trans.Position;
        if (AnimateUV)
        {
            animateUVTime += Time.Delta;
            if (animateUVTime > 1f)
                animateUVTime = 0f;
            material.TextureOffset = new Vector2(animateUVTime * UVTime, 0f);
        }
        if (enableRaycast)
            Raycast();
    }

    protected override void OnDisable()
    {
        contact.End();
        if (!isImpactLess)
            impact.SetActive(false);
    }

    private void ShowEnds()
    {
        if (hasMuzzle)
            Owner.Child(1).SetActive(enableMuzzleOnEnable);
        impact.SetActive(!isPlayerLaser && enableImpactOnEnable);
    }

    private void BurnShip(in RayHit hit)
    {
        impact.Show(hit.Point);
        if (!contact.Running)
            contact.BeginOnShip(hit, Owner, laserPower);
    }

    private void LoseTarget()
    {
        if (!contact.Running)
            return;
        contact.End();
        impact.SetActive(turretlessLaser);
        impact.Transform.LocalPosition = originalImpactPos;
        if (isPlayerLaser)
            ReachFullLength();
    }
}
