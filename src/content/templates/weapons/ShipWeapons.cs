namespace Virida.Content;

/// <summary>Arms the ship. Only the main gun is on; the ship switches on whatever else it has earned.</summary>
public static class ShipWeapons
{
    /// <summary>One tick of the laser downs a plane, and two a turret, in "Normal".</summary>
    private const int LaserPower = 5;

    public static void Mount(SceneObject ship)
    {
        var nose = Muzzle("Nose gun", ShipModel.Muzzle);
        var right = Muzzle("Right wing gun", ShipModel.WingGun);
        var left = Muzzle("Left wing gun", ShipModel.WingGun with { X = -ShipModel.WingGun.X });
        ship.Add(new WeaponSystem { gunPoint = nose });
        ship.Add(new SideWeapons { GunLeft = left, GunRight = right, Enabled = false });
        ship.Add(new QelMissileLauncher { ShootingPoint = nose, Enabled = false });
        ship.Add(new BarrageMissileHandler { LeftGun = left, rightGun = right, Enabled = false });
        ship.Add(new SciFiBeamScript
        {
            qelwBeam = Rays.PlayerBeam,
            shooting_Trans = nose,
            laserPower = LaserPower,
            Enabled = false,
        });

        Transform Muzzle(string name, Vector3 position) =>
            new SceneObject(name, ship) { Position = position }.Transform;
    }
}
