namespace Virida.Game;

public sealed partial class Player
{
    private const string HealthBarTag = "dH";
    private const int LowHealth = 4;
    private const float HitStress = 0.3f;
    private const float VignetteSeconds = 0.5f;

    private ProgressBar playerHealthProgressor = null!;

    /// <summary>The red vignette is fading.</summary>
    private bool alphaLerping;

    public int PlayerHealth { get; private set; }

    /// <summary>The health at the start of the run, which hearts fill up to.</summary>
    public int init_PlayerHealth { get; private set; }

    public bool damage_free { get; private set; } = true;

    /// <summary>The only way to hurt the ship. The shield, the boss's fall and the ship's own death all stop it.</summary>
    public void GetDamage(int damage)
    {
        if (shieldObj.IsActive || isBossDead || PlayerHealth <= 0)
            return;
        damage_free = false;
        SetHealth(PlayerHealth - damage);
        Shake(HitStress);
        if (PlayerHealth <= 0)
        {
            Die();
            return;
        }
        menusController.HeavyImpactHaptic();
        if (!alphaLerping)
            Run(FlashVignette());
    }

    public void completeDestruction() => GetDamage(PlayerHealth);

    /// <summary>Shows an impact where a shot meets the hull.</summary>
    public void bulletLocationImpact(Collider col) => ObjectPoolManager.instance.GetPlayerBulletImpactEffect()
        .Show(viridaCollider.Bounds.ClosestPoint(col.Transform.Position));

    protected override void OnTriggerEnter(Collider other)
    {
        if (!shieldObj.IsActive)
            processCollision(other);
    }

    private void TakePatternBullet(Collider bullet)
    {
        bulletLocationImpact(bullet);
        bullet.Owner.SetActive(false);
        GetDamage(1);
    }

    private void SetHealth(int health)
    {
        PlayerHealth = health;
        playerHealthProgressor.Enabled = true;
        playerHealthProgressor.Value = health;
        Routines.Replace(HealthBarTag, Routines.After(1f, () => playerHealthProgressor.Enabled = false));
    }

    /// <summary>One red flash, or a pulse that lasts as long as health is low.</summary>
    private IEnumerator<Wait> FlashVignette()
    {
        var vignette = Graphics.Vignette;
        bool isLow;
        do
        {
            isLow = PlayerHealth < LowHealth;
            alphaLerping = true;
            (vignette.OuterRing, vignette.InnerRing) = (0.55f, 0.79f);
            for (var start = Time.Now; ;)
            {
                var left = 1f - Maths.Clamp01((Time.Now - start) / VignetteSeconds);
                vignette.Color = new Color(left, 0f, 0f, isLow ? 0.7f * left : left);
                if (left == 0f)
                    break;
                yield return Wait.Frame;
            }
            alphaLerping = false;
            yield return isLow ? Wait.Seconds(0.3f) : Wait.Frame;

            // A hit in the meantime has started a flash of its own, which takes over.
            if (alphaLerping)
                yield break;
        }
        while (isLow);
        CloseVignette();
    }

    private static void CloseVignette() => Graphics.Vignette.OuterRing = Graphics.Vignette.InnerRing = 0f;
}
