/*
 * Gives a pooled cloud a random picture, size, side and duration, then flies it across the sky.
 * The manager's GenerateCloud must set both end points before it calls Move. A finished flight
 * gives up its place and asks for a successor.
 */
namespace Gunroom.Game;

/// <summary>One cloud's flight from one side of the sky to the other.</summary>
public sealed class CloudsScript : Script
{
    public SceneObject leftPosition = null!, rightPosition = null!;
    public CloudManagerScript manager = null!;
    public Colour myColor;

    /// <summary>0 flies to the right, 1 to the left.</summary>
    public int sideControl;

    public void Move()
    {
        // A reused cloud may still be flying; two sequences would both move it and both lower
        // activeClouds.
        StopSequences();
        myColor = LevelManagerScript.Instance!.Band switch
        {
            LevelBand.Bridge => manager.bridgeColor,
            LevelBand.Road => manager.roadColor,
            _ => manager.desertColor,
        };
        var sprite = Object.Require<Sprite>();
        (sprite.Colour, sprite.Picture) = (myColor, manager.cloudSprites[Dice.Next(0, 3)]);
        Object.FlatScale = Dice.Between(0.5f, 0.8f);
        sideControl = Dice.Next(0, 2);
        Run(MoveClouds());
    }

    protected override void OnCreated() => manager = Object.Parent!.Require<CloudManagerScript>();

    IEnumerable<Wait> MoveClouds()
    {
        var (start, goal) = sideControl == 0 ? (leftPosition.Spot, rightPosition.Spot) : (rightPosition.Spot, leftPosition.Spot);
        Object.Spot = start + new Vector2(0, Dice.Between(-1, 1));
        var seconds = Dice.Between(80, 100);
        foreach (var wait in Object.TravelTo(goal, Vector2.Distance(Object.Spot, goal) / seconds))
        {
            yield return wait;
        }
        // The cloud must be inactive and off the count before GenerateCloud, which does nothing at
        // three. From three flying, the count drops to 2 and returns to 3, and an extra call adds
        // none.
        Object.Active = false;
        manager.activeClouds--;
        manager.GenerateCloud();
        if (Dice.Next(0, 3) == 0)
        {
            manager.GenerateCloud();
        }
    }
}
