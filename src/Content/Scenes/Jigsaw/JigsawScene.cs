/*
 * Puts the jigsaw scene together and hands its parts to one controller. Build makes the wheel, the
 * splash over it, the board and the menus in the order in which they need each other, then the
 * controller, and last sends the buttons' clicks through the audio manager. The widgets call back
 * through Control, which closes the circle between them and the controller. The pictures are
 * shared through static members, so they are painted ahead while something is shown and released
 * when the scene's asset holder is destroyed.
 */
namespace Gunroom.Content;

/// <summary>The jigsaw: the wheel under its splash, the board, and the controller that is given the parts of both.</summary>
public static class JigsawScene
{
    public static readonly Scene Scene = new("MainSceneJigsaw", Build);

    /// <summary>
    /// Used both for painting ahead and for the set, so the picture painted first is the one that
    /// the splash shows.
    /// </summary>
    const int SplashPicture = 0;

    /// <summary>
    /// Build makes the controller after the widgets, so use this inside callbacks and not while
    /// building.
    /// </summary>
    internal static MainMenuControl Control => MainMenuControl.Instance!;

    /// <summary>Makes the music, the splash's picture and the cards while an object is shown, since the splash lasts only a second.</summary>
    public static SceneObject PreparesJigsaw(this SceneObject shown) => shown.With(new WhenShown(() => Speaker.Prepare(Music.Jigsaw)), new PaintAhead(FirstPictures));

    /// <summary>
    /// Handed over as a method, so the stage's density is read when the painting is asked for and
    /// not when the object is built.
    /// </summary>
    static IEnumerable<(Picture, float)> FirstPictures()
    {
        // A window that had to shrink to show the portrait stage mostly has room for the landscape one.
        var density = Math.Max(1, Stage.Density);
        return
        [
            (JigsawPictures.All[SplashPicture], PieceSheet.SourceDensity),
            .. JigsawArt.Cards.Select(picture => (picture, density)),
            .. PictureWheel.FrontToBack(JigsawPictures.All).Select(card => (card.Picture, density * card.Side / card.Picture.Frame.Width)),
        ];
    }

    /// <summary>
    /// The pictures are held in static members and outlast the scene's objects, so they have to be
    /// released by hand.
    /// </summary>
    static void ReleasePictures() => Array.ForEach([.. JigsawPictures.All, .. JigsawArt.Cards, .. JigsawArt.Tables], picture => picture.Release());

    /// <summary>
    /// The order matters: the splash takes the wheel, the board's generator takes the splash's
    /// pieces, the board's controls hang on the board's object, and the dialogs on the menu's
    /// canvas.
    /// </summary>
    static void Build(SceneObject scene)
    {
        Stage.Orientation = Orientation.Landscape;
        // The clock is shared by all scenes, so a scale set elsewhere would otherwise carry over
        // into this one.
        Clock.Scale = 1;
        // Icons and images are the same array, so an index means the same picture in both.
        var set = new Set(0, "Gunroom", JigsawPictures.All[SplashPicture], setIcons: JigsawPictures.All, setImages: JigsawPictures.All);
        scene.AddChild("AssetsHolder").With(new AssetsHolder { importedSet = set }, new WhenDestroyed(ReleasePictures));
        AddAudio(scene);
        var wheel = new PictureWheel(scene, set.setIcons);
        var splash = new JigsawSplash(wheel, set.splash);
        splash.Object.PreparesJigsaw();
        var board = new JigsawBoard(scene, splash);
        var menu = new WheelControls(scene);
        // The controls and dialogs are built as arguments, so they exist before the controller is
        // filled in. It sits on the wheel's object, since the board starts hidden.
        wheel.Object.Add(Controller(wheel, splash, board, new BoardControls(board.Object), menu, new PictureDialogs(menu.Canvas)));
        // Last, because it changes the buttons it finds in the tree; one added later would keep
        // its own click sound.
        SendClicksThroughAudioManager(scene);
    }

    static void AddAudio(SceneObject scene)
    {
        // Both sound sources are added to this object before the manager that is given them: one
        // loops the music, the other starts without a sound and serves the effects.
        var audio = scene.AddChild("AudioManager");
        audio.Add(new AudioManager
        {
            musicAsrc = audio.Add(new SoundSource(Music.Jigsaw) { Loops = true }),
            effectsAsrc = audio.Add(new SoundSource()),
            clickSound = UiSounds.Click,
            puzzleSelectedSound = JigsawSounds.Lift,
            puzzleInPlaceSound = JigsawSounds.Snap,
            puzzleDoneSound = UiSounds.Success,
            timerTick = UiSounds.Tick,
            wheelSnap = UiSounds.Swish,
            puzzleDoneMenuOn = UiSounds.Reward,
        });
    }

    /// <summary>So that the effects switch silences the buttons too. Back makes its own click.</summary>
    static void SendClicksThroughAudioManager(SceneObject scene)
    {
        // Objects without a button give null, which OfType drops. Buttons that are silent already
        // are left alone.
        foreach (var button in scene.Tree().Select(each => each.Get<Button>()).OfType<Button>().Where(button => button.ClickSound is not null))
        {
            // Clearing the sound keeps the click from being heard twice, and makes a second pass
            // skip this button.
            button.ClickSound = null;
            // Delegates are equal when method and target are, so Back is recognised and keeps its
            // action as it is. For the others the click audio runs first, then the button's own
            // action; a button with no action just clicks.
            button.Clicked = button.Clicked == JigsawWidgets.Back ? button.Clicked : (() => Control.PlayClickAudio()) + button.Clicked;
        }
    }

    /// <summary>
    /// Only joins parts to fields. The dialogs' parts are looked up by name, so a name changed in
    /// PictureDialogs must change here too, and the compiler won't notice a mismatch. Addresses
    /// missing from the configuration become empty strings, not null.
    /// </summary>
    static MainMenuControl Controller(PictureWheel wheel, JigsawSplash splash, JigsawBoard board, BoardControls controls, WheelControls menu, PictureDialogs dialogs) => new()
    {
        mainMenu = wheel.Camera,
        points = wheel.RestingAngles,
        puzzleCompleteFrame = JigsawArt.CompletedFrame,
        puzzleLockedFrame = JigsawArt.LockedFrame,
        puzzleUnlockedFrame = JigsawArt.OpenFrame,
        splash = splash.Object,

        menuCanvas = menu.Canvas,
        settingsButton = menu.SettingsButton,
        settingsMenu = menu.Settings,
        soundImage = menu.MusicIcon,
        effectsImage = menu.EffectsIcon,
        soundOnSprite = WheelControls.SoundOn,
        soundOffSprite = Art.Icon("sound_muted"),
        rateMenu = menu.Rate,
        exitMenu = menu.Exit,
        socialAddress = Configuration.Current.SocialAddress ?? "",
        privacyAddress = Configuration.Current.PrivacyAddress ?? "",

        watchVideoPanel = dialogs.Unlock,
        watchVideoButton = dialogs.Unlock.Part<Button>("WatchVideo"),
        watchVideoText = dialogs.Unlock.Part<Label>("UnlockText"),
        dificultPanel = dialogs.Difficulty,
        dificultyImagePreview = dialogs.Difficulty.Part<Image>("Picture"),
        slider = dialogs.Difficulty.Part<SliderScript1>("PieceSlider"),
        useRotToggle = dialogs.RotationMark,
        continuePuzzleMenu = dialogs.Continue,
        continuePuzzlePreview = dialogs.Continue.Part<Image>("Picture"),
        savedDataDisplay = dialogs.Continue.Part<Label>("SavedPieces"),
        savedTimeDisplay = dialogs.Continue.Part<Label>("SavedTime"),
        puzzleDoneMenu = dialogs.Done,
        puzzleDoneImgPreview = dialogs.Done.Part<Image>("Picture"),

        gameMenu = board.Object,
        bgTextureRend = board.Table,
        bgTextures = JigsawArt.Tables,
        previewRend = board.Ghost,

        timerGameDisplay = controls.Timer,
        hintsDisplay = controls.Hints,
        slidingPreview = controls.Options.SlidingPreview,
        gameOptionsPanel = controls.Options.Object,
        currentBgDisplay = controls.Options.BackgroundNumber,
        useEdgesButton = controls.Options.EdgesMark.GetAbove<Button>()!,
        edgesToggle = controls.Options.EdgesMark,
        previewToggle = controls.Options.PreviewMark,
        hintWatchVideoButton = controls.Options.HintVideo,
        watchVideoForHintsPanel = controls.HintOffer,
        videoForHintsCompletedPanel = controls.HintsGranted,
        videoForHintsNotCompleted = controls.HintsRefused,
        tutorialMenu = controls.Tutorial,
        saveProgressPanel = controls.SaveQuestion,
        puzzleDoneEffect = controls.DoneEffect,
    };
}
