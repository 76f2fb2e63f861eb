namespace Gunroom.Game;

// The pump under the player's finger.
public sealed partial class gizmoShotgun
{
    /// <summary>Let go within this distance of its rest, the pump counts as being at the front.</summary>
    const float NearlyHome = 0.12f;

    const float DegreesPerPixel = 2;

    /// <summary>Dragging also turns <see cref="objToDrag"/>, while the handle's own angle is within <see cref="maxRotation"/>.</summary>
    public bool _isRotating, invertRotation;

    public float maxRotation;
    public SceneObject? objToDrag;

    /// <summary>The zone last crossed: fully back, the forward part, or near either end.</summary>
    bool L1 = true, L2, L3;

    /// <summary>This stroke has drawn the shell out of the chamber.</summary>
    bool animRun;

    /// <summary>The sound to the left has been: this stroke has played its way back.</summary>
    bool bioZvukLevo;

    HandleGrip grip;

    float X => Object.LocalPosition.X;

    float ZoneVolume => L2 ? 0.2f : L3 ? 0.45f : 0.7f;

    protected override void OnPress()
    {
        prstDole = true;
        shakeRotate.Tilt(0.25f, 0.05f);
        if (!leverAction)
        {
            L2 = isOn = true;
            repetA.Enabled = false;
            grip = new(Object);
        }
    }

    protected override void OnDrag()
    {
        prstDole = true;
        if (leverAction)
        {
            return;
        }
        grip.Follow();
        TurnCompanion();
        if (X <= 0.9f * XlockMax && !MaxLeftPos)
        {
            (MaxLeftPos, animRun, desno) = (true, false, false);
        }
        if (X <= 0.2f * XlockMax && !MaxLeftPos && !animRun && OnceReloaded && HasShells)
        {
            ExtractShell();
        }
        CrossZones();
        if (isOn && X <= XlockMax)
        {
            ReachRear();
        }
        if (X > XlockMin)
        {
            ReachFront();
        }
    }

    protected override void OnRelease()
    {
        prstDole = false;
        SarzerReklama();
        if (leverAction)
        {
            FollowSwipe(Swipe.From(Input.Pointer.PressPosition));
        }
        else
        {
            LetGoOfPump();
        }
        Run(InstShakeAnim());
    }

    void KeepPumpOnItsRail()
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

    void TurnCompanion()
    {
        if (_isRotating && Object.LocalAngles.Z <= maxRotation)
        {
            var way = Input.Pointer.Delta;
            objToDrag?.LocalAngles += Vector3.UnitZ * DegreesPerPixel * ((invertRotation ? -way.X : way.X) - way.Y);
        }
    }

    void ExtractShell()
    {
        metakCev.ShowSprite(true);
        relAnim.CrossFade("UbaciMetak", speed: -1.5f);
        animRun = true;
    }

    void Cross(int zone, bool armed) => (L1, L2, L3, isOn) = (zone == 1, zone == 2, zone == 3, armed);

    void CrossZones()
    {
        var pulled = X / XlockMax;
        if (pulled < 0.31f && X < XlockMin - 0.1f)
        {
            Cross(zone: 2, armed: false);
            metakOut = false;
        }
        else if (pulled is > 0.33f and <= 0.55f)
        {
            isOn = bioZvukLevo = false;
            shakeRotate.Tilt(0.52f, 0.016f);
        }
        else if (pulled is >= 0.63f and <= 0.77f)
        {
            Cross(zone: 3, armed: true);
            ShowChamberedShellIf(OnceReloaded);
            shakeRotate.Tilt(0.88f, 0.016f);
        }
        // A quick mouse can jump over the narrow zone that arms the stroke.
        isOn |= pulled >= 1 && !L1;
    }

    void ReachRear()
    {
        Cross(zone: 1, armed: false);
        MaxLeftPos = true;
        Play(bioZvukLevo ? null : Gun_Reload_Back, ZoneVolume);
        bioZvukLevo = true;
        shakeRotate.Tilt(1.1f, 0.03f);
        reloaded |= HasShells;
        HideShellsThatLeftTheTube();
        if (HasShells && OnceReloaded && gatling && !metakOut)
        {
            EjectLiveShell();
            OnceReloaded = false;
        }
        EjectHull();
        OnceReloaded |= HasShells;
    }

    void ReachFront()
    {
        var armed = isOn;
        shakeRotate.Tilt(0, 0.03f);
        Cross(zone: 3, armed: true);
        CloseAction();
        animRun = false;
        if (!armed)
        {
            Play(Gun_Reload_Fwd, ZoneVolume);
            reloaded = false;
        }
        OnceReloaded |= HasShells && reloaded;
    }

    void CloseAction()
    {
        desno = true;
        metakOut = MaxLeftPos = bioZvukLevo = mguntrigger.zadnjiMetak = false;
    }

    void LetGoOfPump()
    {
        var atFront = X >= XlockMin - NearlyHome;
        var atRear = X < XlockMax + 0.02f;
        isOn &= atFront;
        if (HasShells && reloaded)
        {
            (OnceReloaded, reloaded) = (true, false);
        }
        if (!sacmara)
        {
            SpringHome(atRear);
        }
        else if (atFront && !desno)
        {
            // It looks shut, so it must not be left refusing to fire.
            Object.LocalPosition = new(XlockMin, 0, 0);
            ReachFront();
        }
        else
        {
            metakOut |= atRear;
        }
        if (!isOn)
        {
            Play(sacmara ? null : Gun_Reload_Fwd, ZoneVolume);
        }
        shakeRotate.Tilt(0, 0.055f);
        Run(MetakCevRot());
    }

    /// <summary>The pump runs forward by itself, which closes the action as a push would.</summary>
    void SpringHome(bool fromRear)
    {
        repetA.Enabled = true;
        if (fromRear)
        {
            repetA.Stop();
            ShowChamberedShellIf(OnceReloaded);
            relAnim.Play("rel_part_fwd2");
            animRun = true;
        }
        else
        {
            repetA.Play("rel_part_home");
        }
        CloseAction();
    }

    /// <summary>After a release: an empty gun shows no shell in its chamber.</summary>
    IEnumerable<Wait> MetakCevRot()
    {
        if (L2 && !HasShells)
        {
            metakCev.ShowSprite(false);
        }
        if (L3)
        {
            yield return Wait.Seconds(0.05f);
            if (!HasShells)
            {
                metakCev.ShowSprite(false);
            }
        }
        yield return Wait.Seconds(0.4f);
        animRun = false;
    }
}
