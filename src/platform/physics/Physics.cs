namespace Virida.Platform;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Ray casts and the layer matrix.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>The nearest collider on the ray, triggers included. One that holds the ray's origin is passed over.</summary>
    public static bool Raycast(Ray ray, float length, int layerMask, out RayHit hit) =>
        Scenes.Current.Physics.Raycast(ray, length, layerMask, out hit);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>Lets only these layers meet, each with those of its mask. Until then, every layer meets every other.</summary>
    public static void SetLayerMatrix(params ReadOnlySpan<(int Layer, int Mask)> meetings) =>
        Host.Current.Layers.Set(meetings);
}

/// <summary>Which layers meet which. It is always symmetric.</summary>
internal sealed class LayerMatrix
{
    public const int Count = 32;

    private readonly int[] masks = [.. Enumerable.Repeat(Physics.AllLayers, Count)];

    public int this[int layer] => masks[layer];

    public void Set(ReadOnlySpan<(int Layer, int Mask)> meetings)
    {
        Array.Clear(masks);
        foreach (var (layer, mask) in meetings)
        {
            masks[layer] |= mask;
            for (var other = 0; other < Count; other++)
                masks[other] |= (mask >> other & 1) << layer;
        }
    }
}
