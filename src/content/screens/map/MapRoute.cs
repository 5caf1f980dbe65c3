/*
 * Builds the sliding strip of the chapter map in its constructor and dresses it for the player's
 * progress in Show. A pass over Province.All gives each chapter two buttons on one stop: a
 * medallion for when it is open and an info button for when it is locked. Their presses leave
 * through Chosen and Asked. Chapters, stops and Province.All share one order, so an index into one
 * fits the others. Show reads Interactable from Chapters, so that must be set before Show is
 * called, and Show called again when it changes.
 */
namespace Virida.Content;

/// <summary>The part of the chapter map that slides: the land, a medallion for each chapter and the trails between.</summary>
internal sealed class MapRoute
{
    private const float MarkRadius = 83f;

    // What the land looks like while the dragger has faded its daylight out.
    private static readonly Color Dusk = Color.Hex(0x93ABC8);

    private readonly (SceneObject Band, Button Info, SceneObject Number)[] stops;
    private readonly SceneObject sight;

    public MapRoute(SceneObject behind)
    {
        // The offset is half the difference in height, which puts the strip's top edge at the top
        // of a canvas of the reference height.
        var strip = behind.Place("Strip", At.Centre(0f, (Canvas.Reference.Y - MapPicture.Height) / 2f, Canvas.ScreenSize.X, MapPicture.Height));
        var map = strip.Picture(MapPicture.Sprite, At.Centre(MapPicture.Width, MapPicture.Height), Dusk).Owner;
        map.Rect.Blocks = true;
        Dragger = map.Add(new UIElementDragger
        {
            mainCanvas = behind.FindInParents<Canvas>()!,
            mapImage = map.Add(new Image(MapPicture.Sprite) { Color = Color.White.WithAlpha(UIElementDragger.RestingAlpha) }),
        });

        // Zipping the list with itself shifted by one joins each stop to the next, so eleven
        // provinces give ten trails and Lines[i] leads from chapter index i to i + 1.
        Lines = [.. Province.All.Zip(Province.All.Skip(1), (from, to) => Trail(map, from.Stop, to.Stop))];
        sight = map.Picture(MapArt.Sight, At.Centre(232f, 232f)).Owner
            .Animate(static (ring, time) => ring.Transform.LocalEuler = new Vector3(0f, 0f, time * -24f));
        Chapters = new Button[Province.All.Count];
        stops = new (SceneObject, Button, SceneObject)[Chapters.Length];
        foreach (var (index, province) in Province.All.Index())
        {
            var stop = map.Place("Stop", At.Centre(province.Stop.X, province.Stop.Y, 200f, 200f));
            var band = stop.Picture(MapArt.Band, At.Fill()).Owner;
            // Chosen gets the index from 0, while Asked below gets the number from 1 that the
            // player sees.
            Chapters[index] = Medallion(stop, index + 1, () => Chosen?.Invoke(index));
            var info = stop.Pressable($"Locked chapter {index + 1}", At.Centre(150f, 150f), () => Asked?.Invoke(index + 1));
            var number = stop.Picture(Plates.SmallSolid, At.Centre(64f, 44f), Theme.Night).Owner;
            number.Add(new Image(Plates.Well));
            number.Write($"{index + 1}", At.Fill(), Lettering.Number.Sized(34f));
            stops[index] = (band, info, number);
        }

        strip.Fade(At.Row(0f, 400f), Theme.Night);
        // The same fade serves the bottom edge by being turned upside down with a negative height.
        strip.Fade(At.BottomRow(0f, 300f), Theme.Night).Transform.LocalScale = new Vector3(1f, -1f, 1f);
    }

    /// <summary>An open chapter was pressed; given its index.</summary>
    public event Action<int>? Chosen;

    /// <summary>A locked chapter was pressed; given its number.</summary>
    public event Action<int>? Asked;

    public UIElementDragger Dragger { get; }

    public Button[] Chapters { get; }

    public Image[] Lines { get; }

    /// <summary>Marks the selected chapter, and dresses each stop as open or locked.</summary>
    public void Show(int selected)
    {
        sight.Rect.AnchoredPosition = Province.All[selected].Stop;
        foreach (var (index, (band, info, number)) in stops.Index())
        {
            var isOpen = Chapters[index].Interactable;
            band.SetActive(isOpen);
            info.Owner.SetActive(!isOpen);
            // The number hangs lower on an open stop, where the larger medallion and its band take
            // the place of the info button.
            number.Rect.AnchoredPosition = new Vector2(0f, isOpen ? -82f : -60f);
        }
    }

    private static Image Trail(SceneObject map, Vector2 from, Vector2 to)
    {
        var (middle, way) = ((from + to) / 2f, to - from);
        // Taking 90 off the length leaves 45 units free at either end. From (-1230, -230) to
        // (-930, 130) the way is about 469 long, so the trail is 379 long and turned by 50
        // degrees.
        var trail = map.Picture(MapArt.Trail(way.Length() - 90f), At.Centre(middle.X, middle.Y, way.Length() - 90f, 80f));
        trail.Transform.LocalEuler = new Vector3(0f, 0f, MathF.Atan2(way.Y, way.X) * Maths.RadiansToDegrees);
        return trail;
    }

    // The goal marks run clockwise from the lower left, four to a mode.
    private static Button Medallion(SceneObject stop, int chapter, Action click)
    {
        var button = stop.Pressable($"Chapter {chapter}", At.Centre(140f, 140f), click);
        button.Owner.Get<ControlLook>().DimAlpha = 1f;
        button.Owner.Add(new Image());
        foreach (var (mode, (_, color)) in MapArt.Modes.Index())
        {
            var line = button.Owner.Place(GameModes.All[mode], At.Fill());
            for (var goal = 0; goal < 4; goal++)
            {
                // Sine gives x and cosine gives y, so 0 degrees is the top and angles grow
                // clockwise. Mode 0, goal 0 gives -115.5 - 25.5 = -141 degrees, which is (-52,
                // -65). Marks stand 17 degrees apart, with 26 between one mode's last and the next
                // one's first.
                var (sin, cos) = float.SinCosPi(((mode - 1.5f) * 77f + (goal - 1.5f) * 17f) / 180f);
                line.Picture(null, At.Centre(sin * MarkRadius, cos * MarkRadius, 20f, 20f), color);
            }
        }
        return button;
    }
}
