namespace Virida.Platform;

public sealed partial class Host
{
    // Counts down to the start of the frame after a new scene's first, when what building it left is collected.
    private int framesUntilCollection = -1;

    /// <summary>Runs one frame that follows the last by <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds = 1f / 60f)
    {
        if (framesUntilCollection == 0)
            CollectWhatTheSceneLeft();
        Timings.BeginFrame();
        Clock.BeginFrame(realSeconds);
        if (Catalogue.TakeArrival() is { } arrival)
            Enter(arrival);

        Touchscreen.BeginFrame();
        Controls.BeginFrame();
        for (var i = 0; i < facilities.Count; i++)
            Notify(facilities[i], static facility => facility.OnFrameStart());

        var scene = Scene;
        scene.StartPending();
        while (Clock.BeginFixedStep())
        {
            scene.RunPhase(Callback.FixedStep);
            scene.Routines.Advance(Segment.FixedStep);
            scene.StartPending();
            Timings.Charge(FramePhase.FixedStep);
            scene.Physics.Step();
            Timings.Charge(FramePhase.Physics);
        }

        scene.RunPhase(Callback.Frame);
        scene.Routines.Advance(Segment.Frame);
        scene.Routines.Advance(Segment.RealTime);
        scene.Tweens.Advance(late: false);
        Timings.Charge(FramePhase.Frame);

        scene.RunPhase(Callback.LateFrame);
        scene.Tweens.Advance(late: true);
        Timings.Charge(FramePhase.LateFrame);

        scene.UpdateSight();
        scene.FinishDestruction();
        for (var i = 0; i < facilities.Count; i++)
            Notify(facilities[i], static facility => facility.OnFrameEnd());
        Timings.EndFrame();
        if (framesUntilCollection > 0)
            framesUntilCollection--;
    }

    /// <summary>Steps through <paramref name="realSeconds"/> at a steady frame rate.</summary>
    public void Advance(float realSeconds, float framesPerSecond = 60f)
    {
        for (var frames = (int)MathF.Round(realSeconds * framesPerSecond); frames > 0; frames--)
            Step(1f / framesPerSecond);
    }

    /// <summary>Steps until the condition holds; false when <paramref name="realSeconds"/> pass first.</summary>
    public bool AdvanceUntil(Func<bool> condition, float realSeconds, float framesPerSecond = 60f)
    {
        for (var frames = (int)MathF.Ceiling(realSeconds * framesPerSecond); frames > 0 && !condition(); frames--)
            Step(1f / framesPerSecond);
        return condition();
    }

    /// <summary>Opens a catalogued scene at once. Not for use inside a frame.</summary>
    public void Open(int sceneIndex) => Enter(Catalogue.Prepare(sceneIndex));

    /// <summary>Opens a scene that is in no catalogue. Not for use inside a frame.</summary>
    public void Open(Action build) => Enter(new PreparedScene(-1, "", build));

    private void Enter(PreparedScene prepared)
    {
        Scene.Unload();
        foreach (var facility in facilities.ToArray())
            Notify(facility, static facility => facility.OnSceneUnloaded());

        Scene = new Scene(prepared.Index, prepared.Name, this);
        Scene.Build(prepared.Build);
        Clock.ForgiveNextFrame();
        framesUntilCollection = IsHeadless ? -1 : 1;
    }

    /// <summary>
    /// Building a scene and its first frame, in which pools fill, leave much behind that lived long enough to reach the
    /// oldest generation, where nothing else would free it for minutes; and the scene before it left its meshes'
    /// memory in the native heap. This comes once the first frame is on the screen, and the frame that it delays is
    /// forgiven, as the first was.
    /// </summary>
    private void CollectWhatTheSceneLeft()
    {
        framesUntilCollection = -1;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
        Clock.ForgiveNextFrame();
    }

    private void Notify(Facility facility, Action<Facility> notify)
    {
        try
        {
            notify(facility);
        }
        catch (Exception exception)
        {
            Log.Exception(facility.GetType().Name, exception);
        }
    }
}
