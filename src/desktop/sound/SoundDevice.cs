using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Virida.Desktop;

/// <summary>
/// Feeds the mixer to the system's default output, on SDL's thread. SDL follows the default when a device is
/// unplugged, and the game's clock never waits for the sound, so play goes on whatever happens here.
/// </summary>
public sealed unsafe class SoundDevice : Facility
{
    private readonly Mixer mixer = new();
    private readonly Vector2[] frames = new Vector2[4 * Pcm.Block];
    private readonly SDL_AudioStream* stream;
    private GCHandle self;

    private SoundDevice()
    {
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Pcm.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)self);
    }

    /// <summary>Gives the host a voice. Call it once the game's sounds are registered.</summary>
    public static void Open(Host host)
    {
        var device = host.Provide(new SoundDevice());
        if (device.stream is null)
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return;
        }
        host.Use<SoundSystem>().Connect(device.mixer);
        SDL_ResumeAudioStreamDevice(device.stream);
    }

    public override void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var device = (SoundDevice)GCHandle.FromIntPtr(handle).Target!;
        var bytes = device.frames.Length * sizeof(Vector2);
        for (; bytesWanted > 0; bytesWanted -= bytes)
        {
            device.mixer.Render(device.frames);
            fixed (Vector2* samples = device.frames)
                SDL_PutAudioStreamData(stream, (nint)samples, bytes);
        }
    }
}
