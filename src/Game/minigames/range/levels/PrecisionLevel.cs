namespace Gunroom.Game;

/// <summary>One precision level.</summary>
/// <param name="targetDistance">In metres.</param>
/// <param name="numberOfAmmo">Shots in the round.</param>
/// <param name="reqScore">Points needed to pass.</param>
/// <param name="breathMultiplier">The speed of the breath's sway.</param>
/// <param name="useTimer">The round runs against a countdown.</param>
/// <param name="time">Seconds of the countdown; 0 for no limit.</param>
public readonly record struct PrecisionLevel(int targetDistance, int numberOfAmmo, float reqScore, float breathMultiplier, bool useTimer, int time)
{
    public bool HasCountdown => useTimer && time > 0;
}
