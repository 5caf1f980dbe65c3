/*
 * Lays out the options page from top to bottom and hands its live controls to the level manager
 * and the menus controller, which own their state. Rows gives out places in call order, so moving
 * a section means moving its whole block. Steering draws one of the two explanations of the
 * steering switch.
 */
namespace Virida.Content;

/// <summary>Language, sound, steering, picture and the player's profile.</summary>
internal static class OptionsScreen
{
    public static View Build(View title, MenusController menus, LevelManager levels)
    {
        var page = Page.Under(title, "Options", Terms.Options);
        var rows = new Rows(page.Content);

        rows.Section(Terms.Language);
        (levels.languageScrollSnap, levels.swipesAudioSource_LanguagesMain) =
            LanguagePicker.Build(page.Content.Card(rows.Next(150f)), At.Fill(10f), levels);
        // The first language pop-up has a pager of its own, so this one may be out of step by the
        // time the page opens.
        page.View.Showing += levels.setLanguageOnOptionViewStart;

        VolumeRows.Build(rows, page.View, menus);

        rows.Section(Terms.Controls);
        var steering = page.Content.Card(rows.Next(180f));
        steering.Text(Terms.SteerOffset, At.Fill(200f, 24f, 190f, 104f), Lettering.Name.Left());
        // The switch's new state is discarded: the controller is only told to change modes.
        menus.ControlMode_Switch =
            steering.Switch(Terms.SteerOffset, At.Right(32f, 0f, 132f, 68f), _ => menus.switchControlModes());
        // Both explanations fill the same card and their captions share one place, so the
        // controller holds the two objects to show one at a time. With the offset on, the ship
        // stands 52 across and 68 up from the pointer; with it off, 14 and 22.
        menus.toggleOn_plane_Image =
            Steering(steering, Terms.SteerOffsetOn, ship: new(-18f, 26f), pointer: new(34f, -42f));
        menus.toggleOff_plane_Image =
            Steering(steering, Terms.SteerOffsetOff, ship: new(0f, 8f), pointer: new(14f, -14f));

        rows.Section(Terms.Picture);
        (menus.gfxQltySlider, menus.gfxQltyTxt) =
            rows.Slider(Icons.Sun, Terms.EffectDetail, menus.SetGraphicsSlider, steps: 3);

        rows.Section(Terms.Account);
        var profile = rows.Option(Icons.User, Terms.SignInTitle, 460f);
        // The switch takes 32 + 132 = 164 from the right edge, so an inset of 190 clears it, and
        // 190 + 260 = 450 fits the 460 given to the option. Both status texts use this place, and
        // the controller gets their objects to swap them.
        var status = At.Right(190f, 0f, 260f, 90f);
        menus.service_On_txt_GO =
            profile.Text(Terms.SignedIn, status, Lettering.Caption.Right().In(Theme.Accent)).Owner;
        menus.service_Off_txt_GO = profile.Text(Terms.SignedOut, status, Lettering.Caption.Right()).Owner;
        menus.GooglePlayServices_Switch =
            profile.Switch(Terms.SignIn, At.Right(32f, 0f, 132f, 68f), menus.signIN_OUT_GOOGLE_SERVICES);

        var privacy = rows.Next(176f, cells: 3);
        page.Content.Tile(Terms.AdvertsTitle, Icons.Video, privacy[0], menus.showGDPR_UIPOPUP);
        page.Content.Tile(Terms.AnalyticsTitle, Icons.Chart, privacy[1], menus.ShowGoogleAnalytics_UIPOPUP);
        page.Content.Tile(Terms.PrivacyPolicy, Icons.Privacy, privacy[2], menus.showPrivacyPolicy);
        var contact = rows.Next(108f, cells: 2);
        page.Content.Button(Terms.RateGame, contact[0], menus.RateMyGame, icon: Icons.Star);
        page.Content.Button(Terms.Feedback, contact[1], menus.SendUsFeedBack, icon: Icons.Mail);
        return page.View;
    }

    /// <summary>
    /// The returned object holds picture and caption together, so hiding it hides the whole
    /// explanation.
    /// </summary>
    private static SceneObject Steering(SceneObject card, string term, Vector2 ship, Vector2 pointer)
    {
        var meaning = card.Place(term, At.Fill());
        var picture = meaning.Well(At.Left(20f, 0f, 152f, 144f));
        picture.Picture(Icons.Ship, At.Centre(ship.X, ship.Y, 72f, 72f), Theme.Accent);
        picture.Picture(Icons.Pointer, At.Centre(pointer.X, pointer.Y, 46f, 46f));
        meaning.Text(term, At.Fill(200f, 80f, 190f, 16f), Lettering.Caption.Left());
        return meaning;
    }
}
