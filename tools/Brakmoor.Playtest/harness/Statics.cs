using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brakmoor.Playtest;

/// <summary>Puts every static field of the app back to its first value, as a new process would have it.</summary>
static class Statics
{
    const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Content is left out: its statics are models and pictures that never change.</summary>
    static readonly string[] Assemblies = ["Brakmoor.Engine", "Brakmoor.Publisher", "Brakmoor.Game"];

    static readonly (FieldInfo Field, object? Value)[] FirstValues =
    [
        .. Assemblies
            .SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.ContainsGenericParameters && !IsGenerated(type))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => (field, FirstValue(field))),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in FirstValues)
            field.SetValue(null, value);
    }

    static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute))
        || type.IsSubclassOf(typeof(System.Text.Json.Serialization.JsonSerializerContext));

    static object? FirstValue(FieldInfo field)
    {
        var value = field.GetValue(null);
        return value is null or string or ValueType
            ? value
            : throw new InvalidOperationException(
                $"{field.DeclaringType}.{field.Name} would keep its contents through a restart. "
                    + "Make it readonly if it never changes, or make it on first use."
            );
    }
}
