/*
 * Draws one postcard per upgrade out of model renders, streaks of light and halos. Still turns a
 * 3D model into a sprite; Fly, Launch, Bolt and Light place such pieces on a pen, and the last
 * three return a pen so that calls can be nested or chained. Scenes holds a colour and a drawing
 * routine per upgrade, Pictures wraps them in a shared backdrop, and Of looks up the result.
 * Static fields initialise from top to bottom, so the sprites must stay above Scenes, and Scenes
 * above Pictures.
 */
namespace Virida.Content;

/// <summary>A picture of each upgrade at work, made from the game's own models. Everything flies to the right.</summary>
internal static class UpgradeArt
{
    /// <summary>
    /// Tilts the scene on its card; HeartModel turns by the opposite angle so that the heart stands
    /// upright in the tilted picture.
    /// </summary>
    private const float Bank = -14f;

    /// <summary>
    /// The yaw of 90 degrees points the model to the right. A smaller span shows it larger: 1.8
    /// gives 400 / 1.8, about 222 pixels per unit.
    /// </summary>
    private static readonly Sprite Ship = Still(pen => pen.Turned(yaw: 90f).Add(ShipModel.Body), 1.8f);
    private static readonly Sprite Missile = Still(pen => pen.Turned(yaw: 90f).Add(OrdnanceModels.SideMissile), 0.6f);
    private static readonly Sprite Rocket = Still(pen => pen.Turned(yaw: 90f).Add(OrdnanceModels.Rocket), 0.6f);
    private static readonly Sprite Heart = Still(HeartModel, 2.2f);
    private static readonly Sprite Magnet = Still(MagnetModel, 2.2f);

    /// <summary>
    /// Entries are found by the number of the Upgrade value, so their order must follow that enum.
    /// An upgrade without an entry here makes Of throw.
    /// </summary>
    private static readonly (Color Color, Action<Pen, Color> Draw)[] Scenes =
    [
        (Color.Hex(0x2EF06A), (pen, color) =>
        {
            Fly(pen, 125f, 175f);
            Light(pen, 290f, 135f, 110f, color).Stamp(Heart, 205f, 55f, 170f, 170f);
        }),
        (Theme.Accent, (pen, color) =>
        {
            Fly(pen, 105f, 190f);
            Light(pen, 200f, 127f, 44f, color);
            // The inner call runs first and puts a bolt at 285, then the outer one uses the
            // returned pen for the bolt at 375.
            Bolt(Bolt(pen, 285f, 127f, 70f, 18f, color), 375f, 127f, 70f, 18f, color);
        }),
        (Color.Hex(0x5CB0FF), (pen, color) =>
        {
            Fly(pen, 120f, 200f);
            // Whole-number division gives the column and the remainder gives the side. Shot 3 is
            // in column 1 on the lower side: x = 210 + 76 = 286, y = 127 + 69 = 196.
            for (var shot = 0; shot < 6; shot++)
                Bolt(pen, 210f + shot / 2 * 76f, 127f + (shot % 2 - 0.5f) * 138f, 54f, 12f, color);
        }),
        (Theme.Gold, (pen, color) =>
        {
            // The control point lies 44 to the right, so the arc bulges by half of that, 22, at
            // its middle.
            foreach (var reach in (ReadOnlySpan<int>)[215, 265, 315])
                pen.Stroke($"M{reach} 40Q{reach + 44} 127 {reach} 214", color.WithAlpha(0.35f), 5f);
            pen.Stamp(Magnet, 0f, 15f, 225f, 225f);
            foreach (var (x, y, size) in new[] { (240f, 150f, 76f), (320f, 100f, 58f), (325f, 205f, 46f) })
                Light(pen, x, y, size, color).Stamp(Icons.GoldStar, x - size / 2f, y - size / 2f, size, size);
        }),
        (Color.Hex(0xFF8A48), (pen, color) =>
        {
            pen.Stamp(Icons.Target, 285f, 105f, 86f, 86f, color);
            Launch(Launch(pen, Missile, 150f, 185f, 170f, -4f), Missile, 200f, 80f, 200f, 12f);
        }),
        (Color.Hex(0x38E0FF), (pen, color) =>
        {
            // Glow, colour and white core are centred on y = 127: 100 + 27, 112 + 15 and 119 + 8.
            // The ship is drawn last, to cover the start of the beam.
            pen.Box(185f, 100f, 300f, 54f, Ink.Glow(color, 14f)).Box(185f, 112f, 300f, 30f, color, 15f).Box(185f, 119f, 300f, 16f, Color.White, 8f);
            Light(pen, 192f, 127f, 70f, Color.White);
            Fly(pen, 105f, 190f);
        }),
        (Color.Hex(0x9A8CFF), (pen, color) =>
        {
            Fly(pen, 190f, 185f);
            var clear = color.WithAlpha(0.05f);
            // The three equal stops keep the middle of the bubble nearly clear, and the colour
            // gathers towards the rim. It goes over the ship, which therefore shows through.
            pen.Disc(195f, 127f, 112f, Ink.Radial(195f, 127f, 112f, clear, clear, clear, color.WithAlpha(0.2f), color.WithAlpha(0.8f)))
                .Ring(195f, 127f, 112f, Ink.Glow(color, 8f), 12f).Ring(195f, 127f, 112f, Color.White, 3.5f);
            // The flash lies 105 across and 33 down from the bubble's centre, a distance of about
            // 110, so it sits on the rim of radius 112.
            Light(pen, 300f, 160f, 54f, Color.White).Disc(312f, 164f, 11f, Palette.Magenta);
        }),
        (Color.Hex(0xFF5C8A), (pen, _) =>
        {
            // The squared term bends the volley into an arrowhead: x is 290 for the middle rocket,
            // 250 for its neighbours and 158 for the outer two, which fan out to 22 degrees.
            for (var rocket = -2; rocket <= 2; rocket++)
                Launch(pen, Rocket, 290f - rocket * rocket * 26f - Math.Abs(rocket) * 14f, 127f + rocket * 46f, 130f, rocket * 11f);
        }),
    ];

    private static readonly Sprite[] Pictures = [.. Scenes.Select(scene => Postcard.Of(pen =>
    {
        // Painted before the turn, so the backdrop stays square to the card while streaks and
        // scene tilt together.
        pen.Box(0f, 0f, Postcard.Width, Postcard.Height, Ink.Radial(
            250f, 110f, 300f, Color.Lerp(Theme.Steel, scene.Color, 0.36f), Color.Lerp(Theme.Night, scene.Color, 0.14f), Theme.Night));
        pen.Turned(Bank, Postcard.Width / 2f, Postcard.Height / 2f, turned =>
        {
            // The hash depends on the streak's number alone, so the cards share one pattern of
            // streaks.
            for (var streak = 0; streak < 14; streak++)
                turned.Box(Noise.Hash(streak, 1) * 380f - 40f, streak * 22f - 20f, 50f + Noise.Hash(streak, 2) * 90f, 2.5f, Color.White.WithAlpha(0.1f));
            scene.Draw(turned, scene.Color);
        });
    }))];

    public static Sprite Of(Upgrade upgrade) => Pictures[(int)upgrade];

    /// <param name="span">How much of the model's space the square picture shows.</param>
    private static Sprite Still(Action<MeshBuilder> model, float span)
    {
        const int Side = 400;
        // The model is rendered when the sprite is first stamped, and that render is reused by
        // later stamps.
        var picture = new Lazy<Sprite>(() => new StillLife(Side, Side, Side / span, pitch: 72f).Draw("Model", MeshBuilder.Make(model)));
        return new Sprite("Model", Side, Side, pen => pen.Stamp(picture.Value, 0f, 0f, Side, Side));
    }

    private static void Fly(Pen pen, float x, float size)
    {
        // The exhausts come before the hull, so the ship covers their heads. For a size of 200
        // they lie 18 above and below the centre line.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Bolt(pen, x - size * 0.32f, 127f + side * size * 0.09f, size * 0.4f, size * 0.07f, Palette.Azure);
        pen.Stamp(Ship, x - size / 2f, 127f - size / 2f, size, size);
    }

    /// <summary>
    /// Turning about the body's own centre changes its heading but not its place, and the flame
    /// turns with it.
    /// </summary>
    private static Pen Launch(Pen pen, Sprite body, float x, float y, float size, float degrees) => pen.Turned(degrees, x, y, turned =>
        Bolt(turned, x - size * 0.3f, y, size * 0.9f, size * 0.1f, Palette.Amber).Stamp(body, x - size / 2f, y - size / 2f, size, size));

    // A streak of light with its head at the point.
    private static Pen Bolt(Pen pen, float x, float y, float length, float width, Color color) => pen
        .Box(x - length * 0.7f, y - width * 0.8f, length * 0.7f, width * 1.6f, Ink.Glow(color.WithAlpha(0.8f), width * 0.6f), width)
        .Box(x - length, y - width / 2f, length, width, Ink.Horizontal(x - length, x, color.WithAlpha(0f), color, Color.White), width / 2f);

    private static Pen Light(Pen pen, float x, float y, float radius, Color color) =>
        pen.Stamp(Plates.Halo, x - radius, y - radius, radius * 2f, radius * 2f, color.WithAlpha(0.8f));

    private static void HeartModel(MeshBuilder pen)
    {
        // The rim below has no negative x; the mirrored pen supplies the other side.
        var half = pen.Turned(yaw: -Bank).Mirrored().Paint(Color.Hex(0x2EE06A), 0.12f);
        Vector3[] rim = [new(0f, 0f, 0.5f), new(0.26f, 0f, 0.82f), new(0.66f, 0f, 0.82f), new(0.96f, 0f, 0.48f), new(0.9f, 0f, 0.02f), new(0f, 0f, -0.92f), new(0f, 0.36f, 0f)];
        // Fans triangles from one raised point to the edges of the rim; the remainder joins the
        // last rim point back to the first.
        for (var i = 0; i < rim.Length; i++)
            half.Triangle(new Vector3(0.42f, 0.34f, 0.3f), rim[i], rim[(i + 1) % rim.Length]);
    }

    private static void MagnetModel(MeshBuilder pen)
    {
        var half = pen.Turned(yaw: 90f).Mirrored();
        // The outline reaches x = -0.1, past the mirror plane, so the two halves overlap instead
        // of leaving a seam.
        half.Paint(Palette.Azure).Prism(0.4f, 0.07f, (-0.1f, -0.9f), (0.36f, -0.82f), (0.68f, -0.54f), (0.8f, -0.14f), (0.8f, 0.4f),
            (0.34f, 0.4f), (0.34f, -0.14f), (0.2f, -0.38f), (-0.1f, -0.44f));
        // Centred on the leg, halfway between 0.34 and 0.8. It begins at 0.6 - 0.21 = 0.39, just
        // inside the leg's end at 0.4.
        half.Paint(Palette.Pearl).At(0.57f, 0f, 0.6f).Block(0.48f, 0.42f, 0.42f, 0.06f);
    }
}
