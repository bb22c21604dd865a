/*
 * Turns JSON text into plain objects by recursive descent, with one cursor, at, that only moves
 * forward. Document reads a single value and insists that nothing follows it; Value picks a branch
 * by the first token and recurses through Members and Elements. Tokens go through Take, which
 * skips white space first, while the inside of a text goes through Next, which does not. Text that
 * does not fit ends in a FormatException, so a null result means a JSON null.
 */
using System.Globalization;
using System.Text;

namespace Zintora.Game;

/// <summary>Parses standard JSON and the save's dialect of it into dictionaries, lists, texts, doubles, flags and nulls.</summary>
internal sealed class SaveJsonParser(string text)
{
    // A save nests four deep. The limit keeps a hostile file from overflowing the stack, which no handler could catch.
    private const int DeepestNesting = 64;

    private int at;

    /// <exception cref="FormatException">The text is not one whole JSON value.</exception>
    public static object? Parse(string json) => new SaveJsonParser(json).Document();

    private object? Document()
    {
        var value = Value(depth: 0);
        SkipSpace();
        return at == text.Length ? value : throw Unexpected();
    }

    /// <summary>
    /// The root has depth 0 and each bracket adds one, so a value at depth 64 passes and one at 65
    /// throws. Number comes last because it has no fixed token to test for.
    /// </summary>
    private object? Value(int depth)
    {
        if (depth > DeepestNesting)
            throw Unexpected();
        if (Take("{"))
            return Members(depth + 1);
        if (Take("["))
            return Elements(depth + 1);
        if (Take("\""))
            return RestOfText();
        if (Take("true"))
            return true;
        if (Take("false"))
            return false;
        return Take("null") ? null : Number();
    }

    private Dictionary<string, object?> Members(int depth)
    {
        Dictionary<string, object?> members = [];
        for (var first = true; !Take("}"); first = false)
        {
            if (!first)
                Expect(",");
            Expect("\"");
            var name = RestOfText();
            Expect(":");
            // A repeated name overwrites the value read before it.
            members[name] = Value(depth);
        }
        return members;
    }

    private List<object?> Elements(int depth)
    {
        List<object?> elements = [];
        while (!Take("]"))
        {
            if (elements.Count > 0)
                Expect(",");
            elements.Add(Value(depth));
        }
        return elements;
    }

    private string RestOfText()
    {
        var value = new StringBuilder();
        for (var character = Next(); character != '"'; character = Next())
            value.Append(character == '\\' ? Unescape(Next()) : character);
        return value.ToString();
    }

    /// <summary>
    /// The letter n is at index 6 of EscapeLetters and yields the newline at index 6 of Escaped.
    /// </summary>
    private char Unescape(char letter) => letter switch
    {
        'u' => (char)ushort.Parse([Next(), Next(), Next(), Next()], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture),
        '/' => '/',
        _ => SaveJsonWriter.EscapeLetters.IndexOf(letter) is >= 0 and var index ? SaveJsonWriter.Escaped[index] : throw Unexpected(),
    };

    /// <summary>
    /// Gathers the characters a number may contain and leaves the judgement to double.Parse. An
    /// unknown token gives an empty run, which double.Parse rejects with a FormatException.
    /// </summary>
    private double Number()
    {
        var start = at;
        while (at < text.Length && text[at] is (>= '0' and <= '9') or '-' or '+' or '.' or 'e' or 'E')
            at++;

        // Rounded to fifteen digits, the largest doubles read back as infinite, and could then not be saved again.
        var number = double.Parse(text.AsSpan(start, at - start), NumberStyles.Float, CultureInfo.InvariantCulture);
        return Math.Clamp(number, double.MinValue, double.MaxValue);
    }

    private bool Take(string token)
    {
        SkipSpace();
        // At the end of the text an empty piece is compared, which never equals a token.
        if (string.CompareOrdinal(text, at, token, 0, token.Length) != 0)
            return false;
        at += token.Length;
        return true;
    }

    private void Expect(string token)
    {
        if (!Take(token))
            throw Unexpected();
    }

    private void SkipSpace()
    {
        while (at < text.Length && text[at] is ' ' or '\t' or '\n' or '\r')
            at++;
    }

    private char Next() => at < text.Length ? text[at++] : throw Unexpected();

    private FormatException Unexpected() => new($"Not valid JSON at character {at}.");
}
