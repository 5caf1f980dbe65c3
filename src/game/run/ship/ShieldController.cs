/*
 * Grows the bubble when its object is switched on, handles what touches it, and shrinks it away in
 * minimiZeShield. Volleys are absorbed here with a sound, an effect and a flash; other contacts go
 * to Player.processCollision. Switching the object off is the common end, where OnDisable resets
 * the flash, stops the tween and brings back the engine flames.
 */
namespace Virida.Game;

/// <summary>The energy shield's bubble. While it is up it meets the world in the hull's place.</summary>
public sealed class ShieldController : Component
{
    private const float RestSpeed = 0.2f;
    private const float FlashSpeed = 3f;

    /// <summary>The engine flames, which are hidden while the bubble stands.</summary>
    public required SceneObject thruster;

    private Tween? shieldMinimizeMaximizeTweener;
    private Material shieldMaterial = null!;
    private Vector3 OriginalShieldScale;

    // The bubble's first child is its outer ring.
    private SceneObject shieldOutterRingParticle_GO => Owner.Child(1);

    /// <summary>Flashes for a second. A hit during a flash does not prolong it.</summary>
    public void flashShieldOnHit()
    {
        // The material's speed doubles as the flag for a running flash. Exact comparison works
        // because SetFlashing writes the same constant.
        if (shieldMaterial[ShaderProperties.ShieldSpeed] != FlashSpeed)
            Run(Flash());
    }

    public void minimiZeShield()
    {
        Transform.LocalScale = OriginalShieldScale;
        shieldOutterRingParticle_GO.SetActive(false);
        // Switching the object off at the end runs OnDisable, which restores the flames.
        shieldMinimizeMaximizeTweener = Transform.TweenScale(Vector3.Zero, 1f).Eased(Ease.OutElastic)
            .OnComplete(() => Owner.SetActive(false));
    }

    protected override void OnCreate()
    {
        shieldMaterial = Owner.Get<MeshRenderer>().Material;
        // Taken before OnEnable sets the scale to zero; it is the size that growing aims for.
        OriginalShieldScale = Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        Transform.LocalScale = Vector3.Zero;
        shieldOutterRingParticle_GO.SetActive(true);
        // Real time lets the bubble grow even while the game is slowed or paused. The flames go
        // out only once it has its full size.
        shieldMinimizeMaximizeTweener = Transform.TweenScale(OriginalShieldScale, 1f).Eased(Ease.OutCirc).OnRealTime()
            .OnComplete(() => thruster.SetActive(false));
    }

    protected override void OnDisable()
    {
        // Without this, a flash cut short would leave the flash speed in the material, and
        // flashShieldOnHit would refuse later flashes.
        SetFlashing(false);
        shieldMinimizeMaximizeTweener?.Kill();
        thruster.SetActive(true);
        KillRoutines();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Volley)
        {
            Player.instance.processCollision(other);
            return;
        }
        Audio.Play(Sounds.ShieldImpact);
        ObjectPoolManager.instance.GetShieldImpactEffect().Show(other.Bounds.ClosestPoint(Transform.Position));
        other.Owner.SetActive(false);
        flashShieldOnHit();
    }

    private IEnumerator<Wait> Flash()
    {
        SetFlashing(true);
        yield return Wait.Seconds(1f);
        SetFlashing(false);
    }

    private void SetFlashing(bool flashing)
    {
        shieldMaterial[ShaderProperties.ShieldSpeed] = flashing ? FlashSpeed : RestSpeed;
        shieldMaterial[ShaderProperties.MainTexTiling] = new Vector4(flashing ? 4f : 2f, 1f, 0f, 0f);
    }
}
