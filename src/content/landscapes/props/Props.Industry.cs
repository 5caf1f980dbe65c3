/*
 * Builds the props of works, transport and larger buildings from blocks, drums, cones and flat
 * panels. Each method gives Make a footprint radius and a drawing action, and gets back a new
 * Prop; some then set Shade through a with expression. Inside an action, a chain such as Paint, At
 * and Row derives a pen for one part, and the next part starts again from the unmoved pen, so
 * order matters within a chain. Flat markings sit a few thousandths above the surface they mark,
 * because two faces in one plane would flicker.
 */
namespace Virida.Content;

public static partial class Props
{
    public static Prop Container(Color paint) => Make(0.26f, pen =>
    {
        pen.Paint(paint).Block(0.26f, 0.24f, 0.64f);
        pen.Paint(paint.Shaded(0.78f)).At(0f, 0.243f, 0f).Row(6, z: 0.095f).Panel(0.21f, 0.035f);
    }) with
    { Shade = 0.1f };

    public static Prop Crates(Color paint) => Make(0.18f, pen =>
    {
        pen.Paint(paint).At(-0.07f, 0f, 0.04f).Block(0.16f, 0.17f, 0.16f);
        pen.Paint(paint.Shaded(0.85f)).At(0.1f, 0f, 0.07f).Turned(yaw: 20f).Block(0.12f, 0.11f, 0.12f);
        pen.Paint(Steel).At(0.03f, 0f, -0.12f).Row(2, x: 0.11f).Drum(0.05f, 0.12f, 6);
    }) with
    { Shade = 0.06f };

    /// <summary>A storage tank; tall and narrow, it is a silo.</summary>
    public static Prop Silo(Color paint, float radius = 0.36f, float height = 0.42f) => Make(radius * 1.15f, pen =>
    {
        pen.Paint(Concrete.Shaded(0.8f)).Drum(radius * 1.15f, 0.05f, 12);
        pen.Paint(paint.Shaded(0.9f)).Lathe(12, (radius, 0f), (radius, height));
        pen.Paint(Steel).Lathe(12, (radius, height), (radius * 0.9f, height + 0.01f));
        pen.Paint(paint).At(0f, height, 0f).Cone(radius * 0.92f, radius * 0.35f, 12);
        pen.Paint(Steel).At(0f, height, 0f).Drum(radius * 0.2f, radius * 0.42f, 6);
        // The walkway runs from 0.1 to 1.1 of the radius, so it reaches over the rim to the ladder
        // at 1.06. Both take their height from height + radius * 0.3 and must change together.
        pen.Paint(Steel).At(radius * 0.6f, height + radius * 0.3f, 0f).Box(radius, 0.02f, 0.06f);
        pen.Paint(Steel).At(radius * 1.06f, 0f, 0f).Block(0.04f, height + radius * 0.3f, 0.06f);
    });

    /// <summary>A pair of pipes on sleepers, along z.</summary>
    public static Prop Pipes(Color paint, float length) => Make(0.12f, pen =>
    {
        pen.Paint(paint).Row(2, x: 0.1f).Tube(new(0f, 0.09f, -length / 2f), new(0f, 0.09f, length / 2f), 0.038f);
        // The cast drops the fraction and the 1 keeps a sleeper under the shortest run. A length
        // of 2 gives 5 sleepers spanning 1.8, which leaves 0.1 of pipe beyond each end one.
        pen.Paint(Steel).Row((int)(length / 0.5f) + 1, z: 0.45f).Block(0.24f, 0.14f, 0.04f);
    }) with
    { Shade = 0f };

    /// <summary>A lattice mast with a lamp on top.</summary>
    public static Prop Mast(float height = 1.3f) => Make(0.22f, pen =>
    {
        var side = pen.Paint(Plaster).Radial(3);
        pen.Paint(Concrete).Drum(0.24f, 0.04f, 6);
        side.Tube(new(0f, 0f, 0.19f), new(0f, height, 0.02f), 0.018f, sides: 3);
        // The legs lean in from 0.19 to 0.02, so at the quarter heights they stand at about 0.148,
        // 0.105 and 0.063. The rings shrink by 0.04 a level to keep them between inner and outer
        // radius, and this holds for any mast height, as the levels are fractions of it.
        for (var level = 1; level < 4; level++)
            pen.Paint(Steel).At(0f, height * level / 4f, 0f).Turned(yaw: 60f)
                .Ring(0.21f - level * 0.04f, 0.15f - level * 0.04f, 0.02f, 3);
        pen.Paint(Lamplight, 1.5f).At(0f, height, 0f).Sphere(0.04f, 4);
    }) with
    { Shade = 0.05f };

    /// <summary>An arched shed, open towards +z.</summary>
    public static Prop Hangar(Color paint) => Make(0.7f, pen =>
    {
        var arch = new Section((0f, 1f), (0.42f, 0.9f), (0.78f, 0.58f), (1f, 0f));
        pen.Paint(paint).Hull(arch, (-0.65f, 1.1f, 0.9f, 0f), (0.65f, 1.1f, 0.9f, 0f));
        // The ribs use the same arch at a slightly larger size, so they stand proud of the skin.
        // At 0.42 apart the four reach 0.66 from the middle, just past the shed's ends at 0.65.
        pen.Paint(paint.Shaded(1.25f)).Row(4, z: 0.42f)
            .Hull(arch, (-0.03f, 1.14f, 0.95f, 0f), (0.03f, 1.14f, 0.95f, 0f));
        pen.Paint(Glass.Shaded(0.5f)).At(0f, 0f, 0.66f).Block(0.7f, 0.3f, 0.02f);
        // Three at the ribs' own spacing fall midway between the four ribs.
        pen.Paint(Steel).At(0f, 0.44f, 0f).Row(3, z: 0.42f).Block(0.1f, 0.06f, 0.14f);
    });

    /// <summary>A flat-roofed building with bands of windows and plant on its roof.</summary>
    /// <param name="lit">How much the windows glow.</param>
    public static Prop Building(Color paint, float width, float depth, int storeys, float lit = 0f) =>
        Make(MathF.Max(width, depth) * 0.55f, pen =>
        {
            const float Storey = 0.22f;
            var roof = pen.At(0f, storeys * Storey + 0.04f, 0f);
            pen.Paint(paint).Block(width, storeys * Storey + 0.04f, depth);
            // The extra 0.3 lifts the windows a little above the middle of their storeys. With 3
            // storeys the rows centre on 0.363 and lie at 0.143, 0.363 and 0.583 under a roof at
            // 0.7. Unlit windows take the dark glass paint with no glow.
            var windows = pen.Paint(lit > 0f ? Lamplight : Glass, lit).At(0f, (storeys + 0.3f) * Storey / 2f, 0f)
                .Row(storeys, y: Storey);
            // Columns are 0.2 apart and the cast rounds down: a wall 0.7 wide gets 3. The second
            // set below starts at 90 degrees, so it swaps width and depth.
            windows.Radial(2).At(0f, 0f, depth / 2f + 0.004f).Row((int)(width / 0.2f), x: 0.2f).Forward()
                .Panel(0.13f, 0.09f);
            windows.Radial(2, 90f).At(0f, 0f, width / 2f + 0.004f).Row((int)(depth / 0.2f), x: 0.2f).Forward()
                .Panel(0.13f, 0.09f);
            roof.Paint(paint.Shaded(0.58f)).At(0f, 0.003f, 0f).Panel(width - 0.1f, depth - 0.1f);
            roof.Paint(paint).At(-width * 0.2f, 0f, depth * 0.15f).Block(width * 0.3f, 0.1f, depth * 0.3f);
            roof.Paint(Plaster).At(width * 0.12f, 0f, -depth * 0.2f).Row(3, x: width * 0.16f).Drum(0.045f, 0.06f, 4);
        });

    public static Prop ControlTower() => Make(0.42f, pen =>
    {
        pen.Paint(Concrete).Block(0.62f, 0.22f, 0.62f, 0.03f);
        pen.Paint(Plaster).Drum(0.17f, 0.75f);
        pen.Paint(Concrete).At(0f, 0.72f, 0f).Drum(0.36f, 0.04f);
        // The cab starts at 0.76, where the deck ends, and is 0.17 tall, which puts the roof at
        // 0.93. A change to one height has to be carried up the stack.
        pen.Paint(Glass.Shaded(1.5f)).At(0f, 0.76f, 0f).Cone(0.3f, 0.17f, 8, 0.22f);
        pen.Paint(Plaster).At(0f, 0.93f, 0f).Cone(0.21f, 0.05f, 8, 0.1f);
        pen.Paint(Steel).At(0f, 0.95f, 0f).Cone(0.02f, 0.3f, 3);
    });

    public static Prop Truck(Color paint) => Make(0.2f, pen =>
    {
        pen.Paint(paint).At(0f, 0.03f, 0.16f).Block(0.16f, 0.1f, 0.14f, 0.015f);
        pen.Paint(Glass).At(0f, 0.133f, 0.19f).Panel(0.12f, 0.035f);
        pen.Paint(paint.Shaded(1.25f)).At(0f, 0.03f, -0.07f).Block(0.18f, 0.15f, 0.3f, 0.025f);
    }) with
    { Shade = 0.05f };

    /// <summary>A round landing pad.</summary>
    public static Prop Pad(float radius = 0.55f) => Make(radius, pen =>
    {
        pen.Paint(Steel.Shaded(0.75f)).Drum(radius, 0.05f, 8, 0.02f);
        // The lift comes before the scaling, so the marks stay 0.004 above the pad while their
        // sizes become fractions of its radius.
        var marks = pen.Paint(Plaster).At(0f, 0.054f, 0f).Scaled(radius);
        marks.Disc(0.76f, 16, 0.68f).Panel(0.4f, 0.09f);
        marks.Row(2, x: 0.42f).Panel(0.09f, 0.66f);
    }) with
    { Shade = 0f };
}
