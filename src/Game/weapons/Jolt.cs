namespace Gunroom.Game;

/// <summary>A brief tilt of the weapon, as a part or a round goes home.</summary>
/// <param name="After">Seconds until it begins.</param>
/// <param name="Lasting">Seconds until the weapon starts back.</param>
/// <param name="ShareThere">The share of the remaining angle that is covered in each frame, on the way out.</param>
/// <param name="ShareBack">The same on the way back.</param>
public readonly record struct Jolt(float After, float Degrees, float Lasting, float ShareThere, float ShareBack)
{
    public IEnumerable<Wait> Play()
    {
        yield return Wait.Seconds(After);
        shakeRotate.Tilt(Degrees, ShareThere);
        yield return Wait.Seconds(Lasting);
        shakeRotate.Tilt(0, ShareBack);
    }
}
