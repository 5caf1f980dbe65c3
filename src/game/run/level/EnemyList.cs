namespace Virida.Game;

/// <summary>One wave of aircraft. Times are seconds of game time.</summary>
public sealed class EnemyList
{
    public required float timeToStart;
    public required PlaneType planeType;
    public required int numberOfPlanes;
    public required float delayBetweenPlanes;

    /// <summary>The aircraft push aside the particles of <see cref="vorlimsArrayControllers"/>.</summary>
    public bool addAsAffectorOfVorlims;

    public VorlimArrayController[] vorlimsArrayControllers = [];
}
