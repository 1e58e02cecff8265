using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Hatchvale.Harness;

/// <summary>A second copy of our assemblies, with statics of its own. Only the server and the protocol are shared with the first.</summary>
internal sealed class Twins() : AssemblyLoadContext(nameof(Twins))
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Twins Context = new();

    /// <summary>Runs the copy of a method or lambda, with copies of the plain values that it captured.</summary>
    public static object? Call(Delegate original, params object[] arguments)
    {
        var method = ModuleFor(original.Method.Module).ResolveMethod(original.Method.MetadataToken) ?? throw new MissingMethodException(original.Method.Name);
        var target = method.IsStatic ? null : CopyClosure(original.Target, method.DeclaringType);
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    /// <summary>A value as the other side's type: the same object, the same enumerator, or null when it cannot cross.</summary>
    public static object? Convert(object? value, Type type) => value switch
    {
        Enum => Enum.ToObject(type, value),
        _ when type.IsInstanceOfType(value) => value,
        _ => type.IsDefined(typeof(CompilerGeneratedAttribute)) ? CopyClosure(value, type) : null,
    };

    protected override Assembly? Load(AssemblyName name) =>
        name.Name is { } title and not ("Hatchvale.Server" or "Hatchvale.Protocol") && title.StartsWith("Hatchvale.", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, title + ".dll"))
            : null;

    private static Module ModuleFor(Module original) => Context.LoadFromAssemblyName(original.Assembly.GetName()).ManifestModule;

    private static object? CopyClosure(object? closure, Type? twinType)
    {
        if (closure is null || twinType is null)
            return null;
        var copy = RuntimeHelpers.GetUninitializedObject(twinType);
        foreach (var field in twinType.GetFields(Fields).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate))))
            field.SetValue(copy, Convert(closure.GetType().GetField(field.Name, Fields)?.GetValue(closure), field.FieldType));
        return copy;
    }
}
