using System.Globalization;

namespace Gunroom.Game;

/// <summary>Moves the magazine up and down for as long as the device lies flat.</summary>
public sealed class ShakeObj : Script
{
    const float FlatBeyondG = 0.8f;
    const int Jolt = 86;

    /// <summary>The magazine.</summary>
    public SceneObject? Sarzer;

    /// <summary>The last acceleration read.</summary>
    public float tempX, tempY, tempZ;

    /// <summary>The magazine is up.</summary>
    public bool moved;

    /// <summary>A setting that has no effect.</summary>
    public float speed = 10;

    protected override void OnStart()
    {
        Sarzer = SceneObject.Find("clip");
        ReadAcceleration();
        moved = false;
    }

    protected override void OnFrame()
    {
        ReadAcceleration();
        if (MathF.Abs(tempZ) > FlatBeyondG)
        {
            Run(PokreniAnim());
        }
        Log.Info("tempZ je " + tempZ.ToString(CultureInfo.InvariantCulture));
    }

    void ReadAcceleration() => (tempX, tempY, tempZ) = (Input.Acceleration.X, Input.Acceleration.Y, Input.Acceleration.Z);

    /// <summary>Start the animation.</summary>
    IEnumerable<Wait> PokreniAnim()
    {
        yield return Wait.Seconds(0.2f);
        var goesUp = !moved;
        Sarzer?.Require<StateMachine>().Play(goesUp ? "clip_up" : "clip_down");
        yield return Wait.Seconds(0.4f);
        Sarzer?.Send(nameof(clip_script.HapticsOn), Jolt);
        yield return Wait.Seconds(0.2f);
        moved = goesUp;
    }
}
