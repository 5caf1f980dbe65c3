namespace Virida.Tests;

/// <summary>The shaders that play needs are all built before the window shows.</summary>
public sealed class ShaderRehearsalTests : IClassFixture<VirtualScreen>
{
    // The measured frame rates that give each graphics profile in a chapter.
    private static readonly float[] FramesPerSecondOfProfile = [20f, 45f, 60f, 80f, 120f];

    [Fact]
    public void Play_builds_no_shader_after_the_rehearsal_in_any_profile_resolution_or_preset()
    {
        using var pictures = new PictureTaker();
        using var host = new Host(new HostOptions { IsHeadless = false });
        host.Display.Fit(180, 320);
        ShaderRehearsal.Run(host, (54, 96), pictures.Draw);
        var rehearsed = GraphicsCensus.Programs;

        ViridaGame.Install(host);
        host.Open(MenusScene.Index);
        Draw(host, pictures);

        // The title measures the machine, and finding it slow turns the effects off.
        host.Advance(2f, framesPerSecond: 20f);
        Draw(host, pictures);

        foreach (var preset in (int[])[1, 3])
        {
            PreparedSave.ForRun(1, GameModes.Normal);
            Save.Set(SaveKeys.QualityPresetIndex, preset);
            host.Open(ChapterScene.Prepare(Chapters.Get(1), withScenery: true));
            host.Step();
            foreach (var framesPerSecond in FramesPerSecondOfProfile)
            {
                Scenes.FindComponent<PerformanceManager>(includeInactive: true)!.ProcessInfo(framesPerSecond);
                Draw(host, pictures);

                // A blast lights the land nearby, which vertices work out only while a point light is about.
                var flash = new SceneObject("Flash").With(new Light { Range = 1000f });
                Draw(host, pictures);
                flash.Destroy();
            }
        }

        Assert.Equal(rehearsed, GraphicsCensus.Programs);
    }

    /// <summary>A frame at each of the resolutions that the settings offer.</summary>
    private static void Draw(Host host, PictureTaker pictures)
    {
        foreach (var resolution in host.Display.Resolutions)
        {
            host.Display.Resolution = resolution;
            host.Step();
            pictures.Draw();
        }
        host.Display.Resolution = host.Display.Native;
    }
}
