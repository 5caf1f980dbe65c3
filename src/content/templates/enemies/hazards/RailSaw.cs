/*
 * Builds a rail between two masts and a carriage that runs along it, with the blade as a child
 * that carries the deadly collider. The carriage's animator, rotator and sparks are all set not to
 * start by themselves, so the saw stands still until other code wakes it.
 */
namespace Virida.Content;

/// <summary>A blade on the flight plane, on a rail between two masts.</summary>
internal sealed record RailSaw(float X, float ToX, float Z, float Seconds) : Unit(X, Z)
{
    /// <summary>
    /// Below the flight plane, so that the blade, whose track is at height 0, runs above the rail.
    /// </summary>
    private const float RailHeight = -0.25f;

    // Well inside the teeth, since a touch is fatal.
    private const float HitRadius = 0.55f;

    public override IEnumerable<Site> Sites => [Hazard.MastSite(X, Z), Hazard.MastSite(ToX, Z)];

    public override SceneObject[] Build(GroundHeight ground)
    {
        Hazard.AddMast(new Vector3(X, RailHeight, Z), ground);
        Hazard.AddMast(new Vector3(ToX, RailHeight, Z), ground);
        // Centred between the masts and 0.6 longer than their distance: from -2 to 2 it is 4.6
        // long. The absolute value allows the saw to start at either side.
        new SceneObject("Rail") { Position = new((X + ToX) / 2f, RailHeight, Z) }
            .Add(new MeshRenderer(HazardModels.SawRail(MathF.Abs(ToX - X) + 0.6f), Finishes.Armour()));

        var carriage = new SceneObject("Saw carriage") { Tag = Tags.ParticleScenery, Layer = Layers.Scenery };
        var blade = carriage.AddPart(Tags.SawName, HazardModels.SawBlade);
        (blade.Tag, blade.Layer) = (Tags.Shield, Layers.Hazard);
        blade.With(new SphereCollider { Radius = HitRadius }).Add(new DemolishVirida());
        carriage.With(new SphereCollider()).Add(Plumes.SawSparks()).PlayOnEnable = false;

        var rail = Wiring.Track(new Vector3(X, 0f, Z), new Vector3(ToX, 0f, Z), Seconds, closed: true);
        carriage.Ride(rail).autoStart = false;
        var buzz = carriage.Add(new AudioSource { Sound = Sounds.SawBuzz, Volume = 0.35f });
        // Waypoint 1 is the far end, so the buzz sounds on arrival there and not back at the
        // start.
        rail.waypoints[1].reached += buzz.Play;
        carriage.Add(new RotorRotator
        {
            rotor = blade.Transform,
            rotAxis = Vector3.UnitY * 360f,
            RotationTime = 0.7f,
            hasWayloomPath = true,
            hasSparks = true,
            Enabled = false,
        });
        return [];
    }
}
