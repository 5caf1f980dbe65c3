namespace Virida.Content;

/// <summary>The storm's scenery that moves: rain that falls with the rig, lightning, and the great light's beam.</summary>
public static class StormLive
{
    private static readonly Color BoltWhite = Color.Hex(0xE4EAFF);

    /// <summary>Streaks driven slantwise over the whole view, above the flight plane and below the camera.</summary>
    public static SceneObject Rain() => new SceneObject("Rain") { Position = new Vector3(0f, 3f, 2.8f) }
        .With(new ParticleSystem(new ParticleLayer(ParticleLook.Spark)
        {
            Rate = 45f,
            Life = 0.35f,
            Shape = EmitterShape.Box(new Vector3(5f, 0.5f, 8f)),
            Wind = new Vector3(2.2f, -16f, -3f),
            Size = (0.025f, 0.04f),
            Stretch = 2.2f,
            Color = Gradient.FadeInOut(Color.Hex(0xC8D4E0, 0.32f), 0.2f, 0.3f),
        })
        { Prewarm = true });

    /// <summary>
    /// A fork of lightning that strikes now and then, with a flash that lights the land round it.
    /// </summary>
    public static SceneObject Strike(int seed)
    {
        var random = new RandomSource(seed);
        var bolt = MeshBuilder.Make(pen =>
        {
            var at = new Vector3(random.Spread(1.2f), 3.4f, random.Spread(1.2f));
            for (var step = 0; step < 7; step++)
            {
                var next = at + new Vector3(random.Spread(0.45f), -0.5f, random.Spread(0.45f));
                pen.Paint(BoltWhite, 3f).Tube(at, next, 0.035f, 0.03f, sides: 3);
                if (step is 2 or 4)
                {
                    var branch = next + new Vector3(random.Spread(0.8f), -0.6f, random.Spread(0.8f));
                    pen.Paint(BoltWhite, 2.4f).Tube(next, branch, 0.02f, 0.01f, sides: 3);
                }
                at = next;
            }
        });
        var strike = new SceneObject("Lightning");
        var fork = new SceneObject("Fork", strike).With(new MeshRenderer(bolt));
        var flash = new SceneObject("Flash", strike) { Position = new Vector3(0f, 2.5f, 0f) }
            .With(new Light { Color = BoltWhite, Range = 9f, Intensity = 0f });
        return strike.With(new Lightning(fork.Get<MeshRenderer>(), flash.Get<Light>(), seed));
    }

    /// <summary>A tall lighthouse whose lantern throws a turning beam over the sound.</summary>
    public static SceneObject GreatLight()
    {
        var tower = LiveScenery.Of(Props.Lighthouse(StormProps.Tar), "Great light");
        new SceneObject("Lantern", tower) { Position = new Vector3(0f, 2f, 0f), Euler = new Vector3(8f, 0f, 0f) }
            .With(new Turning(new Vector3(0f, 40f, 0f)))
            .Add(new LightBeam(Color.Hex(0xFFF4D8, 0.3f), 7f, 0.12f, 1.3f));
        return tower;
    }

    /// <summary>Waits a while, then flickers the fork and its flash two or three times.</summary>
    private sealed class Lightning(MeshRenderer fork, Light flash, int seed) : Component
    {
        private const float Brightness = 3.2f;

        private readonly RandomSource random = new(seed);
        private float wait;
        private float flicker;
        private int flickers;

        protected override void OnStart()
        {
            fork.Enabled = false;
            wait = random.Range(1f, 6f);
        }

        protected override void OnFrame()
        {
            if (flickers == 0)
            {
                wait -= Time.Delta;
                if (wait > 0f)
                    return;
                (flickers, flicker) = (random.Range(2, 4) * 2, 0f);
            }
            flicker -= Time.Delta;
            if (flicker > 0f)
                return;
            flickers--;
            var lit = flickers % 2 == 1;
            fork.Enabled = lit;
            flash.Intensity = lit ? Brightness * random.Range(0.6f, 1f) : 0f;
            flicker = lit ? random.Range(0.05f, 0.09f) : random.Range(0.05f, 0.14f);
            if (flickers == 0)
                wait = random.Range(4f, 9f);
        }
    }
}
