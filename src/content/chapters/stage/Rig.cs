namespace Virida.Content;

/// <summary>Everything that travels with the view: the camera, the surface that fingers land on, and the playfield's walls.</summary>
internal sealed class Rig
{
    private const float Wide = 40f;
    private const float Tall = 30f;
    private const float Thick = 2f;

    // The view spans z from -4.4 to 10.1 on the flight plane, and from -7 to 14 on the ground.
    private const float SideWall = 8f;
    private const float RearWall = -7f;
    private const float FrontWall = 15f;

    // Close behind the view, since a turret goes on firing until it is swept.
    private const float RearSweeper = -8.4f;

    public Rig()
    {
        Camera = new SceneObject("Main camera", Root) { Position = new(0f, 12f, 0f), Euler = new(80f, 0f, 0f) }
            .With(new PostVolume())
            .With(new StressReceiver { Enabled = false, MaximumTranslationShake = new(0.22f), MaximumAngularShake = new(0.9f) })
            .Add(new Camera { FieldOfView = 60f, Near = 2f, Far = 21f });

        // Real ground lies too deep for the finger's ray at the top corners of the view.
        Volume("Touch surface", Layers.TouchSurface, new(0f, -0.5f, 0f), new(Wide, 1f, Wide));
    }

    public SceneObject Root { get; } = new("Level rig");

    public Camera Camera { get; }

    public void AddPlayfield()
    {
        var across = new Vector3(Wide, Tall, Thick);
        var along = new Vector3(Thick, Tall, Wide);
        ShotWall(new(-SideWall - Thick / 2f, 0f, 0f), along);
        ShotWall(new(SideWall + Thick / 2f, 0f, 0f), along);
        ShotWall(new(0f, 0f, RearWall - Thick / 2f), across);
        ShotWall(new(0f, 0f, FrontWall + Thick / 2f), across);

        // The touch controller moves this one to the top edge of the view.
        Volume(DragPerspective.InvisibleWallName, Layers.TopWall, default, new(Wide, 4f, 0.4f)).Tag = Tags.Boundary;
        Volume("Pickup wall", Layers.PickupWall, new(0f, 0f, RearWall), across).Add(new Boundary());
        Volume("Front boundary", Layers.FrontBoundary, new(0f, 0f, FrontWall), across).Add(new BoundaryFront());
        Volume("Rear sweeper", Layers.Sweeper, new(0f, 0f, RearSweeper), across).Add(new Sweeper_boundary());
    }

    private void ShotWall(Vector3 position, Vector3 size) =>
        Volume("Shot wall", Layers.ShotWall, position, size).With(new Boundary()).Tag = Tags.Boundary;

    private SceneObject Volume(string name, int layer, Vector3 position, Vector3 size) =>
        new SceneObject(name, Root) { Layer = layer, Position = position }.With(new BoxCollider { Size = size });
}
