/*
 * Generates the C# text of a protobuf enumeration: its declaration, and a writer and a reader that
 * both throw on a number outside its members.
 */
using Google.Protobuf.Reflection;

namespace Zintora.Generator;

/// <summary>The code of an enumeration, which travels as a lone field 1 and admits only its members.</summary>
internal static class EnumCode
{
    public static string Declaration(EnumDescriptorProto type) => $$"""
        public enum {{type.Name}}
        {
            {{Code.Lines(1, type.Value.Select(member => $"{member.Name} = {member.Number},"))}}
        }
        """;

    public static string Operations(EnumDescriptorProto type)
    {
        // Members 0, 1 and 2 give "0 or 1 or 2", a pattern that both generated methods test, so
        // they accept the same numbers.
        var members = string.Join(" or ", type.Value.Select(member => member.Number));
        // C# cannot overload by return type, so the generated Read takes an ignored value whose
        // type selects it.
        return $$"""
            public static void Write({{type.Name}} value, ProtoWriter writer)
            {
                writer.WriteFieldHeader(1, WireType.Varint);
                writer.WriteInt32((int)value is {{members}} ? (int)value : throw ProtoException.BadEnum(typeof({{type.Name}}), (int)value));
            }

            public static {{type.Name}} Read({{type.Name}} ignored, ProtoReader reader)
            {
                var number = reader.ReadInt32();
                return number is {{members}} ? ({{type.Name}})number : throw ProtoException.BadEnum(typeof({{type.Name}}), number);
            }
            """;
    }
}
