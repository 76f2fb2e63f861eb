/*
 * Fills the briefing's labels from the current round each time it is activated.
 * LevelManagerScript's instance must exist by then, and the parent's UIScript must have built its
 * names.
 */
using System.Globalization;

namespace Gunroom.Game;

/// <summary>The briefing before a round.</summary>
public sealed class NotificationMenuScript : Script
{
    public required Label levelID, weaponName, ammoDisplay, distanceDisplay, reqScoreDisplay, timeDisplay;
    public required Colour defaultColor;

    protected override void OnActivated()
    {
        var round = LevelManagerScript.Instance!;
        var level = round.Level;
        // The ID counts from 0 and players count from 1, so ID 4 reads "Level 5".
        levelID.Text = $"Level {round.precisionLevelID + 1}";
        weaponName.Text = Object.Parent!.Require<UIScript>().tmpName[round.selectedWeapon];
        ammoDisplay.Text = $"{level.numberOfAmmo}";
        distanceDisplay.Text = $"{level.targetDistance}M";
        reqScoreDisplay.Text = level.reqScore.ToString(CultureInfo.InvariantCulture) + " pts";

        // An eight on its side is the sign for no limit.
        (timeDisplay.Text, timeDisplay.Colour) = level.time == 0 ? ("8", defaultColor) : ($"{level.time} S", new Colour(1, 0, 0));
        // The angle is set in both cases, so a timed level shown after an unlimited one stands
        // upright again.
        timeDisplay.Object.LocalAngles = new(0, 0, level.time == 0 ? 90 : 0);
    }
}
