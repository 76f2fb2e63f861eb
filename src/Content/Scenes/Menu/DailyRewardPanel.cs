/*
 * Builds the daily reward dialog: seven day tiles, a collect button, and the script that decides
 * which day is due. The script receives the marks and labels, while the stars and the button are
 * refreshed here from its state. That refresh runs when the panel is shown and again after a tap
 * on the button.
 */
namespace Gunroom.Content;

/// <summary>A week of stars, of which today's can be collected.</summary>
static class DailyRewardPanel
{
    const int Days = 7, DaysInFirstRow = 4;
    const float Pitch = 152;

    public static SceneObject Build(SceneObject canvas)
    {
        SceneObject? panel = null;
        panel = canvas.Dialog("DailyPanel", "DAILY_REWARD", 660, 660, close: () => panel!.Active = false);
        panel.Text("DAILY_TEXT", 0, 194, 600, new(22), Theme.Dim);
        var days = Enumerable.Range(0, Days).Select(day => Day(panel, day)).ToArray();
        var script = panel.Add(new DailyChallangeScript
        {
            checkmarks = [.. days.Select(day => day.Mark)],
            dayDisplays = [.. days.Select(day => day.Label)],
            blue = Theme.Dim,
            green = Theme.Good,
        });
        var collect = panel.TextButton("Collect", "COLLECT", 0, -256, 320, script.CollectReward, primary: true);
        var button = collect.Require<Button>();
        button.ClickSound = UiSounds.Reward;
        // Added after CollectReward, and handlers run in order, so the stars show the state that
        // the tap has left.
        button.Clicked += ShowStars;
        return panel.With(new WhenShown(() =>
        {
            // Comes first because ShowStars reads the script's current state.
            script.ShowPanel(reset: false);
            ShowStars();
        }));

        void ShowStars()
        {
            button.Usable = !DailyChallangeScript.collected;
            collect.GetBelow<tx_LOC>()!.Show(button.Usable ? "COLLECT" : "COLLECTED");
            for (var day = 0; day < Days; day++)
            {
                // With currentReward at 3, days 0 to 2 turn brass and the other four stay dim.
                days[day].Star.Colour = day < script.currentReward ? Theme.Brass : Theme.Edge;
            }
        }
    }

    static (SceneObject Mark, Label Label, Image Star) Day(SceneObject panel, int day)
    {
        // Days 0 to 3 sit at -1.5 to 1.5 pitches, or -228 to 228. Days 4 to 6 sit at -1 to 1,
        // which centres the shorter row beneath them.
        var (x, y) = day < DaysInFirstRow ? (day - 1.5f, 80) : (day - 5, -100);
        var tile = panel.Card($"Day_{day + 1}", x * Pitch, y, 138, 162);
        var mark = tile.AddChild("Today").With(new Panel(new(138, 162), Colour.Clear, Theme.Radius) { Outline = Theme.Good, OutlineWidth = 3 });
        mark.Icon("check", 44, 56, 28, Theme.Good);
        return (mark, tile.Heading($"DAY_{day + 1}", 0, -52, 120, 26).Require<Label>(), tile.Icon("star", 0, 16, 76).Require<Image>());
    }
}
