namespace Virida.Content;

/// <summary>The steelworks' scenery that moves or smokes, for <see cref="Dressing.Live"/>.</summary>
internal static class FoundryScenery
{
    private static readonly ParticleLayer Steam = new(ParticleLook.Smoke)
    {
        Rate = 3f,
        Life = (2.2f, 3f),
        WorldSpace = true,
        Shape = EmitterShape.Circle(0.5f),
        Speed = (0.1f, 0.3f),
        Size = (0.8f, 1.1f),
        Growth = 1.6f,
        Spin = 30f,
        Shading = 0.3f,
        Wind = new(0.3f, 0.5f, 0.25f),
        Color = Gradient.FadeInOut(Color.Hex(0xE8E6E2, 0.45f), 0.1f, 0.75f),
    };

    /// <summary>The landmark: a blast furnace with its stoves, smoking from the throat.</summary>
    public static SceneObject BlastFurnace()
    {
        var furnace = LiveScenery.Of(FoundryProps.BlastFurnace(), "Blast furnace");
        Plume(furnace, new Vector3(0f, 2.1f, 0f), Plumes.FunnelSmoke());
        return furnace;
    }

    /// <summary>A cooling tower, with steam rolling off its rim.</summary>
    public static SceneObject CoolingTower()
    {
        var tower = LiveScenery.Of(FoundryProps.CoolingTower(1f), "Cooling tower");
        Plume(tower, new Vector3(0f, 2f, 0f), new ParticleSystem(Steam));
        return tower;
    }

    /// <summary>A chimney of the rolling mill, with its smoke.</summary>
    public static SceneObject Chimney()
    {
        var chimney = LiveScenery.Of(Props.Make(0.16f, pen =>
        {
            pen.Paint(FoundryProps.Brick).Cone(0.13f, 1.6f, 8, 0.08f);
            pen.Paint(Props.Plaster.Shaded(0.85f)).At(0f, 1.25f, 0f).Row(2, y: 0.12f).Ring(0.105f, 0.08f, 0.05f, 8);
            pen.Paint(FoundryProps.Iron).At(0f, 1.56f, 0f).Ring(0.1f, 0.07f, 0.06f, 8);
        }), "Chimney");
        Plume(chimney, new Vector3(0f, 1.62f, 0f), Plumes.FunnelSmoke());
        return chimney;
    }

    // Woken as it comes into view, and swept away once it has passed.
    private static void Plume(SceneObject on, Vector3 at, ParticleSystem smoke)
    {
        new SceneObject("Smoke", on) { Tag = Tags.ParticleScenery, Layer = Layers.Scenery, Position = at }
            .With(new SphereCollider())
            .Add(smoke).PlayOnEnable = false;
    }
}
