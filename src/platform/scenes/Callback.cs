/*
 * Turns the callback overrides of a component class into bit flags. AnsweredBy walks the class by
 * reflection, Named maps each method name to its flag, and the answer is cached by type.
 * Component.Join stores it, and the phase lists, the start queue and Receive test it before they
 * call anything.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Virida.Platform;

/// <summary>The calls that a component can receive.</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    TriggerEnter = 1 << 8,
    TriggerStay = 1 << 9,
    TriggerExit = 1 << 10,
    Visible = 1 << 11,
    Invisible = 1 << 12,
    Leave = 1 << 13,
    Return = 1 << 14,
    Quit = 1 << 15,
}

/// <summary>Finds out once which calls a kind of component answers, so that a frame makes no empty ones.</summary>
internal static class Callbacks
{
    private static readonly ConcurrentDictionary<Type, Callback> Known = [];

    public static Callback AnsweredBy(Type component) => Known.GetOrAdd(component, static type =>
    {
        var answered = Callback.None;
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            const BindingFlags own = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var method in level.GetMethods(own))
            {
                // An override leads back to Component here, whereas a helper that merely shares a
                // callback's name does not.
                if (method.GetBaseDefinition().DeclaringType == typeof(Component))
                    answered |= Named(method.Name);
            }
        }
        return answered;
    });

    /// <summary>
    /// Cuts off the "On" and parses the rest: OnFixedStep gives FixedStep, so flag and method must
    /// be spelled alike.
    /// </summary>
    private static Callback Named(string method) => method == "OnBackground"
        ? Callback.Leave | Callback.Return
        : Enum.TryParse<Callback>(method.AsSpan("On".Length), out var callback) ? callback : Callback.None;
}
