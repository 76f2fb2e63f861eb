using System.Collections.Concurrent;
using System.Net.NetworkInformation;

namespace Gunroom.Engine;

public enum Reachability { None, Carrier, LocalNetwork }

/// <summary>The scripts' way to the host, and the host's way back.</summary>
public static class Host
{
    static readonly ConcurrentQueue<Action> Callbacks = new();
    static Reachability? assumedReachability;

    /// <summary>The host itself, for the few calls that are made even in the editor.</summary>
    public static IHost Current { get; private set; } = null!;

    /// <summary>In the editor there is no host, and calls are skipped. The shipped game never is.</summary>
    public static bool InEditor { get; set; }

    /// <summary>How the internet is reached. A desktop has no carrier, so any connection counts as a local one unless this is set.</summary>
    public static Reachability Reachability
    {
        get => assumedReachability ?? (NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None);
        set => assumedReachability = value;
    }

    /// <summary>The usual call, with one text.</summary>
    public static void Call(string method, string text = "") => Request(method, text);

    /// <summary>A call with exactly these arguments, and its result.</summary>
    public static object? Request(string method, params object[] arguments) => InEditor ? null : Current.Call(method, arguments);

    public static void OpenUrl(string address) => Current.OpenUrl(address);

    /// <summary>Before the next step, calls a method on every active script that has it.</summary>
    public static void Post(string callback, string? argument = null) => Post(() =>
    {
        foreach (var script in SceneObject.FindAll<Script>().ToArray())
        {
            Messages.Deliver(script, callback, argument);
        }
    });

    /// <summary>Runs an action on the game's thread before the next step. Any thread may ask.</summary>
    public static void Post(Action action) => Callbacks.Enqueue(action);

    internal static void Connect(IHost host)
    {
        Current = host;
        InEditor = false;
        assumedReachability = null;
        Callbacks.Clear();
    }

    internal static void DeliverCallbacks()
    {
        for (var waiting = Callbacks.Count; waiting > 0 && Callbacks.TryDequeue(out var callback); waiting--)
        {
            Log.Guard(callback);
        }
    }
}
