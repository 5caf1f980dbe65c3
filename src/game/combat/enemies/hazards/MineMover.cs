namespace Virida.Game;

/// <summary>Draws a mine towards the ship for as long as the ship is inside this object's trigger.</summary>
public sealed class MineMover : Component
{
    // Units a second.
    private const float Speed = 4f;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.Ship)
            Transform.Position = Maths.MoveTowards(Transform.Position, other.Transform.Position, Speed * Time.Delta);
    }
}
