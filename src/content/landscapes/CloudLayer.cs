namespace Virida.Content;

/// <summary>Thin clouds below the flight plane. They keep to the sides and out of the boss's arena.</summary>
internal static class CloudLayer
{
    private const float Height = -1.5f;

    public static void Add(SceneObject parent, Landscape landscape)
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
        };
        var random = new RandomSource(3);
        var side = 1f;
        var spacing = air.CloudSpacing;
        for (var z = spacing * 0.7f; z < landscape.Length - 4f; z += spacing * random.Range(0.7f, 1.3f))
        {
            side = random.OneIn(4f) ? side : -side;
            var position = new Vector3(side * random.Range(2.8f, 4.6f) - 0.5f, Height, z);
            new SceneObject("Cloud", parent) { Position = position }.Add(new ParticleSystem(wisps) { Prewarm = true });
        }
    }
}
