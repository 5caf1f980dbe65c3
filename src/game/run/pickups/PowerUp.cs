namespace Virida.Game;

/// <summary>The power-up items, numbered as <see cref="Enemy.powerUp_ID"/> carries them.</summary>
public enum PowerUp
{
    HeartLife = 1,
    Missile,
    Laser,
    Shield,
    Barrage,
    Speed,
    FireRate,
}
