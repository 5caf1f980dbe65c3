/*
 * Drives rotors and rising platforms through simulated time and checks the angles and heights they
 * reach. Each test builds its objects by hand in an empty TestRun, moves on with run.Wait or
 * single Host.Step calls, then reads transforms and Enabled flags. A rider knows its platform only
 * through platform_ToFollow_Trans, and both switch themselves off when the climb is over.
 */
namespace Virida.Tests;

/// <summary>Rotors, and the platforms that raise turrets.</summary>
public sealed class MovingPartTests
{
    [Fact]
    public void A_rotor_switched_off_keeps_its_angle_and_turns_on_from_there()
    {
        using var run = TestRun.Empty();
        var fan = new SceneObject("Fan");
        fan.Add(new RotorRotator { rotor = fan.Transform, rotAxis = new(0f, 90f, 0f), RotationTime = 1f });

        run.Wait(0.5f);
        var rotor = fan.Get<RotorRotator>();
        rotor.Enabled = false;
        var stopped = fan.Transform.Euler.Y;
        run.Wait(1f);
        Assert.Equal(stopped, fan.Transform.Euler.Y, 0.01f);

        rotor.Enabled = true;
        run.Wait(0.25f);
        // A quarter of a second at 90 degrees a second adds 22.5 degrees; the tolerance of 2
        // degrees equals about 0.02 s of turning.
        Assert.Equal(stopped + 22.5f, fan.Transform.Euler.Y, 2f);
    }

    [Fact]
    public void A_platform_rises_once_carrying_its_rider_which_stays_where_it_stopped()
    {
        using var run = TestRun.Empty();
        var platform = new SceneObject("Platform") { Position = new(0f, -3f, 5f) }
            .With(new RisingPlatform { altitudeToReach = -1.5f, duration = 1f });
        var rider = new SceneObject("Turret") { Position = new(0.2f, -2.5f, 5f) }
            .Add(new FollowPlatformUp { platform_ToFollow_Trans = platform.Transform });
        run.Host.Step();

        rider.Rise();
        run.Wait(0.5f);
        // Half way up, the rider still has its starting offset: (0.2, -2.5, 5) less (0, -3, 5).
        Assert.Equal(new Vector3(0.2f, 0.5f, 0f), rider.Transform.Position - platform.Transform.Position);
        run.Wait(0.6f);
        // The 1.1 s waited so far outlast the climb of 1 s, so the platform rests at -1.5 and the
        // rider 0.5 above it, at -1.
        Assert.Equal((-1f, false, false), (rider.Transform.Position.Y, rider.Enabled, platform.Get<RisingPlatform>().Enabled));

        // Lowered by hand, it stays down when it is switched on again.
        platform.Transform.Position = new(0f, -3f, 5f);
        rider.Rise();
        run.Wait(1.1f);
        Assert.Equal(-3f, platform.Transform.Position.Y);
    }

    [Fact]
    public void A_rider_whose_platform_is_gone_stops_following()
    {
        using var run = TestRun.Empty();
        var platform = new SceneObject("Platform").With(new RisingPlatform { altitudeToReach = 1f, duration = 1f });
        var rider = new SceneObject("Turret").Add(new FollowPlatformUp { platform_ToFollow_Trans = platform.Transform });
        rider.Enabled = true;
        run.Host.Step();

        // It is removed at the end of a frame, and the next one finds it gone.
        platform.Destroy();
        run.Host.Step();
        run.Host.Step();

        Assert.False(rider.Enabled);
    }
}
