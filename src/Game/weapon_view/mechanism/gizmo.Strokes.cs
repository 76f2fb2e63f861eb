/*
 * Moves the slide or bolt with clips, sounds and a tilt, and updates the chamber flags shared with
 * the trigger. ReloadBack pulls back, ejects what was chambered and then marks a new round as
 * chambered. ReloadFwd clears NaKlik and hands over to ReloadFwdReflect, which resets the
 * per-stroke flags so that the next back stroke can eject again. With NoAnimOnRelease the back
 * stroke toggles the bolt and the forward one plays no clip.
 */
namespace Gunroom.Game;

// The strokes that the gun menu and the slide stop ask for.
public sealed partial class gizmo
{
    public void ReloadBack()
    {
        NaKlik = true;
        repetA.Enabled = false;
        ShowChamberedRoundIf(OnceReloaded);
        if (NoAnimOnRelease)
        {
            ToggleOpenBolt();
        }
        else
        {
            PullBack();
        }
        Log.Info("Ova anim radi RR");
        shakeRotate.Tilt(0.88f, 0.016f);
        EjectSpentCasing();
        // Except on an open bolt, OnceReloaded still tells whether a round was chambered before
        // this stroke, as it is raised only further down. A first pull on a loaded magazine
        // therefore throws nothing.
        if (bulletsNo.Bullets > 0 && OnceReloaded && !MaxLeftPos)
        {
            After(0.0001f, EjectChamberedRound);
        }
        CockHammer();
        reloaded |= pistol || bulletsNo.Bullets > 0;
        OnceReloaded |= bulletsNo.Bullets > 0 && !NoAnimOnRelease;
    }

    public void ReloadFwd()
    {
        NaKlik = false;
        ReloadFwdReflect();
    }

    /// <summary>The forward stroke, as the slide stop asks for it.</summary>
    public void ReloadFwdReflect()
    {
        if (NoAnimOnRelease)
        {
            Log.Info($"OnceReloaded  JE   !!!{OnceReloaded}");
        }
        else
        {
            RunForward();
        }
        if (pistol && bulletsNo.Bullets <= 1 && MetakSarzer is { Active: true })
        {
            HideTopRoundIfLast();
            Log.Info("gasim metak u sarzeru    rel reflect !!!");
        }
        MaxLeftPos = reloaded = metakOut = mguntrigger.zadnjiMetak = false;
        shakeRotate.Tilt(0, 0.055f);
        ReturnPanel();
        ShowChamberedRoundIf(true);
        OnceReloaded |= bulletsNo.Bullets > 0 && pistol && !NoAnimOnRelease && !sniper;
    }

    /// <summary>On an open bolt the "back" clips end at rest and the "fwd" clips end cocked.</summary>
    void ToggleOpenBolt()
    {
        // Flipped first, so clip and sound follow the new state: false becomes true, and
        // "rel_part_fwd2" plays with the back sound.
        OnceReloaded = !OnceReloaded;
        relAnim.Play(OnceReloaded ? "rel_part_fwd2" : "rel_part_back2");
        aud.PlayOnce(OnceReloaded ? Gun_Reload_Back : Gun_Reload_Fwd);
        Log.Info(OnceReloaded ? "   Gun_Reload_Back    2" : $"OnceReloaded JE {OnceReloaded}");
    }

    void PullBack()
    {
        if (mguntrigger.zadnjiMetak)
        {
            // The slide is already held back, so it is nudged to 1.05 times BoltPos and plays no
            // clip. LowerSlideStop needs zadnjiMetak, which the forward stroke clears.
            Object.LocalPosition = mguntrigger.BoltPos * 1.05f;
            LowerSlideStop();
            if (mguntrigger.Current is { slideRelease: true })
            {
                Log.Info("SLIDE DOWN");
            }
        }
        else
        {
            relAnim.Play("rel_part_back2");
            Log.Info("     rel_part_back2  ");
            if (sniper)
            {
                TurnBoltHandle(speed: 5);
            }
        }
        aud.PlayOnce(Gun_Reload_Back);
    }

    void RunForward()
    {
        relAnim.Play("rel_part_fwd2");
        aud.PlayOnce(Gun_Reload_Fwd);
        Log.Info("   POZVAN ZVUK         0   !!!!");
        Parts.Haptics(86);
        Log.Info("HapticsOn  JE     0   !!!");
        if (sniper)
        {
            // The handle drops 0.12 seconds after the bolt starts forward.
            afterRelease = After(0.12f, () =>
            {
                TurnBoltHandle(speed: -1);
                Log.Info("sniper  rel_part_back2");
            });
        }
    }
}
