namespace Virida.Desktop;

internal static class Program
{
    private static void Main() => Console.WriteLine(ViridaGame.Title);
}
