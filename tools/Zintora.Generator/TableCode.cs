namespace Zintora.Generator;

/// <summary>The code of a table: its two records, its dictionary class and its six wire operations.</summary>
internal static class TableCode
{
    public static string Records(Table table) => $$"""
        public class {{table.Name}}
        {
            public OrderedDictionary<int, {{table.Row}}> Para = [];
        }

        public class {{table.Row}} : {{(table.IsLanguage ? "ILanguageRow" : "ITableRow")}}
        {
            {{Code.Lines(1, table.Columns.Select(Property))}}
        }
        """;

    public static string Dictionaries(IReadOnlyList<Table> tables) => $$"""
        {{Code.Blocks(0, tables.Where(table => table.IsLoaded).Select(Dictionary))}}

        public static partial class OrvikDataLoader
        {
            private static partial LanguageDictionary[] ListLanguageDictionaries() =>
            [
                {{Code.Lines(2, tables.Where(table => table.IsLanguage).Select(LanguageDictionary))}}
            ];
        }
        """;

    public static string Operations(Table table) => $$"""
        public static void Write({{table.Name}} value, ProtoWriter writer)
        {
            ProtoWriter.RequireExactType(value, typeof({{table.Name}}));
            if (value.Para == null)
                return;
            foreach (var (key, row) in value.Para)
            {
                var item = writer.StartSubItem(1);
                Write(new {{table.Entry}}(key, row), writer);
                writer.EndSubItem(item);
            }
        }

        public static void Write({{table.Entry}} entry, ProtoWriter writer)
        {
            writer.WriteFieldHeader(1, WireType.Varint);
            writer.WriteInt32(entry.Key);
            if (entry.Value == null)
                return;
            var item = writer.StartSubItem(2);
            Write(entry.Value, writer);
            writer.EndSubItem(item);
        }

        public static void Write({{table.Row}} value, ProtoWriter writer)
        {
            ProtoWriter.RequireExactType(value, typeof({{table.Row}}));
            {{Code.Lines(1, table.Columns.Select(column => column.WriteStatement))}}
        }

        public static {{table.Name}} Read({{table.Name}}? value, ProtoReader reader)
        {
            value ??= reader.NoteObject(new {{table.Name}}());
            while (reader.ReadFieldHeader() > 0)
            {
                if (reader.FieldNumber != 1)
                {
                    reader.SkipField();
                    continue;
                }
                var item = reader.StartSubItem();
                var (key, row) = Read(default({{table.Entry}}), reader);
                reader.EndSubItem(item);
                value.Para.Add(key, row!);
            }
            return value;
        }

        public static {{table.Entry}} Read({{table.Entry}} entry, ProtoReader reader)
        {
            var (key, row) = entry;
            while (reader.ReadFieldHeader() > 0)
            {
                switch (reader.FieldNumber)
                {
                    case 1: key = reader.ReadInt32(); break;
                    case 2: { var item = reader.StartSubItem(); row = Read(row, reader); reader.EndSubItem(item); } break;
                    default: reader.SkipField(); break;
                }
            }
            return new(key, row);
        }

        public static {{table.Row}} Read({{table.Row}}? value, ProtoReader reader)
        {
            value ??= reader.NoteObject(new {{table.Row}}());
            while (reader.ReadFieldHeader() > 0)
            {
                switch (reader.FieldNumber)
                {
                    {{Code.Lines(3, table.Columns.Select(ReadCase))}}
                    default: reader.SkipField(); break;
                }
            }
            return value;
        }
        """;

    private static string Property(Field column) => column.IsRepeated
        ? $"public {column.ElementType}[] {column.Name} {{ get => field ??= []; set; }}"
        : $"public {column.SingleType} {column.Name} {{ get; set; }}";

    private static string ReadCase(Field column) => column.IsRepeated
        ? $"case {column.Number}: value.{column.Name} = [.. value.{column.Name}, .. reader.Read{column.Operation}Run()]; break;"
        : $"case {column.Number}: value.{column.Name} = reader.Read{column.Operation}(); break;";

    // A static constructor runs exactly at the first use, and the runtime repeats its failure at every later one.
    private static string Dictionary(Table table) => $$"""
        public static class DICT_{{table.Name}}
        {
            public static readonly OrderedDictionary<int, {{table.Row}}> Para;

            static DICT_{{table.Name}}() => Para = DataLoader.Require<{{table.Name}}>().Para;
        }
        """;

    private static string LanguageDictionary(Table table) =>
        $"new LanguageDictionary<{table.Row}>(\"DICT_{table.Name}\", () => DICT_{table.Name}.Para),";
}
