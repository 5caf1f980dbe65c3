/*
 * Drives the ship with a simulated finger in an otherwise empty run, and checks how it follows,
 * how touches change the time scale, and how the camera and the play area fit the screen. Settings
 * and screen sizes are handed over in prepareSave, so that they are in place for the run. Finger
 * positions are viewport coordinates, which the helper at the end projects from points on the
 * plane y = 0 through the main camera. Time only passes when a test steps the host or waits.
 */
namespace Virida.Tests;

public sealed class TouchControlTests
{
    /// <summary>
    /// The finger lands at (1, 2) and moves to (2, 3). Mode 1 ends under the finger; mode 2 adds
    /// the finger's travel of (1, 1) to where the ship stood, so (1, -0.8) means a start at (0,
    /// -1.8).
    /// </summary>
    [Theory]
    [InlineData(1, 2f, 3f)]
    [InlineData(2, 1f, -0.8f)]
    public void The_ship_flies_to_the_finger_or_keeps_its_offset(int controlMode, float x, float z)
    {
        using var run = TestRun.Empty(prepareSave: () => Save.Set(SaveKeys.ControlMode, controlMode));
        run.Host.Touchscreen.Press(Viewport(1, 2));
        for (var frame = 0; frame < 150; frame++)
        {
            run.Host.Step();
            // Projected anew in each frame, so the finger stays over the same world point even if
            // the camera has moved.
            run.Host.Touchscreen.Move(Viewport(2, 3));
        }
        Assert.InRange(Vector3.Distance(new(x, 0, z), run.Ship.Transform.LocalPosition), 0f, 0.02f);

        run.Host.Touchscreen.Move(Vector2.One);
        run.Wait(2f);
        Assert.InRange(run.Ship.Transform.LocalPosition.X, 3.45f, 3.51f);
    }

    [Theory]
    [InlineData(true, 0.2f)]
    [InlineData(false, 1f)]
    public void Lifting_the_finger_slows_time_only_with_bullet_time_and_two_fingers_always_do(bool bulletTime, float lifted)
    {
        using var run = TestRun.Empty(prepareSave: () => Save.Set(SaveKeys.BulletTime, bulletTime));
        Drag(run);
        Assert.Equal(1f, Time.Scale);

        run.Host.Touchscreen.Release();
        // The change of speed needs time to end, because the scale is compared exactly.
        run.Wait(0.6f);
        Assert.Equal(lifted, Time.Scale);

        SlowDown(run, 0.6f);
        Assert.Equal(0.2f, Time.Scale);
        Assert.True(run.Ship.dragScript.pause_Button_UI.IsUsable);

        Drag(run);
        Assert.Equal(1f, Time.Scale);
        Assert.False(run.Ship.dragScript.powerUpsButtons_GO.IsActive);
    }

    [Theory]
    [InlineData(true, 0.2f)]
    [InlineData(false, 1f)]
    public void A_pause_holds_through_a_change_of_speed_and_the_background(bool bulletTime, float resumed)
    {
        using var run = TestRun.Empty(prepareSave: () => Save.Set(SaveKeys.BulletTime, bulletTime));
        // The wait of 0.1 s is shorter than the 0.6 s that the change of speed is given elsewhere,
        // so the pause falls in the middle of it.
        SlowDown(run, 0.1f);
        run.Host.Touchscreen.Tap(run.Ship.dragScript.pause_Button_UI.Owner.Rect.InViewport.Centre);
        run.Wait(0.05f);
        AssertFrozen(run);

        run.Ship.dragScript.exposdPausemenuHandleDisable();
        run.Wait(1f);
        // No finger is down after the pause, so the speed is that of a lifted finger: 0.2 with
        // bullet time, otherwise 1.
        Assert.Equal(resumed, Time.Scale);
    }

    [Fact]
    public void Death_freezes_the_game_for_good_even_in_the_middle_of_a_change_of_speed()
    {
        using var run = TestRun.Empty();
        SlowDown(run, 0.1f);
        run.Ship.completeDestruction();
        AssertFrozen(run);
        Assert.True(run.Ship.deathPopUp.IsShown);
    }

    [Fact]
    public void The_buttons_that_are_left_close_ranks_around_the_middle()
    {
        using var run = TestRun.Empty(prepareSave: TestRun.Upgraded(1));
        SlowDown(run, 2f);
        // Taken before the tap, since the slots move once the laser is gone.
        var (barrageSlot, shieldSlot) = (Slot(run.Ship.BulletsBarrage_btn), Slot(run.Ship.Shield_btn));

        run.Host.Touchscreen.Tap(run.Ship.Laser_btn.Owner.Rect.InViewport.Centre);
        run.Wait(0.1f);
        Assert.False(run.Ship.Laser_btn.Owner.IsActive);
        // The barrage moves to the middle at x = 0, the missile takes the slot that the barrage
        // left, and the shield stays.
        Assert.Equal((0f, barrageSlot, shieldSlot), (Slot(run.Ship.BulletsBarrage_btn).X, Slot(run.Ship.Missile_btn), Slot(run.Ship.Shield_btn)));
        Assert.Equal(0.2f, Time.Scale);

        static Vector2 Slot(Button button) => button.Owner.Rect.AnchoredPosition;
    }

    /// <summary>
    /// The allowance depends on width / height. At 0.75 it is 0.4 - 0.75 = -0.35, which narrows the
    /// area; at 0.625 and 0.5 it is 0; at 0.4 it is 0.4 + 0.4 = 0.8, which widens it.
    /// </summary>
    [Theory]
    [InlineData(1080, 1440, 50f, false, 0.4f - 0.75f)]
    [InlineData(1000, 1340, 60f, false, 0.4f - 1000f / 1340f)]
    [InlineData(1000, 1600, 56f, false, 0f)]
    [InlineData(1000, 2000, 60f, true, 0f)]
    [InlineData(1080, 2340, 60f, true, 1080f / 2340f + 0.4f)]
    [InlineData(1000, 2500, 60f, true, 0.8f)]
    public void The_camera_and_the_play_area_fit_the_shape_of_the_screen(
        int width, int height, float fieldOfView, bool followsSideways, float edgeAllowance)
    {
        using var run = TestRun.Empty(prepareSave: () => Screen.Display.Fit(width, height));
        var control = run.Ship.dragScript;
        Assert.Equal(fieldOfView, control.mainCam.FieldOfView);
        // An x of 100 lies far outside, so the clamp returns the right edge itself.
        Assert.Equal(
            control.halfScreenWidth - control.objectWidth + edgeAllowance,
            control.ClampToPlayArea(new Vector3(100f, 0f, 0f)).X, 0.001f);

        run.Host.Touchscreen.Press(new Vector2(0.5f, 0.3f));
        for (var frame = 0; frame < 180; frame++)
        {
            run.Host.Step();
            run.Host.Touchscreen.Move(new Vector2(0.95f, 0.3f));
        }
        Assert.Equal(followsSideways, control.mainCam.Transform.Position.X > 0.5f);
    }

    private static Vector2 Viewport(float x, float z) => Camera.Main!.WorldToViewport(new(x, 0, z)).XY();

    private static void Drag(TestRun run)
    {
        run.Host.Touchscreen.Press(Viewport(0, -3.5f));
        run.Wait(1.5f);
    }

    private static void SlowDown(TestRun run, float thenWait)
    {
        run.Host.Touchscreen.TapWithTwoFingers();
        run.Wait(thenWait);
    }

    /// <summary>
    /// Time.Now must not move at all, neither on the way to the background and back nor in the
    /// second after it.
    /// </summary>
    private static void AssertFrozen(TestRun run)
    {
        var frozenAt = Time.Now;
        foreach (var inBackground in (bool[])[true, false])
        {
            run.Host.SetBackground(inBackground);
            run.Wait(0.15f);
        }
        run.Wait(1f);
        Assert.Equal(frozenAt, Time.Now);
    }
}
