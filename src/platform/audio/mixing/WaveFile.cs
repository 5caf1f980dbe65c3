/*
 * Converts between clips and wave streams. Read and Seconds both check the header through
 * ReadHeader and take the channel count and rate from it, while Write puts out stereo under a
 * header that ReadHeader accepts. The stream is left open for the caller to close.
 */
namespace Virida.Platform;

/// <summary>Reads and writes plain 16-bit wave files: a 44-byte header, then the samples.</summary>
public static class WaveFile
{
    private const int HeaderBytes = 44;

    public static SoundClip Read(Stream file)
    {
        var reader = new BinaryReader(file);
        var header = ReadHeader(reader);
        var channels = header[22];
        var frames = new Vector2[FrameCount(header)];
        foreach (ref var frame in frames.AsSpan())
        {
            var left = reader.ReadInt16();
            // A mono sample goes to both sides.
            frame = new Vector2(left, channels == 1 ? left : reader.ReadInt16()) / short.MaxValue;
        }
        return new SoundClip(frames, BitConverter.ToInt32(header, 24));
    }

    /// <summary>How many seconds the file lasts, from its header alone.</summary>
    public static float Seconds(Stream file)
    {
        var header = ReadHeader(new BinaryReader(file));
        return (float)FrameCount(header) / BitConverter.ToInt32(header, 24);
    }

    public static void Write(Stream file, SoundClip clip)
    {
        // The types matter: a short is written as two bytes and an int as four, as the header's
        // layout needs.
        const short integerSamples = 1, channels = 2, frameBytes = 4, sampleBits = 16;
        var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes - 8 + clip.Frames.Length * frameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(integerSamples);
        writer.Write(channels);
        writer.Write(clip.Rate);
        writer.Write(clip.Rate * frameBytes);
        writer.Write(frameBytes);
        writer.Write(sampleBits);
        writer.Write("data"u8);
        writer.Write(clip.Frames.Length * frameBytes);
        foreach (var frame in clip.Frames)
        {
            // The conversion saturates, so 1.5 becomes 32767 instead of wrapping round.
            writer.Write(float.ConvertToInteger<short>(frame.X * short.MaxValue));
            writer.Write(float.ConvertToInteger<short>(frame.Y * short.MaxValue));
        }
    }

    private static byte[] ReadHeader(BinaryReader reader)
    {
        // ReadBytes returns fewer bytes when the stream ends early, so the length is tested before
        // any index.
        var header = reader.ReadBytes(HeaderBytes);
        if (header.Length < HeaderBytes || header[34] != 16 || !header.AsSpan(36, 4).SequenceEqual("data"u8))
            throw new InvalidDataException("Not a plain 16-bit wave file.");
        return header;
    }

    /// <summary>
    /// Each sample takes two bytes a channel, so 400 bytes of stereo are 100 frames.
    /// </summary>
    private static int FrameCount(byte[] header) => BitConverter.ToInt32(header, 40) / (2 * header[22]);
}
