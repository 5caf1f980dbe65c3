using System.Diagnostics.CodeAnalysis;

namespace Virida.Game;

/// <summary>Moves its object along a path, forwards or backwards, and tells when it enters another segment.</summary>
public sealed partial class WayloomAnimator : Component
{
    /// <summary>The share of a path flown in a second, at velocity 1 and bias 1.</summary>
    public const float Pace = 0.5f;

    // Beyond this position the object keeps the orientation it has.
    private const float LastTurn = 0.9f;

    public Wayloom? wayloom;
    public bool autoStart = true;
    public float velocityBias = 1f;

    /// <summary>0 at the first waypoint, 1 at the end.</summary>
    public float currentPos;

    public bool isPlaying;
    public bool isPlayingBackWards;

    /// <summary>These two override the path's own orientation rule.</summary>
    public bool globalFollowPath;

    public Transform? globalLookAt;
    public bool disableOrientation;
    public bool disablePosition;

    private int _lastPassedWayponint;
    private float _lastVelocity = 1f;

    /// <summary>With the index of the segment entered, or of the last waypoint at the end of an open path.</summary>
    public event Action<int>? waypointChanged;

    [MemberNotNullWhen(true, nameof(wayloom))]
    private bool HasPath => wayloom is { waypoints.Length: > 0 };

    public void Play()
    {
        if (HasPath)
            (isPlaying, _lastVelocity) = (true, wayloom.waypoints[0].velocity);
    }

    public void Pause() => isPlaying = isPlayingBackWards = false;

    /// <summary>Stops at the start of the path.</summary>
    public void Stop()
    {
        if (!HasPath)
            return;
        (isPlaying, currentPos) = (false, 0f);
        Place(wayloom, wayloom.computePositionAtPos(0f), wayloom.computeRotationAtPos(0f));
    }

    public void Rewind() => currentPos = 0f;

    /// <summary>Plays back from the end.</summary>
    public void PlayBackwards()
    {
        if (!HasPath)
            return;
        currentPos = 1f;
        TurnBack(wayloom);
    }

    /// <summary>Plays back from where it is.</summary>
    public void PlayBackwards_NoPosModify() => TurnBackHere(keepOrientation: false);

    public void PlayBackwards_NoPosNoRotModify() => TurnBackHere(keepOrientation: true);

    /// <summary>Switches the animator and its path on or off together.</summary>
    public void Switch(bool on)
    {
        wayloom?.Enabled = on;
        Enabled = on;
    }

    protected override void OnEnable() => isPlayingBackWards = false;

    protected override void OnStart()
    {
        _lastPassedWayponint = -1;
        isPlaying |= autoStart;
    }

    protected override void OnFrame()
    {
        if (!HasPath || !(isPlaying || isPlayingBackWards))
            return;
        var step = velocityBias * Pace * _lastVelocity * Time.Delta;
        currentPos += isPlaying ? step : -step;

        // A paused frame must not end a flight that is still on its first waypoint.
        if (step != 0f && currentPos is >= 1f or <= 0f)
            PassEnd(wayloom);
        UpdateTarget(wayloom);
    }

    protected override void OnDisable()
    {
        isPlayingBackWards = false;
        KillRoutines();
    }

    protected override void OnDestroy() => KillRoutines();

    private void PassEnd(Wayloom path)
    {
        if (path.loop)
        {
            currentPos += currentPos >= 1f ? -1f : 1f;
            return;
        }
        currentPos = Maths.Clamp01(currentPos);
        Pause();
    }

    private void UpdateTarget(Wayloom path)
    {
        var point = path.PointAt(currentPos);
        var rotation = globalFollowPath ? path.GetFaceForwardForPos(currentPos)
            : globalLookAt != null ? path.LookFrom(point.Position, globalLookAt)
            : point.Rotation;
        _lastVelocity = point.Velocity;
        var turns = !disableOrientation && currentPos < LastTurn;
        Place(path, disablePosition ? null : point.Position, turns ? rotation : null);

        if (point.Waypoint == _lastPassedWayponint)
            return;
        _lastPassedWayponint = point.Waypoint;
        waypointChanged?.Invoke(point.Waypoint);
        path.waypoints[point.Waypoint].Reach();
    }

    private void TurnBack(Wayloom path) => (isPlayingBackWards, _lastVelocity) = (true, path.waypoints[^1].velocity);

    private void TurnBackHere(bool keepOrientation)
    {
        if (!HasPath)
            return;
        var point = wayloom.PointAt(currentPos);
        Place(wayloom, point.Position, keepOrientation ? null : point.Rotation);
        TurnBack(wayloom);
    }

    private void Place(Wayloom path, Vector3? position, Quaternion? rotation)
    {
        if (position is { } point)
            Transform.Position = path.Transform.TransformPoint(point);
        if (rotation is { } turn)
            Transform.Rotation = path.Transform.Rotation * turn;
    }
}
