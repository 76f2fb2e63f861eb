namespace Gunroom.Game;

/// <summary>The debug console: it collects the last lines of the log while it is active.</summary>
public sealed class UIDebugScript : Script
{
    /// <summary>Shared by every console, so that a later one shows what was collected before it.</summary>
    public static readonly Queue<string> myLogQueue = new();

    /// <summary>The queue's entries, joined.</summary>
    public string myLog = "";

    public bool hidden = true;

    /// <summary>The most entries that the queue keeps. A stack trace counts as one.</summary>
    public int maxLines = 30;

    public void hide(bool shouldHide) => hidden = shouldHide;

    protected override void OnActivated()
    {
        myLog = string.Concat(myLogQueue);
        Log.Written += Collect;
    }

    protected override void OnDeactivated() => Log.Written -= Collect;

    void Collect(LogEntry entry)
    {
        myLogQueue.Enqueue($"\n [{entry.Kind}] : {entry.Message}");
        if (entry.Kind == LogKind.Exception)
        {
            myLogQueue.Enqueue("\n" + entry.StackTrace);
        }
        while (myLogQueue.Count > Math.Max(0, maxLines))
        {
            myLogQueue.Dequeue();
        }
        myLog = string.Concat(myLogQueue);
    }
}
