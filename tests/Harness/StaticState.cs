/*
 * Snapshots the writable static fields of the game's assembly once, when this type is initialised,
 * and writes those values back on each reset. The snapshot must therefore be taken before a game
 * has changed its statics.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hatchvale.Harness;

/// <summary>Puts the game's static fields back to their first values, as a new process would find them.</summary>
internal static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// References are stored, not copies, so an object changed in place stays changed after a
    /// reset.
    /// </summary>
    private static readonly (FieldInfo Field, object? Value)[] Initial =
    [
        .. typeof(GameSettings).Assembly.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<'))
            .SelectMany(WithBases)
            .Where(type => !type.ContainsGenericParameters)
            .Distinct()
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsInitOnly)
            .Select(field => (field, field.GetValue(null))),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in Initial)
            field.SetValue(null, value);
    }

    /// <summary>
    /// Open generic types are filtered out, so a closed base such as Base&lt;Derived&gt;, with
    /// statics of its own, is reached only through its subclass.
    /// </summary>
    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } parent && parent.Assembly == type.Assembly ? WithBases(parent).Append(type) : [type];
}
