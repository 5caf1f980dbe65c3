/*
 * Measures the view at the height of play and derives from it where the ship may fly and where
 * other things may be placed. OnCreate runs FitCamera first, because FitPlayArea needs its frustum
 * size, camera distance and ship radius. The two clamps then apply these measures, taking z
 * relative to the camera's current position and x relative to the world's middle.
 */
using System.Globalization;

namespace Virida.Game;

public sealed partial class DragPerspective
{
    public const string InvisibleWallName = "InvisibleWall";

    // The camera slides sideways, so things may land this far beyond the view's resting edge.
    private const float SidewaysAllowance = 1.3f;

    private bool enableCamMovementOnX;
    private float CamDistanceFromPlane;
    private float frustumWidth;
    private float frustumHeight;
    private float X_PosCominbedCheck_Negative, X_PosCominbedCheck_Positive;

    // Along z, from the camera.
    private float Y_PosCominbedCheck_Negative, Y_PosCominbedCheck_Positive;

    public float halfScreenWidth => frustumWidth / 2f;

    public float halfScreenHeight => frustumHeight / 2f;

    /// <summary>The radius of the ship's body.</summary>
    public float objectWidth { get; private set; }

    /// <summary>The nearest point at the same height that keeps a margin to the edges of the view.</summary>
    public Vector3 ClampToView(Vector3 point, float margin)
    {
        // The margin must not exceed half the view's height, or the lower bound passes the upper
        // and Math.Clamp throws.
        var (across, along) = (halfScreenWidth - margin + SidewaysAllowance, halfScreenHeight - margin);
        var cameraZ = mainCam.Transform.Position.Z;
        return point with
        {
            X = Math.Clamp(point.X, -across, across),
            Z = Math.Clamp(point.Z, cameraZ - along, cameraZ + along),
        };
    }

    /// <summary>The nearest point that the ship can fly to.</summary>
    public Vector3 ClampToPlayArea(Vector3 point)
    {
        var cameraZ = mainCam.Transform.Position.Z;
        return point with
        {
            X = Math.Clamp(point.X, X_PosCominbedCheck_Negative, X_PosCominbedCheck_Positive),
            Z = Math.Clamp(point.Z, cameraZ + Y_PosCominbedCheck_Negative, cameraZ + Y_PosCominbedCheck_Positive),
        };
    }

    private void FrustumHeightAtDistance(float distance)
    {
        // Half the height is the distance times the tangent of half the angle: at distance 10 and
        // 50 degrees, the full height is about 9.33.
        frustumHeight = 2f * distance * MathF.Tan(mainCam.FieldOfView / 2f * Maths.DegreesToRadians);
        frustumWidth = frustumHeight * mainCam.Aspect;
    }

    private void FitCamera()
    {
        // The screen's height over its width, in whole hundredths.
        var aspect = (int)(100.0 / Screen.Aspect + 1e-4);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"aspect ==========================={aspect / 100f}"));

        enableCamMovementOnX = aspect is 56 or 60 or 62 or > 160;
        mainCam.FieldOfView = aspect switch
        {
            120 or 125 or 133 => 50f,
            137 or 140 or 143 or 159 => 55f,
            142 or 150 or 152 or 153 => 54f,
            156 => 53f,
            160 => 56f,
            _ => mainCam.FieldOfView,
        };
        CamDistanceFromPlane = mainCam.Transform.Position.Y;
        objectWidth = Owner.Get<SphereCollider>().Radius;
        // This has to follow the choice of field of view, which decides the size of the frustum.
        FrustumHeightAtDistance(CamDistanceFromPlane);
    }

    private void FitPlayArea()
    {
        // Tall screens gain room at the sides and broad ones lose it: an aspect of 0.45 adds 0.85
        // to either side, while 0.75 takes away 0.35.
        var edgeAllowance = (1f / Screen.Aspect) switch
        {
            > 2f => Screen.Aspect + 0.4f,
            > 1.5f => 0f,
            _ => 0.4f - Screen.Aspect,
        };
        X_PosCominbedCheck_Positive = halfScreenWidth - objectWidth + edgeAllowance;
        X_PosCominbedCheck_Negative = -X_PosCominbedCheck_Positive;

        // A camera looking straight down has a forward z of 0, which leaves limits of plus and
        // minus half the height. A tilt shifts the two limits by different shares.
        var reach = mainCam.Transform.Forward.Z * MathF.Abs(mainCam.Far);
        Y_PosCominbedCheck_Negative = reach / 1.1f - halfScreenHeight;
        Y_PosCominbedCheck_Positive = reach / 3.6f + halfScreenHeight;

        var wall = Owner.Root.FindDescendant(InvisibleWallName)!.Get<BoxCollider>();
        // The wall sits at the middle of the view's upper edge, two units deeper than the height
        // of play.
        wall.Transform.Position = mainCam.ViewportToWorld(new Vector3(0.5f, 1f, CamDistanceFromPlane + 2f));
        wall.Size = wall.Size with { X = frustumWidth };
    }
}
