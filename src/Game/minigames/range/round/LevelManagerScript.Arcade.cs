namespace Gunroom.Game;

// An arcade round: no end, no target's rings, only the combo and the score.
public sealed partial class LevelManagerScript
{
    public const int ArcadeOrder = 3;
    const int HighestCombo = 9;
    const float ArcadeMarkScale = 0.35f;

    /// <summary>The weapons as they are held under a crosshair, by weapon number.</summary>
    public required Template[] arcadeWeapons;

    /// <summary>The scenery and the targets of each arcade mode.</summary>
    public required Dictionary<int, SceneObject> arcadeScenes;

    public required SceneObject linearTargets, duckTargets, whackAMole;

    /// <summary>What is seen where a target is destroyed.</summary>
    public required Template particles;

    public required Template arcadeMark;
    public int combo, score;

    /// <summary>Where the last pellet went.</summary>
    public Vector2 projPos;

    ArcadeSpawner[] spawning = [];

    /// <summary>A kill raises the combo and scores by it; a <paramref name="cValue"/> of 0 is a miss, and ends it.</summary>
    public void ChangeComboAndScore(int cValue, int sValue)
    {
        combo = cValue == 0 ? 0 : Math.Min(combo + 1, HighestCombo);
        score += sValue * combo;
        (comboDisplay.Text, scoreDisplay.Text) = ($"{combo}", $"{score}");
    }

    void StartArcadeRound()
    {
        arcadeScenes.GetValueOrDefault(GameModeSelection.GameMode)?.Active = true;
        spawning = GameModeSelection.GameMode switch
        {
            GameModeSelection.Lanes => [.. linearTargets.Children.Select(lane => lane.Require<LinearTargetControl>())],
            GameModeSelection.Balloons => [Object.Require<BalloonSpawner>()],
            GameModeSelection.Zombies => [Object.Require<ZombieSpawner>()],
            GameModeSelection.PopUps => [Object.Require<RotatingTargetManager>()],
            GameModeSelection.Ducks => [duckTargets.Require<DuckManager>()],
            GameModeSelection.Moles => [whackAMole.Require<MoleManager>()],
            _ => [],
        };
        Array.ForEach(spawning, spawner => spawner.Begin());
        TakeUp(arcadeWeapons[selectedWeapon]);
        shellDropSound = shellDropSounds[LevelBand.Road];
        ComboTitle.Text = "Combo";
        ChangeComboAndScore(0, 0);
    }

    void ShootArcade()
    {
        var aimedAt = (aim.Active ? aim : gunBarrel).Spot;
        for (var pellet = 0; pellet < numberOfProjectiles; pellet++)
        {
            projPos = numberOfProjectiles == 1 ? aimedAt : aimedAt + new Vector2(Scatter(), Scatter());
            if (Physics.OverlapPoint(projPos)?.Object is { } struck)
            {
                struck.SendOptional(nameof(ArcadeTarget.ReduceHP));
                arcadeMark.Create(new(projPos, struck.Position.Z), struck).FlatScale = ArcadeMarkScale;
            }
            else
            {
                ChangeComboAndScore(0, 0);
            }
        }

        float Scatter() => Dice.Between(-spreadRadius, spreadRadius);
    }

    void ClearArcade()
    {
        Array.ForEach(spawning, spawner => spawner.Clear());
        spawning = [];
        foreach (var scene in arcadeScenes.Values)
        {
            scene.Active = false;
        }
        combo = score = 0;
    }
}
