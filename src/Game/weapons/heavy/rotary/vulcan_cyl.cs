namespace Gunroom.Game;

/// <summary>The cluster of barrels, which eases from step to step about its x axis.</summary>
public sealed class vulcan_cyl : Script
{
    const int DegreesPerStep = 30;

    /// <summary>Position: the steps that it has been asked to turn.</summary>
    public static int pozicija;

    /// <summary>The share of the remaining angle that is covered in each frame.</summary>
    public static float rotateFloat;

    /// <summary>The motor's sound for one step.</summary>
    public Sound? minigun_working_low;

    /// <summary>The step last seen.</summary>
    int test1;

    /// <summary>The angle that it turns towards, in degrees.</summary>
    public float circle => pozicija * DegreesPerStep;

    /// <summary>Restarts the motor's sound.</summary>
    public void test()
    {
        var motor = SceneObject.Named("Cylindar").Require<SoundSource>();
        motor.Clip = minigun_working_low;
        motor.Play();
    }

    protected override void OnStart() => (pozicija, test1, rotateFloat) = (1, 1, 0.3f);

    protected override void OnFrame()
    {
        if (pozicija != test1)
        {
            test1 = pozicija;
            test();
        }
        // Against its parent, so that the barrels stay in line with a gun that recoils.
        Object.LocalRotation = Quaternion.Slerp(Object.LocalRotation, Angles.ToRotation(new(circle % 360, 0, 0)), rotateFloat);
    }
}
