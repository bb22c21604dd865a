using System.Runtime.CompilerServices;

namespace Zintora.Game;

/// <summary>A record of the save. It lists its fields once, in the order of the text, for writing and reading alike.</summary>
internal interface IStorageRecord
{
    void Visit(IFieldVisitor visit);
}

/// <summary>Writes or fills the fields of a record. A field's name in the code is its name in the file: renaming one breaks saves.</summary>
internal interface IFieldVisitor
{
    void Field(ref int value, [CallerArgumentExpression(nameof(value))] string name = "");

    void Field(ref double value, [CallerArgumentExpression(nameof(value))] string name = "");

    void Field(ref bool value, [CallerArgumentExpression(nameof(value))] string name = "");

    void Field(ref string? value, [CallerArgumentExpression(nameof(value))] string name = "");

    /// <summary>A record that keeps its defaults when the text has null for it.</summary>
    void Record(IStorageRecord value, [CallerArgumentExpression(nameof(value))] string name = "");

    /// <summary>A record whose owner needs to know that the text had null for it.</summary>
    void NullableRecord<T>(ref T? value, [CallerArgumentExpression(nameof(value))] string name = "") where T : class, IStorageRecord;

    void List<T>(List<T> value, [CallerArgumentExpression(nameof(value))] string name = "") where T : IStorageRecord, new();
}
