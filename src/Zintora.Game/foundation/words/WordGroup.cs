/*
 * Loads two word lists once, at construction, and builds tries in which each edge is one UTF-16
 * unit. MatchStart picks the trie for the requested type and walks it along the text until a word
 * ends or no edge fits. The tries are not changed after the constructor.
 */
namespace Zintora.Game;

public enum WordType { All, Sensitive, Sign }

/// <summary>The forbidden words, as one trie for each list and one for both. A missing list forbids nothing.</summary>
public sealed class WordGroup
{
    private readonly Node m_allWords, m_sensitiveWords, m_signWords;

    public WordGroup()
    {
        var sensitive = LoadWords("WordFilter/BadWord") ?? [];
        var signs = LoadWords("WordFilter/SignWord") ?? [];
        m_sensitiveWords = AddWordToHashMap(sensitive);
        m_signWords = AddWordToHashMap(signs);
        // A combined trie lets one walk find the shortest match across both lists.
        m_allWords = AddWordToHashMap([.. sensitive, .. signs]);
    }

    /// <summary>The length of the shortest word that the text starts with, or 0.</summary>
    public int MatchStart(ReadOnlySpan<char> text, WordType wordType)
    {
        var node = wordType switch
        {
            WordType.All => m_allWords,
            WordType.Sensitive => m_sensitiveWords,
            WordType.Sign => m_signWords,
            _ => throw new ArgumentOutOfRangeException(nameof(wordType)),
        };
        // The length is tested before the index is used. A failed lookup sets node to null but
        // also ends the loop, so it is not read again.
        for (var i = 0; i < text.Length && node.Children.TryGetValue(text[i], out node); i++)
        {
            // With the words "ab" and "abc", the text "abcd" gives 2; the longer word is not
            // reached.
            if (node.isEnd)
                return i + 1;
        }
        return 0;
    }

    private static string[]? LoadWords(string path)
    {
        // Words must be separated by "\r\n"; a lone "\n" would stay inside a word.
        var words = BuiltInAssets.Load<TextAsset>(path)?.Text.Split("\r\n");
        if (words == null)
            Debugger.LogError("[WordFilter] 过滤表不存在！");
        return words;
    }

    private static Node AddWordToHashMap(string[] words)
    {
        var root = new Node();
        // Skips empty entries, such as the one after a final line break.
        foreach (var word in words.Where(word => word.Length > 0))
        {
            var node = root;
            // Reuses nodes of a common beginning: "ab" and "ac" share the node for "a".
            foreach (var unit in word)
                node = node.Children.GetValueOrDefault(unit) ?? (node.Children[unit] = new Node());
            node.isEnd = true;
        }
        return root;
    }

    private sealed class Node
    {
        /// <summary>
        /// Marks the end of a word; the node may still have children for longer words.
        /// </summary>
        public bool isEnd;

        public Dictionary<char, Node> Children { get; } = [];
    }
}
