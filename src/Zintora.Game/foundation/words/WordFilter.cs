namespace Zintora.Game;

/// <summary>Finds forbidden words in a text. Matching is exact: no case folding, and nothing is skipped.</summary>
public sealed class WordFilter : Singleton<WordFilter>
{
    private readonly WordGroup m_wordGroup = new();

    /// <summary>The length of the shortest word that starts at <paramref name="beginIndex"/>, or 0.</summary>
    public int CheckWord(string text, int beginIndex, WordType wordType) =>
        beginIndex < text.Length ? m_wordGroup.MatchStart(text.AsSpan(beginIndex), wordType) : 0;

    public bool CheckWords(string text, WordType wordType) =>
        Enumerable.Range(0, text.Length).Any(start => CheckWord(text, start, wordType) > 0);

    /// <summary>The words of both lists in the text, from left to right, without overlaps.</summary>
    public List<string> GetSensitiveWords(string text)
    {
        List<string> words = [];
        for (var start = 0; start < text.Length;)
        {
            var length = CheckWord(text, start, WordType.All);
            if (length > 0)
                words.Add(text.Substring(start, length));
            start += Math.Max(length, 1);
        }
        return words;
    }

    public string ReplaceWords(string text, char replaceChar) =>
        GetSensitiveWords(text).Aggregate(text, (masked, word) => masked.Replace(word, GetReplaceChars(replaceChar, word.Length)));

    public string GetReplaceChars(char replaceChar, int length) => new(replaceChar, Math.Max(length, 1));
}
