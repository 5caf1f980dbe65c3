namespace Virida.Content;

/// <summary>
/// Thin clouds below the flight plane. They keep mostly to the sides and out of the boss's arena; in a chapter they
/// are formed before it opens, held still, and part around the craft that fly over them.
/// </summary>
internal static class CloudLayer
{
    private const float Height = -1.5f;

    public static void Add(SceneObject parent, Landscape landscape, bool inChapter)
    {
        var air = landscape.Atmosphere;
        var wisps = new ParticleLayer(ParticleLook.Cloud)
        {
            Rate = 0.45f,
            Life = (11f, 14f),
            Shape = EmitterShape.Box(new Vector3(2.4f, 0.3f, 1.2f)),
            Wind = new Vector3(0.09f, 0f, -0.03f),
            Size = (1.6f, 2.8f),
            Color = Gradient.FadeInOut(air.Clouds, 0.25f, 0.3f),
            Spin = 2f,
            Flat = true,
            AffectorRadius = 1.1f,
        };
        var random = new RandomSource(3);
        var side = 1f;
        var spacing = air.CloudSpacing;
        for (var z = spacing * 0.7f; z < landscape.Length - 4f; z += spacing * random.Range(0.7f, 1.3f))
        {
            side = random.OneIn(4f) ? side : -side;
            var across = random.OneIn(3f) ? random.Range(0.6f, 2f) : random.Range(2.8f, 4.6f);
            var position = new Vector3(side * across - 0.5f, Height, z);
            var cloud = new SceneObject("Cloud", parent) { Position = position }
                .With(new ParticleSystem(wisps) { Prewarm = true });
            if (inChapter)
                cloud.With(new VorlimArrayController()).Add(new SimulatePauseParticleSystem());
        }
        AddBanks(parent, landscape, inChapter);
    }

    // A bank is a few dense fields side by side, so that each one's affectors are those near it.
    private static void AddBanks(SceneObject parent, Landscape landscape, bool inChapter)
    {
        var bank = new ParticleLayer(ParticleLook.Cloud)
        {
            Rate = 0.7f,
            Life = (11f, 14f),
            Shape = EmitterShape.Box(new Vector3(1.3f, 0.2f, 1.6f)),
            Wind = new Vector3(0.06f, 0f, -0.02f),
            Size = (2f, 3.2f),
            Color = Gradient.FadeInOut(landscape.Atmosphere.Clouds.WithAlpha(0.62f), 0.25f, 0.3f),
            Spin = 2f,
            Flat = true,
            AffectorRadius = 1.3f,
        };
        foreach (var z in landscape.Atmosphere.CloudBanks)
        {
            foreach (var x in (ReadOnlySpan<float>)[-2.2f, 0f, 2.2f])
            {
                var cloud = new SceneObject("Cloud bank", parent) { Position = new Vector3(x, Height - 0.2f, z) }
                    .With(new ParticleSystem(bank) { Prewarm = true });
                if (inChapter)
                    cloud.With(new VorlimArrayController()).Add(new SimulatePauseParticleSystem());
            }
        }
    }
}
