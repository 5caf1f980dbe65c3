/*
 * Builds the guide page as a stack of rows: controls, then pickups in pairs, then goals in threes.
 * Rows hands out the next free places from top to bottom, so the order of the calls is the order
 * on the page. Controls takes the caller's Rows, which lets another view put the same section at
 * its own current position.
 */
namespace Virida.Content;

/// <summary>The legend: how to fly, what the pickups do, and what the goal marks mean.</summary>
internal static class GuideScreen
{
    /// <summary>
    /// The power-up tints are read from the models, so a colour changed there changes here too.
    /// </summary>
    private static readonly (Sprite Icon, string Term, Color Color)[] Pickups =
    [
        (Icons.GoldStar, Terms.PickupStar, Theme.Gold),
        (Icons.Heart, Terms.PickupHeart, PowerUpModel.Health.Color),
        (Icons.Speed, Terms.PickupSpeed, PowerUpModel.Speed.Color),
        (Icons.FireRate, Terms.PickupFireRate, PowerUpModel.FireRate.Color),
        (Icons.Missile, Terms.PickupMissile, PowerUpModel.Missile.Color),
        (Icons.Laser, Terms.PickupLaser, PowerUpModel.Laser.Color),
        (Icons.Shield, Terms.PickupShield, PowerUpModel.Shield.Color),
        (Icons.Barrage, Terms.PickupBarrage, PowerUpModel.Barrage.Color),
    ];

    public static View Build(View title, MenusController menus)
    {
        var page = Page.Under(title, "Guide", Terms.Guide);
        var content = menus.legendIconsViewContent = page.Content;
        // Showing and Hidden are paired, so the menus controller hears of both ends of a visit.
        page.View.Showing += () => menus.ShowHideLegendIcons(true);
        page.View.Hidden += () => menus.ShowHideLegendIcons(false);

        var rows = new Rows(content);
        Controls(rows);

        rows.Section(Terms.Pickups);
        // Eight pickups make four rows of two. With an odd number the last row would keep an empty
        // second cell, since Zip stops at the shorter side.
        foreach (var pair in Pickups.Chunk(2))
        {
            foreach (var (place, pickup) in rows.Next(132f, cells: 2).Zip(pair))
            {
                var card = content.Card(place);
                card.Badge(pickup.Icon, At.Left(16f, 0f, 104f, 104f), pickup.Color);
                card.Text(pickup.Term, At.Fill(138f, 12f, 14f, 12f), Lettering.Body.Sized(35f).Left());
            }
        }

        rows.Section(Terms.Goals);
        // Zip also limits this row: a fourth goal would be dropped without an error.
        foreach (var (place, goal) in rows.Next(250f, cells: 3).Zip(Goal.All))
        {
            var card = content.Card(place);
            card.Picture(goal.Icon, At.Top(0f, 32f, 84f, 84f), Theme.Accent);
            card.Text(goal.Term, At.BottomRow(16f, 106f, 16f), Lettering.Body.Sized(34f));
        }
        return page.View;
    }

    /// <summary>Also on the loading view, since nothing in flight tells of the right click.</summary>
    public static void Controls(Rows rows)
    {
        rows.Section(Terms.Controls);
        rows.Option(Icons.LeftClick, Terms.HowToFly, 24f, Terms.HowToFlyInfo);
        rows.Option(Icons.RightClick, Terms.HowToSlow, 24f, Terms.HowToSlowInfo);
        rows.Option(Icons.Pause, Terms.HowToPause, 24f, Terms.HowToPauseInfo);
    }
}
