namespace Virida.Game;

/// <summary>The ship's upgrades, numbered as their records are stored. The last four are special weapons.</summary>
public enum Upgrade
{
    Health,
    MainGun,
    WingGuns,
    Magnet,
    Missiles,
    Laser,
    Shield,
    Barrage,
}
