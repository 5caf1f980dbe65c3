/*
 * Builds the night city's models, by day-dark solids with glowing paint for whatever is lit.
 * Buildings, bridges, cars and warehouses are drawn by a function given to Props.Make and come
 * back as a fixed Prop. The mast, broadcast tower and searchlight are scene objects instead: a
 * fixed body with child objects for the parts that blink or turn, and components to drive them.
 * Lamp and Lit supply the mesh and material of the blinking lights. Nothing is kept between calls,
 * and a building's variety comes only from the seed its caller passes.
 */
namespace Virida.Content;

/// <summary>What stands in the night city: lit buildings, bridges, searchlights and towers whose lights flicker.</summary>
internal static class CityProps
{
    public static readonly Color Window = Color.Hex(0xFFF1CC);
    public static readonly Color PaleWindow = Color.Hex(0xF4F0DC);
    public static readonly Color DarkGlass = Color.Hex(0x1C2636);

    /// <summary>
    /// Sets both the building's height and the spacing of its window bands, so the two stay matched
    /// when it changes.
    /// </summary>
    private const float Storey = 0.2f;

    /// <summary>
    /// A flat-roofed building whose floors are lit here and there. From above it shows its roof, and at the edge of
    /// the view the lit bands of its sides.
    /// </summary>
    public static Prop Building(Color paint, float width, float depth, int storeys, int seed) =>
        Props.Make(MathF.Max(width, depth) * 0.55f, pen =>
        {
            // The same seed gives the same building, but only while the draws below keep their
            // number and order; an extra one early on changes every choice after it.
            var random = new RandomSource(seed);
            // Five storeys give 5 * 0.2 + 0.05 = 1.05, the last 0.05 being a rim above the top
            // floor. Zero storeys would leave a bare slab.
            var height = storeys * Storey + 0.05f;
            pen.Paint(paint).Block(width, height, depth, 0.02f);
            for (var storey = 0; storey < storeys; storey++)
            {
                // Puts the band a little above the middle of its floor: 0.11 for the first, 0.31
                // for the second.
                var y = (storey + 0.55f) * Storey;
                for (var face = 0; face < 4; face++)
                {
                    // About two faces in three are lit. A lit face makes a second draw for its
                    // colour and a dark one doesn't, so the draws used depend on the outcome.
                    var lit = random.OneIn(1.5f);
                    // Even faces look along z and span the width; odd ones look along x and span
                    // the depth. The distance outward below uses the other size. For 1 by 0.6,
                    // face 0 is 1 across and about 0.3 out, face 1 is 0.6 across and about 0.5
                    // out.
                    var across = face % 2 == 0 ? width : depth;
                    var band = pen.Paint(lit ? random.OneIn(3f) ? PaleWindow : Window : DarkGlass, lit ? 1.3f : 0f)
                        .Turned(yaw: face * 90f).At(0f, y, (face % 2 == 0 ? depth : width) / 2f + 0.004f).Forward();
                    band.Panel(across * 0.84f, Storey * 0.45f);
                }
            }
            var roof = pen.At(0f, height, 0f);
            // Roof layers are kept a hair apart so they don't flicker: this panel at 0.003, the
            // skylights at 0.004. It is 0.08 smaller than the roof, which leaves a rim of the
            // wall's colour 0.04 wide.
            roof.Paint(paint.Shaded(0.6f)).At(0f, 0.003f, 0f).Panel(width - 0.08f, depth - 0.08f);
            roof.Paint(paint.Shaded(1.15f)).At(width * 0.18f, 0f, -depth * 0.16f)
                .Block(width * 0.34f, 0.12f, depth * 0.3f);
            roof.Paint(Props.Steel).At(-width * 0.22f, 0f, depth * 0.2f).Row(2, x: 0.14f).Drum(0.05f, 0.09f, 6);
            roof.Paint(random.OneIn(2f) ? Window : PaleWindow, 1.3f).At(-width * 0.2f, 0.004f, -depth * 0.22f)
                .Panel(width * 0.3f, depth * 0.2f);
            // Lies on the roof hut drawn above, which is 0.12 high, hence 0.124; it must move with
            // the hut.
            roof.Paint(Window, 1.2f).At(width * 0.18f, 0.124f, -depth * 0.16f).Panel(width * 0.24f, depth * 0.08f);
            // The last draw, so a new random detail added after it leaves existing buildings
            // otherwise unchanged.
            if (random.OneIn(1.5f))
                roof.Paint(PaleWindow, 1.2f).At(-width * 0.3f, 0.004f, depth * 0.3f).Panel(width * 0.2f, depth * 0.12f);
            roof.Paint(Color.Hex(0xE8E4DA), 2f).At(width * 0.42f, 0f, depth * 0.42f).Drum(0.02f, 0.08f, 4);
        });

    /// <summary>A road bridge along x, standing in the water on two piers, with lamps along both parapets.</summary>
    public static Prop Bridge(float length) => Props.Make(0.5f, pen =>
    {
        // The road slab fills 0.7 to 0.8 and the wider one under it 0.6 to 0.7; all that uses this
        // pen is measured from 0.7.
        var deck = pen.At(0f, 0.7f, 0f);
        deck.Paint(Color.Hex(0x383B44)).Block(length, 0.1f, 0.62f, 0.02f);
        deck.Paint(Color.Hex(0x555560)).At(0f, -0.1f, 0f).Block(length, 0.1f, 0.7f, 0.02f);
        deck.Paint(Color.Hex(0xD8D4C4)).At(0f, 0.104f, 0f).Row((int)(length / 0.4f), x: 0.4f).Panel(0.18f, 0.02f);
        var parapet = deck.Paint(Props.Concrete.Shaded(0.8f)).At(0f, 0.1f, 0f).Mirrored();
        parapet.Turned(yaw: 90f).At(-0.32f, 0f, 0f).Block(0.04f, 0.06f, length);
        // The two lamp rows start 0.4 apart, half their 0.8 step, so lamps alternate across the
        // road. The count is rounded down, so a bridge shorter than 0.8 has none.
        deck.Paint(Props.Lamplight, 1.8f).At(-length / 2f + 0.4f, 0.22f, 0.3f).Row((int)(length / 0.8f), x: 0.8f)
            .Box(0.05f, 0.04f, 0.05f);
        deck.Paint(Props.Lamplight, 1.8f).At(-length / 2f + 0.8f, 0.22f, -0.3f).Row((int)(length / 0.8f), x: 0.8f)
            .Box(0.05f, 0.04f, 0.05f);
        foreach (var x in (ReadOnlySpan<float>)[-length / 6f, length / 6f])
        {
            // The pier runs from -0.6 to 0.7: its foot goes below the bridge's base line into the
            // water, and its top ends inside the lower slab, so no gap shows.
            pen.Paint(Props.Concrete.Shaded(0.7f)).At(x, -0.6f, 0f).Block(0.3f, 1.3f, 0.5f, 0.04f);
            pen.Paint(Color.Hex(0x4A4C56)).At(x, 0.8f, 0f).Mirrored().At(0f, 0f, 0.32f).Block(0.08f, 0.5f, 0.06f);
        }
    }) with
    { Shade = 0.1f };

    public static Prop Car(Color paint) => Props.Make(0.12f, pen =>
    {
        pen.Paint(paint).Block(0.11f, 0.05f, 0.22f, 0.015f);
        pen.Paint(DarkGlass).At(0f, 0.05f, -0.01f).Block(0.09f, 0.035f, 0.12f, 0.01f);
        // The car faces +z: pale lamps at this end, red ones at the other, each 0.002 clear of the
        // body's 0.11 half-length.
        pen.Paint(Window, 2f).At(0f, 0.02f, 0.112f).Row(2, x: 0.07f).Forward().Panel(0.025f, 0.015f);
        pen.Paint(Color.Hex(0xB04040), 1.2f).At(0f, 0.025f, -0.112f).Row(2, x: 0.07f).Forward().Panel(0.02f, 0.012f);
    }) with
    { Shade = 0.04f };

    public static Prop Warehouse(Color paint) => Props.Make(0.7f, pen =>
    {
        pen.Paint(paint).Block(1f, 0.36f, 1.5f, 0.02f);
        pen.Paint(paint.Shaded(0.8f)).At(0f, 0.36f, 0f).Taper(1f, 1.5f, 0.14f, 0.3f, 1.5f);
        // The walls' 0.36 and the roof's 0.14 make 0.5, the height of the flat ridge these stand
        // on.
        pen.Paint(Props.Steel).At(0f, 0.5f, 0f).Row(3, z: 0.45f).Block(0.12f, 0.05f, 0.16f);
        // Only the +x wall has windows, so the yaw a warehouse is placed with decides which side
        // is lit.
        pen.Paint(Window, 1.2f).At(0.502f, 0.16f, 0f).Turned(yaw: 90f).Row(3, x: 0.45f).Forward().Panel(0.2f, 0.1f);
    });

    public static Prop Tree(Color leaves, int seed) => Props.Broadleaf(leaves, seed);

    /// <summary>A mast of the new town: its lights blink one band after the other.</summary>
    public static SceneObject FlickeringCrown()
    {
        var crown = LiveScenery.Of(Props.Make(0.2f, pen =>
        {
            pen.Paint(Color.Hex(0x4A505E)).Block(0.36f, 0.12f, 0.36f, 0.02f);
            pen.Paint(Props.Steel).At(0f, 0.12f, 0f).Cone(0.05f, 1.1f, 4, 0.01f);
        }), "Flickering mast");
        for (var band = 0; band < 4; band++)
        {
            // Four lamps climb the mast at 0.3, 0.52, 0.74 and 0.96, shrinking from 0.075 to 0.045
            // as it thins. Each is an object with its own material, so one band can be lit apart
            // from the rest.
            new SceneObject("Light", crown) { Position = Vector3.UnitY * (0.3f + band * 0.22f) }
                .With(new MeshRenderer(Lamp(0.075f - band * 0.01f), Lit(band % 2 == 0 ? Window : PaleWindow)));
        }
        return crown.With(new EmissionFlickerer { flickerTime = 0.45f, enableSequentialActivation = true });
    }

    /// <summary>The broadcast tower: a shaft, a lit pod, a mast, and a beacon that blinks.</summary>
    public static SceneObject BroadcastTower()
    {
        var tower = LiveScenery.Of(Props.Make(0.7f, pen =>
        {
            pen.Paint(Props.Concrete.Shaded(0.7f)).Drum(0.62f, 0.2f, 8, 0.04f);
            pen.Paint(Color.Hex(0x8C8E94)).At(0f, 0.2f, 0f).Cone(0.26f, 2.3f, 8, 0.14f);
            // The pod and mast are measured from here, each part starting where the last ends:
            // 0.16, 0.28, 0.44, 0.94. The mast's tip is at 2.35 + 1.54 = 3.89.
            var pod = pen.At(0f, 2.35f, 0f);
            pod.Paint(Color.Hex(0x6A6E7A)).Cone(0.18f, 0.16f, 10, 0.52f);
            pod.Paint(Window, 1.6f).At(0f, 0.16f, 0f).Drum(0.54f, 0.12f, 10);
            pod.Paint(Color.Hex(0x6A6E7A)).At(0f, 0.28f, 0f).Cone(0.56f, 0.16f, 10, 0.3f);
            pod.Paint(Color.Hex(0x8C8E94)).At(0f, 0.44f, 0f).Cone(0.12f, 0.5f, 6, 0.06f);
            pod.Paint(Props.Steel).At(0f, 0.94f, 0f).Cone(0.04f, 0.6f, 4, 0.01f);
            pen.Paint(Window, 1.4f).At(0f, 0.5f, 0f).Row(4, y: 0.42f).Ring(0.26f, 0.22f, 0.04f, 8);
        }), "Broadcast tower");
        // At 3.12 the beacon is not on the tip but round the spire above the pod, which is about
        // 0.08 in radius there, so a lamp of 0.09 just encloses it.
        var beacon = new SceneObject("Beacon", tower) { Position = Vector3.UnitY * 3.12f }
            .With(new MeshRenderer(Lamp(0.09f), Lit(PaleWindow)));
        // The flickerer is on the beacon and not on the tower, whose own mesh holds the steady
        // glow of the pod and rings.
        beacon.Add(new EmissionFlickerer { flickerTime = 0.8f });
        return tower;
    }

    /// <summary>A searchlight on a roof, sweeping the sky.</summary>
    public static SceneObject Searchlight()
    {
        var stand = LiveScenery.Of(Props.Make(0.2f, pen =>
        {
            pen.Paint(Props.Concrete.Shaded(0.7f)).Block(0.3f, 0.1f, 0.3f, 0.02f);
            pen.Paint(Props.Steel).At(0f, 0.1f, 0f).Drum(0.08f, 0.1f, 6);
        }), "Searchlight");
        // Only the head turns, about the upright axis. The ray is its child, tilted 30 degrees, so
        // it is carried round while the stand stays still.
        var head = new SceneObject("Head", stand) { Position = Vector3.UnitY * 0.22f }
            .With(new Turning(new Vector3(0f, 28f, 0f)));
        new SceneObject("Ray", head) { Euler = new Vector3(-30f, 0f, 0f) }
            .Add(new LightBeam(Color.Hex(0xE4E8F0, 0.32f), 4f, 0.08f, 0.55f));
        return stand;
    }

    private static Mesh Lamp(float radius) => MeshBuilder.Make(pen => pen.Paint(Color.Hex(0x3A3C44)).Sphere(radius, 6));

    /// <summary>Dark until its emission is switched on.</summary>
    private static Material Lit(Color colour) => new()
    {
        [ShaderProperties.EmissionColor] = colour.Shaded(1.4f),
        [ShaderProperties.Emission] = true,
    };
}
