namespace Virida.Content;

/// <summary>The steps that enemies and bosses are put together with.</summary>
internal static class Wiring
{
    /// <summary>The heading down the screen, which is where the ship comes from.</summary>
    public const float TowardsShip = 180f;

    /// <summary>
    /// Adds the correction that puts an object's hit zone on the flight plane, and returns a shooting point for each
    /// muzzle, which it keeps there too. They turn with the head but never tilt, so that shots stay in the plane.
    /// </summary>
    public static Transform[] AddCorrection(this SceneObject enemy, SceneObject head, params Transform[] muzzles)
    {
        Transform[] points = [.. muzzles.Select(_ => new SceneObject("Shooting point", head).Transform)];
        enemy.Add(new RayCastCollisionDetection
        {
            useBoxCollisionDetection = enemy.Find<BoxCollider>() != null,
            setExtraColliderTo_isTrigger = enemy.Tag != Tags.Boss,
            adjustBulletLocation = muzzles.Length > 0,
            isDynamicGun = true,
            originalShootingPoint_GunFollower = muzzles.ElementAtOrDefault(0),
            originalShootingPoint_GunFollower_2 = muzzles.ElementAtOrDefault(1),
            originalShootingPoint_trans = points.ElementAtOrDefault(0),
            originalShootingPoint_trans_2 = points.ElementAtOrDefault(1),
        });
        return points;
    }

    /// <summary>Lets the barrel wear the head's own material, so that the two flash and char together.</summary>
    public static MeshRenderer JoinHeadAndBarrel(this TurretParts parts)
    {
        var head = parts.Head.Get<MeshRenderer>();
        parts.Barrel.Get<MeshRenderer>().SharedMaterial = head.Material;
        return head;
    }

    /// <summary>Swings a part through an arc about its heading, starting from one end.</summary>
    public static RotorRotator Sweep(this SceneObject part, float degrees, float seconds)
    {
        part.Transform.Rotate(Vector3.UnitY * (-degrees / 2f));
        return new RotorRotator
        {
            rotor = part.Transform,
            rotAxis = Vector3.UnitY * degrees,
            RotationTime = seconds,
            isYoYo = true,
        };
    }

    public static SceneObject Spinning(this SceneObject part, float degreesPerSecond) =>
        part.With(new ConstantRotation { DegreesPerSecond = Vector3.UnitY * degreesPerSecond });

    /// <summary>A straight path in the world that eases in and out. A closed one leads there and back.</summary>
    public static Wayloom Track(Vector3 from, Vector3 to, float seconds, bool closed = false)
    {
        var velocity = 1f / (WayloomAnimator.Pace * seconds * (closed ? 2f : 1f));
        return new SceneObject("Track").Add(new Wayloom { loop = closed, waypoints = [End(from), End(to)] });

        Waypoint End(Vector3 position) => new() { position = position, outTangent = default, velocity = velocity };
    }

    /// <summary>Adds an animator that waits to be switched on, and leaves the object's heading alone.</summary>
    public static WayloomAnimator Ride(this SceneObject rider, Wayloom path) =>
        rider.Add(new WayloomAnimator { wayloom = path, disableOrientation = true, Enabled = false });

    public static Vector3 Under(this GroundHeight ground, float x, float z) => new(x, ground(x, z), z);
}
