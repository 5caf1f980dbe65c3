namespace Virida.Game;

/// <summary>
/// The root of a boss: it waits switched off, then shuttles along its path until its weapons are gone.
/// </summary>
public sealed partial class Boss : Component
{
    public required Boss_Number boss_num;
    public required WayloomAnimator? pathScriptAnimator;
    public required BossWeaponHandler[] weaponsHandlers_List;
    public required SceneObject BossExplosionOnDeath;

    /// <summary>It pushes aside the particles of <see cref="vorlimsArrayControllers"/>.</summary>
    public bool addAsAffectorOfVorlims;

    public VorlimArrayController[] vorlimsArrayControllers = [];

    /// <summary>The path swings out differently after every waypoint.</summary>
    public bool randomBossPathTangents;

    /// <summary>It is on its way out.</summary>
    public bool isDead;

    private int WayPointsLength;
    private bool passedWayPoint_1;
    private bool disableThisScriptOnlyOnce;

    public int numberOfWeapons => weaponsHandlers_List.Length;

    /// <summary>The explosions and fires on its wrecked weapons.</summary>
    public List<SceneObject> AnimationsToDisableOnDeath { get; } = [];

    /// <summary>Listens to the path. The first segment is the entrance, which is flown only once.</summary>
    public void HandleMovement(int wayPointIndex)
    {
        if (pathScriptAnimator is not { wayloom: { } path } animator)
            return;
        if (isDead)
        {
            animator.velocityBias = 1f;
            return;
        }
        if (randomBossPathTangents)
        {
            var tangent = Vector3.UnitX * Chance.Range(0f, 5f);
            foreach (var waypoint in path.waypoints)
                waypoint.outTangent = tangent;
        }

        if (wayPointIndex == 0 && passedWayPoint_1)
            (animator.isPlaying, animator.isPlayingBackWards) = (true, false);
        passedWayPoint_1 |= wayPointIndex == 1;
        if (wayPointIndex == WayPointsLength)
            animator.PlayBackwards();
    }

    /// <summary>Keeps a fire on a wrecked weapon, and destroys it when the boss has gone.</summary>
    public IEnumerator<Wait> updateFireLocation(SceneObject fire, Transform weapon)
    {
        while (Owner.IsActive)
        {
            fire.Transform.Position = weapon.Position;
            yield return Wait.Frame;
        }
        fire.Destroy();
    }

    protected override void OnCreate()
    {
        WayPointsLength = pathScriptAnimator?.wayloom?.waypoints.Length - 1 ?? 0;
        PrepareWeapons();
        Owner.SetActive(false);
    }

    protected override void OnEnable() => pathScriptAnimator?.Switch(true);

    protected override void OnStart()
    {
        Player.instance.dragScript.pause_Button_UI.Owner.SetActive(false);
        if (addAsAffectorOfVorlims)
        {
            foreach (var controller in vorlimsArrayControllers)
                controller.affectors = controller.affectors.Append_To_Array(Transform);
        }
        OpenFire();
    }

    protected override void OnDisable()
    {
        KillRoutines();
        foreach (var effect in AnimationsToDisableOnDeath)
            effect.SetActive(false);
        foreach (var weapon in weaponsHandlers_List)
            Routines.Kill(weapon.Owner);
        Enabled &= !disableThisScriptOnlyOnce;
        disableThisScriptOnlyOnce = true;
        pathScriptAnimator?.Switch(false);
    }
}
