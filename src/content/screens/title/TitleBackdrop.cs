/*
 * Assembles the title scene on the island rig: an animated ship and a camera that looks steeply
 * down on it from a height of 12.
 */
namespace Virida.Content;

/// <summary>The live picture behind the menus: the ship, close up, weaving over the islands.</summary>
internal static class TitleBackdrop
{
    /// <returns>The camera's object.</returns>
    public static SceneObject Build()
    {
        var rig = IslandBackdrop.AddToScene();
        var ship = new SceneObject("Title ship", rig) { Scale = new Vector3(1.9f) };
        ship.AddPart("Hull", ShipModel.Body);
        ship.AddThruster();
        ship.Animate(Weave);
        return new SceneObject("Main camera", rig) { Position = new(0f, 12f, 0f), Euler = new(80f, 0f, 0f) }
            .With(new PostVolume())
            .With(new Camera { Near = 2f, Far = 21f });
    }

    /// <summary>
    /// Sway and drift are the sine and cosine of one phase, so the ship banks and turns most while
    /// crossing the middle and levels out at the ends. One weave lasts 2π / 0.55, about 11.4
    /// seconds.
    /// </summary>
    private static void Weave(SceneObject ship, float time)
    {
        var (sway, drift) = MathF.SinCos(time * 0.55f);
        ship.Transform.LocalPosition = new Vector3(0.7f * sway, 1f, 2.9f + 0.15f * MathF.Sin(time * 0.9f));
        ship.Transform.LocalEuler = new Vector3(0f, 5f * drift, -20f * drift);
    }
}
