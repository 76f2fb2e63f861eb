namespace Gunroom.Content;

/// <summary>The scene that holds both the menu and the weapon view, and switches between them.</summary>
public static class MainScene
{
    public static readonly Scene Scene = new("main", Build) { Prepare = PrepareMenu };

    static void Build(SceneObject scene)
    {
        var menuRoot = scene.AddChild("_init_menu");
        var viewRoot = scene.AddChild("_init");
        var menuCanvas = scene.AddCanvas("Canvas_menu").With(new _swipe());
        var viewCanvas = scene.AddCanvas("main_canvas");
        viewRoot.Active = viewCanvas.Active = false;
        var groups = new ScreenGroups(menuRoot, menuCanvas, viewRoot, viewCanvas);

        var globals = scene.AddChild("Globals").With(new _initScript_globalVar(), new save_load(), new showTips(), new MiniGameSceneScript());
        var settings = new SettingsPanel(scene.AddCanvas("Canvas_settings", CanvasOrder.Panels), groups, globals.Require<showTips>());
        var banners = new BannerStrip();
        MenuScreen.Build(groups, settings, banners);
        banners.Start(scene);
        WeaponView.Build(groups, settings.Object);
    }

    /// <summary>The menu's pictures and music are made while the loading bar fills.</summary>
    static void PrepareMenu()
    {
        Speaker.Prepare([UiSounds.Click, UiSounds.Confirm, UiSounds.Swish, UiSounds.Reward, .. Music.Menu]);
        if (Stage.Density == 0)
        {
            return;
        }
        Task.Run(() =>
        {
            // The last to be asked for is the first to be made.
            Picture[] pictures = [.. Catalogue.All.OrderBy(weapon => weapon.Category).Reverse().Select(weapon => weapon.Picture)];
            Host.Post(() =>
            {
                // Each at the density that the window will have when it shows that backdrop.
                Array.ForEach([Orientation.Portrait, Orientation.Landscape], stage => Art.Workshop(stage).Prepare(Stage.DensityIn(stage) / Stage.Density));
                Array.ForEach(pictures, picture => picture.Prepare(Image.Fit(picture, WeaponCards.PictureSize)));
                Art.Effect("flash_1").Prepare();
                Art.Icon("settings").Prepare();
            });
        });
    }
}

/// <summary>The four object groups that are switched on and off between the menu and the weapon view.</summary>
public sealed record ScreenGroups(SceneObject MenuRoot, SceneObject MenuCanvas, SceneObject ViewRoot, SceneObject ViewCanvas)
{
    public start_init Menu => MenuRoot.Require<start_init>();

    public main_init View => ViewRoot.Require<main_init>();
}
