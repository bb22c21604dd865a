/*
 * Renders each score to a WAV file of the same name. All scores are read first, then rendered in
 * parallel. Perform mixes the dry notes, Record adds the reverb, folds a loop or trims an effect
 * and scales the result to its peak, and Wave puts the header in front.
 */
using System.Runtime.InteropServices;

namespace Zintora.Baker;

/// <summary>Plays each score on the instruments and records it as a mono WAV file.</summary>
internal static class SoundBaker
{
    /// <summary>
    /// Two seconds of empty samples after the last note, in which the reverb can ring out.
    /// </summary>
    private const int RoomTail = 2 * Mixer.SampleRate;
    private const int FadeOut = Mixer.SampleRate / 50;
    private const float Silence = 0.004f;

    public static void Bake(BakeStep step)
    {
        var instruments = Instrument.ReadAll(Path.Combine(step.Folder, "instruments.txt"));
        var scores = step.Sources("*.score").ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => Score.Read(file, instruments));
        Parallel.ForEach(scores, entry => step.Write($"Resources/Audios/{entry.Key}.wav", Wave(Record(entry.Value))));
    }

    private static short[] Record(Score score)
    {
        var dry = Perform(score);
        var sound = dry.Zip(Reverb.Of(dry), (direct, room) => direct + room * (float)score.Room).ToArray();
        sound = score.LoopBars is { } bars ? Folded(sound, SamplesIn(bars * score.BarSeconds)) : Trimmed(sound);
        // The gain is taken after folding, because the overlapping tail can raise the loudest
        // sample. A Peak between 0 and 1 keeps the result within a short.
        var gain = score.Peak * short.MaxValue / sound.Max(Math.Abs);
        return Array.ConvertAll(sound, sample => (short)Math.Round(sample * gain));
    }

    private static float[] Perform(Score score)
    {
        // Notes that differ only in start and level become equal keys, so the instrument plays
        // each distinct tone once.
        var played = score.Notes.Select(Tone).Distinct()
            .ToDictionary(tone => tone, tone => tone.Instrument.Play(tone.Frequency, tone.Length * score.BarSeconds));
        // The end is measured from the rendered samples, since a tone need not be exactly as long
        // as its note.
        var mix = new float[score.Notes.Max(note => Start(note) + played[Tone(note)].Length) + RoomTail];
        foreach (var note in score.Notes)
        {
            var (start, samples, level) = (Start(note), played[Tone(note)], (float)note.Level);
            for (var i = 0; i < samples.Length; i++)
                mix[start + i] += samples[i] * level;
        }
        return mix;

        static Note Tone(Note note) => note with { Start = 0, Level = 1 };

        int Start(Note note) => SamplesIn(note.Start * score.BarSeconds);
    }

    /// <summary>Lets whatever rings past the end of a loop sound on at its start, which leaves no seam.</summary>
    private static float[] Folded(float[] sound, int length)
    {
        var loop = new float[length];
        // The remainder wraps a tail of any length: in a loop of 1000 samples, sample 2500 is
        // added to sample 500.
        for (var i = 0; i < sound.Length; i++)
            loop[i % length] += sound[i];
        return loop;
    }

    private static float[] Trimmed(float[] sound)
    {
        // The threshold is relative to the loudest sample, about 48 dB below it, so quiet effects
        // are not cut sooner than loud ones.
        var floor = sound.Max(Math.Abs) * Silence;
        var kept = sound[..(Array.FindLastIndex(sound, sample => Math.Abs(sample) > floor) + 1)];
        // Counts back from the end: the last sample becomes 0 and earlier ones rise towards full
        // level, so the cut makes no click.
        for (var i = 0; i < Math.Min(FadeOut, kept.Length); i++)
            kept[^(i + 1)] *= (float)i / FadeOut;
        return kept;
    }

    private static int SamplesIn(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    private static byte[] Wave(short[] samples)
    {
        const short Uncompressed = 1, Channels = 1, BytesPerSample = sizeof(short), BitsPerSample = 16;
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The size of all that follows this number: 4 bytes for "WAVE", 24 for the format chunk, 8
        // for the header of the data chunk, then the data.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // The writer picks the width from the type, so the constants must stay short: the format
        // fields have to fill exactly 16 bytes.
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }
}
