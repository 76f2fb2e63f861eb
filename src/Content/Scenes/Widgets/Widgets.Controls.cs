/*
 * Builds the controls that the player presses or drags, out of the simpler pieces in the rest of
 * this class. Buttons and switch rows go through Plate, which makes the panel, and AsControl,
 * which adds the hit area, the button and its look. The slider makes its own track instead,
 * without a ButtonLook. Switches and sliders redraw themselves from their state on each frame, so
 * a change made by a script shows just as a click does.
 */
namespace Gunroom.Content;

public static partial class Widgets
{
    /// <summary>Makes a box with a panel into a control that shows hover and press, and clicks.</summary>
    public static SceneObject AsControl(this SceneObject box, Button button, bool silent = false)
    {
        button.ClickSound = silent ? null : UiSounds.Click;
        // The box must already have its Panel: the hit area takes its size here, once, and
        // ButtonLook reads its resting colours when it is created. A panel resized later keeps the
        // old hit area.
        return box.With(new HitArea(box.Require<Panel>().Size), button, new ButtonLook());
    }

    /// <summary>An empty button. A silent one leaves the click to the script that it calls.</summary>
    public static SceneObject Plate(this SceneObject parent, string name, float x, float y, float width, float height, Button button, bool primary = false, bool silent = false) =>
        parent.AddChild(name, x, y).With(new Panel(new(width, height), primary ? Theme.Brass : Theme.Gunmetal, Theme.Radius)
        {
            BottomColour = primary ? Theme.DarkBrass : Theme.Slate,
            Outline = primary ? Theme.Brass : Theme.Edge,
        }).AsControl(button, silent);

    public static SceneObject TextButton(this SceneObject parent, string name, string key, float x, float y, float width, Action clicked, bool primary = false, float height = 72)
    {
        // The label leaves 14 free at either side, and its size follows the height: 28.8 for the
        // usual 72.
        var button = parent.Plate(name, x, y, width, height, new Button(clicked), primary);
        button.Heading(key, 0, 0, width - 28, height * 0.4f, colour: primary ? Theme.Charcoal : Theme.Paper);
        return button;
    }

    public static SceneObject IconButton(this SceneObject parent, string name, string icon, float x, float y, Action clicked, float size = Theme.ControlSize, bool silent = false)
    {
        var button = parent.Plate(name, x, y, size, size, new Button(clicked), silent: silent);
        button.Icon(icon, 0, 0, size * 0.6f);
        return button;
    }

    /// <summary>A button with an icon over a small label.</summary>
    public static SceneObject Tile(this SceneObject parent, string name, string icon, string key, float x, float y, Action? clicked, float size = 92, bool silent = false)
    {
        // A null action suits a tile whose press is handled by another script, as in the gun menu.
        // That menu also finds the children by the names "Icon" and "Label", which Icon and
        // Heading give them.
        var button = parent.Plate(name, x, y, size, size, new Button(clicked), silent: silent);
        button.Icon(icon, 0, size * 0.12f, size * 0.5f);
        button.Heading(key, 0, -size * 0.29f, size - 10, size * 0.175f);
        return button;
    }

    /// <summary>A row with an icon, a label and a switch that shows a state.</summary>
    public static SceneObject SwitchRow(this SceneObject parent, string name, string icon, string key, float x, float y, Button button, Func<bool> isOn, float width = 308)
    {
        // The knob is 26 wide in a track of 60, so a shift of 13 leaves a gap of 4 at the end, the
        // same as above and below it.
        const float Throw = 13;
        var row = parent.Plate(name, x, y, width, 88, button);
        var symbol = row.Icon(icon, 36 - width / 2, 0, 42).Require<Image>();
        row.Text(key, -8, 0, width - 156, new(22, Align: Align.Left), lines: 2);
        var track = row.Box("Track", width / 2 - 46, 0, 60, 34, Theme.Charcoal, radius: 17).Require<Panel>();
        var knob = track.Object.Box("Knob", -Throw, 0, 26, 26, Theme.Paper, radius: 13);
        return row.With(new EachFrame(() =>
        {
            // Each frame covers 45% of what is left, so the knob starts fast and settles gently:
            // from -13 it goes to -1.3, then to about 5.1, on its way to 13.
            knob.LocalPosition = Vector3.Lerp(knob.LocalPosition, new(isOn() ? Throw : -Throw, 0, 0), 0.45f);
            track.Colour = isOn() ? Theme.DarkBrass : Theme.Charcoal;
            symbol.Colour = isOn() ? Theme.Brass : Theme.Dim;
        }));
    }

    public static Toggle Switch(this SceneObject parent, string name, string icon, string key, float x, float y, Action? clicked = null, float width = 308)
    {
        // The toggle is both the row's button and the state that the row shows. It is returned in
        // place of the row, so that the caller can read it.
        var toggle = new Toggle(clicked);
        parent.SwitchRow(name, icon, key, x, y, toggle, () => toggle.IsOn, width);
        return toggle;
    }

    public static Slider SliderTrack(this SceneObject parent, string name, float x, float y, float length, float min, float max, bool wholeNumbers = false)
    {
        var slider = new Slider(min, max, length) { WholeNumbers = wholeNumbers, ClickSound = UiSounds.Click };
        // The hit area reaches 22 past either end, more than the knob's half width of 19, so the
        // knob can be grabbed at both limits. Its height of 60 makes the thin track easy to hit.
        var track = parent.Box(name, x, y, length, 10, Theme.Gunmetal, radius: 5).With(new HitArea(new(length + 44, 60)), slider);
        var filled = track.Box("Filled", 0, 0, length, 10, Theme.DarkBrass, radius: 5).Require<Panel>();
        var knob = track.Box("Knob", 0, 0, 38, 38, Theme.Brass, radius: 19).Require<Panel>();
        track.With(new EachFrame(() =>
        {
            // A share of 0 puts the knob at the left end and 1 at the right; with a length of 300,
            // 0.25 gives -75. Being pressed takes precedence over being hovered for its colour.
            filled.Fill = slider.Share;
            knob.Object.LocalPosition = new((slider.Share - 0.5f) * length, 0, 0);
            knob.Colour = slider.IsPressed ? Theme.Paper : slider.IsHovered ? Colour.Lerp(Theme.Brass, Theme.Paper, 0.4f) : Theme.Brass;
        }));
        return slider;
    }
}
