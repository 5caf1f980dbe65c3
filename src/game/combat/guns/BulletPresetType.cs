namespace Virida.Game;

/// <summary>The shapes of the main gun's volley.</summary>
public enum BulletPresetType
{
    Simple,
    Shotgun,
    ThreeShotSpread,
    DualSpread,
    Shower,
    Tarantula,
    CircleSpray,
}

/// <summary>The kinds of main-gun bullet. All of them come from one pool.</summary>
public enum BulletOption
{
    Beam1,
    Beam2,
    Beam3,
}

public delegate void BulletPresetChangeHandler();
