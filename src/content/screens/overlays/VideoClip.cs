/*
 * Plays a twelve-second scene inside a popup and answers its prompt: true when the time runs out,
 * false when the close button is pressed. Build lays the moving scene, then the titles, then the
 * bar, countdown and close button on one root. Each moving picture is an Actor whose pose is
 * worked out anew from the time, with no state carried between frames. ShipX ties the scene
 * together, since the bolts, raiders and stars all ask it where the ship was or is.
 */
namespace Virida.Content;

/// <summary>
/// The rewarded video: a short trailer of the ship fighting through a night sky. It can be closed early.
/// </summary>
internal static class VideoClip
{
    private const float Seconds = 12f;
    private const float ShipY = -420f;

    /// <summary>Seconds between one raider and the next.</summary>
    private const float Beat = 0.8f;

    private static readonly string[] Captions = [Terms.ClipFirst, Terms.ClipSecond, Terms.ClipThird];

    public static Popup Build(SceneObject canvas, VideoPrompt prompt)
    {
        var root = canvas.Place("Clip", At.Fill()).Inactive();
        root.Rect.Blocks = true;
        root.Add(new Image(ClipArt.Sky));
        Fly(root);
        Titles(root);

        var bar = root.Bar(At.BottomRow(70f, 14f, 70f), Theme.Gold);
        var countdown = root.Text(Terms.ClipReward, At.BottomRow(100f, 60f, 70f), Lettering.Caption.Sized(36f))
            .Owner.Get<LocalizedLabel>();
        root.IconButton(Icons.Close, At.TopRight(44f, 44f, 108f, 108f), () => prompt.Answer(false), sound: Sounds.Back);
        // No real count is -1, so the first frame sets the label; after that it is written only
        // when the whole second changes.
        var shownSeconds = -1;
        root.Animate((_, time) =>
        {
            bar.SetInstantly(time / Seconds);
            // Rounds up, so 11.2 seconds in still shows 1, and 0 comes only when the full time has
            // passed.
            var left = (int)MathF.Ceiling(MathF.Max(Seconds - time, 0f));
            if (left != shownSeconds)
                countdown.SetParameter("seconds", shownSeconds = left);
            if (left == 0)
                prompt.Answer(true);
        });
        return root.Add(new Popup());
    }

    /// <summary>
    /// Swings 300 to either side, about 5.7 seconds for a full sweep. It takes the time as an
    /// argument so that callers can ask for past moments.
    /// </summary>
    private static float ShipX(float time) => 300f * MathF.Sin(time * 1.1f);

    /// <summary>Everything here is a function of the clip's time, so it plays the same at any frame rate.</summary>
    private static void Fly(SceneObject root)
    {
        // The fixed seed gives the same streaks each time the clip is built.
        var random = new RandomSource(7);
        Actor(root, ClipArt.Planet, 900f, 900f, (planet, time) => Put(planet, 330f, 330f - 14f * time));
        for (var i = 0; i < 70; i++)
        {
            // Cubing spreads depth from about 0.04 to 1 and favours small values, so many faint,
            // slow streaks lie behind a few long, fast ones.
            var (x, start, depth) =
                (random.Spread(620f), random.Range(0f, 2400f), MathF.Pow(random.Range(0.35f, 1f), 3f));
            Actor(root, null, 2f + 3f * depth, 6f + 90f * depth,
                (streak, time) => Put(streak, x, 1200f - (start + time * 1900f * depth) % 2400f, 0.2f + 0.4f * depth));
        }
        // The lambda keeps slot, and foreach gives each bolt its own; the counter of a for loop
        // would be shared and end at 8 for them all.
        foreach (var slot in Enumerable.Range(0, 8))
        {
            Actor(root, ClipArt.Bolt, 34f, 120f, (bolt, time) =>
            {
                // Eight slots 0.08 apart fill the 0.64 cycle evenly. Since time minus age stays
                // constant during one flight, a bolt keeps the x at which the ship fired it.
                var age = (time + slot * 0.08f) % 0.64f;
                Put(bolt, ShipX(time - age), ShipY + 130f + age * 900f, 4f * (1f - age / 0.64f));
            });
        }
        for (var slot = 0; slot < 3; slot++)
            Raider(root, slot * Beat);
        Actor(root, ClipArt.Ship, 300f, 400f, (ship, time) =>
        {
            Put(ship, ShipX(time), ShipY);
            // The cosine follows the ship's speed: the tilt is 9 degrees at the centre, where it
            // moves fastest, and none at the turning points.
            ship.Transform.LocalEuler = new Vector3(0f, 0f, -9f * MathF.Cos(time * 1.1f));
        });
    }

    /// <summary>
    /// Dives into the ship's fire, bursts, and leaves a star that the ship catches; then comes round again.
    /// </summary>
    private static void Raider(SceneObject root, float offset)
    {
        const float hitAfter = 1.4f, hitY = 190f;
        (float Since, float X) Hit(float time)
        {
            // Runs from -1.4 to 1 over the 2.4-second cycle, with 0 at the hit. The three offsets
            // of one Beat make a hit fall every 0.8 seconds.
            var since = (time + offset) % (3f * Beat) - hitAfter;
            // Where the ship was 0.55 seconds before the hit. A bolt starts at y -290 and climbs
            // 900 a second, so it needs about 0.53 seconds to reach hitY.
            return (since, ShipX(time - since - 0.55f));
        }

        Actor(root, ClipArt.Raider, 170f, 170f, (raider, time) =>
        {
            var (since, x) = Hit(time);
            // Starts near the mirrored x at y 1100 and curves in to meet x and hitY exactly when
            // since is 0, then vanishes.
            Put(raider, x - x * since * since, hitY - since * 650f, since < 0f ? 1f : 0f);
        });
        Actor(root, ClipArt.Burst, 420f, 420f, (burst, time) =>
        {
            var (since, x) = Hit(time);
            Put(burst, x, hitY, since < 0f ? 0f : 1.6f - since * 3.2f);
            burst.Transform.LocalScale = new Vector3(0.3f + Ease.OutCubic.At(Maths.Clamp01(since * 2.5f)));
        });
        Actor(root, Icons.GoldStar, 84f, 84f, (star, time) =>
        {
            var (since, x) = Hit(time);
            // Both coordinates reach the ship at since 1, just as the cycle restarts. Before the
            // hit the alpha is negative, which Put clamps to invisible.
            Put(star, float.Lerp(x, ShipX(time), since * since), float.Lerp(hitY, ShipY, since * since), since * 8f);
            star.Transform.LocalEuler = new Vector3(0f, 0f, since * 240f);
        });
    }

    private static void Titles(SceneObject root)
    {
        // Three captions and the logo share the twelve seconds, 3 each.
        var share = Seconds / (Captions.Length + 1);
        foreach (var index in Enumerable.Range(0, Captions.Length + 1))
        {
            var title = root.Place("Title", At.Centre(0f, 560f, 980f, 260f)).Add(new CanvasGroup());
            if (index < Captions.Length)
                title.Owner.Text(Captions[index], At.Fill(), Lettering.Title.Sized(72f) with { Wrap = true });
            else
                Logo.Add(title.Owner, 30f, 880f);
            title.Owner.Animate((_, time) =>
            {
                var into = time - index * share;
                // Fades over the first and last third of a second: title 1 is full from about 3.33
                // to 5.67. Outside its share the value is negative and clamps to 0.
                title.Alpha = Maths.Clamp01(3f * MathF.Min(into, share - into));
                title.Transform.LocalScale = new Vector3(0.92f + 0.08f * Maths.Clamp01(into / share));
            });
        }
    }

    private static void Actor(SceneObject root, Sprite? sprite, float width, float height, Action<Image, float> pose)
    {
        var image = root.Picture(sprite, At.Centre(width, height));
        image.Owner.Animate((_, time) => pose(image, time));
    }

    private static void Put(Image image, float x, float y, float alpha = 1f) =>
        (image.Owner.Rect.AnchoredPosition, image.Color) =
            (new Vector2(x, y), Color.White.WithAlpha(Maths.Clamp01(alpha)));
}
