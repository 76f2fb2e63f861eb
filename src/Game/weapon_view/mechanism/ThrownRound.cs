namespace Gunroom.Game;

/// <summary>Brass that takes its picture from another object, and flies along one of five paths when it is created.</summary>
public abstract class ThrownRound(string pictureSource, string clipPrefix) : Script
{
    const int Paths = 5;

    protected override void OnStart()
    {
        Object.Require<Sprite>().Picture = SceneObject.Named(pictureSource).Require<Sprite>().Picture;
        var path = Dice.Next(1, Paths + 1);
        Log.Info($"{path}");
        Object.Require<ClipPlayer>().Play(clipPrefix + path);
    }
}

/// <summary>A thrown casing, which also sets off the report.</summary>
public sealed class CaureRif() : ThrownRound("ShellSprite", "m16_shell_anim_")
{
    protected override void OnStart()
    {
        base.OnStart();
        SceneObject.Named("SoundObj").Require<SoundSource>().Play();
    }
}

/// <summary>A thrown live cartridge.</summary>
public sealed class MeciRif() : ThrownRound("BulletSprite", "t21_bullet_anim_");
