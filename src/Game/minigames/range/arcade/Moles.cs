namespace Gunroom.Game;

/// <summary>Brings moles up in waves.</summary>
public sealed class MoleManager : ArcadeSpawner
{
    public required SceneObject[] moles;

    /// <summary>A wave has from the first up to, but without, the second.</summary>
    public int minMoles, maxMoles;

    public float minMoleWaitTime, maxMoleWaitTime, minSpawnTime, maxSpawnTime, moveSpeed;

    /// <summary>Of the current wave: the pause after it, and how long its moles stay up.</summary>
    public float moleSpawnTime, moleWaitTime;

    /// <summary>Of the current wave: its size, how many have come up, and the latest pick.</summary>
    public int numberOfMoles, i, moleCtrl;

    protected override SceneObject[] Pool => moles;

    public void GenerateMoles() => Begin();

    protected override void OnActivated()
    {
        foreach (var mole in moles)
        {
            (mole.Require<MoleScript>().moveSpeed, mole.Active) = (moveSpeed, false);
        }
    }

    protected override IEnumerable<Wait> Spawn()
    {
        while (true)
        {
            moleSpawnTime = Dice.Between(minSpawnTime, maxSpawnTime);
            moleWaitTime = Dice.Between(minMoleWaitTime, maxMoleWaitTime);
            numberOfMoles = Dice.Next(minMoles, maxMoles);
            for (i = 0; i < numberOfMoles;)
            {
                moleCtrl = Dice.Next(0, moles.Length);
                if (moles[moleCtrl] is { Active: false } mole)
                {
                    i++;
                    mole.Active = true;
                    mole.Require<MoleScript>().GoUp(moleWaitTime);
                }
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(moleSpawnTime);
        }
    }
}

/// <summary>Rises to its child "UpPos", looks about, and sinks again.</summary>
public sealed class MoleScript : ArcadeTarget
{
    public Vector2 upPos, initialPos;
    public float moveSpeed;

    public void GoUp(float waitTime) => Run(Object.TravelTo(upPos, moveSpeed).Concat(StayAndGoDown(waitTime)));

    protected override void OnCreated() => (upPos, initialPos) = (Object.Children[0].Spot, Object.Spot);

    protected override void OnActivated()
    {
        (Object.Spot, HP, value) = (initialPos, 1, 3);
        Object.WipeMarks(ownChildren: 1);
    }

    IEnumerable<Wait> StayAndGoDown(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        foreach (var wait in Object.TravelTo(initialPos, moveSpeed))
        {
            yield return wait;
        }
        Object.Active = false;
    }
}
