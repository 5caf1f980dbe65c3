namespace Virida.Platform;

/// <summary>Plays a song round and round. The last notes ring on into the first, so the loop has no seam.</summary>
internal sealed class SongPlayer(Song song) : ISoundStream
{
    /// <summary>The share of its length for which a note is held; the rest parts it from the next.</summary>
    private const float Articulation = 0.9f;

    private const int EchoSteps = 3;

    private readonly Synthesiser synthesiser = new(song.ReverbSeconds, EchoSteps * song.StepSeconds);
    private readonly Note[] notes = song.Notes;
    private readonly float gain = Pcm.Gain(song.Decibels);
    private double step;
    private int next;

    public bool Read(Span<Vector2> block)
    {
        for (; next < notes.Length && notes[next].Step <= step; next++)
        {
            var note = notes[next];
            var seconds = note.Length * song.StepSeconds * Articulation;
            synthesiser.Play(note.Instrument, note.Frequency, seconds, note.Velocity * gain);
        }
        synthesiser.Render(block);

        step += Pcm.BlockSeconds / song.StepSeconds;
        if (step >= song.Steps)
            (step, next) = (step - song.Steps, 0);
        return true;
    }
}
