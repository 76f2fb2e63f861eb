/*
 * Puts together the weapon view under the view's root and on its canvas. Build makes the camera,
 * the backdrop and the nested objects that hold the weapon, hands them to main_init, and then adds
 * the controls. The order matters: the backdrop's chooser must exist before the media panel that
 * drives it, and that panel before the top bar, whose buttons capture it. After that the controls
 * look after themselves, reading the weapon, the zoom and the mirroring on each frame.
 */
namespace Gunroom.Content;

/// <summary>The workshop in which a weapon lies, and the controls along its edges.</summary>
static class WeaponView
{
    /// <summary>From the stage's edge to the middle of a control.</summary>
    const float Inset = 50;

    public static void Build(ScreenGroups groups, SceneObject settings)
    {
        var root = groups.ViewRoot;
        var camera = root.AddChild("Main Camera", z: -10).With(new Camera(), new mirror()).Require<Camera>();
        ZoomFocus.Follow(camera);
        var backdrop = Backdrops(camera);
        // The holder is nested in Tilt, and Tilt in the drag handle, so a movement of either outer
        // object carries the weapon along while the holder's own transform stays free for clips.
        var handle = root.AddChild("MasterParent_drag", z: 1).With(new _drag(), new Collider(new(200)) { Centre = new(0, 0, 10) });
        var holder = handle.AddChild("Tilt").With(new shakeRotate()).AddChild("MasterParent", z: -3).With(new ClipPlayer());
        // The initializer fills these members before Add receives the script, so they are set by
        // the time any of its callbacks run.
        root.Add(new main_init
        {
            Guns = Templates(Category.Guns),
            Rifles = Templates(Category.Rifles),
            SpecW = Templates(Category.SpecW),
            M_Parent = holder,
            MasterParentDrag = handle,
            PanelSettings = settings,
            Init1 = groups.MenuRoot,
            InitMenu = groups.MenuCanvas,
            InitMain = root,
            InitMenuMain = groups.ViewCanvas,
            mainCam = camera,
        });

        var canvas = groups.ViewCanvas;
        var media = groups.View.PanelMediaMenu = MediaPanel.Build(root, backdrop);
        TopBar(canvas, groups.View, settings, media);
        Counter(canvas, "txt_bullets_num", Orientation.Landscape);
        Counter(canvas, "BulletsDisplay", Orientation.Portrait);
        Caption.Line(canvas, groups.View);
        GunMenu.Build(canvas);
    }

    /// <summary>A group whose origin stays at a corner or an edge of whichever stage is shown; each coordinate is -1, 0 or 1.</summary>
    public static SceneObject Corner(this SceneObject canvas, string name, float x, float y)
    {
        // On a 1280 by 720 stage, (1, 1) gives (590, 310), which is 50 inside both edges. The
        // place is worked out on each showing, not on each frame.
        var corner = canvas.AddChild(name);
        return corner.With(new WhenShown(() => corner.LocalPosition = new(new Vector2(x, y) * (Stage.Size / 2 - new Vector2(Inset)), 0)));
    }

    /// <summary>
    /// Keeps the catalogue's order, so an index into the array is also the weapon's place in its
    /// category.
    /// </summary>
    static WeaponTemplate[] Templates(Category category) => [.. Catalogue.Of(category).Select(weapon => new WeaponTemplate(weapon.Template, weapon.Stage))];

    /// <summary>The wall fills the view at every zoom level, unless the device's camera does.</summary>
    static BackdropChooser Backdrops(Camera camera)
    {
        // Both pictures are children of the camera, so they stay in view when ZoomFocus moves it.
        // They share the lowest order, and the live one is a unit nearer.
        var live = camera.Object.AddChild("CameraPlane", z: 39).Add(new LivePicture { Order = int.MinValue, Blend = Blend.Opaque, Enabled = false });
        var wall = camera.Object.AddChild("Workshop", z: 40).Add(new Sprite(null, 1) { Order = int.MinValue, Blend = Blend.Opaque });
        wall.Object.With(new EachFrame(() =>
        {
            // Only the sprite is switched off, not its object, so this check goes on running and
            // can bring the wall back.
            wall.Enabled = !live.IsShowing;
            wall.Picture = Art.Workshop(Stage.Orientation);
            // Twice the camera's size is the visible height in world units. At size 5 on a stage
            // 720 high, a point is 10 / 720, or about 0.014 units; zooming in shrinks it in
            // proportion.
            wall.UnitsPerPoint = 2 * camera.Size / Stage.Height;
        }));
        return live.Object.Add(new BackdropChooser(live.Object.Add(new DeviceCamera())));
    }

    static void TopBar(SceneObject canvas, main_init view, SceneObject settings, SceneObject media)
    {
        var left = canvas.Corner("TopLeft", -1, 1);
        left.IconButton("Back", "arrow_back", 0, 0, view.btn_menu_back);
        var title = left.Heading("TITLE", 176, 0, 250, 34, Align.Left).Require<tx_LOC>();
        title.Object.With(new EachFrame(() =>
        {
            // Opacity hides the title without deactivating the object that this script sits on.
            // The weapon's name serves as the text's key, and Show is called only when it changes.
            title.Object.Opacity = view.go_GUN.OrNull() is null ? 0 : 1;
            if (view.go_GUN is { Name: var name } && name != title.STRING)
            {
                title.Show(name);
            }
        }));

        var right = canvas.Corner("TopRight", 1, 1);
        right.IconButton("Media", "camera", -160, 0, () => media.Active = !media.Active);
        right.IconButton("Settings", "settings", 0, 0, () =>
        {
            // The media panel has no veil, so it has to be closed by hand before the settings come
            // up.
            media.Active = false;
            view.turhOffColider();
            settings.Active = true;
        });
        // The script is made before its button, because the click handler is bound to this very
        // instance, which is then attached to the button.
        var zoom = new btn_Zoom { Z0 = Art.Icon("zoom_0"), Z1 = Art.Icon("zoom_1"), Z2 = Art.Icon("zoom_2") };
        right.IconButton("menu_Zoom", "zoom_0", -80, 0, zoom.klik_zoom).With(zoom);
    }

    /// <summary>Hand-worked and shaken weapons write to texts of their own; each shows on its stage, once something is written.</summary>
    static void Counter(SceneObject canvas, string name, Orientation stage)
    {
        var corner = canvas.Corner($"Counter_{stage}", -1, -1);
        var plate = corner.Card("Plate", 66, 6, 200, 76);
        plate.Icon("cartridge", -64, 0, 44, Theme.Brass);
        var count = plate.Value(name, 24, 0, 128, new(42, Heading: true)).Require<Label>();
        // The scripts sit on the corner because the plate itself is inactive on the other stage.
        // Clearing the text on each showing keeps an old count from reappearing.
        corner.With(
            new WhenShown(() =>
            {
                count.Text = "";
                plate.Active = Stage.Orientation == stage;
            }),
            new EachFrame(() =>
            {
                // The corner's origin is 50 from the left edge, so the plate's middle is normally
                // 116 from it. Mirrored on a stage 1280 wide, X is 1280 - 100 - 66 = 1114, which
                // puts it 116 from the right edge.
                plate.Opacity = count.Text == "" ? 0 : 1;
                // It changes sides with the gun menu.
                plate.LocalPosition = plate.LocalPosition with { X = mirror.mirorBool ? Stage.Width - 2 * Inset - 66 : 66 };
            }));
    }
}
