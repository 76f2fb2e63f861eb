namespace Gunroom.Game;

/// <summary>A folding fore-grip or stock.</summary>
public sealed class gunstock : Script
{
    /// <summary>Grip: it is extended.</summary>
    public static bool drska;

    /// <summary>Finger down: it is being touched.</summary>
    public static bool prstDole;

    /// <summary>Extending it doesn't jolt the weapon.</summary>
    public bool m203;

    /// <summary>Its movement, and the click of its catch.</summary>
    public Sound? cock, Locked;

    SoundSource Audio => Object.Require<SoundSource>();

    /// <summary>From the gun menu's seventh button: folds or extends it.</summary>
    public void StaviKapislu() => Move(extend: !drska);

    protected override void OnStart() => drska = prstDole = false;

    protected override void OnPress() => prstDole = true;

    protected override void OnRelease()
    {
        if (!m203_reload.anim_run && !granade_script.animRun)
        {
            var swipe = Swipe.From(Input.Pointer.PressPosition);
            Answer(swipe.Right(), extend: true);
            Answer(swipe.Left(), extend: false);
        }
        prstDole = false;
    }

    static IEnumerable<Wait> Shake() => new Jolt(After: 0.175f, Degrees: 1, Lasting: 0.13f, ShareThere: 0.17f, ShareBack: 0.1f).Play();

    /// <summary>Each direction that wasn't swiped gives a click.</summary>
    void Answer(bool swiped, bool extend)
    {
        if (!swiped)
        {
            Audio.PlayOnce(Locked);
        }
        else if (extend != drska)
        {
            Move(extend);
        }
    }

    void Move(bool extend)
    {
        if (extend && !m203)
        {
            Run(Shake());
        }
        drska = extend;
        Object.Require<ClipPlayer>().CrossFade("Gunstock", extend ? 1 : -1);
        Audio.PlayOnce(cock);
    }
}
