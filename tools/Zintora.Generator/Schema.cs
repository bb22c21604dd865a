using Google.Protobuf.Reflection;
using Zintora.Tools;

namespace Zintora.Generator;

internal sealed record Message(string Name, IReadOnlyList<Field> Fields);

internal sealed record Table(string Name, IReadOnlyList<Field> Columns, bool IsLoaded, bool IsLanguage)
{
    public string Row => Name + "_DATA";

    public string Entry => $"KeyValuePair<int, {Row}?>";
}

/// <summary>What the two schema files declare, as protoc parsed it.</summary>
internal sealed record Schema(
    IReadOnlyList<Table> Tables, string Package, IReadOnlyList<Message> Messages, IReadOnlyList<EnumDescriptorProto> Enums)
{
    public static Schema Read(string tableSchema, string messageSchema)
    {
        var declared = Parse(tableSchema).MessageType.ToDictionary(message => message.Name);
        var tables = from table in declared.Values
                     where table.NestedType is [{ Options.MapEntry: true }]
                     let row = declared[new Field(table.NestedType[0].Field[1]).ElementType]
                     select new Table(table.Name, Fields(row), table.Options is not { Deprecated: true }, row.Name == "LANGUAGE_DATA");
        var contracts = Parse(messageSchema);
        return new Schema(
            [.. InNameOrder(tables, table => table.Name)],
            contracts.Package,
            [.. contracts.MessageType.Select(message => new Message(message.Name, Fields(message)))],
            [.. contracts.EnumType]);
    }

    /// <summary>Sorts by the lower-case name, which puts an underscore before every letter.</summary>
    public static IEnumerable<T> InNameOrder<T>(IEnumerable<T> items, Func<T, string> name) =>
        items.OrderBy(item => name(item).ToLowerInvariant(), StringComparer.Ordinal);

    private static Field[] Fields(DescriptorProto message) =>
        [.. message.Field.OrderBy(field => field.Number).Select(field => new Field(field))];

    private static FileDescriptorProto Parse(string path)
    {
        var descriptors = Path.GetTempFileName();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            Protoc.Run([], $"--proto_path={folder}", $"--descriptor_set_out={descriptors}", Path.GetFileName(path));
            return FileDescriptorSet.Parser.ParseFrom(File.ReadAllBytes(descriptors)).File[0];
        }
        finally
        {
            File.Delete(descriptors);
        }
    }
}
