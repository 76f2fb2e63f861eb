/*
 * Builds a scrolling grid of fifty level buttons and keeps their distance and score labels in
 * arrays indexed by level, which RangeScene passes to the controller. A click hands the level's
 * index to the controller. Showing the list refreshes the title and scrolls to the player's
 * progress.
 */
using static Gunroom.Content.RangeScene;

namespace Gunroom.Content;

/// <summary>A weapon's levels, five to a row.</summary>
sealed class LevelList
{
    const int Count = 50, Columns = 5;
    const float ColumnPitch = 172, RowPitch = 155.7f;

    public LevelList(SceneObject canvas)
    {
        Object = canvas.AddChild("SelectPrecisionLevels").Hidden();
        Bar = Object.TopBar();
        var title = Object.Figure("LevelsTitle", 0, 306, 700, 46);
        Object.Box("Well", 0, -46, 912, 600, Theme.Charcoal);
        var list = Object.ScrollList("Levels", 0, -46, 892, 584, Count / Columns * RowPitch);
        for (var index = 0; index < Count; index++)
        {
            // Passing the index gives each click handler its own copy; a lambda written here would
            // share the loop variable and see 50.
            LevelButton(list, index);
        }
        Object.With(new WhenShown(() =>
        {
            title.Text = UIScript.weaponNames[Round.selectedWeapon];

            // The row of the furthest open level comes second from the top.
            var furthest = Enumerable.Range(0, Round.levels.Length).Last(index => RangeProgress.IsUnlocked(Round.selectedWeapon, index));
            // Whole-number division finds the row: index 17 is in row 3, so the offset is 2 *
            // 155.7 = 311.4. At least one level must be unlocked, or Last throws.
            list.GetAbove<ScrollView>()!.Offset = (furthest / Columns - 1) * RowPitch;
        }));
    }

    public SceneObject Object { get; }

    public (SceneObject Back, SceneObject Leaderboard) Bar { get; }

    public Label[] Distances { get; } = new Label[Count];

    public Label[] BestScores { get; } = new Label[Count];

    void LevelButton(SceneObject list, int index)
    {
        // Index 7 gives row 1 and column 2, so x is 0 and y is -1.5 * 155.7 = -233.55.
        var (row, column) = Math.DivRem(index, Columns);
        var button = list.Plate($"Level{index + 1}", (column - 2) * ColumnPitch, -(row + 0.5f) * RowPitch, 160, 143, new Button(() => Round.SelectPrecisionLevel(index)), silent: true);
        button.Figure("Number", 0, 34, 140, 48).Text = $"{index + 1}";
        Distances[index] = button.Value("Distance", 0, -10, 140, new(22), Theme.Dim).Require<Label>();
        BestScores[index] = button.Figure("Best", 0, -45, 140, 25, Theme.Brass);
        button.Icon("lock", 0, -46, 32).Name = "Lock";
    }
}
