/*
 * Carries one shot from the trigger to the score. FireBullet is the gate: burst fire and the
 * expired countdown pass through it too, and it leads to Shoot or to a dry click. Shoot shows the
 * effects, hands over to the arcade or the precision rules, and only then takes the round from the
 * magazine. ShootPrecision counts the shots of the round in numberOfBullets, apart from the
 * magazine's clipSize, and ends the round when none are left.
 */
namespace Gunroom.Game;

// One shot, and what is seen and heard of it.
public sealed partial class LevelManagerScript
{
    const float CasingSeconds = 1.5f, CasingLandsAfter = 0.5f, DryClickPause = 1;

    /// <summary>A kick settles over this many frames.</summary>
    const int SettlingFrames = 3;

    public required Emitter smokeParticles;
    public required SoundSource bulletFallingSrc;

    /// <summary>The casing of the weapon in hand.</summary>
    public Template? bulletShell;

    /// <summary>The dry click may play.</summary>
    public bool playNoAmmoAudio = true;

    Sequence? settling;

    public void FireBullet()
    {
        if (gun is not { Active: true })
        {
            return;
        }

        // The magazine is empty until the weapon has first come up.
        if (canFire && (clipSize > 0 || zeroTime && numberOfBullets > 0))
        {
            Shoot();
        }
        else if (playNoAmmoAudio)
        {
            // Cleared until EnableNoAmmoAudio sets it again, so that burst fire on an empty
            // magazine does not restart the click with every call.
            playNoAmmoAudio = false;
            gunShotSrc.Switch(noAmmo);
            Run(EnableNoAmmoAudio());
        }
        UpdateBulletDisplay();
    }

    public void PlayBulletFallingAudio() => bulletFallingSrc.PlayOnce(shellDropSound);

    void Shoot()
    {
        if (!zeroTime)
        {
            ShowShot();
        }
        if (!precission)
        {
            ShootArcade();
        }
        else if (numberOfBullets > 0)
        {
            ShootPrecision();
        }
        // Floored because the countdown's forced shot can come with the magazine already at 0.
        clipSize = Math.Max(0, clipSize - 1);
        if (clipSize == 0)
        {
            canFire = false;
            // EndRound has cleared this by now if the shot was the last, so no reload starts
            // behind the results.
            if (shouldReload)
            {
                ReloadWeapon();
            }
        }
    }

    void ShowShot()
    {
        // Reset before the shot is scored, since ScoreShot may then set red or green, which
        // DeactivateFlash takes away three frame ends later.
        scoreDisplay.Colour = defaultScoreColor;
        var casing = bulletShell!.Create(shellEjectPos.Position);
        casing.Require<FreeBody>().Push(new Vector2(Dice.Between(0.75f, 1.5f), 1) * Dice.Between(16, 18));
        casing.Expire(CasingSeconds);
        Object.Require<SoundSource>().PlayOnce(gunShot);
        CallLater(nameof(PlayBulletFallingAudio), CasingLandsAfter);
        gunFlash.Active = true;
        smokeParticles.Object.Position = new(gunBarrel.Spot, -5);
        smokeParticles.Emit(Dice.Next(2, 5));
        Run(DeactivateFlash());
    }

    void ShootPrecision()
    {
        if (vibrationOn == 0)
        {
            Host.Call("Vibrate");
        }
        if (gunScript!.IsSniper)
        {
            canFire = false;
            gunScript.PlaySniperReloadSound();
        }
        RollTumbleweed(oneIn: 15);
        bulletsLeft.Text = $"{--numberOfBullets}";
        // The shot forced by the countdown is not scored: its entry keeps 0 points and no word.
        if (!zeroTime)
        {
            ScoreShot(gunBarrel.Spot);
        }
        if (numberOfBullets == 0)
        {
            EndRound();
        }
        scoreCtrl++;
        Kick();
    }

    void Kick()
    {
        var height = Dice.Between(0.5f, 1);
        settling?.Stop();
        gun!.Spot += new Vector2(0, height * recoil);
        settling = Run(AfterRecoil(height));
    }

    /// <summary>The weapon sinks back to where it was, give or take a tenth of the target's scale.</summary>
    IEnumerable<Wait> AfterRecoil(float yRecoilAmount)
    {
        var offset = precisionTarget.FlatScale / 10;
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            yield return Wait.EndOfFrame;
            // With a height of 0.6 and a recoil of 1, the weapon rises 0.6 and drops 0.2 in each
            // of three frames.
            gun!.Spot -= new Vector2(0, yRecoilAmount * recoil / SettlingFrames);
        }
        gun!.Spot += new Vector2(Dice.Between(-offset, offset), Dice.Between(-offset, offset));
    }

    IEnumerable<Wait> DeactivateFlash()
    {
        // The flash goes dark at the end of the frame; the size set with that is for the next
        // shot.
        yield return Wait.EndOfFrame;
        (gunFlash.FlatScale, gunFlash.Active) = (Dice.Between(0.4f, 0.55f), false);
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        scoreDisplay.Colour = defaultScoreColor;
    }

    IEnumerable<Wait> EnableNoAmmoAudio()
    {
        yield return Wait.Seconds(DryClickPause);
        playNoAmmoAudio = true;
    }
}
