/*
 * Checks the table of precision levels, both as shipped and as read from the settings. The last
 * two tests store an altered text through EnterWith, restart the player and look at the levels the
 * range then holds.
 */
namespace Gunroom.Tests;

public class LevelTextTests : RangeTest
{
    [Fact]
    public void TheShippedLevelsSpanTheirDistancesAndNeverGetEasier()
    {
        var (pistol, rifle, sniper) = LevelText.Parse(LevelText.Shipped);
        foreach (var (table, count, nearest, farthest) in new[] { (pistol, 50, 5, 100), (rifle, 50, 75, 200), (sniper, 30, 100, 1000) })
        {
            Assert.Equal((count, nearest, farthest), (table.Length, table[0].targetDistance, table[^1].targetDistance));
            // Pairs each level with the one after it. The distance must grow each time, while the
            // required score may stay the same.
            Assert.All(table.Zip(table[1..]), pair => Assert.True(pair.Second.targetDistance > pair.First.targetDistance && pair.Second.reqScore >= pair.First.reqScore));
        }
    }

    [Theory]
    [InlineData("</levels>", "")]
    [InlineData("sniperLevel", "other")]
    [InlineData("<n>50</n>", "")]
    [InlineData("<pass>80</pass>", "<pass>80.5</pass>")]
    [InlineData("<m>1000</m>", "<m>99999999999</m>")]
    [InlineData("<shots>10</shots>", "<shots>0</shots>")]
    [InlineData("True", "1")]
    [InlineData("<levels>", "<!DOCTYPE levels [<!ENTITY e SYSTEM \"file:///etc/hostname\">]><levels>")]
    public void ADamagedTextGivesWayToTheShippedOneAsAWhole(string part, string damage)
    {
        // The first change is harmless and marks the stored text: had any of it been used, the
        // first distance would be 6 and not 5.
        EnterWith(LevelText.Shipped.Replace("<m>5</m>", "<m>6</m>").Replace(part, damage));
        Assert.Equal(5, GameModeSelection.pistolLevels![0].targetDistance);
        Assert.Equal(LevelText.Shipped, SettingsStore.GetText("levelsxml"));
    }

    [Fact]
    public void ASoundTextIsReadByPosition()
    {
        // The new level differs in tag names, nesting, blanks, sign and letter case. Elements b to
        // f still give 9, 3, 85, true and 30 in that order.
        EnterWith(LevelText.Shipped.Replace("<levels>", "<levels><deep><pistolLevel><a/> <b> +9 </b><c>3</c><d>85</d><e> TRUE </e><f>30</f></pistolLevel></deep>"));
        Assert.Equal(new(9, 3, 85, 1, true, 30), GameModeSelection.pistolLevels![0]);
        // The inserted level makes 51 in the text, but the table keeps its 50.
        Assert.Equal(50, GameModeSelection.pistolLevels.Length);
    }

    void EnterWith(string text)
    {
        SettingsStore.SetText("levelsxml", text);
        Player.Restart();
        Play("scene range");
    }
}
