/*
 * Generates the C# text of a message: Record gives its class, and Operations gives the Write and
 * Read methods that carry it over the wire. Field supplies the names, types and write statements,
 * while the read statements are formed here. Nested messages go through the Write and Read
 * overloads of their own type. Fields that the reader does not know are kept as extension data and
 * written out again.
 */
namespace Zintora.Generator;

/// <summary>The code of a client/server message: its record, its writer and its reader.</summary>
internal static class MessageCode
{
    public static string Record(Message message) => $$"""
        public class {{message.Name}} : IExtensible
        {
            private ExtensionStore? extensionObject;
            {{Code.Lines(1, message.Fields.Select(Property))}}

            ExtensionStore? IExtensible.GetExtensionObject(bool createIfMissing) =>
                createIfMissing ? extensionObject ??= new() : extensionObject;
        }
        """;

    /// <summary>
    /// The depth given to Code.Lines must match the indentation of its hole, 1 in the writer and 3
    /// inside the switch. The generated Read fills a value it is given and creates one only for
    /// null.
    /// </summary>
    public static string Operations(Message message) => $$"""
        public static void Write({{message.Name}} value, ProtoWriter writer)
        {
            ProtoWriter.RequireExactType(value, typeof({{message.Name}}));
            {{Code.Lines(1, message.Fields.Select(field => field.WriteStatement))}}
            writer.AppendExtensionData(value);
        }

        public static {{message.Name}} Read({{message.Name}}? value, ProtoReader reader)
        {
            value ??= reader.NoteObject(new {{message.Name}}());
            while (reader.ReadFieldHeader() > 0)
            {
                switch (reader.FieldNumber)
                {
                    {{Code.Lines(3, message.Fields.Select(field => $"case {field.Number}: {ReadStatement(field)} break;"))}}
                    default: reader.AppendExtensionData(value); break;
                }
            }
            return value;
        }
        """;

    /// <summary>
    /// A repeated field has no setter, since the reader adds to its list. A single field starts at
    /// its default, so a value that the writer leaves out for being the default comes back
    /// unchanged.
    /// </summary>
    private static string Property(Field field) => field.IsRepeated
        ? $$"""
            private readonly List<{{field.ElementType}}> _{{field.Name}} = [];
            public List<{{field.ElementType}}> {{field.Name}} => _{{field.Name}};
            """
        : $$"""
            private {{field.SingleType}} _{{field.Name}}{{(field.Default == null ? "" : " = " + field.Default)}};
            public {{field.SingleType}} {{field.Name}} { get => _{{field.Name}}; set => _{{field.Name}} = value; }
            """;

    /// <summary>
    /// A single message passes its current value on, so a second occurrence is merged into the
    /// first. A repeated one passes null, so each occurrence becomes a new element.
    /// </summary>
    private static string ReadStatement(Field field) => (field.IsMessage, field.IsRepeated) switch
    {
        (false, false) => $"value.{field.Name} = reader.Read{field.Operation}();",
        (false, true) => $"value.{field.Name}.AddRange(reader.Read{field.Operation}Run());",
        (true, false) => InSubItem($"value.{field.Name} = Read(value.{field.Name}, reader);"),
        (true, true) => InSubItem($"value.{field.Name}.Add(Read(default({field.ElementType}), reader));"),
    };

    /// <summary>
    /// The braces matter: the cases of a switch share one scope, and two of them could not both
    /// declare "item" without a block.
    /// </summary>
    private static string InSubItem(string statement) => $"{{ var item = reader.StartSubItem(); {statement} reader.EndSubItem(item); }}";
}
