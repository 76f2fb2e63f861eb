/*
 * Assembles the shooting range and wires its parts together. Build creates the controller's object
 * early, then the cameras, the canvas with its screens, the sky and the targets, and only at the
 * end adds the LevelManagerScript, whose initializer needs nearly all of them. Click and frame
 * handlers elsewhere reach the running game through Round and Menu, which are looked up at each
 * use and not captured while the scene is being built. The order of the steps in Build therefore
 * matters, both for what exists when it is needed and for what is drawn on top.
 */
namespace Gunroom.Content;

/// <summary>The shooting range: its world, its screens, and the controller that they are all handed to.</summary>
public static class RangeScene
{
    public static readonly Scene Scene = new("ShootingRange", Build);

    /// <summary>
    /// The exclamation mark only silences the compiler: before the controller has set Instance this
    /// is null. Screens therefore read it inside handlers and not directly in their constructors.
    /// </summary>
    internal static LevelManagerScript Round => LevelManagerScript.Instance!;

    /// <summary>
    /// Finds the canvas by the name that Build gives it, so the two strings must change together.
    /// </summary>
    internal static UIScript Menu => SceneObject.Named("Canvas_range").Require<UIScript>();

    static void Build(SceneObject scene)
    {
        Stage.Orientation = Orientation.Landscape;
        // Must come before the weapon menu is built, because its cards read their names from the
        // store.
        RangeWeapon.SeedNames();
        // Keeps the order of Landscape.All, which is that of the level bands, so a band's number
        // also finds its background.
        GameModeSelection.backgrounds = [.. Landscape.All.Select(landscape => landscape.Background)];
        scene.AddChild("GameModeSelection").With(new SoundSource(), new GameModeSelection { aclip = UiSounds.Click });
        // The object is needed before its script can be made: Arcade takes it below, and
        // LevelManagerScript is added to it last.
        var controller = scene.AddChild("LevelManager").With(new SoundSource());

        // The cameras draw in this order, and the magnified target's comes last.
        scene.AddChild("Main Camera", 0, 0, -10).With(new Camera { SharedLayer = RangeLayer.Target });
        // The lens strips are drawn over the main view but under the weapon, whose eyepiece then
        // hides the strips' corners.
        Scope.Build(scene);
        scene.AddChild("WeaponCamera", 0, 0, -10).With(new Camera { Layer = RangeLayer.Weapon });

        // Menu looks this name up.
        var canvas = scene.AddCanvas("Canvas_range");
        var backdrop = canvas.Backdrop(Art.Workshop(Orientation.Landscape));
        // All three must exist before MenuScript, which collects their buttons and labels for the
        // script on the canvas.
        var (menu, list, briefing) = (new WeaponMenu(canvas), new LevelList(canvas), new Briefing(canvas));
        canvas.With(new SoundSource(), MenuScript(menu, list, briefing));

        // The sky comes first because Landscape.Build hangs the skyline cut on it, and the
        // tumbleweed because the round screen takes it.
        var (sky, tumbleweed) = (Sky.Build(scene), Sky.Tumbleweed(scene));
        var round = new RoundScreen(canvas, tumbleweed);
        var (readouts, controls, results) = (round.Readouts, round.Controls, round.Results);
        var target = PrecisionTarget.Build(scene);
        var arcade = new Arcade(scene, controller);
        // The initializers run from top to bottom, and several of them, such as the smoke, the
        // crosshair and the preview camera, add objects to the scene as they are evaluated. The
        // weapon lists all follow RangeWeapon.All, so one index serves weapons, weaponClasses and
        // arcadeWeapons alike.
        controller.Add(new LevelManagerScript
        {
            SceneBG = backdrop,
            chooseWeaponMenu = menu.Object,
            menuPanels = [.. MenuPrompts.Offers(menu.Object), MenuPrompts.Download(menu.Object)],
            selectPrecisionLevels = list.Object,
            bestScoreDisplay = list.BestScores,
            distanceDisplays = list.Distances,
            notificationMenu = briefing.Object,
            vibrationToggle = briefing.Vibration,
            leaderboardID = "range_total",

            weapons = Templates(arcade: false),
            weaponClasses = [.. RangeWeapon.All.Select(weapon => weapon.Class)],
            bulletShells = [RangeEffects.Casing("casing_pistol"), RangeEffects.Casing("casing_rifle")],
            smokeParticles = RangeEffects.Smoke(scene),
            aim = RangeEffects.Crosshair(scene),
            aimPos = scene.AddChild("AimPos"),

            nextButtonAudio = UiSounds.Click,
            gunUp = RangeSounds.PistolUp,
            rifleUp = RangeSounds.RifleUp,
            shellDropSounds = [Brass.RifleCasing, Brass.PistolCasing, RangeSounds.CasingOnSand],
            bulletFallingSrc = scene.AddChild("BulletFalling").Add(new SoundSource()),

            sceneImage = Landscape.Build(scene, sky),
            cloudManager = Sky.Clouds(sky),
            starParticles = Sky.Stars(sky),
            tumbleWeed = tumbleweed,
            precisionTarget = target,
            targetGraphics = PrecisionTarget.Faces,
            bulletMark = PrecisionTarget.Mark,
            bulletMarkGraphics = PrecisionTarget.Marks,
            precisionCamera = PrecisionTarget.Preview(scene, target, round.Preview),
            targetPreview = round.Preview,

            gameUI = round.Object,
            touchPad = controls.Stick,
            sensitivitySlider = controls.Sensitivity,
            fireButton = controls.Fire,
            reloadButton = controls.Reload,
            rafalFireToggle = controls.Burst,
            bulletDisplay = controls.Magazine,
            levelNameDisplay = readouts.LevelName,
            bulletsLeft = readouts.ShotsLeft,
            comboDisplay = readouts.Combo,
            scoreDisplay = readouts.Score,
            timerHolder = readouts.TimerCard,
            timer = readouts.Timer,
            breathBar = readouts.Breath,
            defaultScoreColor = Theme.Paper,
            defaultTextColor = Theme.Paper,

            roundOver = results.Object,
            levelStatusDisplay = results.Status,
            roundOverLevelName = results.LevelName,
            roundOverCurrentScoreDisplay = results.Score,
            roundOverReqScoreDisplay = results.Required,
            scoreHolder = results.Rows,
            resultRow = Results.Row,
            nextButton = results.Next,
            videoAdMenu = round.Offer,
            bonusTimeText1 = round.Offer.Child("BonusTime")!,
            afterRewardVideo = round.Claim,
            bonusTimeText = round.Claim.Child("BonusTime")!,

            arcadeWeapons = Templates(arcade: true),
            arcadeScenes = arcade.Scenes,
            linearTargets = arcade.Lanes,
            duckTargets = arcade.Ducks,
            whackAMole = arcade.Moles,
            particles = RangeEffects.Kill,
            arcadeMark = RangeEffects.ArcadeMark,
        });
    }

    /// <summary>
    /// One template per weapon, in the order of RangeWeapon.All, with only the stance differing
    /// between the two modes. The M93, for example, is number 2 in both arrays.
    /// </summary>
    static Template[] Templates(bool arcade) => [.. RangeWeapon.All.Select(weapon => Stance.Of(weapon, arcade).Template(weapon))];

    /// <summary>
    /// The back and leaderboard arrays both list the weapon menu first and the level list second.
    /// The four briefing entries are the parents of the value labels, so whatever the script does
    /// to them reaches the whole holder and not just the number.
    /// </summary>
    static UIScript MenuScript(WeaponMenu menu, LevelList list, Briefing briefing) => new()
    {
        weapons = menu.Cards,
        weaponNameDisplay = menu.Description,
        prevButton = menu.Previous,
        nextButton = menu.Next,
        backButtons = [menu.Bar.Back, list.Bar.Back],
        leaderboardButtons = [menu.Bar.Leaderboard, list.Bar.Leaderboard],
        vibrateToggle = briefing.Vibration.Object,
        notifMenuAmmo = briefing.Script.ammoDisplay.Object.Parent!,
        notifMenuDistance = briefing.Script.distanceDisplay.Object.Parent!,
        notifmenuReqScore = briefing.Script.reqScoreDisplay.Object.Parent!,
        notifMenuTime = briefing.Script.timeDisplay.Object.Parent!,
        moreGamesAddress = Configuration.Current.MoreAppsAddress,
    };
}
