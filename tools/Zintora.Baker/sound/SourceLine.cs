using System.Globalization;

namespace Zintora.Baker;

/// <summary>The words of one line of a sound source, with its place for error messages.</summary>
internal sealed record SourceLine(string Place, string[] Words)
{
    /// <summary>The lines that are neither blank nor comments.</summary>
    public static IEnumerable<SourceLine> Read(string file) => File.ReadLines(file)
        .Select((text, index) => new SourceLine($"{file}:{index + 1}", text.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
        .Where(line => line.Words is [[not '#', ..], ..]);

    public double Number(int index) => index < Words.Length && double.TryParse(Words[index], CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Error($"\"{Words[0]}\" needs a number as word {index + 1}");

    public InvalidDataException Error(string problem) => new($"{Place}: {problem}.");
}
