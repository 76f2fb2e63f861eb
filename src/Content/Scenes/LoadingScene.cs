/*
 * Builds the portrait loading screen and hands its progress bar and Continue button to
 * LevelAsyncLoading. Both start inactive, and the bar is also empty. When the button is shown, its
 * hook hides the waiting text, and a press goes back to the loader.
 */
namespace Gunroom.Content;

/// <summary>The first screen: the emblem, a bar, and Continue.</summary>
public static class LoadingScene
{
    public static readonly Scene Scene = new("loading", Build);

    static void Build(SceneObject scene)
    {
        Stage.Orientation = Orientation.Portrait;
        Clock.Scale = 1;
        scene.AddChild("AdManager").With(new AdManager());

        var canvas = scene.AddCanvas("Canvas_loading");
        canvas.Backdrop(Art.MenuWall);
        canvas.AddChild("Emblem", 0, 230).With(new Image(Art.Emblem, new(340)));
        canvas.Heading("TITLE", 0, -30, 620, 112);
        canvas.Text("TAGLINE", 0, -120, 600, new(28), Theme.Brass);

        var track = canvas.Box("Track", 0, -290, 480, 12, Theme.Gunmetal, radius: 6);
        var bar = track.Box("Progress", 0, 0, 480, 12, Theme.Brass, radius: 6).Require<Panel>();
        bar.Fill = 0;
        bar.Object.Active = false;
        var waiting = canvas.Text("LOADING", 0, -340, 480, new(22), Theme.Dim);

        // The button's action needs the loader and the loader needs the button, so the variable is
        // captured while null and filled last. The button is inactive until then.
        LevelAsyncLoading? loader = null;
        var proceed = canvas.TextButton("ContinueBtn", "CONTINUE", 0, -400, 360, () => loader!.nastaviContinueIzAS(), primary: true, height: 88);
        proceed.Active = false;
        proceed.With(new WhenShown(() => waiting.Active = false));
        loader = scene.AddChild("Loader").Add(new LevelAsyncLoading { loadingProgress = bar, ContinueBtn = proceed });
    }
}
