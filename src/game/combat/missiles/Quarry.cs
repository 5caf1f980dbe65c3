namespace Virida.Game;

/// <summary>What a missile or rocket is after, and the collider that it aims at.</summary>
/// <param name="Enemy">None for a boss weapon or the ship.</param>
internal readonly record struct Quarry(SceneObject? Target, Enemy? Enemy, Collider? HitZone)
{
    /// <summary>False once the target has died, left or been destroyed.</summary>
    public bool CanBeHit => HitZone is { IsActiveAndEnabled: true };

    public Vector3 AimPoint => HitZone!.WorldCenter;

    public static Quarry Of(Transform? target)
    {
        if (target?.Owner is not { } owner)
            return default;
        var isOnGround = owner.Layer == Layers.GroundEnemy;
        var enemy = isOnGround || !Player.instance.dragScript.bossFightActive ? owner.Find<Enemy>() : null;

        // A corrected enemy's first collider is its image on the flight plane; the second stays where it really is.
        var index = enemy is { useRayCastToDetectCollision: true } ? 1 : 0;
        Collider? box = owner.Find<BoxCollider>(index), sphere = owner.Find<SphereCollider>(index);
        return new Quarry(owner, enemy, enemy is { isMainColliderBoxCollider: true } ? box ?? sphere : sphere ?? box);
    }

    /// <summary>A random enemy in view, if there is one.</summary>
    public static Quarry Pick() => Of(Player.instance.setTarget());
}

/// <summary>How missiles and rockets move.</summary>
internal static class Homing
{
    public static void TurnTowards(this Transform transform, Vector3 point, float rate) => transform.Rotation =
        Rotations.Lerp(transform.Rotation, Rotations.Look(point - transform.Position), rate * Time.Delta);

    public static void FlyOn(this Transform transform, float speed) =>
        transform.Position += transform.Forward * (speed * Time.Delta);
}
