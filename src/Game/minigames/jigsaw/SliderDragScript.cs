namespace Gunroom.Game;

/// <summary>Puts the sliding preview away when its size slider is let go at the minimum.</summary>
public sealed class SliderDragScript : Script
{
    public required Slider mySlider;

    protected override void OnRelease()
    {
        if (mySlider is { Usable: true, Share: 0 })
        {
            MainMenuControl.Instance!.ToggleSlidingPreview();
        }
    }
}
