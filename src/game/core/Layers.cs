namespace Virida.Game;

/// <summary>The physics layers, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Meets nothing.</summary>
    public const int Default = 0;

    public const int Water = 4;
    public const int UI = 5;
    public const int PlayerLayer = 6;
    public const int ShieldLayer = 7;
    public const int EnemyLayer = 8;
    public const int EnemyFlyLayer = 9;
    public const int GroundEnemy = 10;
    public const int Boss = 11;
    public const int PlayerLaser = 12;

    /// <summary>Enemy beams and lasers, which find the ship by ray.</summary>
    public const int EnemyLaser = 13;

    /// <summary>The unseen surface that the finger's ray lands on.</summary>
    public const int TouchSurface = 14;

    /// <summary>Ground blocks.</summary>
    public const int GroundLayer = 15;

    /// <summary>The ship's bullets and wing rounds.</summary>
    public const int PlayerShot = 16;

    /// <summary>Turret projectiles and pattern bullets.</summary>
    public const int EnemyShot = 17;

    /// <summary>Guided missiles and rockets, of either side.</summary>
    public const int Missile = 18;

    public const int Pickup = 19;
    public const int Magnet = 20;

    /// <summary>Mines, saws and whatever else only the ship can run into.</summary>
    public const int Hazard = 21;

    /// <summary>The volumes that tell the front boundary and the rear sweeper of a piece of scenery.</summary>
    public const int Scenery = 22;

    public const int Wreck = 23;
    public const int Waypoint = 24;

    /// <summary>The walls around the view that take stray shots.</summary>
    public const int ShotWall = 25;

    /// <summary>The wall along the top of the view, which keeps the ship's guns from hitting what nobody can see.</summary>
    public const int TopWall = 26;

    /// <summary>The wall behind the view that takes missed pickups.</summary>
    public const int PickupWall = 27;

    public const int FrontBoundary = 28;
    public const int Sweeper = 29;

    public static void Install()
    {
        var enemies = Physics.Mask(EnemyLayer, EnemyFlyLayer, GroundEnemy, Boss);

        // The hull passes over what stands on the ground; the shield does not.
        var airborne = Physics.Mask(EnemyFlyLayer, EnemyShot, Missile, Hazard, Pickup);
        Physics.SetLayerMatrix(
            (PlayerLayer, airborne),
            (ShieldLayer, airborne | enemies),
            (PlayerShot, enemies),
            (PlayerLaser, enemies),
            (Missile, enemies | Physics.Mask(GroundLayer)),
            (Magnet, Physics.Mask(Pickup)),
            (Wreck, Physics.Mask(GroundLayer)),
            (Waypoint, Physics.Mask(GroundEnemy)),
            (ShotWall, Physics.Mask(PlayerShot, EnemyShot, Missile)),
            (TopWall, Physics.Mask(PlayerShot)),
            (PickupWall, Physics.Mask(Pickup)),
            (FrontBoundary, Physics.Mask(Scenery, EnemyLaser, PlayerShot)),
            (Sweeper, Physics.Mask(EnemyLayer, GroundEnemy, Scenery, Hazard, EnemyLaser)));
    }
}
