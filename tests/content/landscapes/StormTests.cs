namespace Virida.Tests;

public sealed class StormTests
{
    [Fact]
    public void Lightning_strikes_in_brief_flickers_that_light_the_land_and_then_goes_dark()
    {
        using var host = new Host(new HostOptions { IsHeadless = false });
        host.Open(() => StormLive.Strike(5));
        var fork = Scenes.FindComponent<MeshRenderer>()!;
        var flash = Scenes.FindComponent<Light>()!;

        var (litFrames, strikes, wasLit) = (0, 0, false);
        const int Frames = 60 * 30;
        for (var frame = 0; frame < Frames; frame++)
        {
            host.Advance(1f / 60f, framesPerSecond: 60f);
            var lit = fork.Enabled;
            Assert.Equal(lit, flash.Intensity > 0f);
            litFrames += lit ? 1 : 0;
            strikes += lit && !wasLit ? 1 : 0;
            wasLit = lit;
        }

        // Several strikes of two or more flickers each, and dark for all but a few per cent of the time.
        Assert.InRange(strikes, 6, 40);
        Assert.InRange(litFrames, strikes * 3, Frames / 20);
    }
}
