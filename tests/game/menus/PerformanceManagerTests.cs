/*
 * Runs an empty chapter at a chosen frame rate and checks the quality level, frame cap and physics
 * step that result, then how the saved slider changes the graphics.
 */
namespace Virida.Tests;

public sealed class PerformanceManagerTests
{
    /// <summary>
    /// Neighbouring rows mark the borders: 63 and 60 frames share profile 2 but are capped at 144
    /// and 60. The row with time scale 0.2 shows that slow motion must not distort the measurement.
    /// </summary>
    [Theory]
    [InlineData(120f, 1f, 4, 120, 0.02f)]
    [InlineData(75f, 1f, 3, 75, 0.02f)]
    [InlineData(63f, 1f, 2, 144, 0.02f)]
    [InlineData(60f, 1f, 2, 60, 0.02f)]
    [InlineData(44.5f, 0.2f, 1, 45, 0.02f)]
    [InlineData(30f, 1f, 1, 30, 0.04f)]
    [InlineData(20f, 1f, 0, -1, 0.04f)]
    public void A_chapter_gets_the_profile_of_its_true_frame_rate_whatever_the_hitches_and_the_time_scale(
        float framesPerSecond, float timeScale, int profile, int cap, float fixedStep)
    {
        using var run = TestRun.Empty();
        Time.Scale = timeScale;

        // These single long steps are the hitches, one before the steady frames and one among
        // them.
        run.Host.Step(2f);
        run.Host.Advance(0.5f, framesPerSecond);
        run.Host.Step(0.3f);
        run.Host.Advance(1f, framesPerSecond);

        Assert.Empty(TestRun.Active<PerformanceManager>());
        Assert.Equal((profile, cap, fixedStep), (Graphics.QualityLevel, Screen.TargetFrameRate, Time.FixedStep));
    }

    [Fact]
    public void The_graphics_slider_refines_the_measured_profile()
    {
        using var run = TestRun.Empty(prepareSave: () => Save.Set(SaveKeys.gfxSliderVal, 3));

        run.Wait(1.5f);

        Assert.Equal((1.25f, 2048), (Graphics.Downsampling, Graphics.Pipeline.ShadowResolution));
    }
}
