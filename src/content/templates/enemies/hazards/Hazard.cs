namespace Virida.Content;

/// <summary>What cannot be shot down, only avoided. None of it counts towards a chapter's totals.</summary>
public static class Hazard
{
    /// <summary>Floats on the flight plane and chases a ship that comes near. It does 10 damage or more.</summary>
    public static Unit Mine(float x, float z) => new FloatingMine(x, z);

    /// <summary>Runs to and fro on a rail across the screen, and destroys the ship at a touch.</summary>
    /// <param name="seconds">For one way.</param>
    public static Unit Saw(float fromX, float toX, float z, float seconds = 2.6f) =>
        new RailSaw(fromX, toX, z, seconds);

    /// <summary>A steaming fan in the ground. It is harmless.</summary>
    public static Unit Vent(float x, float z) => new GroundVent(x, z);

    /// <summary>A laser between two masts. One that closes the whole way must blink.</summary>
    public static Fence Fence((float X, float Z) from, (float X, float Z) to) => new(from.X, from.Z, to.X, to.Z);

    /// <summary>A wall across the way that parts after it is seen. Its leaves destroy the ship at a touch.</summary>
    /// <param name="x">The middle of the opening, within ±1.5.</param>
    /// <param name="delay">Seconds until it opens; the ship can first reach it after two.</param>
    public static Unit Gate(float z, float x = 0f, float gap = 3.4f, float delay = 1.5f) =>
        new SlidingGate(x, z, gap, delay);

    /// <summary>A mast from the ground up to <paramref name="top"/>.</summary>
    internal static void AddMast(Vector3 top, GroundHeight ground) => new SceneObject("Mast") { Position = top }
        .Add(new MeshRenderer(HazardModels.Pylon(top.Y - ground(top.X, top.Z)), Finishes.Armour()));

    internal static Site MastSite(float x, float z) => Site.At(x, z, 0.65f);
}
