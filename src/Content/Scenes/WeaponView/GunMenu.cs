namespace Gunroom.Content;

/// <summary>The icon and label of the gun-menu button that is bound to this part.</summary>
public sealed class ButtonFace(string icon, string key) : Component
{
    public string Icon => icon;

    public string Key => key;
}

/// <summary>The row of buttons under the weapon. It shows those that are bound, each with its part's face.</summary>
sealed class GunMenu : Script
{
    const float Size = 92, Pitch = 100, Margin = 16;

    /// <summary>The slots from the outer edge inwards: Fire, and before it the steps that lead to it.</summary>
    static readonly int[] Order = [1, 6, 3, 7, 2, 9, 4, 5, 8];

    _toolScript_ButtonsReflection[] buttons = [];

    public static void Build(SceneObject canvas)
    {
        var fader = new main_panel_gun_menu();
        var panel = canvas.AddChild("panel_gun_menu", 0, Margin + Size / 2 - 360).With(fader);
        panel.Add(new GunMenu()).buttons = [.. Order.Select(slot => panel
            .Tile(main_panel_gun_menu.ButtonName(slot), "fire", "FIRE", 0, 0, clicked: null, Size, silent: true)
            .With(new WhenPressed(() => fader.SET_cekaj_smanji_alpha(null)))
            .Add(new _toolScript_ButtonsReflection()))];
    }

    protected override void OnLateFrame()
    {
        var x = (Stage.Width - Size) / 2 - Margin;
        foreach (var button in buttons)
        {
            var face = button.button.OrNull()?.Get<ButtonFace>();
            button.Object.Active = face is not null;
            if (face is null)
            {
                continue;
            }
            // Under the barrel, where there is room.
            button.Object.LocalPosition = new(mirror.mirorBool ? -x : x, 0, 0);
            x -= Pitch;
            button.Object.Child("Icon")!.Require<Image>().Picture = Art.Icon(face.Icon);
            if (button.Object.Child("Label")!.Require<tx_LOC>() is var label && label.STRING != face.Key)
            {
                label.Show(face.Key);
            }
        }
    }
}
