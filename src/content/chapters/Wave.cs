namespace Virida.Content;

/// <summary>Aircraft of one kind that follow each other along a path: <c>Wave.At(4).Of(3, Aircraft.Dart).Along(path)</c>.</summary>
public sealed record Wave(float Start, int Count, Aircraft Aircraft, int Livery, FlightPath Path)
{
    /// <summary>Seconds from one aircraft to the next.</summary>
    public float Gap { get; init; } = 0.9f;

    /// <summary>When the last aircraft has flown its path.</summary>
    public float End => Start + (Count - 1) * Gap + Path.Seconds;

    public static Draft At(float seconds) => new(seconds);

    public Wave Every(float seconds) => this with { Gap = seconds };

    /// <summary>A wave that has no path yet.</summary>
    public readonly record struct Draft(float Start, int Count = 1, Aircraft Aircraft = Aircraft.Dart, int Livery = 1)
    {
        public Draft Of(int count, Aircraft aircraft, int livery = 1) => new(Start, count, aircraft, livery);

        public Wave Along(FlightPath path) => new(Start, Count, Aircraft, Livery, path);
    }
}
