/*
 * Builds an inactive canvas and returns its View with the SceneLoader that sits on the same
 * object. The loader's Progressed event goes to a TransitionController, and the view is also
 * stored on the menus controller. Flight adds the moving sky and ship first, then come the column
 * of controls, the tip and the progress bar.
 */
namespace Virida.Content;

/// <summary>The view between two scenes, on a canvas of its own over all the menus.</summary>
internal static class LoadingScreen
{
    /// <summary>
    /// Must stay above the chapter menus at 20 and the credits at 21.
    /// </summary>
    private const int Order = 40;
    private const int Streaks = 14;

    // The bar spans the view's whole stay, of which the loading itself is only the beginning.
    private const float ExpectedSeconds = 4.2f;

    public static (View View, SceneLoader Loader) Build(MenusController menus)
    {
        var root = Canvas.OnScreen("Loading canvas", Order).Owner.Place("Loading", At.Fill()).Inactive();
        root.Rect.Blocks = true;
        root.Add(new Image { Color = Theme.Night });
        var loader = root.Add(new SceneLoader());
        loader.Progressed += root.Add(new TransitionController { sceneLoader = loader }).activateLevelScene;
        menus.loading_UIVIEW = root.Add(new View());

        Flight(root.Place("Flight", At.Row(0f, 860f)));
        var column = root.Place("Column", At.Bottom(0f, 90f, Kit.Column, 980f));
        var rows = new Rows(column);
        GuideScreen.Controls(rows);
        var tip = column.Place("Tip", rows.Next(220f));
        tip.Picture(Icons.Info, At.Left(32f, 0f, 58f, 58f), Theme.Gold);
        tip.Write("", At.Fill(120f, 16f, 24f, 16f), Lettering.Body.Sized(36f)).Owner.Add(new TipsRotator());

        column.Text(Terms.Loading, At.BottomRow(56f, 56f), Lettering.Section.Sized(38f));
        var bar = column.Bar(At.BottomRow(0f, 30f, 24f), Theme.Accent, cells: 24);
        // Both factors must reach 1 for a full bar: with loading complete after 2.1 s, it shows 1
        // × 2.1 / 4.2 = 0.5.
        bar.Owner.Animate((_, time) => bar.Value = loader.Progress * MathF.Min(time / ExpectedSeconds, 1f));
        return (menus.loading_UIVIEW, loader);
    }

    private static void Flight(SceneObject sky)
    {
        sky.Picture(Plates.Halo, At.Centre(0f, -20f, 1200f, 1000f), Color.Hex(0x0B6C9C, 0.6f));
        for (var i = 0; i < Streaks; i++)
        {
            // With 14 streaks, x runs from 0.5 / 14 - 0.5 = -0.464 to +0.464, the centres of equal
            // columns across the screen.
            var (x, phase, speed) = ((i + 0.5f) / Streaks - 0.5f, Noise.Hash(i, 0, 1), 0.7f + Noise.Hash(i, 1, 1));
            var streak = sky.Fade(At.Centre(4f, 130f * speed), Color.White);
            streak.Transform.LocalScale = new Vector3(1f, -1f, 1f);
            streak.Owner.Animate((line, time) =>
            {
                // The remainder takes a streak from 460 down to -400 and then back to the top; the
                // sine below brings its alpha to zero at both ends, which hides the jump.
                var way = (phase + time * speed) % 1f;
                line.Rect.AnchoredPosition = new Vector2(x * Canvas.ScreenSize.X, float.Lerp(460f, -400f, way));
                streak.Color = Theme.Accent.WithAlpha(0.4f * MathF.Sin(way * MathF.PI));
            });
        }

        var ship = sky.Place("Ship", At.Centre(300f, 300f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Adding side shifts the phase of the sine, so the two flames don't swell together.
            ship.Fade(At.Bottom(side * 17f, -190f, 20f, 230f), Theme.Accent).Owner
                .Animate((flame, time) =>
                    flame.Transform.LocalScale = new Vector3(1f + 0.2f * MathF.Sin(time * 40f + side), 1f, 1f));
        }
        ship.Picture(Icons.Ship, At.Fill(), Theme.Accent).OutlineAlpha = 0.9f;
        ship.Picture(Icons.Ship, At.Fill(), Theme.Text);
        ship.Animate(static (craft, time) =>
            craft.Rect.AnchoredPosition = new Vector2(
                26f * MathF.Sin(time * 1.3f), 30f + 12f * MathF.Sin(time * 2.1f)));
    }
}
