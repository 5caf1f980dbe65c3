namespace Virida.Game;

/// <summary>The bosses, numbered as their chapters.</summary>
public enum Boss_Number
{
    boss1 = 1,
    boss2,
    boss3,
    boss4,
    boss5,
    boss6,
    boss7,
    boss8,
    boss9,
    boss10,
    boss11,
}
