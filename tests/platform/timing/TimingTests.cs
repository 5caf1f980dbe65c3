/*
 * These tests cover the clocks, routines and tweens that run game time. The base class supplies
 * Host and the Calls list; routines and callbacks add names to Calls, and Heard compares them with
 * the expected names and starts the list afresh. Time moves only when a test steps or advances the
 * host, so waits can be checked just before and just after they are due. Tweens made by TweenTo
 * drive the value field, which is 0 at the start of each test because xUnit makes a new instance.
 */
namespace Virida.Tests;

public sealed class TimingTests : ProbeTests
{
    private float value;

    [Theory]
    [InlineData(Segment.Frame, 2f)]
    [InlineData(Segment.FixedStep, 2f)]
    [InlineData(Segment.RealTime, 1f)]
    public void A_routine_runs_to_its_first_wait_at_once_and_waits_on_its_segment_s_clock(Segment segment, float real)
    {
        // At half speed a wait of 1 second takes 2 real seconds on the scaled clocks and 1 on
        // RealTime. The checks fall 0.05 before and 0.05 after that moment.
        Time.Scale = 0.5f;
        Routines.Run(Tick("a", 1f), segment: segment);
        Heard("a");
        Host.Advance(real - 0.05f);
        Heard("");
        Host.Advance(0.1f);
        Heard("a");
    }

    [Fact]
    public void A_wait_of_zero_resumes_once_per_frame_even_in_the_pause()
    {
        Time.Scale = 0f;
        // The routine is started from Start, inside a frame: it calls once there and must not
        // resume in that same frame.
        new SceneObject("o").Add(new Probe("p", []) { Then = { ["Start"] = _ => Routines.Run(Tick("a", 0f)) } });
        Host.Step();
        Heard("a");
        Host.Step();
        Heard("a");
    }

    [Theory]
    [InlineData(-1, 60f, 60f)]
    [InlineData(30, 60f, 30f)]
    [InlineData(144, 60f, 60f)]
    [InlineData(144, 144f, 144f)]
    public void Frames_never_outrun_the_display(int cap, float refreshRate, float framesPerSecond)
    {
        Host.Display.RefreshRate = refreshRate;
        Screen.TargetFrameRate = cap;
        // The lower of cap and refresh rate wins, and -1 sets no cap.
        Assert.Equal(framesPerSecond, Host.Display.FrameRate);
    }

    [Fact]
    public void Owner_and_tag_only_group_routines_for_killing()
    {
        var owner = new SceneObject("owner");
        Routines.Run(Tick("owned", 0f), owner);
        Routines.Run(Tick("tagged", 0f), tag: "t");
        Routines.Run(Tick("free", 0f));
        Routines.Run(Suicide(), tag: "self");
        // Switching the owner off must not stop its routine; "owned" is still heard in the first
        // row.
        owner.SetActive(false);
        Calls.Clear();

        // The rows build on one another: each kills some more, then names what still ticks, in
        // starting order.
        foreach (var (kill, left) in new (Action, string)[]
        {
            (() => { }, "owned tagged free"), (() => Routines.Kill(owner), "tagged free"),
            (() => Routines.Kill("t"), "free"), (Routines.KillAll, ""),
        })
        {
            kill();
            Host.Step();
            Heard(left);
        }

        IEnumerator<Wait> Suicide()
        {
            // Killed during its own first run, before any wait, so its tag must already be
            // registered by then; "ghost" is never heard.
            Routines.Kill("self");
            yield return Wait.Frame;
            Calls.Add("ghost");
        }
    }

    [Fact]
    public void Killing_an_owner_s_routines_ends_all_it_still_has_and_no_others()
    {
        var (first, second) = (new SceneObject("first"), new SceneObject("second"));
        Routines.Run(Tick("a", 0f), first);
        Routines.Run(Once("b"), first);
        Routines.Run(Tick("c", 0f), second);
        Routines.Run(Tick("d", 0f), first);
        Calls.Clear();
        Host.Step();
        Heard("a b c d");

        // "b" has ended by itself, from between the two that are left.
        Routines.Kill(first);
        Host.Step();
        Heard("c");
        // Runs to its first wait at once, giving the first "e"; the step gives the second. An
        // earlier kill doesn't bar new routines from that owner.
        Routines.Run(Tick("e", 0f), first);
        Routines.Kill(second);
        Host.Step();
        Heard("e e");

        IEnumerator<Wait> Once(string name)
        {
            yield return Wait.Frame;
            Calls.Add(name);
        }
    }

    [Fact]
    public void A_countdown_killed_and_started_again_waits_anew_and_acts_once_per_start()
    {
        var owner = new SceneObject("owner");
        var countdown = new Countdown(() => Calls.Add("done"));
        // Killed at 0.5 of 1 second. The second start is due 0.3 later: silent at 0.25, done at
        // 0.35. The last second passes the moment when the first would have ended, and nothing
        // more may come.
        Routines.Run(countdown.For(1f), owner);
        Host.Advance(0.5f);
        Routines.Kill(owner);
        Routines.Run(countdown.For(0.3f), owner);
        Host.Advance(0.25f);
        Heard("");
        Host.Advance(0.1f);
        Heard("done");
        Host.Advance(1f);
        Heard("");
    }

    [Fact]
    public void Every_ease_moves_smoothly_and_lands_exactly()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            value = 1f;
            var tween = TweenTo(0.2f).Eased(ease);
            for (var last = value; tween.IsPlaying; last = value)
            {
                Host.Step(0.002f);
                // Linear motion would cover 0.8 in about 500 steps, or 0.0016 a step; 0.06 leaves
                // room for steep eases but catches a jump.
                Assert.True(MathF.Abs(value - last) < 0.06f, $"{ease} jumps from {last} to {value}.");
            }
            Assert.Equal(0.2f, value);
        }
    }

    [Fact]
    public void A_tween_reads_its_start_when_it_starts_and_eases_out_quad_on_game_time()
    {
        TweenTo(20f).OnComplete(() => Calls.Add("complete")).OnKill(() => Calls.Add("kill"));
        (value, Time.Scale) = (10f, 0.5f);
        Host.Advance(1f);
        Assert.Equal(17.5f, value, 0.01f);
        Host.Advance(1f);
        Heard("complete kill");
    }

    [Theory]
    [InlineData(Loop.Restart, 0.25f, 1f)]
    [InlineData(Loop.Yoyo, 0.75f, 0f)]
    public void Loops_repeat_or_swing_back(Loop loop, float inSecondLap, float atEnd)
    {
        Time.Scale = 0f;
        TweenTo(1f).Linear().OnRealTime().Looped(2, loop);
        Host.Advance(1.25f);
        // At 1.25 the second lap is a quarter done: 0.25 when restarted, 0.75 when swinging back
        // from 1.
        Assert.Equal(inSecondLap, value, 0.001f);
        Host.Advance(2f);
        Assert.Equal(atEnd, value);
    }

    [Fact]
    public void A_shake_returns_to_its_start_and_a_tween_ends_quietly_with_its_target()
    {
        var shaken = new SceneObject("shaken") { Euler = new(10, 20, 30) }.Transform;
        var rest = shaken.Rotation;
        shaken.ShakeRotation(1f, new(40f), vibrato: 8, randomness: 0f);
        var doomed = new SceneObject("doomed");
        doomed.Transform.TweenPosition(Vector3.One, 1f).OnComplete(() => Calls.Add("complete"));
        doomed.Destroy();

        Host.Advance(0.125f, 80f);
        // A quaternion and its negative are the same rotation, hence the absolute value. Below
        // 0.99 means turned by more than about 16 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(rest, shaken.Rotation)) < 0.99f);
        Host.Advance(1f);
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(rest, shaken.Rotation)), 1e-5f);
        Heard("");
    }

    private Tween TweenTo(float end) => Tweens.To(null, () => value, next => value = next, end, 1f);

    private IEnumerator<Wait> Tick(string name, float seconds)
    {
        while (true)
        {
            // Called before the wait, so starting the routine already counts as one call. It never
            // ends by itself.
            Calls.Add(name);
            yield return Wait.Seconds(seconds);
        }
    }
}
