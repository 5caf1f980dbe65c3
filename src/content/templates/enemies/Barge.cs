namespace Virida.Content;

/// <summary>A barge that carries one or two turrets. It sets sail when it is seen, and cannot be sunk.</summary>
public sealed record Barge : Unit
{
    // Units a second, on average.
    private const float Speed = 0.38f;

    private readonly (float X, float Z) port;
    private readonly Turret[] turrets;

    private Barge((float X, float Z) from, (float X, float Z) to, Turret[] turrets) : base(from.X, from.Z) =>
        (port, this.turrets) = (to, turrets);

    public override IEnumerable<Site> Sites
    {
        get
        {
            var half = Vector2.Normalize(new Vector2(port.X - X, port.Z - Z)) * 1.6f;
            return [Site.Afloat(1.5f, (X - half.X, Z - half.Y), (port.X + half.X, port.Z + half.Y))];
        }
    }

    public override int Enemies => turrets.Length;

    /// <summary>A straight run of three to six units lasts about as long as the barge is in view.</summary>
    public static Barge Sailing((float X, float Z) from, (float X, float Z) to, Turret fore, Turret? aft = null) =>
        new(from, to, aft is null ? [fore] : [fore, aft]);

    public override SceneObject[] Build(GroundHeight ground)
    {
        var from = ground.Under(X, Z);
        var to = new Vector3(port.X, from.Y, port.Z);
        var barge = new SceneObject("Barge") { Position = from }
            .With(new MeshRenderer(StructureModels.Barge, Finishes.Armour()));
        barge.Transform.LookAt(to);
        barge.Add(Wakes.Around(StructureModels.Barge.Bounds));
        barge.Ride(Wiring.Track(from, to, Vector3.Distance(from, to) / Speed));

        SceneObject[] crew = [.. turrets.Zip(
            StructureModels.BargeMounts, (turret, mount) => turret.BuildAt(barge.Transform.TransformPoint(mount)))];
        barge.With(new BoxCollider()).Add(new VisibilityCheck
        {
            enemyType = EnemyType.WayloomMovingStructure,
            hasEnemiesAttachedToThisMovingStructure = true,
            enemiesOnMovingStructureTrans = [.. crew.Select(turret => turret.Transform)],
        });
        (barge.Tag, barge.Layer) = (Tags.Scenery, Layers.Scenery);
        return crew;
    }
}
