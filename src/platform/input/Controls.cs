namespace Virida.Platform;

public enum Key
{
    W,
    A,
    S,
    D,
    C,
    Up,
    Down,
    Left,
    Right,
    Space,
    LeftShift,
}

/// <summary>Where a window or a script puts everything but fingers: keys, mouse motion, typing and the gyroscope.</summary>
public sealed class Controls
{
    private Events gathering = Events.None;

    /// <summary>The game wants the pointer hidden and held.</summary>
    public bool IsPointerLocked { get; set; }

    /// <summary>A text field is waiting for typed text.</summary>
    public bool IsTyping { get; set; }

    public bool HasGyroscope { get; set; }

    /// <summary>The game wants the gyroscope read.</summary>
    public bool IsGyroscopeOn { get; set; }

    /// <summary>Radians a second about the device's axes.</summary>
    public Vector3 RotationRate { get; set; }

    internal int HeldKeys { get; private set; }

    internal Events ThisFrame { get; private set; } = Events.None;

    public void SetKey(Key key, bool held)
    {
        var bit = 1 << (int)key;
        if (held && (HeldKeys & bit) == 0)
            gathering.KeysDown |= bit;
        HeldKeys = held ? HeldKeys | bit : HeldKeys & ~bit;
    }

    /// <summary>Right and up are positive; a unit is about ten pixels.</summary>
    public void MoveMouse(Vector2 motion) => gathering.MouseMotion += motion;

    /// <summary>Notches of the wheel; up is positive.</summary>
    public void Scroll(float notches) => gathering.Wheel += notches;

    /// <summary>Typed text, with '\b' for backspace and '\n' for enter.</summary>
    public void Type(string text) => gathering.Text += text;

    internal void BeginFrame() => (ThisFrame, gathering) = (gathering, Events.None);

    internal record struct Events(int KeysDown, Vector2 MouseMotion, float Wheel, string Text)
    {
        public static Events None => new(0, Vector2.Zero, 0f, "");
    }
}
