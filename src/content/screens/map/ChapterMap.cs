/*
 * Assembles the chapter map and connects its parts to the level manager. Install registers the
 * map's sprites, and Build creates the loading view, the page, the route, the chapter panel and
 * the requirements page, then hands their widgets to one LevelManager. From there events carry
 * control: the route and the pager report choices to the manager, and its PanelFilled event sends
 * the selected chapter back to the route and the panel to be redrawn.
 */
namespace Virida.Content;

/// <summary>The chapter map, in the menus scene and on a chapter's menu canvas.</summary>
internal static class ChapterMap
{
    public static void Install(Host host)
    {
        // Sprites are registered in either mode, but the map picture is prepared only when the
        // host is not headless.
        MapArt.Install();
        if (!host.IsHeadless)
            MapPicture.Prepare();
    }

    /// <summary>Builds the map and the loading view that it leads to, and gives the canvas its level manager.</summary>
    public static LevelManager Build(SceneObject canvas, MenusController menus, Action back)
    {
        // Declared before it is made because the back action of the requirements page captures it.
        // That action reads the variable only when run, so it must not run before the assignment
        // below.
        LevelManager levels = null!;
        var (loading, loader) = LoadingScreen.Build(menus);
        var page = new Page(canvas, "Chapter map", Terms.MapTitle, back);
        (page.Backdrop.Sprite, page.Backdrop.Color) = (null, Theme.Night);
        var route = new MapRoute(page.Behind);
        var panel = new ChapterPanel(page.Content);
        var total = page.Content.Well(At.Top(0f, -8f, 520f, 64f));
        total.Text(Terms.TotalScore, At.Fill(24f, 2f, 230f, 2f), Lettering.Caption.Sized(29f).Left());
        var needs = new RequirementsPage(canvas, "Locked chapter", UnlockRules.LastChapter, () => levels.showHide_Unlock_Reqs_View(false));
        panel.Number.SharedParameters = canvas.Add(new GlobalParameters()).GetParameterValue;

        // Some widgets also go to the menus controller through chained assignments, so both hold
        // the same object. Padlocks start at the second mode while WonMarks start at the first,
        // hence Padlocks[0] for hard but WonMarks[1].
        levels = new LevelManager
        {
            Levels_Buttons_Array = route.Chapters,
            lines = route.Lines,
            UI_dragger = route.Dragger,
            StartMission_btn = menus.StartButton_LevelSelect = panel.Start,
            scrollSnap = panel.Pager,
            swipesAudioSource_Difficulties = panel.Pager.Owner.Add(new AudioSource { Sound = Sounds.Swipe }),
            _LocalizationParamsManager = panel.Number,
            level_AllModes_FinalScore_txt = panel.ChapterScore,
            GlobalScore_txt = total.Write("", At.Fill(290f, 2f, 24f, 2f), Lettering.Number.Sized(38f).Right()),
            diff_Score_txt = panel.BestScore,
            diff_Status_Hard_img = panel.Padlocks[0],
            diff_Status_Insane_img = panel.Padlocks[1],
            diff_Status_NoWeapon_img = panel.Padlocks[2],
            normal_CompletedIcon_go = panel.WonMarks[0],
            hard_CompletedIcon_go = panel.WonMarks[1],
            insane_CompletedIcon_go = panel.WonMarks[2],
            noWeapon_CompletedIcon_go = panel.WonMarks[3],
            levelSelect_UIVIEW = menus.levelSelect_UIVIEW = page.View,
            unlock_req_UIVIEW = needs.View,
            chapter_unlockreq_txt = needs.Heading,
            unlock_req_txts = needs.Rows,
            sceneLoader = loader,
            loadingScreen_UIVIEW = loading,
        };

        levels.PanelFilled += chapter =>
        {
            route.Show(levels.currentSelectedLevel);
            panel.Show(levels.currentSelectedLevel, chapter);
        };
        route.Chosen += levels.populateLevelCanvasInfo;
        // Chapters count from 1 here and the postcards from 0, so chapter 3 takes Postcards[2].
        // This handler is added first, so the picture is set before the requirements are filled
        // in.
        route.Asked += chapter => needs.Picture.Sprite = MapPicture.Postcards[chapter - 1];
        route.Asked += levels.fill_unlock_requirements;
        panel.Pager.PageChanged += levels.onPageChange;
        // Handlers run in the order they are added: the mission start comes before the loading
        // view.
        panel.Start.Clicked += levels.StartSelectedMissionDifficulty;
        panel.Start.Clicked += menus.showMainMenu_LoadingView;
        // Runs on each showing, so scores and locks are read again and the map returns to its
        // original position.
        page.View.Showing += () =>
        {
            levels.refreshMap();
            levels.Public_LevelManagerSTART();
            route.Dragger.resetMapPosToOriginal();
        };
        // Added last, once its fields and handlers are set.
        return canvas.Add(levels);
    }
}
