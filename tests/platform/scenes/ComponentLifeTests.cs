/*
 * Fixes the order in which components are created, enabled, started, run and destroyed, and how
 * scenes, routines, tweens and errors fit into a frame. Probes write their calls to the shared
 * Calls list, and a handler put in Then runs inside the call of that name, which lets a test act
 * in the middle of a phase. Heard compares the calls since the last check, while Calls.Clear
 * throws away those of the setup. Two tests make a second host with a window, as collection and
 * background loading are tested there.
 */
namespace Virida.Tests;

public sealed class ComponentLifeTests : ProbeTests
{
    [Fact]
    public void A_scene_is_built_whole_and_then_created_and_started_in_the_order_of_adding()
    {
        Host.Open(() =>
        {
            var parent = new SceneObject("parent");
            var first = new SceneObject("child", parent).Add(Probe("a"));
            // The child's component is created first, yet it must already find b, which is added
            // to the parent only afterwards.
            first.Then["Create"] = probe => Assert.NotNull(probe.Owner.Parent!.Find<Probe>());
            // A disabled component is still created, but neither enabled nor started.
            parent.Add(Probe("b")).Enabled = false;
            parent.Add(Probe("c"));
            new SceneObject("asleep").Inactive().Add(Probe("d"));
            // Still inside the builder: nothing may have been called before the scene is complete.
            Heard("");
        });
        Heard("a.Create a.Enable b.Create c.Create c.Enable");

        Host.Step();
        Heard("a.Start c.Start");
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = new SceneObject("o").Add(new Probe("a", Calls) { HearsFrames = true });
        // Gives the probe's own collider something to meet at the origin; the camera below does
        // the same for its renderer.
        new SceneObject("other").Add(new SphereCollider());
        probe.Owner.Add(new SphereCollider());
        probe.Owner.Add(new MeshRenderer(Meshes.Quad, new Material()));
        new SceneObject("eye") { Position = new(0, 0, -5) }.Add(new Camera());
        Routines.Run(Routines.After(0, () => Calls.Add("routine")));
        Routines.Run(Routines.After(0, () => Calls.Add("fixedRoutine")), segment: Segment.FixedStep);
        // Late moves this tween behind the Late phase, although it was made before the other one.
        Tweens.To(null, () => 0f, _ => Calls.Add("lateTween"), 1f, 1f).Late();
        Tweens.To(null, () => 0f, _ => Calls.Add("tween"), 1f, 1f);
        // Destroyed before the step, the object still lives through the whole frame and is taken
        // down at its end.
        probe.Owner.Destroy();
        Calls.Clear();

        Host.Step(0.02f);
        Heard("a.Start a.Fixed fixedRoutine a.Enter a.Frame routine tween a.Late lateTween a.Visible " +
            "a.Disable a.Invisible a.Destroy");
    }

    [Fact]
    public void Frames_go_on_at_time_scale_zero_and_fixed_steps_follow_game_time_up_to_the_largest_step()
    {
        var probe = new SceneObject("o").Add(new Probe("a", Calls) { HearsFrames = true });
        // Inside a fixed step Delta reads the fixed length and not that of the frame.
        probe.Then["Fixed"] = _ => Assert.Equal(0.04f, Time.Delta);
        (Time.FixedStep, Time.Scale) = (0.04f, 0.5f);
        // Two real seconds at half speed are one second of game time, or 25 steps of 0.04.
        Host.Advance(2f);
        Assert.Equal(25, Calls.Count(call => call == "a.Fixed"));

        Calls.Clear();
        Time.Scale = 0f;
        Host.Step(1f);
        Heard("a.Frame a.Late");

        // A long frame plays only the largest step.
        (Time.Scale, Time.MaxStep) = (1f, 0.2f);
        probe.Then["Frame"] = _ => Assert.Equal(0.2f, Time.Delta);
        Host.Step(1f);
        // The frame is cut from 1 s to 0.2 s, which holds five steps of 0.04.
        Assert.Equal(5, Calls.Count(call => call == "a.Fixed"));
    }

    [Fact]
    public void Switches_act_inside_the_call_and_a_deactivation_only_follows_an_activation()
    {
        var parent = new SceneObject("parent");
        var probe = new SceneObject("child", parent).Add(Probe("a"));
        Calls.Clear();

        probe.Enabled = false;
        // The probe is already off, so this raises no second Disable; enabling it under a sleeping
        // parent raises nothing either.
        parent.SetActive(false);
        probe.Enabled = true;
        Heard("a.Disable");

        parent.SetActive(true);
        Heard("a.Enable");

        probe.Transform.SetParent(new SceneObject("asleep").Inactive().Transform);
        // The step adds no Start, because the probe fell asleep before it ever had one.
        Host.Step();
        Heard("a.Disable");
    }

    [Fact]
    public void An_object_that_deactivates_itself_in_creation_leaves_the_rest_for_its_next_activation()
    {
        var boss = Scenes.Spawn(() => new SceneObject("boss")
            .With(Probe("a"))
            .With(new Probe("b", Calls) { Then = { ["Create"] = probe => probe.Owner.SetActive(false) } })
            .With(Probe("c")));
        // Creation stops at b: it is never enabled, c is not even created, and only a, which had
        // been enabled, hears Disable.
        Heard("a.Create a.Enable b.Create a.Disable");

        boss.SetActive(true);
        Host.Step();
        // The second activation picks up where the first broke off. Were b created again, its
        // handler would switch the object off once more.
        Heard("a.Enable b.Enable c.Create c.Enable a.Start b.Start c.Start");
    }

    [Fact]
    public void A_component_activated_in_a_frame_starts_before_its_next_phase()
    {
        var late = new SceneObject("late").Inactive().Add(new Probe("b", Calls) { HearsFrames = true });
        new SceneObject("o").Add(Probe("a")).Then["Frame"] = _ => late.Owner.SetActive(true);
        Calls.Clear();

        // Too short for a fixed step. The new component misses the Frame phase in which it was
        // activated and joins at Late, after its Start.
        Host.Step(0.001f);
        Heard("a.Start b.Create b.Enable b.Start b.Late");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_a_scene_change_ends_everything()
    {
        var doomed = new SceneObject("child", new SceneObject("parent")).Add(Probe("a"));
        var survivor = new SceneObject("other").Add(Probe("b"));
        // Destroys the parent, so the child has to go with it.
        doomed.Owner.Root.Destroy();
        Assert.True(doomed.IsAlive);
        Host.Step();
        Assert.False(doomed.IsAlive || doomed.Owner.IsActive);

        Routines.Run(Routines.After(0.1f, () => Calls.Add("routine")));
        Tweens.To(null, () => 0f, _ => Calls.Add("tween"), 1f, 1f);
        Time.Scale = 0.5f;
        Calls.Clear();
        // The routine and the tween are still pending here; neither may run in the new scene. The
        // time scale, in contrast, outlives the change.
        Host.Open(() => { });
        Host.Advance(1f);
        Heard("b.Disable b.Destroy");
        Assert.False(survivor.IsAlive);
        Assert.Equal(0.5f, Time.Scale);
    }

    [Fact]
    public void An_exception_ends_only_its_call_and_fails_the_host_unless_it_is_taken()
    {
        new SceneObject("culprit").Add(Probe("a")).Then["Start"] = _ => throw new InvalidOperationException("boom");
        new SceneObject("bystander").Add(Probe("b"));
        Routines.Run(Routines.After(0, () => throw new InvalidOperationException("bang")), new SceneObject("owner"));
        Host.Step();

        Assert.Contains("b.Start", Calls);
        // Each error line begins with the name of the object concerned; for a routine that is the
        // owner it was given.
        Assert.Collection(Host.Log.Errors, line => Assert.StartsWith("culprit", line), line => Assert.StartsWith("owner", line));
        // Errors left in the log are thrown when the host is disposed, so a test cannot overlook
        // them by accident.
        Assert.Contains("boom", Assert.Throws<InvalidOperationException>(Host.Dispose).Message);
    }

    [Fact]
    public void With_a_window_a_new_scene_s_leftovers_are_collected_after_its_first_frame_which_costs_no_game_time()
    {
        using var host = new Host(new HostOptions { IsHeadless = false });
        host.Open(() => _ = new SceneObject("built"));
        // The step claims half a second, but the first frame after a scene change is counted as
        // almost none.
        host.Step(0.5f);
        Assert.True(Time.RealDelta < 0.05f, "The first frame was not forgiven.");
        var collections = GC.CollectionCount(GC.MaxGeneration);
        host.Step(0.5f);
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections, "Nothing was collected.");
        Assert.True(Time.RealDelta < 0.05f, "The frame that the collection delayed was not forgiven.");
        // Only the two frames after the opening are forgiven; from here on the full length counts
        // again.
        host.Step(0.5f);
        Assert.Equal(0.5f, Time.RealDelta);
    }

    [Fact]
    public void A_scene_loads_off_the_main_thread_and_is_held_until_it_is_activated()
    {
        using var host = new Host(new HostOptions { IsHeadless = false });
        using var gate = new ManualResetEventSlim();
        // The outer function is the loading part and runs off the main thread, where the gate
        // holds it; on the main thread the next step would hang. The function it returns builds
        // the scene on activation.
        host.Catalogue.Add(3, "Third", () =>
        {
            gate.Wait();
            return () => _ = new SceneObject("marker");
        });

        var load = Scenes.Load(3, activateWhenReady: false);
        host.Step();
        Assert.InRange(load.Progress, 0f, 0.9f);

        gate.Set();
        SpinWait.SpinUntil(() => load.IsReady);
        host.Step();
        // Loaded but not activated: progress is complete while the scene before it, with index -1,
        // stays current.
        Assert.Equal((1f, -1), (load.Progress, Scenes.Current.Index));

        load.Activate();
        host.Step();
        Assert.Equal((3, "Third"), (Scenes.Current.Index, Scenes.Current.Name));
        Assert.NotNull(Scenes.Find("marker"));
    }

    [Fact]
    public void Sight_events_reach_switched_off_components_and_deactivation_raises_invisible()
    {
        new SceneObject("eye").Add(new Camera { Far = 20f });
        var thing = new SceneObject("thing") { Position = new(0, 0, 30) };
        thing.Add(new MeshRenderer(Meshes.Quad, new Material()));
        // Sight events must come through even though this component is off.
        thing.Add(Probe("a")).Enabled = false;
        Calls.Clear();

        // The object moves from beyond the far plane at 20 into view, aside, out, behind the
        // camera and back in. Five units off centre it is out of view sideways but visible
        // upwards, since the view is taller than wide.
        foreach (var (position, expected) in new (Vector3, string)[]
        {
            (new(0, 0, 30), ""), (new(0, 0, 10), "a.Visible"), (new(3, 0, 10), ""), (new(5, 0, 10), "a.Invisible"),
            (new(0, 0, -10), ""), (new(0, 5, 10), "a.Visible"),
        })
        {
            thing.Transform.Position = position;
            Host.Step();
            Heard(expected);
        }
        thing.SetActive(false);
        Heard("a.Invisible");
    }
}
