/*
 * Flies an enemy aircraft along its wave's path and keeps the wave's books when it dies or
 * escapes. Two tables share the row WaveNumber - 1: the static one counts aircraft shot down and
 * credits the player with a full wave, while the level's temporary copy counts all that are gone
 * and decides when the path is switched off. DieAsAircraft adds to both; LeaveWave adds only
 * survivors, to the copy, so that none counts twice.
 */
namespace Virida.Game;

public sealed partial class Enemy
{
    // Columns of the wave tables.
    private const int Gone = 1;
    private const int InAll = 2;

    public PlaneType planeType;

    /// <summary>Counted from 1.</summary>
    public int WaveNumber;

    /// <summary>Only a wave's aircraft has one.</summary>
    public WayloomAnimator? wayloomAnimator { get; private set; }

    public TrailRenderer? LeftWing { get; private set; }

    public TrailRenderer? rightWing { get; private set; }

    private Material[]? Liveries => planeType.variationNo switch
    {
        1 => LevelController.Instance.plane1Materials,
        2 => LevelController.Instance.plane2Materials,
        3 => LevelController.Instance.plane3Materials,
        _ => null,
    };

    public void PlaneHasReachedEndOfPath(int wayPointIndex)
    {
        // With five waypoints the last index is 4. Without a path the length is null, the
        // comparison fails and the aircraft stays.
        if (wayPointIndex == wayloomAnimator?.wayloom?.waypoints.Length - 1)
            Owner.SetActive(false);
    }

    private void SetUpAircraft()
    {
        health = LevelController.Instance.planeHealth;
        wayloomAnimator = Owner.Get<WayloomAnimator>();
        // Needs at least two trails and takes the first two found; otherwise both wings stay null.
        if (EnemyHasWingsTrailers && Owner.AllInChildren<TrailRenderer>() is [var left, var right, ..])
            (LeftWing, rightWing) = (left, right);
    }

    private void TakeOff()
    {
        if (wayloomAnimator is not { } animator)
            return;
        animator.Stop();
        // LeaveWave removes this handler again, so the two must stay paired or it would run more
        // than once for a waypoint.
        animator.waypointChanged += PlaneHasReachedEndOfPath;
        animator.Play();
    }

    /// <summary>
    /// Needs an aircraft of a wave, with a WaveNumber of at least 1 and an animator.
    /// </summary>
    private void DieAsAircraft(bool mayLeaveWreck)
    {
        processStarScoreColliderPowerUp();
        LevelController.Instance.waveHandlerArray_TempCopy[WaveNumber - 1, Gone]++;
        var shotDown = LevelController.waveHanlderArray;
        // Escapes are not counted here: in a wave of five with one escaped, the count stops at
        // four and the player gets no credit for the wave.
        if (++shotDown[WaveNumber - 1, Gone] == shotDown[WaveNumber - 1, InAll])
            Player.instance.increaseWaveProgressorByOne();

        var tumbles = enemyType == EnemyType.plane && mayLeaveWreck && new Player.RandomEx().NextBoolean();
        // A variation outside 1 to 3 has no wreck, so it explodes even when chance chose a tumble.
        if (tumbles && Wreck() is { } wreck)
        {
            // The wreck takes over the aircraft's current material, so that it looks like the one
            // shot down.
            wreck.Get<MeshRenderer>().Material = enemyRendererToFlashOnImpact.Material;
            wreck.Show(Transform.Position, Transform.Rotation);
        }
        else
        {
            ObjectPoolManager.instance.GetEnemyExplosion_Plane().Show(Transform.Position);
            Audio.Play(Sounds.EnemyExplosion);
        }
        wayloomAnimator!.Enabled = false;
        Owner.SetActive(false);
    }

    private SceneObject? Wreck() => planeType.variationNo switch
    {
        1 => ObjectPoolManager.instance.GetPlane1Dummy(),
        2 => ObjectPoolManager.instance.GetPlane2Dummy(),
        3 => ObjectPoolManager.instance.GetPlane3Dummy(),
        _ => null,
    };

    /// <summary>Shot down or escaped, the last aircraft of a wave takes the wave's path with it.</summary>
    private void LeaveWave()
    {
        if (wayloomAnimator is not { } animator)
            return;
        animator.waypointChanged -= PlaneHasReachedEndOfPath;

        var waves = LevelController.Instance.waveHandlerArray_TempCopy;
        // Health left means that it escaped. With three of five shot down, the two escapes bring
        // the count to five, and the last one switches off the path.
        if (health > 0)
            waves[WaveNumber - 1, Gone]++;
        if (waves[WaveNumber - 1, Gone] != waves[WaveNumber - 1, InAll] || animator.wayloom is not { } path)
            return;
        path.Owner.SetActive(false);
        animator.Enabled = false;
    }
}
