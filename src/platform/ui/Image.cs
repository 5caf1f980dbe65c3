namespace Virida.Platform;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillDirection
{
    Right,
    Up,

    /// <summary>From twelve o'clock. Not for nine-sliced sprites.</summary>
    Clockwise,
}

/// <summary>A sprite stretched over its rectangle and tinted; without a sprite, a plain box.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share that is drawn, 0..1.</summary>
    public float Fill { get; set; } = 1f;

    public FillDirection FillDirection { get; set; }

    /// <summary>The fill as seen from the other side: 1 or more is empty, 0 or less is full.</summary>
    public float Threshold
    {
        get => 1f - Fill;
        set => Fill = 1f - value;
    }

    /// <summary>The strength of a halo in the image's colour.</summary>
    public float OutlineAlpha { get; set; }

    /// <summary>How far the halo spreads, in canvas units.</summary>
    public float OutlineGlow { get; set; } = 10f;

    internal override void Draw(QuadList quads, Vector2 size)
    {
        if (Fill <= 0f)
            return;
        if (Sprite is null)
        {
            quads.AddPlain(new Box(Vector2.Zero, size).Within(Shown(size)), Color);
            return;
        }
        if (OutlineAlpha > 0f)
            Draw(quads, size, Sprite, OutlineGlow * quads.Density, Color.WithAlpha(Color.A * OutlineAlpha));
        Draw(quads, size, Sprite, 0f, Color);
    }

    private void Draw(QuadList quads, Vector2 size, Sprite shown, float halo, Color color)
    {
        var drawn = shown.Border > 0f ? Vector2.Max(Vector2.Round(shown.Size * quads.Density), Vector2.One) : size;
        var patch = quads.Atlas.Of(shown, drawn, halo);
        if (Fill < 1f && FillDirection == FillDirection.Clockwise)
            DrawSector(quads, patch, color);
        else
            DrawSlices(quads, patch, size, MathF.Ceiling(shown.Border * quads.Density), color);
    }

    private Box Shown(Vector2 size)
    {
        var far = new Vector2(1e5f);
        return new Box(-far, Fill >= 1f ? far
            : FillDirection == FillDirection.Up ? far with { Y = size.Y * Fill } : far with { X = size.X * Fill });
    }

    private void DrawSlices(QuadList quads, in Patch patch, Vector2 size, float border, Color color)
    {
        var (rim, margin) = (Vector2.Min(new Vector2(border), size / 2f), -patch.Offset);
        var sourceRim = margin + new Vector2(border);
        ReadOnlySpan<Vector2> from = border > 0f
            ? [Vector2.Zero, sourceRim, patch.Size - sourceRim, patch.Size]
            : [Vector2.Zero, patch.Size];
        ReadOnlySpan<Vector2> to = border > 0f ? [-margin, rim, size - rim, size + margin] : [-margin, size + margin];
        for (var row = 1; row < to.Length; row++)
        {
            for (var column = 1; column < to.Length; column++)
            {
                var (source, target) = (Cell(from, column, row), Cell(to, column, row));
                if (target.Within(Shown(size)) is { Size: { X: > 0f, Y: > 0f } } cut)
                    quads.Add(
                        patch, source with { Max = source.Min + source.Size * cut.Size / target.Size }, cut, color);
            }
        }

        static Box Cell(ReadOnlySpan<Vector2> edges, int column, int row) =>
            new(new Vector2(edges[column - 1].X, edges[row - 1].Y), new Vector2(edges[column].X, edges[row].Y));
    }

    // One triangle for each eighth of a turn, so that none has to bend round a corner of the patch.
    private void DrawSector(QuadList quads, Patch patch, Color color)
    {
        var middle = patch.Size / 2f;
        for (var start = 0f; start < Fill; start += 0.125f)
        {
            var (first, last) = (Rim(start), Rim(MathF.Min(start + 0.125f, Fill)));
            quads.Add(
                patch.Page, color,
                [middle + patch.Offset, first + patch.Offset, last + patch.Offset, last + patch.Offset],
                [patch.Uv(middle), patch.Uv(first), patch.Uv(last), patch.Uv(last)]);
        }

        Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return middle + middle * new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
        }
    }
}
