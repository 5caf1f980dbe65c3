namespace Virida.Platform;

/// <summary>Music written as notes. It is synthesised as it plays, so it takes next to no memory.</summary>
public sealed class Song : Sound
{
    private readonly Lazy<Note[]> notes;

    public Song(float beatsPerMinute, params Passage[] passages)
    {
        Loops = true;
        StepSeconds = 15f / beatsPerMinute;
        Steps = passages.Sum(passage => passage.Steps);
        notes = new Lazy<Note[]>(() => Arrange(passages));
    }

    public override float Seconds => Steps * StepSeconds;

    /// <summary>A trim that makes it as loud as the other songs.</summary>
    public float Decibels { get; init; }

    public float ReverbSeconds { get; init; } = 2.2f;

    internal float StepSeconds { get; }

    internal int Steps { get; }

    /// <summary>In the order they start.</summary>
    internal Note[] Notes => notes.Value;

    public override void Prepare() => _ = Notes;

    internal override ISoundStream Open(ClipReader reader, float pitch) => new SongPlayer(this);

    private static Note[] Arrange(Passage[] passages)
    {
        var all = new List<Note>();
        var start = 0;
        foreach (var passage in passages)
        {
            all.AddRange(passage.Notes.Select(note => note with { Step = start + note.Step }));
            start += passage.Steps;
        }
        return [.. all.OrderBy(note => note.Step)];
    }
}
