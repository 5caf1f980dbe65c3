/*
 * Feeds the simulated touchscreen between frames and writes down what the game's input reports
 * after each step. Watch adds one word per frame to Calls, and Heard compares the whole row.
 */
namespace Virida.Tests;

public sealed class TouchscreenTests : ProbeTests
{
    private static readonly Vector2 Middle = new(0.5f);

    [Fact]
    public void Taps_shorter_than_a_frame_are_all_seen_one_finger_at_a_time()
    {
        // Both taps come before the first step, so their four phases must be spread over four
        // frames.
        Host.Touchscreen.Tap(Middle);
        Host.Touchscreen.Tap(Middle);
        Watch(frames: 5);
        Heard("Began Ended Began Ended none");
    }

    [Fact]
    public void A_two_finger_tap_lasts_one_frame_and_drops_the_held_finger_until_its_next_press()
    {
        Host.Touchscreen.Press(Middle);
        Watch(frames: 2);
        Host.Touchscreen.TapWithTwoFingers();
        Watch(frames: 1);
        // The finger is still down and moving, yet must stay unseen until it is released and
        // pressed again.
        Host.Touchscreen.Move(Vector2.One);
        Watch(frames: 2);
        Host.Touchscreen.Release();
        Host.Touchscreen.Press(Middle);
        Watch(frames: 1);
        Heard("Began Stationary two none none Began");
    }

    private void Watch(int frames)
    {
        for (; frames > 0; frames--)
        {
            Host.Step();
            Calls.Add(Input.TouchCount switch { 0 => "none", 1 => $"{Input.GetTouch(0).Phase}", _ => "two" });
        }
    }
}
