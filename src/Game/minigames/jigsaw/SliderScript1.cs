namespace Gunroom.Game;

/// <summary>The difficulty slider, which chooses a square number of pieces.</summary>
public sealed class SliderScript1 : Script
{
    const int FewestColumns = 3;

    /// <summary>The values from which the board has one more column.</summary>
    static readonly float[] Thresholds = [12, 20, 30, 42, 57, 72, 91, 111, 132, 155, 185, 210];

    public static int noOfPieces = FewestColumns * FewestColumns;

    public required Slider mySlider;

    /// <summary>Shows the number of pieces.</summary>
    public required Label noOfPicecesDisplay;

    public void OnValueChange()
    {
        var columns = FewestColumns + Thresholds.Count(threshold => mySlider.Value >= threshold);
        noOfPieces = columns * columns;
        noOfPicecesDisplay.Text = $"{noOfPieces}";
    }
}
