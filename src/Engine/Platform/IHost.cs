namespace Gunroom.Engine;

/// <summary>What the program around the game does for it.</summary>
public interface IHost
{
    /// <summary>None where the game may use no camera.</summary>
    ICameras? Cameras => null;

    /// <summary>Carries out a host method by name. Most return nothing, and answer later through <see cref="Host.Post(string, string?)"/>.</summary>
    object? Call(string method, params object[] arguments);

    void OpenUrl(string address);

    void ReportScore(string leaderboard, long score);

    void Quit();
}
