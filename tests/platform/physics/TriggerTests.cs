/*
 * Places colliders, steps the physics and compares the Enter and Exit calls that the probes heard,
 * in order. Place builds an object with a collider and a probe of the same name; Step runs one
 * frame and strips the other calls from the list. Heard also uses up the calls it compares, so
 * each expectation covers only what came after the last one. An object without a probe takes part
 * in meetings silently.
 */
namespace Virida.Tests;

public sealed class TriggerTests : ProbeTests
{
    [Theory]
    [InlineData(true, false, 1, true)]
    [InlineData(false, false, 1, false)]
    [InlineData(true, true, 2, false)]
    public void A_pair_needs_a_trigger_and_layers_that_meet(bool first, bool second, int layer, bool reported)
    {
        // Lets layer 1 meet layer 0 and leaves layer 2 without a partner, so the last row fails
        // although both are triggers.
        Physics.SetLayerMatrix((1, Physics.Mask(0)));
        Place("a", default, new SphereCollider { IsTrigger = first });
        Place("b", default, new BoxCollider { IsTrigger = second }).Owner.Layer = layer;
        Step();
        Heard(reported ? "a.Enter b.Enter" : "");
    }

    /// <summary>
    /// Turned by 45 degrees, the box reaches 0.707 along x but only 0.5 along the diagonal. The
    /// other box at (1, 1) is 1.414 away and needs 0.5 + 0.707 = 1.207 to touch, although the
    /// bounds of the two overlap from 0.5 to 0.707.
    /// </summary>
    [Theory]
    [InlineData(true, 1.15f, 0f, true)]
    [InlineData(true, 0.8f, 0.8f, false)]
    [InlineData(false, 1.15f, 0f, true)]
    [InlineData(false, 1f, 1f, false)]
    public void A_turned_box_is_met_by_its_shape_and_not_by_its_bounds(bool sphere, float x, float z, bool meets)
    {
        Place("a", default, new BoxCollider()).Transform.Euler = new(0, 45, 0);
        Place("b", new(x, 0, z), sphere ? new SphereCollider() : new BoxCollider());
        Step();
        Assert.Equal(meets, Calls.Count > 0);
    }

    [Fact]
    public void Events_reach_switched_off_components_of_the_collider_s_own_object_only()
    {
        var parent = new SceneObject("ship").Add(Probe("parent"));
        var magnet = Place("a", default, new SphereCollider());
        magnet.Transform.SetParent(parent.Transform);
        // Place returned the probe, so this switches off the listener and leaves its collider on.
        magnet.Enabled = false;
        var star = new SceneObject("star").Add(new SphereCollider());
        Step();
        Heard("a.Enter");

        // Off and on between two steps starts a new meeting: Enter is heard again, without an Exit
        // before it.
        star.Enabled = false;
        star.Enabled = true;
        Step();
        Heard("a.Enter");

        star.Transform.Position = new(5, 0, 0);
        Step();
        Heard("a.Exit");
    }

    [Fact]
    public void A_fast_shot_hits_only_the_nearest_target_on_its_stretch_and_hears_of_it()
    {
        // The first target hit switches the shot off, so a second Enter would mean that a dead
        // shot went on hitting.
        foreach (var (name, z) in new[] { ("far", 8f), ("near", 4f), ("behind", -3f) })
            Place(name, new(0, 0, z), new SphereCollider()).Then["Enter"] = probe => probe.Other!.Owner.SetActive(false);
        var shot = Place("shot", new(0, 0, -9), new SphereCollider { Radius = 0.1f, IsSwept = true }).Owner.Inactive();

        // Moved while inactive, the shot must start its sweep here. Sweeping from -9 would take in
        // the target at -3.
        shot.Transform.Position = default;
        shot.SetActive(true);
        shot.Transform.Position = new(0, 0, 20);
        Step();
        // The shot is told of the hit even though the target's handler, which ran first, had
        // switched it off.
        Heard("near.Enter shot.Enter");
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("second collider")]
    [InlineData("parent moved")]
    [InlineData("taken under a moving parent")]
    [InlineData("parent taken under a moving one")]
    [InlineData("other switched off")]
    public void A_collider_is_met_where_its_object_stands_now(string how)
    {
        Place("target", new(6, 0, 0), new SphereCollider());
        var spare = new SceneObject("spare") { Position = new(-20, 0, 0) }.With(new SphereCollider());
        var (top, rig) = (new SceneObject("top"), new SceneObject("rig"));
        var mover = new SceneObject("mover", how.StartsWith("parent") ? rig : null).With(new SphereCollider());
        if (how == "second collider")
            mover.Add(new BoxCollider { Center = new(3, 0, 0) });
        // A step before the change, so that any position remembered from it would be out of date
        // afterwards.
        Step();
        Heard("");

        switch (how)
        {
            case "moved": mover.Transform.Position = new(6, 0, 0); break;
            // The second collider sits 3 ahead of its object, so at 3 it reaches the target at 6
            // while the sphere does not.
            case "second collider": mover.Transform.Position = new(3, 0, 0); break;
            case "parent moved": rig.Transform.Position = new(6, 0, 0); break;
            case "taken under a moving parent":
                mover.Transform.SetParent(rig.Transform);
                rig.Transform.Position = new(6, 0, 0);
                break;
            case "parent taken under a moving one":
                rig.Transform.SetParent(top.Transform);
                top.Transform.Position = new(6, 0, 0);
                break;
            case "other switched off":
                spare.SetActive(false);
                mover.Transform.Position = new(6, 0, 0);
                break;
        }
        Step();
        Heard("target.Enter");
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_of_its_mask_within_its_length()
    {
        // The ray starts inside this collider, which must not count as a hit.
        Place("holder", default, new SphereCollider());
        Place("masked", new(0, 0, 2), new SphereCollider()).Owner.Layer = 3;
        Place("far", new(0, 0, 9), new SphereCollider());
        Place("near", new(0, 0, 5), new BoxCollider());
        // The direction is three units long on purpose: the distance must still come out in world
        // units.
        var ray = new Ray(default, Vector3.UnitZ * 3f);

        Assert.True(Physics.Raycast(ray, 20f, Physics.Mask(0), out var hit));
        // The box is centred at 5 and its near face lies half a unit before that; a ray of length
        // 4 falls short of it.
        Assert.Equal(("near", 4.5f), (hit.Collider.Owner.Name, MathF.Round(hit.Distance, 3)));
        Assert.False(Physics.Raycast(ray, 4f, Physics.Mask(0), out _));
    }

    [Theory]
    [InlineData("radius", "a.Enter b.Enter")]
    [InlineData("size", "a.Enter b.Enter")]
    [InlineData("center", "a.Enter b.Enter")]
    [InlineData("solid", "a.Exit b.Exit")]
    [InlineData("layer", "a.Exit b.Exit")]
    public void A_setting_changed_while_the_collider_is_on_holds_from_the_next_step(string change, string heard)
    {
        // Layer 1 meets only itself here, so moving one collider to layer 0 parts the pair.
        Physics.SetLayerMatrix((1, Physics.Mask(1)));
        var meeting = change is "solid" or "layer";
        var a = (SphereCollider)Place("a", default, new SphereCollider()).Owner.Get<Collider>();
        // At 2 the box begins at 1.5, out of the sphere's reach. A radius of 2, a width of 4 or a
        // centre at 1.5 closes the gap, while at 0.5 the two overlap from the start.
        var b = (BoxCollider)Place("b", new(meeting ? 0.5f : 2f, 0, 0), new BoxCollider()).Owner.Get<Collider>();
        (a.Owner.Layer, b.Owner.Layer) = (1, 1);
        Step();
        Heard(meeting ? "a.Enter b.Enter" : "");

        switch (change)
        {
            case "radius": a.Radius = 2f; break;
            case "size": b.Size = new(4, 1, 1); break;
            case "center": a.Center = new(1.5f, 0, 0); break;
            case "solid": (a.IsTrigger, b.IsTrigger) = (false, false); break;
            case "layer": a.Owner.Layer = 0; break;
        }
        Step();
        Heard(heard);
    }

    [Fact]
    public void A_pair_is_still_told_when_switching_off_another_collider_moves_one_of_it()
    {
        // Runs in the middle of the telling, with the meeting of c and d still to come. The spare
        // came on before those two, so its removal can disturb the order in which they are kept.
        Place("a", default, new SphereCollider()).Then["Enter"] = _ => Scenes.Find("spare")!.SetActive(false);
        Place("b", default, new SphereCollider());
        Place("spare", new(50, 0, 0), new SphereCollider());
        Place("c", new(20, 0, 0), new SphereCollider());
        Place("d", new(20, 0, 0), new SphereCollider());
        Step();
        Heard("a.Enter b.Enter c.Enter d.Enter");
    }

    [Fact]
    public void A_listener_added_after_its_collider_came_on_hears_of_meetings()
    {
        var late = new SceneObject("late").With(new SphereCollider());
        Place("a", default, new SphereCollider());
        Step();
        Heard("a.Enter");

        // The collider has been on, and in a meeting, for a step already; the new probe must still
        // hear how it ends.
        late.Add(Probe("late"));
        late.Transform.Position = new(9, 0, 0);
        Step();
        Heard("late.Exit a.Exit");
    }

    [Fact]
    public void A_crowd_gives_the_same_pairs_as_comparing_everything()
    {
        // The fixed seed gives the same crowd on every run.
        var random = new RandomSource(5);
        // Every fiftieth sphere has a radius of 6 among others of at most 1, so the search must
        // cope with very unequal sizes.
        var spheres = Enumerable.Range(0, 300).Select(i => Place(
            "s", new(random.Spread(15), 0, random.Spread(15)),
            new SphereCollider { Radius = i % 50 == 0 ? 6f : random.Range(0.1f, 1f) }).Owner.Get<SphereCollider>()).ToArray();
        foreach (var sphere in spheres[..100])
            sphere.Owner.Layer = 1;
        Step();

        // Counts each touching pair from both sides, which matches the two Enter calls that a pair
        // raises. Layers are left out of the sum, as layers 0 and 1 meet here.
        var expected = spheres.Sum(a => spheres.Count(b =>
            a != b && Vector3.Distance(a.WorldCenter, b.WorldCenter) <= a.Radius + b.Radius));
        Assert.Equal(expected, Calls.Count);
    }

    [Fact]
    public void A_body_falls_through_triggers_onto_solid_ground_and_can_jump_from_it()
    {
        new SceneObject("mist") { Position = new(0, 2, 0) }.Add(new BoxCollider());
        new SceneObject("floor").Add(new BoxCollider { IsTrigger = false, Size = new(9, 1, 9) });
        var body = new SceneObject("walker") { Position = new(0, 5, 0) }
            .With(new CapsuleCollider { IsTrigger = false }).Add(new RigidBody { UseGravity = true });
        Host.Advance(2f);
        // The floor's top is at 0.5 and the capsule reaches 1 below its centre.
        Assert.Equal(1.5f, body.Transform.Position.Y, 0.001f);

        body.AddImpulse(Vector3.UnitY * 5f);
        Host.Advance(0.5f);
        // With unit mass and a gravity of 9.81, half a second after the jump gives 1.5 + 2.5 -
        // 1.23 = 2.77.
        Assert.InRange(body.Transform.Position.Y, 2.6f, 2.9f);
    }

    [Fact]
    public void A_frame_of_moving_colliders_and_waiting_routines_allocates_nothing()
    {
        Crowd.Gather(colliders: 2000, routines: 500);
        // One full cycle first, so that buffers have grown to their final size before the
        // measurement.
        Host.Advance(Crowd.CycleSeconds, 50f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Advance(1f, 50f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Probe Place(string name, Vector3 position, Collider collider) =>
        new SceneObject(name) { Position = position }.With(collider).Add(Probe(name));

    /// <summary>
    /// Steps by exactly one fixed step, so the physics runs, then drops calls such as Create and
    /// Start that the expectations here do not list.
    /// </summary>
    private void Step()
    {
        Host.Step(Time.FixedStep);
        Calls.RemoveAll(call => !call.EndsWith(".Enter") && !call.EndsWith(".Exit"));
    }
}
