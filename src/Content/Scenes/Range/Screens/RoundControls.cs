/*
 * Lays out the stick, the buttons and the sensitivity slider on the HUD. Input leaves as calls to
 * RangeScene.Round, which is looked up at the moment of use; the stick calls nothing here and is
 * polled through its Axes. A step on the HUD runs each frame to keep the sensitivity card in line
 * with its slider and to shift the side holders by the kind of round.
 */
using static Gunroom.Content.RangeScene;

namespace Gunroom.Content;

/// <summary>What the hands work during a round, in the bottom corners.</summary>
sealed class RoundControls
{
    const float StickReach = 70;

    public RoundControls(SceneObject hud)
    {
        var well = RangeArt.Scene("stick")["well"].Picture;
        var pad = hud.AddChild("TouchPad", -584, -226).With(new Image(well, well.Frame.Size), new HitArea(new(260)));
        Stick = pad.Add(new Joystick(StickReach));
        var knob = pad.AddChild("Knob").With(new Panel(new(88), Theme.Gunmetal, radius: 44) { Outline = Theme.Brass, OutlineWidth = 3 });
        // The divisor keeps the knob within StickReach: axes of (1, 1) have length 1.41 and are
        // scaled back to 70 units out, while (0.5, 0) gives 35. Its floor of 1 leaves short pushes
        // alone and avoids dividing by zero at rest.
        knob.With(new EachFrame(() => knob.LocalPosition = new(Stick.Axes * StickReach / Math.Max(1, Stick.Axes.Length()), 0)));

        // Only what hangs from these two holders shifts in the arcade; the pad, Fire and Reload
        // hang from the HUD and stay put.
        var (left, right) = (hud.AddChild("Left"), hud.AddChild("Right"));
        var card = left.Card("SensitivityCard", -584, -50, 240, 84);
        card.Heading("RANGE_SENSITIVITY", 0, 23, 200, 17, colour: Theme.Dim);
        Sensitivity = left.SliderTrack("Sensitivity", -584, -64, 180, 0.2f, 2);
        Sensitivity.Value = 1;
        // Attached after the starting value is set, so that setting it can't call Round during
        // construction.
        Sensitivity.Changed = _ => Round.ChangeSensitivity();
        hud.With(new EachFrame(() =>
        {
            // The card is the slider's sibling and not its parent, so hiding the slider wouldn't
            // hide it without this.
            card.Active = Sensitivity.Object.Active;

            // The arcade's targets come right up to the sides, and its top corners are free.
            (left.LocalPosition, right.LocalPosition) = Round.precission ? default : (new Vector3(0, 124, 0), new Vector3(0, 324, 0));
        }));

        Fire = new(() => Round.FireBullet(), () => Round.StartRafal(), () => Round.StopRafal());
        var fire = hud.Plate("Fire", 606, -244, 176, 176, Fire, primary: true, silent: true);
        fire.Require<Panel>().Radius = 88;
        fire.Icon("fire", 0, 16, 84, Theme.Charcoal);
        fire.Heading("FIRE", 0, -48, 110, 26, colour: Theme.Charcoal);
        Reload = hud.Tile("Reload", "magazine", "RANGE_RELOAD", 452, -288, () => Round.ReloadWeapon(), silent: true).Require<Button>();

        Burst = new(() => Round.EnableRafal());
        right.SwitchRow("Burst", "selector", "RANGE_BURST", 590, -24, Burst, () => Burst.IsOn, width: 228).Silent();
        var magazine = right.Card("MagazineCard", 590, -112, 228, 60);
        magazine.Icon("cartridge", -78, 0, 36, Theme.Brass);
        Magazine = magazine.Figure("BulletDisplay", 22, 0, 160, 32);
    }

    public Joystick Stick { get; }

    public Slider Sensitivity { get; }

    public FireControl Fire { get; }

    public Button Reload { get; }

    public Toggle Burst { get; }

    public Label Magazine { get; }
}
