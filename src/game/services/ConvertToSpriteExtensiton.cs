namespace Virida.Game;

/// <summary>Makes a downloaded picture fit for the interface.</summary>
public static class ConvertToSpriteExtensiton
{
    public static Sprite ConvertToSprite(this Texture texture) =>
        Sprite.FromPixels("picture", texture.Width, texture.Height, texture.Pixels.ToArray());
}
