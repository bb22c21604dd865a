using System.Text;

namespace Zintora.Baker;

/// <summary>Copies the word lists with the line ends that the word filter splits at.</summary>
internal static class WordListBaker
{
    public static void Bake(BakeStep step)
    {
        foreach (var file in step.Sources("*.txt"))
            step.Write($"Resources/WordFilter/{Path.GetFileName(file)}", Encoding.UTF8.GetBytes(File.ReadAllText(file).ReplaceLineEndings("\r\n")));
    }
}
