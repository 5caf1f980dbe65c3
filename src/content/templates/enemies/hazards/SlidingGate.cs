/*
 * Builds a gate from two mirrored halves, each a tower on the ground and a leaf on a track of its
 * own. Both leaves start at the middle of the opening and slide outwards by half the gap, once
 * their visibility checks have let the delay pass. The halves share no state, so Build hangs the
 * sound and the camera shake on one animator only.
 */
namespace Virida.Content;

/// <summary>Two leaves on the flight plane that slide apart, into a tower on either side.</summary>
internal sealed record SlidingGate(float X, float Z, float Gap, float Delay) : Unit(X, Z)
{
    private const float OpeningSeconds = 2.2f;
    private const float LeafFoot = -0.5f;
    private const float LeafLength = 2f * StructureModels.GateLeafLength;

    // From the edge of the opening.
    private const float TowerOffset = 1.2f;

    /// <summary>
    /// One leaf is two model pieces end to end. The second is turned about and set at the full
    /// length, so the mesh runs from 0 to LeafLength along x.
    /// </summary>
    private static readonly Mesh Leaf = MeshBuilder.Make(pen => pen
        .Add(StructureModels.GateLeaf).At(LeafLength, 0f, 0f).Turned(yaw: 180f).Add(StructureModels.GateLeaf));

    public override IEnumerable<Site> Sites => [Site.At(TowerX(-1f), Z, 1.2f), Site.At(TowerX(1f), Z, 1.2f)];

    public override SceneObject[] Build(GroundHeight ground)
    {
        AddHalf(-1f, ground);
        // Only the right half's animator is kept, or the sound and the shake would come twice.
        var animator = AddHalf(1f, ground);
        animator.waypointChanged += animator.playGateOpenSFX;
        animator.wayloom!.waypoints[^1].reached += () => animator.StartCameraShake(2);
        return [];
    }

    /// <summary>
    /// With X 0 and a gap of 3.4, the towers stand at -2.9 and 2.9.
    /// </summary>
    private float TowerX(float side) => X + side * (Gap / 2f + TowerOffset);

    private WayloomAnimator AddHalf(float side, GroundHeight ground)
    {
        var foot = ground.Under(TowerX(side), Z);
        new SceneObject("Gate tower") { Position = foot }
            .Add(new MeshRenderer(Tower(LeafFoot - foot.Y), Finishes.Armour()));

        var closed = new Vector3(X, LeafFoot, Z);
        // The mesh extends towards positive x, so the left leaf is turned to extend the other way;
        // its collider turns with it.
        var outwards = Vector3.UnitY * (side > 0f ? 0f : 180f);
        var leaf = new SceneObject("Gate leaf") { Layer = Layers.Hazard, Position = closed, Euler = outwards }
            .With(new MeshRenderer(Leaf, Finishes.Armour()))
            .With(new BoxCollider
            {
                Center = new(LeafLength / 2f + 0.1f, 0.4f, 0f),
                Size = new(LeafLength, 0.8f, 0.5f),
            })
            .With(new DemolishVirida());
        var animator = leaf.Ride(Wiring.Track(closed, closed + Vector3.UnitX * (side * Gap / 2f), OpeningSeconds));
        leaf.Add(new VisibilityCheck
        {
            enemyType = EnemyType.WayloomMovingStructure,
            wayloomStructureMoveDelay = Delay,
        });
        return animator;
    }

    private static Mesh Tower(float height) => MeshBuilder.Make(pen =>
    {
        // A tower 2.5 high has a shaft of 1.6 and gets bands at 0.8 and 1.4; a shaft of 0.8 or
        // less gets none.
        var shaft = height - 0.9f;
        pen.Paint(Palette.Steel).At(0f, -0.3f, 0f).Block(2f, 0.6f, 2.1f, 0.1f);
        pen.Radial(4).At(0f, 0.3f, 0.84f).Stripes(1.4f, 0.14f);
        pen.Paint(Palette.Chrome).Block(1.2f, shaft, 1.3f, 0.1f);
        pen.Paint(Palette.Slate).Mirrored().MirroredForeAndAft().At(0.58f, 0f, 0.62f).Block(0.3f, shaft, 0.3f, 0.05f);
        for (var y = 0.8f; y < shaft; y += 0.6f)
            pen.Paint(Palette.Orange, 1.3f).At(0f, y, 0f).Box(0.6f, 0.1f, 1.34f);
        pen.At(0f, height, 0f).Add(StructureModels.GatePost);
    });
}
