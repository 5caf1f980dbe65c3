/*
 * Builds the fortress's models from simple solids. Most methods pass Props.Make a size and a
 * drawing function and return a Prop for Citadel's dressing to place; FlickeringTower assembles a
 * scene object instead, because its lights change as the scene runs. In the drawing functions y =
 * 0 is the base, and calls such as At, Row, Radial and Mirrored move or repeat the pen for the
 * shape that ends the chain. Heights are stacked by hand, so when one solid grows, whatever stands
 * on it must be raised too.
 */
namespace Virida.Content;

/// <summary>What stands in the fortress-city: its keep, towers, barracks, hangars and masts, all stone and gunmetal.</summary>
internal static class CitadelProps
{
    public static readonly Color Gunmetal = Color.Hex(0x4B515C);
    public static readonly Color Iron = Color.Hex(0x363B44);
    private static readonly Color Roof = Citadel.Verdigris;

    /// <summary>The landmark: a stepped keep of four storeys, with corner turrets and a mast on its crown.</summary>
    public static Prop Keep() => Props.Make(3.2f, outer =>
    {
        // Everything below is drawn through this scaled pen, so its numbers are not final sizes:
        // the 4.6 base comes out 6.21 wide, and the lamp at 3.92 stands about 3.06 high.
        var pen = outer.Scaled(1.35f, 0.78f, 1.35f);
        // Each storey starts where the last one ends: 0.9, then 0.9 + 0.8 = 1.7, then 1.7 + 0.7 =
        // 2.4, and the gunmetal crown ends at 2.85.
        pen.Paint(Citadel.DarkStone).Mottled(0.05f).Taper(4.6f, 4.6f, 0.9f, 4.2f, 4.2f);
        pen.Paint(Citadel.Stone).Mottled(0.04f).At(0f, 0.9f, 0f).Taper(3.6f, 3.6f, 0.8f, 3.3f, 3.3f);
        pen.Paint(Citadel.Stone.Shaded(1.08f)).At(0f, 1.7f, 0f).Taper(2.6f, 2.6f, 0.7f, 2.3f, 2.3f);
        pen.Paint(Gunmetal).At(0f, 2.4f, 0f).Block(1.6f, 0.45f, 1.6f, 0.06f);
        // Each pair is a storey's top height and half its top width, taken from the tapers above:
        // 4.2, 3.3 and 2.3 halved. Change a taper and its pair must follow, or the parapet leaves
        // the edge.
        foreach (var (y, half) in (ReadOnlySpan<(float, float)>)[(0.9f, 2.1f), (1.7f, 1.65f), (2.4f, 1.15f)])
        {
            var top = pen.At(0f, y, 0f);
            top.Paint(Citadel.Stone.Shaded(1.2f)).Radial(4).At(0f, 0f, half).Block(half * 2f, 0.12f, 0.14f);
            // The step grows with the terrace, so five merlons span 1.6 of the half-width on all
            // three and stay within the side of 2.
            top.Paint(Citadel.Stone.Shaded(1.1f)).Radial(4).Row(5, x: half * 0.4f).At(-half * 0.8f, 0.12f, half)
                .Block(0.16f, 0.12f, 0.14f);
            top.Paint(Iron).Radial(4).Row(4, x: half * 0.45f).At(-half * 0.68f, -0.4f, half + 0.02f).Box(0.1f, 0.2f, 0.02f);
            top.Paint(Props.Lamplight, 1.2f).Radial(4, 45f).Row(2, x: 0.3f).At(-0.15f, -0.35f, half * 1.4f)
                .Box(0.06f, 0.08f, 0.02f);
        }
        // One turret is described and mirrored both ways, which puts one at each corner; edits
        // here change all four.
        var turret = pen.Mirrored().MirroredForeAndAft().At(2f, 0f, 2f);
        turret.Paint(Citadel.DarkStone).Drum(0.46f, 1.35f, 10);
        turret.Paint(Citadel.Stone.Shaded(1.15f)).At(0f, 1.35f, 0f).Ring(0.52f, 0.36f, 0.16f, 10);
        turret.Paint(Roof).At(0f, 1.4f, 0f).Cone(0.4f, 0.6f, 10);
        // Sits on the crown's top at 2.85, and the mast starts at 2.9, inside this drum, so no gap
        // shows between them.
        pen.Paint(Iron).At(0f, 2.85f, 0f).Drum(0.5f, 0.1f, 8);
        pen.Paint(Props.Steel).Tube(new(0f, 2.9f, 0f), new(0f, 3.9f, 0f), 0.06f, 0.025f, 4);
        pen.Paint(Props.Steel).Row(3, y: 0.28f).At(0f, 3.2f, 0f).Box(0.5f, 0.025f, 0.025f);
        pen.Paint(Props.Lamplight, 2f).At(0f, 3.92f, 0f).Sphere(0.06f, 4);
        // The gate is on the +z face only. The base wall is 2.3 out at the ground and leans
        // inward, so a block centred at 2.32 stands proud of it.
        pen.Paint(Iron).At(0f, 0.02f, 2.32f).Block(1f, 0.7f, 0.1f, 0.02f);
    }) with
    { Shade = 0.25f };

    /// <summary>A stone obelisk on a plinth, capped in verdigris, such as line the processional way.</summary>
    public static Prop Obelisk(float height) => Props.Make(0.14f, pen =>
    {
        pen.Paint(Citadel.DarkStone).Block(0.26f, 0.08f, 0.26f, 0.02f);
        // The height given is the shaft's alone; plinth and cap add 0.08 and 0.12, so
        // Obelisk(0.7f) is 0.9 tall.
        pen.Paint(Citadel.Stone).Mottled(0.04f).At(0f, 0.08f, 0f).Taper(0.14f, 0.14f, height, 0.08f, 0.08f);
        pen.Paint(Roof).At(0f, 0.08f + height, 0f).Cone(0.06f, 0.12f, 4);
    }) with
    { Shade = 0.1f };

    /// <summary>A round tower with a parapet and a conical roof.</summary>
    public static Prop Tower(float height) => Props.Make(0.5f, pen =>
    {
        pen.Paint(Citadel.Stone).Mottled(0.05f).Lathe(10, (0.5f, 0f), (0.42f, height));
        // The parapet ring is hollow, and the roof's radius of 0.36 is wider than the 0.34 hole,
        // so the cone closes it. Its tip ends 0.5 above the given height: 1.6 for a tower of 1.1.
        pen.Paint(Citadel.Stone.Shaded(1.15f)).At(0f, height, 0f).Ring(0.5f, 0.34f, 0.14f, 10);
        pen.Paint(Citadel.Stone.Shaded(1.1f)).Radial(6).At(0f, height + 0.14f, 0.44f).Block(0.16f, 0.1f, 0.1f);
        pen.Paint(Roof).At(0f, height + 0.05f, 0f).Cone(0.36f, 0.45f, 10);
        // The wall narrows from 0.5 to 0.42, so at 0.6 of any height its radius is 0.452. That is
        // why the fixed 0.47 suits both short and tall towers.
        pen.Paint(Iron).Radial(3, 30f).At(0f, height * 0.6f, 0.47f).Box(0.07f, 0.18f, 0.02f);
    }) with
    { Shade = 0.12f };

    /// <summary>A long barracks block with a ridged roof.</summary>
    public static Prop Barracks(float length) => Props.Make(0.45f, pen =>
    {
        pen.Paint(Citadel.Stone.Shaded(0.95f)).Block(0.8f, 0.42f, length, 0.03f);
        pen.Paint(Roof).At(0f, 0.42f, 0f).Taper(0.84f, length + 0.04f, 0.22f, 0.1f, length);
        // The window count follows the length, 8 a side for 2.4, and the strips lie against the
        // wall's face at 0.4; Mirrored adds the other side.
        pen.Paint(Iron).Mirrored().Row((int)(length / 0.3f), z: 0.3f).At(0.405f, 0.18f, -length / 2f + 0.2f)
            .Box(0.01f, 0.12f, 0.08f);
        // 0.64 is the wall's 0.42 plus the roof's 0.22, so the vents stand on the ridge, spaced in
        // thirds of the length.
        pen.Paint(Gunmetal).Row(3, z: length / 3f).At(0f, 0.64f, -length / 3f).Block(0.12f, 0.12f, 0.12f);
    }) with
    { Shade = 0.1f };

    /// <summary>A vaulted hangar whose doors face +z.</summary>
    public static Prop Hangar(float length) => Props.Make(0.8f, pen =>
    {
        // Forward lays the drum along z. Starting at -length / 2 centres it, and its axis is at
        // ground level, so only the upper half shows as a vault.
        pen.Paint(Gunmetal).At(0f, 0f, -length / 2f).Forward().Drum(0.8f, length, 14);
        // The end disc and the door are each set 0.005 further out than the surface behind, so
        // that coplanar faces don't flicker.
        pen.Paint(Iron).At(0f, 0f, length / 2f + 0.005f).Forward().Disc(0.76f, 14);
        pen.Paint(Citadel.DarkStone).At(0f, 0f, length / 2f + 0.01f).Block(1f, 0.5f, 0.02f);
        pen.Paint(Props.Steel).Row((int)(length / 0.5f), z: 0.5f).At(0f, 0f, -length / 2f + 0.25f)
            .Ring(0.82f, 0.78f, 0.04f, 12);
    });

    /// <summary>A guyed lattice mast with dishes.</summary>
    public static Prop AntennaMast(float height) => Props.Make(0.26f, pen =>
    {
        pen.Paint(Citadel.DarkStone).Block(0.36f, 0.1f, 0.36f, 0.02f);
        // One leg leaning from 0.12 to 0.02 off centre, mirrored both ways into four that draw
        // together at the top.
        pen.Paint(Props.Steel).Mirrored().MirroredForeAndAft().Tube(new(0.12f, 0.1f, 0.12f),
            new(0.02f, height, 0.02f), 0.018f, sides: 3);
        pen.Paint(Props.Steel).Row(4, y: height / 5f).At(0f, height / 5f, 0f).Box(0.2f, 0.015f, 0.2f);
        pen.Paint(Props.Concrete).At(0.08f, height * 0.7f, 0.1f).Turned(pitch: 70f).Cone(0.16f, 0.06f, 8, 0.05f);
        pen.Paint(Props.Lamplight, 1.6f).At(0f, height + 0.03f, 0f).Sphere(0.04f, 4);
    });

    /// <summary>A square tower of lit windows, for <see cref="Dressing.Live"/>; its lights stutter.</summary>
    public static SceneObject FlickeringTower()
    {
        var tower = LiveScenery.Of(Props.Make(0.4f, pen =>
        {
            pen.Paint(Iron).Block(0.7f, 1.6f, 0.7f, 0.03f);
            pen.Paint(Gunmetal).At(0f, 1.6f, 0f).Block(0.5f, 0.3f, 0.5f, 0.03f);
            pen.Paint(Props.Steel).Tube(new(0f, 1.9f, 0f), new(0f, 2.3f, 0f), 0.03f, sides: 4);
        }), "Signal tower");
        // The windows are a child with a mesh of their own, so they can have a glowing material
        // while the body keeps its own look. 0.352 puts them just clear of the wall at 0.35.
        var windows = new SceneObject("Windows", tower).With(new MeshRenderer(MeshBuilder.Make(pen =>
            pen.Paint(Props.Lamplight, 1.8f).Radial(4).Row(5, y: 0.28f).At(0f, 0.25f, 0.352f).Row(2, x: 0.3f)
                .At(-0.15f, 0f, 0f).Box(0.1f, 0.12f, 0.01f))));
        // A new material on each call, so the towers placed by the dressing don't share one.
        windows.Get<MeshRenderer>().SharedMaterial = new Material
        {
            [ShaderProperties.EmissionMap] = Textures.GlowMask,
            [ShaderProperties.EmissionColor] = Color.White,
            [ShaderProperties.Emission] = true,
        };
        return tower.With(new EmissionFlickerer { flickerTime = 0.22f });
    }
}
