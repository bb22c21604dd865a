namespace Zintora.Generator;

/// <summary>The code of the serializer model: the registry of type keys, the dispatch on them and every reader and writer.</summary>
internal static class ModelCode
{
    /// <summary>A registered type; <paramref name="Seed"/> turns the untyped "value" into what its reader starts from.</summary>
    private sealed record Known(string Type, string Seed);

    public static string Model(Schema schema)
    {
        var records = schema.Tables.SelectMany(table => new[] { table.Name, table.Row })
            .Concat(schema.Messages.Select(message => $"{schema.Package}.{message.Name}"))
            .Select(type => new Known(type, $"({type}?)value"));
        var enums = schema.Enums.Select(type => new Known($"{schema.Package}.{type.Name}", $"default({type.Name})"));
        var entries = schema.Tables.Select(table => new Known(table.Entry, $"value == null ? default : ({table.Entry})value"));
        Known[] known = [.. Schema.InNameOrder(records.Concat(enums), type => type.Type), .. entries];
        var operations = schema.Tables.Select(TableCode.Operations)
            .Concat(schema.Messages.Select(MessageCode.Operations))
            .Concat(schema.Enums.Select(EnumCode.Operations));

        return $$"""
            public sealed class OrvikDataSerializer : TypeModel
            {
                private static readonly Dictionary<Type, int> knownTypes = new({{known.Length}})
                {
                    {{Code.Lines(2, known.Select((type, key) => $"[typeof({type.Type})] = {key},"))}}
                };

                public override int GetKeyImpl(Type type) => knownTypes.GetValueOrDefault(type, -1);

                public override void Serialize(int key, object value, ProtoWriter writer)
                {
                    switch (key)
                    {
                        {{Code.Lines(3, known.Select((type, key) => $"case {key}: Write(({type.Type})value, writer); break;"))}}
                    }
                }

                public override object? Deserialize(int key, object? value, ProtoReader reader) => key switch
                {
                    {{Code.Lines(2, known.Select((type, key) => $"{key} => Read({type.Seed}, reader),"))}}
                    _ => null,
                };

                {{Code.Blocks(1, operations)}}
            }
            """;
    }
}
