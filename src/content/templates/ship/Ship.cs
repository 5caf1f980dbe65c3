namespace Virida.Content;

/// <summary>The ship's body and fittings. The chapter adds the components that fly it.</summary>
internal sealed class Ship
{
    private const float BodyRadius = 0.4f;
    private const float ShieldRadius = 1.25f;

    public Ship(SceneObject rig)
    {
        Body = new SceneObject("Virida", rig) { Tag = Tags.Ship, Layer = Layers.PlayerLayer, Position = new(0f, 0f, -1.8f) }
            .With(new SphereCollider { Radius = BodyRadius })
            .With(new MeshRenderer(ShipModel.Body, Finishes.Armour()));
        Engine = new SceneObject("Engine", Body);
        Exhaust = new SceneObject("Exhaust", Body) { Position = ShipModel.Engine with { X = 0f } };

        // A switch of its own, so that the shield's end cannot relight the flames of a dead engine.
        var flames = Engine.AddThruster();
        Shield = new SceneObject("Energy shield", Body) { Tag = Tags.Shield, Layer = Layers.ShieldLayer, Scale = new(ShieldRadius) };
        ShieldLook.AttachTo(Shield);
        Shield.With(new SphereCollider { Radius = 1f }).With(new ShieldController { thruster = flames }).SetActive(false);

        ExitPath = new SceneObject("Ship's exit").Add(new Wayloom
        {
            Enabled = false,
            globalFollowPath = true,
            waypoints =
            [
                new Waypoint { velocity = 0.5f },
                new Waypoint { position = new(0f, 0.8f, 2.4f), outTangent = new(0f, 0.5f, 1.2f), velocity = 1f },
                new Waypoint { position = new(0f, 6f, 18f), outTangent = new(0f, 1.5f, 5f), velocity = 1.6f },
            ],
        });
    }

    public SceneObject Body { get; }

    public SceneObject Engine { get; }

    public SceneObject Exhaust { get; }

    public SceneObject Shield { get; }

    public Wayloom ExitPath { get; }

    public static SceneObject Explosion()
    {
        var blast = Explosions.Ship();
        blast.OnRealTime = true;
        return new SceneObject("Ship's explosion").With(blast);
    }

    public static SceneObject ExitSmoke() => new SceneObject("Exit smoke").With(Plumes.ExitSmoke());

    /// <summary>Adds what reads the ship's upgrades in its creation, so it comes after the <see cref="Player"/>.</summary>
    public void AddEquipment()
    {
        new SceneObject("Magnet", Body) { Layer = Layers.Magnet }.With(new SphereCollider()).Add(new StarsMagent());
        Body.Add(new WayloomAnimator { wayloom = ExitPath, velocityBias = 0.6f, Enabled = false });
    }
}
