/*
 * Compares the serializer with protoc in both directions for the records of two schemas. Sample
 * fills a record, TextFormat prints it as protobuf text, and protoc encodes that text into the
 * bytes the serializer has to match. The same bytes are then read back and printed again, since
 * the text is what tells whether two records are equal.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using csproto;
using Zintora.Tools;

namespace Zintora.Tests;

/// <summary>Checks the generated readers and writers against protoc, which shares only the schemas with them.</summary>
public class ProtocPeerTests
{
    private readonly OrvikDataSerializer model = new();
    private int counter;

    [Theory]
    [InlineData("content/tables/tables.proto", "Zintora.Game", 32)]
    [InlineData("src/Zintora.Game/contracts/messages.proto", "csproto", 69)]
    public void Every_record_is_written_and_read_as_protoc_does(string schema, string space, int count)
    {
        // GetKeyImpl gives -1 for types without an encoding. Table rows are left out here because
        // they are covered as the values of their tables.
        var types = typeof(CSSkill).Assembly.GetTypes()
            .Where(type => type.IsClass && type.Namespace == space && model.GetKeyImpl(type) >= 0 && !type.IsAssignableTo(typeof(ITableRow)))
            .ToList();
        // Guards the filter: without the count, a type that dropped out would go unchecked
        // unnoticed.
        Assert.Equal(count, types.Count);

        foreach (var type in types)
        {
            var record = Sample(type);
            var text = TextFormat(record);
            var theirs = Protoc.Run(
                Encoding.UTF8.GetBytes(text),
                $"--proto_path={Path.GetDirectoryName(Repository.PathOf(schema))}",
                $"--encode={type.FullName!.Replace("Zintora.Game.", "")}",
                Path.GetFileName(schema));

            Assert.True(theirs.SequenceEqual(model.Serialize(record)), $"{type.Name} is written differently: {text}");
            Assert.Equal(text, TextFormat(model.Deserialize(theirs, type)!));
        }
    }

    /// <summary>A value in which every field is set, each to something else.</summary>
    private object Sample(Type type)
    {
        // Counts every call, nested ones included, so neighbouring fields get different values and
        // a mix-up shows.
        counter++;
        // Call 2 gives -2 and call 3 gives 3000, so both negative and multi-byte numbers occur.
        if (type == typeof(int))
            return counter % 2 == 0 ? -counter : counter * 1000;
        if (type == typeof(uint))
            return uint.MaxValue - (uint)counter;
        // A quarter is exact in binary, so the text form loses nothing.
        if (type == typeof(float))
            return counter + 0.25f;
        if (type == typeof(string))
            return $"文{counter}";
        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, 2);
            for (var i = 0; i < array.Length; i++)
                array.SetValue(Sample(type.GetElementType()!), i);
            return array;
        }

        var record = Activator.CreateInstance(type)!;
        // Para is a field, which the loop over properties below would miss. It gets one row.
        if (Rows(record) is { } rows)
            rows.Add(Sample(typeof(int)), Sample(rows.GetType().GenericTypeArguments[1]));
        foreach (var property in type.GetProperties())
        {
            if (property.CanWrite)
                property.SetValue(record, Sample(property.PropertyType));
            // A property without a setter is a list that the record made itself, so two elements
            // are added to it.
            for (var i = 0; i < 2 && !property.CanWrite; i++)
                ((IList)property.GetValue(record)!).Add(Sample(property.PropertyType.GenericTypeArguments[0]));
        }
        return record;
    }

    private static IDictionary? Rows(object record) => (IDictionary?)record.GetType().GetField("Para")?.GetValue(record);

    private static string TextFormat(object record)
    {
        if (Rows(record) is { } rows)
            return string.Concat(rows.Keys.Cast<int>().Select(key => $"Para {{ key: {key} value: {Literal(rows[key])} }} "));
        // The property names are used as field names, so they must be spelled as in the schema.
        return string.Join(" ", record.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Select(property => $"{property.Name}: {Literal(property.GetValue(record))}"));
    }

    /// <summary>
    /// Text has to be matched before IEnumerable, because a string is also a sequence of
    /// characters. Anything left over is a nested record and goes back through TextFormat.
    /// </summary>
    private static string Literal(object? value) => value switch
    {
        null => "none",
        string text => $"\"{text}\"",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        IEnumerable list => $"[{string.Join(", ", list.Cast<object>().Select(Literal))}]",
        _ => $"{{ {TextFormat(value)} }}",
    };
}
