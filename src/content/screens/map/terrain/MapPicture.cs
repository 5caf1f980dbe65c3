namespace Virida.Content;

/// <summary>The land under the chapter map's route: a model of all eleven places, drawn once.</summary>
internal static class MapPicture
{
    /// <summary>Enough for a tablet's screen at either end of a drag.</summary>
    public const int Width = 3840;

    public const int Height = 1420;

    // The side of a facet, in canvas units.
    private const float Cell = 15f;

    private static readonly Lazy<Sprite> Land = new(() =>
        new StillLife(Width, Height, MapLand.Scale, MapLand.Pitch) { Water = MapLand.Sea }.Draw("Land", MeshBuilder.Make(Model)));

    public static Sprite Sprite { get; } = new("Map", Width, Height, pen =>
    {
        pen.Stamp(Land.Value, 0f, 0f, Width, Height);
        Haze(pen, -690, -170, 290f, Color.Hex(0x8A48C0, 0.34f));
        Haze(pen, -850, 250, 170f, Color.Hex(0xE0F4F0, 0.26f));
        Haze(pen, 540, 390, 150f, Color.Hex(0xFF7020, 0.5f));
        Haze(pen, 510, -210, 230f, Color.Hex(0x8070FF, 0.24f));
        Haze(pen, 1140, 400, 130f, Color.Hex(0xFF3020, 0.5f));
        for (var x = 0; x < Width; x += 160)
            pen.Box(x, 0f, 2f, Height, Color.White.WithAlpha(0.06f)).Box(0f, x + 70f, Width, 2f, Color.White.WithAlpha(0.06f));
    });

    /// <summary>A cutting of each chapter's place.</summary>
    public static IReadOnlyList<Sprite> Postcards { get; } = [.. Province.All.Select(province => Postcard.Of(pen =>
        pen.Stamp(Sprite, (Postcard.Width - Width) / 2f - province.Heart.X, (Postcard.Height - Height) / 2f + province.Heart.Y + 50f, Width, Height)))];

    private static Task? drawing;

    /// <summary>
    /// Starts drawing in the background, so that the map opens without a halt. Its sights and the model's vertices
    /// leave some 150 MB in large arrays that only a full collection frees: a background one frees them at once,
    /// without halting the frames, rather than leaving them to swell whatever is built next.
    /// </summary>
    public static void Prepare() => drawing = Task.Run(() =>
    {
        _ = Land.Value;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    });

    /// <summary>
    /// Waits for the drawing that <see cref="Prepare"/> started, if it is still going on. Its sights and pixels are
    /// the most memory that the game holds outside a scene, so nothing as large should be built beside it.
    /// </summary>
    public static void Finish()
    {
        if (drawing is { } started)
            Task.WaitAny(started);
    }

    private static void Haze(Pen pen, float x, float y, float radius, Color color)
    {
        (x, y) = (Width / 2f + x, Height / 2f - y);
        pen.Disc(x, y, radius, Ink.Radial(x, y, radius, color, color.WithAlpha(color.A * 0.55f), color.WithAlpha(0f)));
    }

    private static void Model(MeshBuilder pen)
    {
        var landmarks = new MapLandmarks(pen);
        landmarks.Build();

        var (columns, rows) = ((int)(Width / Cell) + 5, (int)(Height / Cell * 1.25f) + 12);
        var points = new (Vector2 Place, Vector3 Model)[columns, rows];
        var random = new RandomSource(11);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var place = Cell * new Vector2(
                    column - columns / 2f + random.Spread(0.3f), (row - rows / 2f + random.Spread(0.3f)) / 1.25f);
                points[column, row] = (place, MapLand.ToModel(place, MapLand.HeightAt(place) + random.Spread(0.018f)));
                if (row == 0 || column == 0)
                    continue;
                Facet(points[column - 1, row - 1], points[column - 1, row], points[column, row]);
                Facet(points[column - 1, row - 1], points[column, row], points[column, row - 1]);
            }
        }

        void Facet(params ReadOnlySpan<(Vector2 Place, Vector3 Model)> corners)
        {
            var (a, b, c) = (corners[0].Model, corners[1].Model, corners[2].Model);
            var (place, middle) = ((corners[0].Place + corners[1].Place + corners[2].Place) / 3f, (a + b + c) / 3f);
            var level = Vector3.Cross(b - a, c - a).Normalized().Y;
            var (paint, glow) = middle.Y < -0.4f ? (Color.White.Shaded(random.Range(0.2f, 0.7f)), 0f) : MapLand.PaintAt(place, middle.Y, level);
            pen.Paint(paint, glow).Triangle(a, b, c);
            if (middle.Y < 0.1f || level < 0.8f || !random.OneIn(2.6f) || !landmarks.IsFree(place))
                return;
            var province = MapLand.ProvinceAt(place);
            if (province.Growth.Length > 0 && MapLand.NoiseAt(place, 70f, 21) < 0.25f + 0.45f * province.Cover)
                pen.At(middle).Turned(yaw: random.Range(0f, 360f)).Scaled(random.Range(0.85f, 1.35f)).Add(random.Pick(province.Growth).Mesh);
        }
    }
}
