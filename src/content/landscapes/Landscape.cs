namespace Virida.Content;

/// <summary>
/// A place to fly over. A subclass describes it and keeps no state: <see cref="Survey"/> turns it into ground,
/// <see cref="Terrain.Prepare"/> into meshes, and <see cref="Scenery.AddToScene"/> into objects.
/// </summary>
public abstract class Landscape
{
    public const float HalfWidth = 8f;

    /// <summary>How far the camera sees behind the rig, with some to spare.</summary>
    public const float Behind = 8f;

    /// <summary>How far the camera sees ahead of the rig, with some to spare.</summary>
    public const float Ahead = 16f;

    /// <summary>The z at which the rig stops. The view from there is the boss's arena.</summary>
    public abstract float Length { get; }

    public abstract Strata Strata { get; }

    /// <summary>Without one, the lowest stratum also covers the elevations below 0.</summary>
    public abstract Liquid? Liquid { get; }

    public abstract Atmosphere Atmosphere { get; }

    /// <summary>How much the contours drift by themselves: 1 for wild country, 0 for built ground.</summary>
    protected internal virtual float Ruggedness => 1f;

    /// <summary>The ground, with room made at every site.</summary>
    public Terrain Survey(IReadOnlyList<Site> sites) => new(this, sites);

    /// <summary>The elevation before any feature: open sea, unless overridden.</summary>
    protected internal virtual float BaseElevation(Vector2 point) => -4f;

    /// <summary>Places the islands, rivers, mesas and decks.</summary>
    protected internal abstract void Shape(Relief relief);

    /// <summary>
    /// The last word on the land's paint at a point, for what changes along the way: ash, snow, dry grass.
    /// </summary>
    protected internal virtual Color Paint(Vector2 point, float elevation, Color paint) => paint;

    /// <summary>
    /// Places the props. What comes first keeps its room: buildings, then roads, then what is scattered.
    /// </summary>
    protected internal abstract void Dress(Dressing dressing);
}
