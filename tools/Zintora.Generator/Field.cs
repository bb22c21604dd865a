using Google.Protobuf.Reflection;
using Kind = Google.Protobuf.Reflection.FieldDescriptorProto.Types.Type;

namespace Zintora.Generator;

/// <summary>A column of a row or a field of a message.</summary>
internal sealed class Field(FieldDescriptorProto declared)
{
    public string Name => declared.Name;

    public int Number => declared.Number;

    public bool IsRepeated => declared.Label == FieldDescriptorProto.Types.Label.Repeated;

    public bool IsMessage => declared.Type == Kind.Message;

    public bool IsText => declared.Type == Kind.String;

    /// <summary>The literal at which the field is left out, if it has one.</summary>
    public string? Default => !declared.HasDefaultValue ? null : IsText ? $"\"{declared.DefaultValue}\"" : declared.DefaultValue;

    public string ElementType => IsMessage ? declared.TypeName.Split('.')[^1] : Scalar.Keyword;

    public string SingleType => IsMessage || IsText ? ElementType + "?" : ElementType;

    /// <summary>What follows "Read" and "Write" in the names of the wire operations.</summary>
    public string Operation => Scalar.Operation;

    private (string Keyword, string Operation, string Wire) Scalar => declared.Type switch
    {
        Kind.Int32 => ("int", "Int32", "Varint"),
        Kind.Uint32 => ("uint", "UInt32", "Varint"),
        Kind.Float => ("float", "Single", "Fixed32"),
        Kind.String => ("string", "String", "LengthDelimited"),
        _ => throw new InvalidDataException($"The field {Name} has the unsupported type {declared.Type}."),
    };

    /// <summary>The statement that writes this field of the variable "value".</summary>
    public string WriteStatement
    {
        get
        {
            var property = $"value.{Name}";
            if (IsRepeated)
                return $"foreach (var element in {property}) {(IsText ? "if (element != null) " : "")}{Write("element")}";

            List<string> conditions = IsMessage || IsText ? [$"{property} != null"] : [];
            if (Default != null)
                conditions.Add($"{property} != {Default}");
            return (conditions.Count > 0 ? $"if ({string.Join(" && ", conditions)}) " : "") + Write(property);
        }
    }

    private string Write(string value) => IsMessage
        ? $"{{ var item = writer.StartSubItem({Number}); Write({value}, writer); writer.EndSubItem(item); }}"
        : $"{{ writer.WriteFieldHeader({Number}, WireType.{Scalar.Wire}); writer.Write{Operation}({value}); }}";
}
