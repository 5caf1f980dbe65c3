namespace Virida.Tools;

/// <summary>What the pilot knows besides what is in sight.</summary>
/// <param name="Hand">The point of the flight plane under the finger.</param>
/// <param name="ShieldSeconds">How much longer the shield stands.</param>
/// <param name="ShipHeight">How far above the flight plane the ship's body is, which is what missiles chase.</param>
internal readonly record struct Situation(
    Vector2 Ship, Vector2 Hand, Vector2 AreaMin, Vector2 AreaMax, float ScrollSpeed, bool IsArmed, float ShieldSeconds,
    float ShieldRadius, float ShotSpeed, float ShipHeight)
{
    public bool IsScrolling => ScrollSpeed > 0f;

    /// <summary>Without guns, a standing shield is the weapon.</summary>
    public bool Rams => !IsArmed && ShieldSeconds > 0.3f;
}
