namespace Gunroom.Game;

/// <summary>Throws ducks up from its launch points, each towards that point's first child.</summary>
public sealed class DuckManager : ArcadeSpawner
{
    public required SceneObject[] ducks, duckPos;

    /// <summary>The latest launch point, and the pool's next duck.</summary>
    public int duckPosCtrl, duckCtl;

    public float spawnTime;

    protected override SceneObject[] Pool => ducks;

    public void GenerateDucks() => Begin();

    protected override IEnumerable<Wait> Spawn()
    {
        while (true)
        {
            duckPosCtrl = Dice.Next(0, duckPos.Length);
            var (duck, from) = (Launch(ref duckCtl, fresh: true), duckPos[duckPosCtrl]);
            duck.Spot = from.Spot;
            duck.Require<FreeBody>().Push((from.Children[0].Spot - from.Spot) * Dice.Between(0.3f, 0.6f));
            yield return Wait.Seconds(spawnTime);
        }
    }
}

/// <summary>Shrinks as it flies off. One hit brings it down, so its hit points only set its size and its worth.</summary>
public sealed class DuckScript : ArcadeTarget
{
    const float FarScale = 1.25f, ShrinkRate = 0.75f;

    public bool scaleDown;

    public override void ReduceHP() => Kill();

    protected override void OnActivated()
    {
        Renew([3, 2.5f, 2], tinted: false);
        Run(ScaleDown());
    }

    IEnumerable<Wait> ScaleDown()
    {
        scaleDown = true;
        yield return Wait.Seconds(0.25f);
        while (scaleDown)
        {
            Object.FlatScale = float.Lerp(Object.FlatScale, FarScale, Clock.Delta * ShrinkRate);
            yield return Wait.Frame;
        }
    }
}
