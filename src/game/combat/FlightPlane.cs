namespace Virida.Game;

/// <summary>The level plane y = 0 in which the ship and every shot fly.</summary>
public static class FlightPlane
{
    /// <summary>The point of the plane that covers <paramref name="point"/> on the screen.</summary>
    public static Vector3 Project(Vector3 point)
    {
        var eye = Player.instance.mainCam.Transform.Position;
        return new Ray(eye, point - eye).TryMeetLevel(0f, out var onPlane) ? onPlane : point with { Y = 0f };
    }

    /// <summary>The compass heading of a direction in degrees: 0 is up the screen, 90 to the right.</summary>
    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees;
}
