namespace Virida.Tests;

public sealed class TourTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    public void Every_screen_can_be_reached_by_touch_and_its_texts_are_in_order(int width, int height)
    {
        using var host = new Host();
        host.Display.Fit(width, height);
        ViridaGame.Install(host);

        Assert.Empty(
            Tour.Stops().SelectMany(stop => Proofreader.Faults().Select(fault => $"{stop}: {fault}")).ToList());
        Assert.Empty(host.Use<Translations>().Missing);
    }
}
