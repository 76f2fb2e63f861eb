namespace Gunroom.Game;

/// <summary>The place where the flintlock's loose ball lies. A tap drops the ball into the muzzle.</summary>
public sealed class bullet_in_f : Script
{
    public const float SecondsToMuzzle = 0.73f;

    /// <summary>The ball goes in: it is in the barrel, or on its way.</summary>
    public static bool kugla_ulazi;

    /// <summary>The ball is on its way.</summary>
    public static bool anim_run;

    public Sound? ball_in;

    public static SceneObject? LooseBall => SceneObject.Find("bullet(Clone)");

    protected override void OnStart() => kugla_ulazi = anim_run = false;

    protected override void OnRelease()
    {
        if (LooseBall is { } ball && !kugla_ulazi && !rod_f.anim_run)
        {
            ball.Require<ClipPlayer>().Play("bullet_in");
            kugla_ulazi = anim_run = true;
            Run(Drop(ball));
        }
    }

    IEnumerable<Wait> Drop(SceneObject ball)
    {
        yield return Wait.Seconds(SecondsToMuzzle);
        ball.Require<SoundSource>().PlayOnce(ball_in);
        SingleRound.ShowLoaded();
        yield return Wait.Seconds(0.07f);
        anim_run = false;
    }
}

/// <summary>On the loose ball.</summary>
public sealed class bullet_des_script : Script
{
    /// <summary>Destroy me: from its clip, once it has gone in.</summary>
    public void UnistiME() => Object.Destroy();
}
