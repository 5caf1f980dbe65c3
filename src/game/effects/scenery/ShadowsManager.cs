namespace Virida.Game;

/// <summary>Keeps a flat shadow where the line from the ship's light source through a flyer meets the ground.</summary>
public sealed class ShadowsManager : Component
{
    /// <summary>How far the ground is looked for, in distances from the light to the flyer.</summary>
    private const float Reach = 1.5f;

    private static readonly int Ground = Physics.Mask(Layers.GroundLayer);

    public required Transform transformToFollow;

    /// <summary>The ship's own shadow keeps the rotation it was given.</summary>
    public bool isVirida;

    protected override void OnLateFrame()
    {
        if (!transformToFollow.Owner.IsActive)
        {
            Owner.SetActive(false);
            return;
        }

        var light = Player.instance.lightSource.Transform.Position;
        var ray = (transformToFollow.Position - light) * Reach;
        if (!Physics.Raycast(new Ray(light, ray), ray.Length(), Ground, out var hit))
            return;
        Transform.Position = new Vector3(hit.Point.X + 0.5f, 0f, hit.Point.Z - 1f);
        if (!isVirida)
            Transform.Euler = new Vector3(90f, transformToFollow.Euler.Y, 0f);
    }
}
