/*
 * Turns a sideways drag into the working of the action, between XlockMin at the front and
 * XlockMax, a lower value, at the back. OnPress anchors the handle to the pointer, OnDrag moves it
 * and tests its position, and OnRelease settles the outcome and lets it spring or stay. The latch
 * isOn, armed and disarmed as zones are crossed, makes ReachBack do its work once per arrival and
 * tells ReachFront whether to sound. A round passes through two flags: reloaded once it is fed at
 * the back, then OnceReloaded once it is ready to fire, which for a sniper waits until the bolt is
 * closed.
 */
namespace Gunroom.Game;

// The stroke under the player's finger.
public sealed partial class gizmo
{
    /// <summary>The zone last crossed: fully back, the middle, or near either end.</summary>
    bool L1 = true, L2, L3;

    /// <summary>This stroke has drawn a round out of the chamber, or pushed one in.</summary>
    bool animRun;

    /// <summary>The sound has been: a bolt action has played its back stroke.</summary>
    bool zvukBio;

    /// <summary>Scale: world units per unit of the handle's travel.</summary>
    float Skala;

    Vector3 screenPoint, offset;

    /// <summary>The end of the last stroke, which a new press cuts short.</summary>
    Sequence? afterRelease;

    /// <summary>
    /// The pointer's height is dropped, so only sideways movement counts; the depth is the one
    /// stored at the press.
    /// </summary>
    Vector3 UnderPointer => Camera.Main!.ScreenToWorld(new(Input.Pointer.Position.X, 0), screenPoint.Z);

    protected override void OnPress()
    {
        shakeRotate.Tilt(0.25f, 0.05f);
        if (sniper && X > XlockMin - 0.1f)
        {
            TurnBoltHandle(speed: 2);
        }
        ShowChamberedRoundIf(sniper && MaxLeftPos);
        // Starting armed keeps a mere tap at the front silent: OnRelease leaves isOn set there,
        // and AfterRelease then skips the forward sound.
        L2 = isOn = prstDole = true;
        afterRelease?.Stop();
        repetA.Enabled = false;
        screenPoint = Camera.Main!.WorldToScreen(Object.Position);
        // Needs screenPoint to be set first, since UnderPointer takes its depth from it.
        offset = Object.LocalPosition - UnderPointer;
    }

    protected override void OnDrag()
    {
        prstDole = true;
        // The result is not clamped here, because ReachFront runs only if X goes beyond XlockMin;
        // OnFrame puts the handle back on its track.
        Object.LocalPosition = (UnderPointer + offset) * (mguntrigger.zadnjiMetak ? 1.1f : 1 / Skala);
        if (X <= 0.9f * XlockMax && !MaxLeftPos)
        {
            (MaxLeftPos, animRun) = (true, false);
        }
        // With XlockMax at -1 this can run from -0.2 back to just short of -0.9. A drag that jumps
        // past -0.9 has already set MaxLeftPos above, and skips it.
        if (X <= 0.2f * XlockMax && !MaxLeftPos && !animRun && OnceReloaded && bulletsNo.Bullets > 0)
        {
            metakCev.ShowSprite(true);
            relAnim.CrossFade("UbaciMetak", speed: -1);
            animRun = true;
        }
        ShowChamberedRoundIf(sniper && MaxLeftPos);
        CrossZones();
        if (isOn && X <= XlockMax)
        {
            ReachBack();
        }
        if (X > XlockMin)
        {
            ReachFront();
        }
    }

    /// <summary>
    /// Updates the latch even when no drag arrives, as while the handle springs home. With XlockMax
    /// at -1 and XlockMin at 0, it disarms between about -0.38 and -0.05 and arms between -1 and
    /// about -0.78.
    /// </summary>
    protected override void OnFrame()
    {
        if (isOn && X > XlockMax / 2.61f && X < XlockMin - 0.05f)
        {
            Cross(zone: 2, armed: false);
        }
        if (!isOn && X > XlockMax && X < XlockMax / 1.28f)
        {
            Cross(zone: 3, armed: true);
        }
        Object.LocalPosition = new(Math.Clamp(X, XlockMax, XlockMin), 0, 0);
    }

    protected override void OnRelease()
    {
        isOn &= X >= XlockMin - 0.12f;
        prstDole = metakOut = MaxLeftPos = false;
        if (bulletsNo.Bullets > 0 && reloaded && !sniper)
        {
            (OnceReloaded, reloaded) = (true, false);
        }
        var atBack = X < XlockMax + 0.02f;
        if (atBack)
        {
            ReleaseAtBack();
        }
        shakeRotate.Tilt(0, 0.055f);
        if (NoAnimOnRelease)
        {
            // Position alone decides here, overriding what the stroke set: anywhere behind the
            // front counts as ready. It must come before zadnjiMetak is updated from it.
            OnceReloaded = X < XlockMin;
        }
        // However gently it was let go, a weapon that is ready to fire is no longer held open.
        mguntrigger.zadnjiMetak &= !OnceReloaded;
        if (NoAnimOnRelease)
        {
            Spring(OnceReloaded ? "rel_part_fwd" : "rel_part_back");
        }
        else if (!sniper && !atBack)
        {
            SpringHome();
        }
        afterRelease = Run(AfterRelease());
    }

    void Cross(int zone, bool armed) => (L1, L2, L3, isOn) = (zone == 1, zone == 2, zone == 3, armed);

    /// <summary>
    /// With XlockMax at -1 and XlockMin at 0, X of -0.2 gives zone 2, disarmed; -0.5 disarms but
    /// keeps the zone; -0.7 gives zone 3, armed. Between -0.77 and -1 nothing changes.
    /// </summary>
    void CrossZones()
    {
        if (X >= 0.36f * XlockMax && X < XlockMin - 0.1f)
        {
            Cross(zone: 2, armed: false);
            metakOut = false;
        }
        if (X >= 0.63f * XlockMax && X < 0.36f * XlockMax)
        {
            isOn = false;
            shakeRotate.Tilt(0.52f, 0.016f);
        }
        if (X >= 0.77f * XlockMax && X <= 0.63f * XlockMax)
        {
            Cross(zone: 3, armed: true);
            zvukBio = false;
            HideTopRoundIfLast();
            if (MaxLeftPos && !animRun && pistol)
            {
                relAnim.CrossFade("UbaciMetak", speed: 1.5f);
                animRun = true;
            }
            ShowChamberedRoundIf(OnceReloaded);
            shakeRotate.Tilt(0.88f, 0.016f);
        }
        // A quick mouse can jump over the narrow zone that arms the stroke.
        if (X <= XlockMax && !L1)
        {
            isOn = true;
        }
    }

    void ReachBack()
    {
        CockHammer();
        LowerSlideStop();
        EjectSpentCasing();
        Cross(zone: 1, armed: false);
        MaxLeftPos = true;
        // Reads zvukBio before the next line sets it, so a sniper's back sound is not repeated
        // until zone 3 or the front clears the flag.
        Play(sniper && zvukBio ? null : Gun_Reload_Back, volume: 1);
        zvukBio = sniper;
        ReturnPanel();
        shakeRotate.Tilt(1.1f, 0.03f);
        if (bulletsNo.Bullets == mguntrigger.SeeThroughRounds && !reloaded)
        {
            reloaded = true;
            if (Transp && !OnceReloaded)
            {
                AskForCartridgeStep();
            }
            metakCev.ShowSprite(true);
        }
        // Must precede the feeding below, which sets OnceReloaded for all but a sniper; otherwise
        // the round just fed would be thrown out in the same call.
        if (bulletsNo.Bullets > 0 && OnceReloaded && !metakOut)
        {
            EjectChamberedRound();
            OnceReloaded = false;
        }
        if (bulletsNo.Bullets > 0)
        {
            ShowChamberedRoundIf(!reloaded);
            reloaded = true;
            OnceReloaded |= !sniper;
        }
    }

    void ReachFront()
    {
        shakeRotate.Tilt(0, 0.03f);
        metakOut = MaxLeftPos = animRun = mguntrigger.zadnjiMetak = false;
        ReturnPanel();
        // A bolt action chambers here, even if it is closed before the spent casing has cleared the port.
        if (sniper)
        {
            // Must come before reloaded is cleared below, or the round fed at the back would never
            // become ready.
            OnceReloaded |= reloaded;
            zvukBio = false;
        }
        if (bulletsNo.Bullets == 0)
        {
            HideTopRoundIfLast();
        }
        if (!isOn)
        {
            Play(Gun_Reload_Fwd, volume: 0.45f);
            reloaded = false;
        }
        Cross(zone: 3, armed: true);
        OnceReloaded |= bulletsNo.Bullets > 0 && reloaded;
    }

    void ReleaseAtBack()
    {
        // Set even with no rounds left; bulletsNo then clears it in its own frame step, unless
        // NoAnimOnRelease is set.
        OnceReloaded |= !sniper;
        ShowChamberedRoundIf(OnceReloaded);
        if (!NoAnimOnRelease && !sniper)
        {
            relAnim.Play("rel_part_fwd2");
        }
        mguntrigger.zadnjiMetak = false;
        ReturnPanel();
        HideTopRoundIfLast();
        animRun = true;
    }

    /// <summary>Let go short of the back, the handle runs forward, and whatever is held open goes back onto its stop.</summary>
    void SpringHome()
    {
        // If the handle is itself the held part, placing it on its stop is enough, and the spring
        // animation is skipped.
        var held = mguntrigger.zadnjiMetak ? mguntrigger.Current?.objToMove : null;
        held?.LocalPosition = mguntrigger.BoltPos;
        if (held != Object)
        {
            Spring("rel_part_back");
        }
    }

    void Spring(string state)
    {
        repetA.Enabled = true;
        repetA.Play(state);
    }

    /// <summary>
    /// The zone flags are read afresh after each wait, and OnFrame may change them meanwhile. With
    /// only L3 set throughout, the waits add up to 0.05 + 0.1 + 0.3 + 0.3 = 0.75 seconds before
    /// repetA is switched off, so a spring animation has to end within that.
    /// </summary>
    IEnumerable<Wait> AfterRelease()
    {
        if (sniper && X >= XlockMin)
        {
            OnceReloaded |= reloaded;
            yield return Wait.EndOfFrame;
            TurnBoltHandle(speed: -1);
        }
        if (!isOn && !NoAnimOnRelease)
        {
            Play(sniper && zvukBio ? null : Gun_Reload_Fwd, volume: L2 ? 0.2f : L3 ? 0.45f : 1);
        }
        if (L2)
        {
            metakCev.ShowSprite(false);
            yield return Wait.Seconds(0.1f);
            Parts.Haptics(26);
        }
        if (L3)
        {
            yield return Wait.Seconds(0.05f);
            metakCev.ShowSprite(false);
        }
        if (L3 || L1)
        {
            yield return Wait.Seconds(0.1f);
            Parts.Haptics(86);
        }
        yield return Wait.Seconds(0.3f);
        if (!sniper)
        {
            metakCev.ShowSprite(false);
        }
        animRun = false;
        yield return Wait.Seconds(0.3f);
        repetA.Enabled = false;
    }
}
