namespace Virida.Content;

/// <summary>An illustration in a frame with two corners cut off.</summary>
internal static class Postcard
{
    public const float Width = 390f;
    public const float Height = 255f;

    public static Sprite Of(Action<Pen> draw) => new("Postcard", Width, Height, pen =>
    {
        var outline = Plates.Chamfered(Width, Height, 26f);
        pen.Inside(outline, draw).Stroke(outline, Color.Hex(0x6FD3F2, 0.5f), 3f);
    })
    { Bleed = 2f };
}
