/*
 * Turns a text notation into a flat list of notes timed in bars. Read goes through the lines once,
 * in order: settings and phrases take effect where they stand, a voice line opens a voice, and any
 * other line adds bars to the voice opened last. A phrase must therefore be defined before it is
 * used, and a voice before its bars. Each voice counts its bars from zero, so the voices sound
 * together once their notes are joined.
 */
namespace Zintora.Baker;

/// <summary>One note of a score; its start and length are in bars.</summary>
internal readonly record struct Note(Instrument Instrument, double Frequency, double Level, double Start, double Length);

/// <summary>A piece of music or an effect, read from the notation that content/audio/README.md describes.</summary>
internal sealed class Score
{
    private const double OffBeatLevel = 0.8;

    private readonly Dictionary<string, string[]> phrases = [];

    public double BarSeconds { get; private set; } = 1;

    public double Peak { get; private set; } = 0.5;

    public double Room { get; private set; }

    /// <summary>The length of a piece that repeats; none for an effect.</summary>
    public int? LoopBars { get; private set; }

    public List<Note> Notes { get; } = [];

    public static Score Read(string file, Dictionary<string, Instrument> instruments)
    {
        var score = new Score();
        List<Voice> voices = [];
        foreach (var line in SourceLine.Read(file))
        {
            switch (line.Words)
            {
                case ["bar", ..]: score.BarSeconds = line.Number(1); break;
                case ["peak", ..]: score.Peak = line.Number(1); break;
                case ["room", ..]: score.Room = line.Number(1); break;
                case ["loop", ..]: score.LoopBars = (int)line.Number(1); break;
                // Expanding at the definition leaves only finished words in the dictionary, so one
                // pass of Expand is enough wherever the phrase is used. Redefining a phrase later
                // leaves those built from it as they were.
                case [var name, "=", .. var words]: score.phrases[name] = score.Expand(words); break;
                case ["voice", var name, ..]:
                    var instrument = instruments.GetValueOrDefault(name) ?? throw line.Error($"there is no instrument \"{name}\"");
                    voices.Add(new Voice(line, instrument, line.Number(2)));
                    break;
                default:
                    // Phrases are expanded before the cut at "|", so a single phrase may span
                    // several bars.
                    var bars = string.Join(' ', score.Expand(line.Words));
                    foreach (var bar in bars.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                        (voices.LastOrDefault() ?? throw line.Error("no voice has begun")).AddBar(line, bar.Split(' '));
                    break;
            }
        }

        // Without a loop each voice is compared with its own length, so voices of an effect may
        // differ in length.
        if (voices.Find(voice => voice.Bars != (score.LoopBars ?? voice.Bars)) is { } odd)
            throw odd.Heading.Error($"this voice has {odd.Bars} bars, the loop {score.LoopBars}");
        score.Notes.AddRange(voices.SelectMany(voice => voice.Notes));
        return score.Notes.Count > 0 ? score : throw new InvalidDataException($"{file} has no notes.");
    }

    /// <summary>
    /// The position of the letter in the string is its semitone above C, with gaps for the sharps.
    /// A is 9, so "A4" gives 440 Hz; "C5" gives 440 * 2^(1 - 9/12), about 523 Hz.
    /// </summary>
    private static double Frequency(SourceLine line, string name) =>
        name is [>= 'A' and <= 'G' and var letter, .. var sharp and ("" or "#"), >= '0' and <= '9' and var octave]
            ? 440 * Math.Pow(2, octave - '4' + ("C D EF G A B".IndexOf(letter) + sharp.Length - 9) / 12.0)
            : throw line.Error($"\"{name}\" is neither a note nor a phrase");

    private string[] Expand(string[] words) => [.. words.SelectMany(word => phrases.GetValueOrDefault(word, [word]))];

    private sealed record Voice(SourceLine Heading, Instrument Instrument, double Level)
    {
        /// <summary>
        /// How many notes at the end of the list belong to the latest step. It outlives the bar, so
        /// a "-" that opens a bar holds the chord of the bar before; after a rest it is 0 and "-"
        /// lengthens nothing.
        /// </summary>
        private int sounding;

        public List<Note> Notes { get; } = [];

        public int Bars { get; private set; }

        public void AddBar(SourceLine line, string[] steps)
        {
            // The steps share the bar equally: in "C4 - E4 ." each takes 0.25, and C4 lasts 0.5.
            var length = 1.0 / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == "-")
                {
                    for (var i = Notes.Count - sounding; i < Notes.Count; i++)
                        Notes[i] = Notes[i] with { Length = Notes[i].Length + length };
                    continue;
                }

                var chord = step == "." ? [] : step.Split('+');
                var level = Level * (index % 2 == 0 ? 1 : OffBeatLevel);
                Notes.AddRange(chord.Select(name => new Note(Instrument, Frequency(line, name), level, Bars + index * length, length)));
                sounding = chord.Length;
            }
            // The count is also the start of the next bar, so it may only grow once all steps are
            // placed.
            Bars++;
        }
    }
}
