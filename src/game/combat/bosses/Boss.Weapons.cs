namespace Virida.Game;

// The weapons that the boss runs as a whole: its pattern emitter and its missile rota.
public sealed partial class Boss
{
    private const float PatternSpeedFactor = 1.3f;
    private const float RotaDelay = 1f;

    private ShotController? volley_shotCtrl;
    private QelMissileLauncher_BOSS[] qelMissileLaunchers_Boss = [];

    public static bool FiresPatterns(Boss_Number boss) => (int)boss is 1 or 2 or 3 or 6 or 7 or 8 or 9 or 11;

    public static bool FiresMissiles(Boss_Number boss) => (int)boss is 5 or 6;

    /// <summary>Its emitter fires only if the scene has switched it on.</summary>
    public static bool LeavesEmitterAlone(Boss_Number boss) => boss == Boss_Number.boss8;

    private void PrepareWeapons()
    {
        if (FiresPatterns(boss_num))
            volley_shotCtrl = Owner.Find<ShotController>();
        Armament.TunePatterns(volley_shotCtrl, speed: PatternSpeedFactor);
        if (FiresMissiles(boss_num))
            qelMissileLaunchers_Boss = Owner.AllInChildren<QelMissileLauncher_BOSS>(includeInactive: true);
    }

    private void OpenFire()
    {
        if (!LeavesEmitterAlone(boss_num))
            volley_shotCtrl?.Enabled = true;
        if (FiresMissiles(boss_num))
            Run(FireMissilesInTurn());
    }

    /// <summary>Each launcher has its turn, asleep or wrecked too, and one silent turn ends the round.</summary>
    private IEnumerator<Wait> FireMissilesInTurn()
    {
        yield return Wait.Seconds(RotaDelay);
        for (var counter = 0; Owner.IsActive; counter = (counter + 1) % (qelMissileLaunchers_Boss.Length + 1))
        {
            yield return Wait.Seconds(Chance.Range(2.8f, 3.5f));
            if (counter < qelMissileLaunchers_Boss.Length && qelMissileLaunchers_Boss[counter].Owner.IsActive)
                qelMissileLaunchers_Boss[counter].shootMissile();
        }
    }
}
