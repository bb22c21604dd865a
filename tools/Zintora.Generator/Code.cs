namespace Zintora.Generator;

/// <summary>Joins pieces of code for a hole that stands at a given depth of a template.</summary>
internal static class Code
{
    public static string Lines(int depth, IEnumerable<string> lines) => Indent(depth, string.Join("\n", lines));

    public static string Blocks(int depth, IEnumerable<string> blocks) => Indent(depth, string.Join("\n\n", blocks));

    private static string Indent(int depth, string code) => code.Replace("\n", "\n" + new string(' ', 4 * depth));
}
