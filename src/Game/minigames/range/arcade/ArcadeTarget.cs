namespace Gunroom.Game;

/// <summary>A pooled target of the arcade, which shows its hit points by its colour and is worth as many as it began with.</summary>
public abstract class ArcadeTarget : Script
{
    const float EffectSeconds = 1.2f;

    /// <summary>For one, two and three hit points.</summary>
    static readonly Colour[] Tints = [new(1, 235 / 255f, 4 / 255f), new(1, 0, 1), new(1, 0, 0)];

    /// <summary>Hit points left.</summary>
    public int HP;

    public int value;

    /// <summary>Its latest kill effect.</summary>
    public SceneObject? particles;

    /// <summary>It has been hit.</summary>
    public virtual void ReduceHP()
    {
        if (--HP == 0)
        {
            Kill();
        }
        else if (HP > 0)
        {
            Tint();
        }
    }

    /// <summary>Begins a new life, with the scales for one, two and three hit points.</summary>
    protected void Renew(ReadOnlySpan<float> scales, bool tinted = true)
    {
        value = HP = Dice.Next(1, 4);
        Object.FlatScale = scales[HP - 1];
        Object.WipeMarks();
        if (tinted)
        {
            Tint();
        }
    }

    protected void Kill()
    {
        var round = LevelManagerScript.Instance!;
        round.ChangeComboAndScore(1, value);
        particles = round.particles.Create(new Vector3(Object.Require<Collider>().Bounds.Centre, 0));
        particles.Expire(EffectSeconds);
        Leave();
    }

    protected virtual void Leave() => Object.Active = false;

    void Tint() => Object.Require<Sprite>().Colour = Tints[HP - 1];
}
