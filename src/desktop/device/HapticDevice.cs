/*
 * Opens the first haptic device that accepts a simple rumble while the object is being built, and
 * holds it until Dispose closes it. A null motor stands for having no such device, and both Rumble
 * and Dispose then do nothing.
 */
using SDL;
using static SDL.SDL3;

namespace Virida.Desktop;

/// <summary>The first device that can rumble. Most computers have none, and then nothing is felt.</summary>
public sealed unsafe class HapticDevice : Vibrator
{
    private readonly SDL_Haptic* motor = OpenFirst();

    public override void Dispose()
    {
        if (motor is not null)
            SDL_CloseHaptic(motor);
    }

    protected override void Rumble(float strength, int milliseconds)
    {
        if (motor is not null)
            SDL_PlayHapticRumble(motor, strength, (uint)milliseconds);
    }

    private static SDL_Haptic* OpenFirst()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC))
            return null;
        using var devices = SDL_GetHaptics();
        // A null list makes this comparison false, so the loop is skipped.
        for (var i = 0; i < devices?.Count; i++)
        {
            var haptic = SDL_OpenHaptic(devices[i]);
            if (haptic is null)
                continue;
            if (SDL_InitHapticRumble(haptic))
                return haptic;
            // Opened but unable to rumble: it is closed before the next is tried.
            SDL_CloseHaptic(haptic);
        }
        return null;
    }
}
