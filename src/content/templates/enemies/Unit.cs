namespace Virida.Content;

/// <summary>The world y of the ground, or of the water, at a point of the map.</summary>
public delegate float GroundHeight(float x, float z);

/// <summary>
/// Something that a chapter places along its way. It is plain data until it is built, so that the landscape can make
/// room for it first, on any thread.
/// </summary>
public abstract record Unit(float X, float Z)
{
    /// <summary>The ground that it needs levelled, or the water that it needs open.</summary>
    public virtual IEnumerable<Site> Sites => [];

    /// <summary>How many enemies it adds to the chapter's totals.</summary>
    public virtual int Enemies => 0;

    /// <summary>Builds its objects, and returns those that can die and pay stars.</summary>
    public abstract SceneObject[] Build(GroundHeight ground);
}
