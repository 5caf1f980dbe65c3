/*
 * Builds what the gallery pictures show out of small functions that can be joined. The properties
 * and methods return an Exhibit, which does nothing until a page calls it with a spot, and then
 * hangs meshes, effects or components on that spot. Adding two exhibits chains the delegates, so
 * they run left to right on the same spot; Flying and Hit rely on this by putting their own step
 * last. Still and Flight hold the work that has to wait until the host steps frames.
 */
namespace Virida.Tools;

/// <summary>Puts something on show at a spot. Exhibits that are added together share the spot.</summary>
internal delegate void Exhibit(SceneObject spot);

/// <summary>The ways of showing models and effects.</summary>
internal static class Exhibits
{
    public static Exhibit Ship => spot => spot.AddPart("Ship", ShipModel.Body).AddThruster();

    public static Exhibit Shield => spot => ShieldLook.AttachTo(new SceneObject("Shield", spot));

    public static Exhibit Helicopter => spot => spot.AddPart("Body", HelicopterModel.Body).AddRotor();

    public static Exhibit Star => spot => spot.AddPart("Star", RewardModels.Star).Transform.Euler = new(90f, 0f, 0f);

    public static Exhibit Show(Mesh mesh, float lift = 0f) => spot => spot.AddPart("Model", mesh, new(0f, lift, 0f));

    public static Exhibit Shot(ShotLook look) => spot => look.AttachTo(spot);

    public static Exhibit Play(Func<ParticleSystem> effect) => spot => spot.Add(effect());

    /// <summary>
    /// The inner Add runs first, so the effect is already on the spot when Still joins it and, on
    /// start, moves it on by the given seconds.
    /// </summary>
    public static Exhibit Frozen(Func<ParticleSystem> effect, float seconds) =>
        spot => spot.Add(new Still(spot.Add(effect()), seconds));

    /// <summary>Flies past its spot as the picture is taken, so that what it trails behind it shows.</summary>
    public static Exhibit Flying(float speed, Exhibit exhibit) => exhibit + (spot =>
    {
        // Runs after the exhibit, so this turn replaces the half turn that Plane gives the spot,
        // and the flight goes along X.
        spot.Transform.Euler = new Vector3(0f, 90f, 0f);
        // Starts far enough back to end one unit past the spot: at speed 6 over 2 seconds, it
        // starts at 1 - 12 = -11 and covers 12. This holds only on pages that keep UsualSeconds.
        spot.Transform.Position += Vector3.UnitX * (1f - speed * GalleryPage.UsualSeconds);
        spot.Add(new Flight(speed));
    });

    public static Exhibit Plane(AircraftModel model, int livery = 1) => spot =>
    {
        spot.Transform.Euler = new Vector3(0f, 180f, 0f);
        spot.AddPart("Body", model.Body, material: Livery.Material(livery));
        spot.AddEngineFlames(model);
        spot.AddWingTrails(model.WingTip);
    };

    /// <summary>Shows the first mesh as it looks while it is being hit.</summary>
    public static Exhibit Hit(Exhibit exhibit) =>
        exhibit + (spot => spot.FindInChildren<MeshRenderer>()!.SharedMaterial[ShaderProperties.Emission] = true);

    public static Exhibit Turret(TurretModel model) => spot =>
    {
        model.AttachTo(spot).Head.Transform.Euler = new Vector3(0f, 160f, 0f);
        if (model == TankModel.Turret)
            spot.AddPart("Tracks", TankModel.Tracks, material: TankModel.TrackMaterial());
    };

    public static Exhibit Ruin(TurretModel model) => spot =>
    {
        var charred = new Material { Color = Color.Hex(0x522D2D) };
        spot.AddPart("Base", model.Base, material: charred);
        // The fire hangs on the head, so it follows the model's head pivot and not the base.
        spot.AddPart("Head", model.DamagedHead, model.HeadPivot, charred).Add(Plumes.TurretFire());
    };

    public static Exhibit Beam(BeamLook look) => spot =>
    {
        var line = spot.Add(look.NewLine());
        (line.Points[0], line.Points[1]) = (-Vector3.UnitZ, Vector3.UnitZ * 1.4f);
        // Both ends are read from the line, so its points must be set first. They lie 2.4 units
        // apart, from -1 to 1.4 along Z.
        new SceneObject("Muzzle", spot) { Position = line.Points[0] }.Add(look.NewMuzzle());
        new SceneObject("Impact", spot) { Position = line.Points[1] }.Add(look.NewImpact());
    };

    private sealed class Still(ParticleSystem effect, float seconds) : Component
    {
        protected override void OnStart() => effect.Simulate(seconds);
    }

    private sealed class Flight(float speed) : Component
    {
        protected override void OnFrame() => Transform.Position += Transform.Forward * speed * Time.Delta;
    }
}
