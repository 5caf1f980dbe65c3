/*
 * Assembles the aircraft that waves fly and the wrecks of planes, both from the model that ModelOf
 * picks for the kind. Flying splits the kinds in two: planes get the livery, wing trails and the
 * plane enemy type, while the drone gets plain armour and its own type.
 */
namespace Virida.Content;

/// <summary>What waves fly, numbered as <see cref="PlaneType.variationNo"/>.</summary>
public enum Aircraft
{
    /// <summary>
    /// The other values follow by order, up to 4 for Drone, so a name inserted between them
    /// renumbers those after it.
    /// </summary>
    Dart = 1,
    Talon,
    Manta,
    Drone,
}

/// <summary>The pooled aircraft, and the wrecks that the planes leave.</summary>
public static class AircraftTemplates
{
    private const float HitRadius = 0.52f;

    public static SceneObject Flying(Aircraft kind)
    {
        var (model, isPlane) = (ModelOf(kind), kind != Aircraft.Drone);
        var aircraft = new SceneObject(kind.ToString()) { Tag = Tags.Enemy, Layer = Layers.EnemyFlyLayer };
        var body = aircraft.Add(new MeshRenderer(model.Body, isPlane ? Livery.Material() : Finishes.Armour()));
        aircraft.AddEngineFlames(model);
        if (isPlane)
            aircraft.AddWingTrails(model.WingTip);
        // The animator has neither a path nor an automatic start; both are left to the code that
        // launches the aircraft.
        return aircraft
            .With(new SphereCollider { Radius = HitRadius })
            .With(new WayloomAnimator { autoStart = false })
            .With(new VisibilityCheck { enemyType = isPlane ? EnemyType.plane : EnemyType.Drone })
            .With(new Enemy { enemyRendererToFlashOnImpact = body, EnemyHasWingsTrailers = isPlane });
    }

    public static SceneObject Wreck(Aircraft kind) => new SceneObject($"{kind} wreck") { Layer = Layers.Wreck }
        .With(new MeshRenderer(ModelOf(kind).Body, Livery.Material()))
        .With(Plumes.WreckSmoke())
        .With(new SphereCollider { Radius = 0.3f })
        .With(new PlaneDummyController());

    /// <summary>
    /// The last arm also catches values without an arm of their own, so a new plane must be added
    /// here or it wears the drone's body.
    /// </summary>
    private static AircraftModel ModelOf(Aircraft kind) => kind switch
    {
        Aircraft.Dart => AircraftModel.Dart,
        Aircraft.Talon => AircraftModel.Talon,
        Aircraft.Manta => AircraftModel.Manta,
        _ => AircraftModel.Drone,
    };
}
