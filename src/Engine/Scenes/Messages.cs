using System.Reflection;

namespace Gunroom.Engine;

/// <summary>Calls by method name. A receiver takes the message's one argument, or none.</summary>
public static class Messages
{
    /// <summary>The names of the pointer handlers, for controls that work a part from afar.</summary>
    public const string Press = nameof(Script.OnPress), Hold = nameof(Script.OnHold), Release = nameof(Script.OnRelease);

    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<(Type, string), (MethodInfo? Method, bool TakesArgument)> Receivers = [];

    /// <summary>Calls the method on every script of the object that has it; with none, an error is logged.</summary>
    public static void Send(this SceneObject target, string method, object? argument = null)
    {
        if (!target.SendOptional(method, argument))
        {
            Log.Error($"The message \"{method}\" has no receiver on \"{target.Name}\".");
        }
    }

    public static bool SendOptional(this SceneObject target, string method, object? argument = null)
    {
        var received = false;
        for (var i = 0; i < target.Components.Count; i++)
        {
            received |= target.Components[i] is Script script && Deliver(script, method, argument);
        }
        return received;
    }

    internal static bool Deliver(Script script, string name, object? argument)
    {
        var (method, takesArgument) = ReceiverOf(script.GetType(), name);
        try
        {
            method?.Invoke(script, BindingFlags.DoNotWrapExceptions, null, takesArgument ? [argument] : null, null);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        return method is not null;
    }

    static (MethodInfo?, bool) ReceiverOf(Type scriptType, string name)
    {
        if (!Receivers.TryGetValue((scriptType, name), out var receiver))
        {
            for (var type = scriptType; type != typeof(Script) && receiver.Method is null; type = type.BaseType!)
            {
                var method = type.GetMember(name, MemberTypes.Method, Declared).Cast<MethodInfo>().FirstOrDefault(m => m.GetParameters().Length <= 1);
                receiver = (method, method?.GetParameters().Length == 1);
            }
            Receivers[(scriptType, name)] = receiver;
        }
        return receiver;
    }
}
