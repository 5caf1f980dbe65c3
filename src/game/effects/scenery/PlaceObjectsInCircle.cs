namespace Virida.Game;

/// <summary>Spreads objects evenly round an ellipse, clockwise from its top or far side.</summary>
public sealed class PlaceObjectsInCircle : Component
{
    public required Transform centerTrans;
    public required SceneObject[] objectsToPlace;
    public float radiusX;
    public float radiusY;

    /// <summary>Both radii are <see cref="radiusX"/>.</summary>
    public bool isCircular;

    public bool vertical = true;

    /// <summary>The objects lie on a canvas, and are put where <see cref="mainCam"/> sees them instead.</summary>
    public bool isUICanvasElement;

    public Camera? mainCam;

    protected override void OnStart()
    {
        if (isCircular)
            radiusY = radiusX;
        var up = vertical ? Vector3.UnitY : Vector3.UnitZ;
        foreach (var (index, placed) in objectsToPlace.Index())
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / objectsToPlace.Length);
            if (isUICanvasElement)
                PinToScreen(placed);
            else
                placed.Transform.Position =
                    centerTrans.Position + Vector3.UnitX * (sin * radiusX) + up * (cos * radiusY);
        }
    }

    private void PinToScreen(SceneObject element)
    {
        element.Rect.AnchoredPosition = mainCam!.WorldToScreen(element.Transform.Position) - element.Rect.Size / 2f;
        element.Transform.LocalScale = Vector3.One;
    }
}
