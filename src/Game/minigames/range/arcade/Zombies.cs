namespace Gunroom.Game;

/// <summary>Sends zombies in from the sides, and then towards the player.</summary>
public sealed class ZombieSpawner : ArcadeSpawner
{
    public required SceneObject[] zombies, zombieOffPos, zombieStartPos, zombieEndPos;
    public float zombieSpeed, maxScale, waitTime;

    /// <summary>The pool's next zombie.</summary>
    public int zombiesUsed;

    protected override SceneObject[] Pool => zombies;

    public void SpawnZombies() => Begin();

    protected override IEnumerable<Wait> Spawn()
    {
        for (waitTime = 0.1f; ; waitTime = Dice.Between(0.1f, 2.5f))
        {
            yield return Wait.Seconds(waitTime);
            Launch(ref zombiesUsed, fresh: false).Require<ZombieScript>()
                .InitializeZombie(Dice.Pick(zombieOffPos).Spot, Dice.Pick(zombieStartPos).Spot, Dice.Pick(zombieEndPos).Spot, zombieSpeed, maxScale);
        }
    }
}

/// <summary>Walks to its start point, and from there to its end point, growing as it comes nearer.</summary>
public sealed class ZombieScript : ArcadeTarget
{
    /// <summary>The height of the nearer row of start points.</summary>
    const float NearRow = -1;

    public Vector2 startPos, endPos, maxScale;
    public float speed, scale, scalingSpeed;

    public void InitializeZombie(Vector2 _offPos, Vector2 _startPos, Vector2 _endPos, float _speed, float _maxScale)
    {
        StopSequences();
        (Object.Spot, startPos, endPos, speed, maxScale) = (_offPos, _startPos, _endPos, _speed, new(_maxScale));
        scalingSpeed = speed * 0.35f;
        scale = startPos.Y == NearRow ? 1.25f : 1;
        Renew([scale, scale, scale]);
        Run(Object.TravelTo(startPos, speed).Concat(GoToEndPos()));
    }

    IEnumerable<Wait> GoToEndPos()
    {
        foreach (var wait in Object.TravelTo(endPos, speed))
        {
            Object.FlatScale = Math.Min(Object.FlatScale + scalingSpeed * Clock.Delta, maxScale.X);
            yield return wait;
        }
        Object.Active = false;
    }
}
