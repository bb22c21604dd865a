namespace Zintora.Baker;

/// <summary>A timbre: sine partials and a band of noise, each dying away at its own pace.</summary>
internal sealed class Instrument
{
    // After this many decay times a sound is 60 dB down.
    private const double Inaudible = 6.9;

    private readonly List<(double Ratio, double Level, double Decay, bool IsNoise)> layers = [];
    private double attack = 0.002;
    private double release = double.PositiveInfinity;
    private (double Semitones, double Seconds) glide = (0, 1);

    public static Dictionary<string, Instrument> ReadAll(string file)
    {
        Dictionary<string, Instrument> all = [];
        Instrument? current = null;
        foreach (var line in SourceLine.Read(file))
        {
            if (line.Words is ["instrument", var name])
                all[name] = current = new Instrument();
            else
                (current ?? throw line.Error("no instrument has begun")).Configure(line);
        }
        return all;
    }

    /// <summary>One note that is held for some seconds, until it has died away.</summary>
    public float[] Play(double frequency, double held)
    {
        var seconds = Math.Min(layers.Max(layer => layer.Decay) * Inaudible, held + release * Inaudible);
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        foreach (var (ratio, level, decay, isNoise) in layers)
        {
            var audible = Math.Min(samples.Length, (int)(decay * Inaudible * Mixer.SampleRate));
            if (frequency * ratio < Mixer.SampleRate / 3.0)
                AddLayer(samples.AsSpan(0, audible), frequency * ratio, level, decay, isNoise);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Mixer.SampleRate;
            samples[i] *= Ease.InOut.At((float)Math.Min(1, time / attack)) * (float)Math.Exp(-Math.Max(0, time - held) / release);
        }
        return samples;
    }

    private static double FadePerSample(double decay) => Math.Exp(-1 / (decay * Mixer.SampleRate));

    private void AddLayer(Span<float> samples, double frequency, double level, double decay, bool isNoise)
    {
        var noise = new Random(1);
        var (fade, glideFade) = (FadePerSample(decay), FadePerSample(glide.Seconds));
        double bend = Math.Pow(2, glide.Semitones / 12) - 1, phase = 0, band = 0, low = 0;
        foreach (ref var sample in samples)
        {
            var step = Math.Tau * frequency * (1 + bend) / Mixer.SampleRate;
            if (isNoise)
            {
                // A band-pass filter around the pitch, made equally loud at every pitch.
                var width = Math.Min(step, 1);
                low += width * band;
                band += width * (noise.NextDouble() * 2 - 1 - low - 0.7 * band);
                sample += (float)(level * band / Math.Sqrt(width));
            }
            else
            {
                sample += (float)(level * Math.Sin(phase += step));
            }
            (level, bend) = (level * fade, bend * glideFade);
        }
    }

    private void Configure(SourceLine line)
    {
        switch (line.Words[0])
        {
            case "partial" or "noise": layers.Add((line.Number(1), line.Number(2), line.Number(3), line.Words[0] == "noise")); break;
            case "attack": attack = line.Number(1); break;
            case "release": release = line.Number(1); break;
            case "glide": glide = (line.Number(1), line.Number(2)); break;
            default: throw line.Error($"an instrument has no \"{line.Words[0]}\"");
        }
    }
}
