/*
 * Sets up developer aids and a walking player, and pairs components with a check of the visible or
 * logged effect expected of them. Aids is an iterator, so each part of its setup runs only when
 * the caller asks for the next trial, and the trials on the probe share one object.
 */
namespace Virida.Tools;

internal sealed partial class Sandbox
{
    private IEnumerable<Trial> Aids()
    {
        var overlay = Canvas.OnScreen("Developer overlay", order: 50).Owner;
        var times = overlay.Place("Times", At.BottomLeft(24f, 24f, 300f, 280f));
        times.Add(new Image { Color = Color.Black.WithAlpha(0.6f) });
        // The labels are looked up anew at each check, so lines added later count too. A time of
        // 0.00 does not pass.
        yield return Trial.Of(
            overlay.Add(new PerformanceMetrics()),
            _ => Array.Exists(times.AllInChildren<Label>(), line => line.Text.EndsWith(" ms") &&
                !line.Text.Contains(" 0.00")));
        var rate = overlay.Place("Frame rate", At.BottomRight(24f, 24f, 480f, 90f))
            .Add(new Label { Size = 30f, Alignment = Alignment.Right });
        yield return Trial.Of(overlay.Add(new FPSCounter { _textComponent = rate }), _ => rate.Text.Contains("dpi="));

        var zone = new SceneObject("Boss zone");
        zone.Add(new BossEnterZoneProcessor
        {
            mainLight = zone.Add(new Light { Enabled = false }),
            secondaryLight = zone.Add(new Light { Enabled = false }),
            dragPers = Scenes.FindComponent<DragPerspective>()!,
            sphereCollider = zone.Add(new SphereCollider()),
        });

        // The probe is destroyed a second after this routine starts, which is what the first check
        // waits to see logged. The next two trials add to the same probe, so they must be asked
        // for before then.
        var probe = new SceneObject("Probe").With(new isUseTorvanEvent()).With(new TestCompression());
        Routines.Run(Routines.After(1f, probe.Destroy));
        yield return Trial.Of(probe.Add(new whatDisablesMe()), _ => Logged("you destroyed me  Probe"));
        yield return Trial.Of(
            probe.Add(new ObjectWithTagFinder { TagsToSearch = [Tags.Ship] }), _ => Logged("Name= Virida"));
        var phrase = $"{Chance.Decoration.Next()}";
        // The log must tell that a key was made without showing the key or its phrase.
        yield return Trial.Of(probe.Add(new KeyGenerator { passPhrase = phrase }), keys =>
            keys.Key == KeyGenerator.GenerateKey(phrase) && Logged("A key was generated.") &&
            !Logged(keys.Key) && !Logged(phrase));
    }

    /// <summary>It stands on an unseen floor just above the land.</summary>
    private static Trial Walker()
    {
        // A box one unit thick, centred at -3.5, has its top at -3, below the walker's start at
        // -1.9.
        Stand("Floor", 0f, -3.5f, 0f).Add(new BoxCollider { IsTrigger = false, Size = new(400f, 1f, 400f) });
        var body = Stand("Walker", 0f, -1.9f, -4f).With(new CapsuleCollider { IsTrigger = false })
            .With(new RigidBody { UseGravity = true });
        var walker = body.Add(
            new PlayerController { mainCam = new SceneObject("Eyes", body).Add(new Camera { Far = 40f }) });
        // The walker starts at depth -4, so landing is not enough: it must also get past 0.
        return Trial.Of(walker, _ => walker.Grounded && body.Transform.Position.Z > 0f);
    }
}
