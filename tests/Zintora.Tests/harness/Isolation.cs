using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Zintora.Tests;

/// <summary>
/// Runs a lambda in a fresh copy of the game's assemblies, so that it sees fresh statics. What the lambda captures is
/// copied in, and captured variables of plain types (numbers, texts, lists of them) are copied back afterwards.
/// The copies are never unloaded: unloading hundreds of them beside running tests crashes the runtime now and then.
/// </summary>
internal sealed class Isolation : AssemblyLoadContext
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static void Run(Action body)
    {
        var context = new Isolation();
        ((Action)context.CopyIn(body)!)();
        context.CopyBack();
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Zintora", StringComparison.Ordinal);

    private static bool IsOurs(Type type) => IsOurs(type.Assembly.GetName()) || type.GenericTypeArguments.Any(IsOurs);

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null ? [] : type.GetFields(Fields).OrderBy(field => field.MetadataToken).Concat(FieldsOf(type.BaseType));

    private Type Twin(Type type) => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!;

    private object? CopyIn(object? value)
    {
        if (value is Delegate lambda && IsOurs(lambda.Method.DeclaringType!))
        {
            var method = Twin(lambda.Method.DeclaringType!).GetMethods(Fields | BindingFlags.Static)
                .Single(candidate => candidate.MetadataToken == lambda.Method.MetadataToken);
            return method.CreateDelegate(Twin(lambda.GetType()), CopyIn(lambda.Target));
        }
        if (value == null || !IsOurs(value.GetType()))
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = Twin(value.GetType());
        if (value is Array array)
        {
            var items = Array.CreateInstanceFromArrayType(type, array.Length);
            for (var i = 0; i < array.Length; i++)
                items.SetValue(CopyIn(array.GetValue(i)), i);
            return items;
        }

        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (from, to) in FieldsOf(value.GetType()).Zip(FieldsOf(type)))
            to.SetValue(copy, CopyIn(from.GetValue(value)));
        return copy;
    }

    private void CopyBack()
    {
        foreach (var (original, copy) in copies)
        {
            foreach (var (to, from) in FieldsOf(original.GetType()).Zip(FieldsOf(copy.GetType())))
            {
                if (!IsOurs(to.FieldType) && from.GetValue(copy) is var value and not Delegate && (value == null || !IsOurs(value.GetType())))
                    to.SetValue(original, value);
            }
        }
    }
}
