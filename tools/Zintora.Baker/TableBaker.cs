using Google.Protobuf;
using Zintora.Tools;
using static Google.Protobuf.WireFormat;

namespace Zintora.Baker;

/// <summary>Turns the rows of each table from Protocol Buffers text into the file that the game loads.</summary>
internal static class TableBaker
{
    public static void Bake(BakeStep step)
    {
        var tables = step.Sources("*.txtpb").GroupBy(file => Path.GetRelativePath(step.Folder, file).Split('/', '\\', '.')[0]).ToList();
        var scratch = Directory.CreateTempSubdirectory();
        try
        {
            // Sources are plain lists: a map would repeat each id as its key, and protoc would be free to reorder it.
            File.WriteAllLines(Path.Combine(scratch.FullName, "sources.proto"),
            [
                "syntax = \"proto2\"; import \"tables.proto\";",
                .. tables.Select(table => $"message {table.Key}_SOURCE {{ repeated {RowType(table.Key)} row = 1; }}"),
            ]);
            foreach (var table in tables)
            {
                var rows = table.SelectMany(file => EncodeRows(file, table.Key, step.Folder, scratch.FullName));
                step.Write($"Resources/Data/{table.Key}.bytes", EncodeTable(table.Key, rows));
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static string RowType(string table) =>
        table.StartsWith("Z_LANGUAGE_", StringComparison.Ordinal) ? "LANGUAGE_DATA" : table + "_DATA";

    private static List<ByteString> EncodeRows(string file, string table, string schemaFolder, string scratch)
    {
        try
        {
            string[] arguments = [$"--proto_path={schemaFolder}", $"--proto_path={scratch}", $"--encode={table}_SOURCE", "sources.proto"];
            var input = new CodedInputStream(Protoc.Run(File.ReadAllBytes(file), arguments));
            List<ByteString> rows = [];
            while (input.ReadTag() != 0)
                rows.Add(input.ReadBytes());
            return rows;
        }
        catch (InvalidDataException exception)
        {
            throw new InvalidDataException($"{file}: {exception.Message}", exception);
        }
    }

    private static byte[] EncodeTable(string table, IEnumerable<ByteString> rows)
    {
        using var bytes = new MemoryStream();
        var output = new CodedOutputStream(bytes);
        HashSet<int> ids = [];
        foreach (var row in rows)
        {
            var columns = row.CreateCodedInput();
            var id = columns.ReadTag() == MakeTag(1, WireType.Varint)
                ? columns.ReadInt32()
                : throw new InvalidDataException($"{table}: the row after the first {ids.Count} has no ID.");
            if (!ids.Add(id))
                throw new InvalidDataException($"{table}: the ID {id} stands twice.");

            const int TagsSize = 2;
            output.WriteTag(1, WireType.LengthDelimited);
            output.WriteLength(TagsSize + CodedOutputStream.ComputeInt32Size(id) + CodedOutputStream.ComputeBytesSize(row));
            output.WriteTag(1, WireType.Varint);
            output.WriteInt32(id);
            output.WriteTag(2, WireType.LengthDelimited);
            output.WriteBytes(row);
        }
        output.Flush();
        return bytes.ToArray();
    }
}
