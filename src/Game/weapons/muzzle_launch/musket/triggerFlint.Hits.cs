namespace Gunroom.Game;

// The sounds of what the ball hits, for a musket whose clips ask for them.
public sealed partial class triggerFlint
{
    public Sound? ZombieHit1, ZombieHit2, ZombieHit3, ZombieHit4, ZombieHit5;
    public Sound? ZombieAct1, ZombieAct2, ZombieAct3, ZombieAct4, ZombieAct5;
    public Sound? Glass1, Glass2, Glass3, Glass4;

    /// <summary>The last random pitch.</summary>
    public float RanRange;

    /// <summary>The number of the last random sound, from 1.</summary>
    public int RanRangeSnd;

    public void ZombieEff() => After(0.25f, () =>
    {
        PlayHit(ZombieHit1, ZombieHit2, ZombieHit3, ZombieHit4, ZombieHit5);
        After(0.1f, () => PlayAny(ZombieAct1, ZombieAct2, ZombieAct3, ZombieAct4, ZombieAct5));
    });

    public void GlassEff() => After(0.15f, () => PlayHit(Glass1, Glass2, Glass3, Glass4));

    void PlayHit(params ReadOnlySpan<Sound?> choices)
    {
        aud.Volume = 1;
        aud.Pitch = RanRange = Dice.Between(0.97f, 1.05f);
        PlayAny(choices);
    }

    void PlayAny(params ReadOnlySpan<Sound?> choices)
    {
        RanRangeSnd = Dice.Next(1, choices.Length + 1);
        aud.PlayOnce(choices[RanRangeSnd - 1]);
    }
}
