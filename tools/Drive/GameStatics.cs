/*
 * Remembers the static fields of the game's assembly and puts them back on Reset. The values are
 * captured once, when Restorers is initialised, so this must happen before a game has changed
 * them. Each field gets one action, which first restores the content of the object it held and
 * then the reference.
 */
using System.Collections;
using System.Reflection;

namespace Gunroom.Drive;

/// <summary>The scripts keep their state in statics. Putting those back as they were lets one process start the game many times.</summary>
static class GameStatics
{
    public static readonly Assembly Assembly = typeof(main_init).Assembly;

    static readonly Action[] Restorers = [.. Assembly.GetTypes()
        .SelectMany(WithBases)
        .Distinct()
        .Where(type => type.Assembly == Assembly && !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(field => !field.IsLiteral)
        .Select(RestorerOf)];

    public static void Reset() => Array.ForEach(Restorers, restore => restore());

    /// <summary>
    /// Walking up the bases reaches closed generic ones, which GetTypes lists only in their open
    /// form, where statics can't be read.
    /// </summary>
    static IEnumerable<Type> WithBases(Type type) => type.BaseType is null ? [type] : [type, .. WithBases(type.BaseType)];

    static Action RestorerOf(FieldInfo field)
    {
        var value = field.GetValue(null);
        var restoreContent = ContentRestorerOf(value);
        return () =>
        {
            restoreContent?.Invoke();
            // A readonly field still holds the same object, so restoring its content is enough.
            if (!field.IsInitOnly)
            {
                field.SetValue(null, value);
            }
        };
    }

    /// <summary>For arrays, for collections that start empty, and for the fields of a script's own state objects.</summary>
    static Action? ContentRestorerOf(object? value)
    {
        // The copy goes back into the same array, so others that hold it see the old elements too.
        // The elements themselves aren't copied.
        if (value is Array array && array.Clone() is Array content)
        {
            return () => Array.Copy(content, array, array.Length);
        }
        if (value is IEnumerable items && !items.Cast<object>().Any() && value.GetType().GetMethod("Clear", []) is { } clear)
        {
            return () => clear.Invoke(value, null);
        }
        // Goes one level deep: the object's fields get their old values, but what those refer to
        // isn't restored.
        if (value?.GetType() is { IsClass: true } type && type.Assembly == Assembly)
        {
            var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Select(field => (Field: field, Value: field.GetValue(value))).ToList();
            return () => fields.ForEach(each => each.Field.SetValue(value, each.Value));
        }
        return null;
    }
}
