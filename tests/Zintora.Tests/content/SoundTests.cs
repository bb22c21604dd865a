/*
 * Loads the shipped clips and measures their samples: length, peak, loudness and how they begin
 * and end. Samples turns a clip into floats from -1 to just under 1, and the limits in both tests
 * are in that scale.
 */
namespace Zintora.Tests;

public class SoundTests : DeviceTest
{
    [Fact]
    public void EverySoundIdHasAnEffectOfItsOwnThatStartsAndEndsWithoutAClick() => Device.RunEngine(_ =>
    {
        var effects = Enum.GetNames<EAudioClipType>().ToDictionary(name => name, Samples);
        // The sum of absolute samples serves as a fingerprint: two ids with the same effect would
        // give equal sums and lower the count.
        Assert.Equal(16, effects.Values.DistinctBy(samples => samples.Sum(Math.Abs)).Count());
        Assert.All(effects.Keys, name =>
        {
            var samples = effects[name];
            Assert.InRange(samples.Length, Mixer.SampleRate / 10, Mixer.SampleRate * 5);
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.7);
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.002);
        });
    });

    [Theory]
    [InlineData("music_main")]
    [InlineData("music_level")]
    [InlineData("music_game")]
    public void MusicIsAnEvenLoopWithoutASeam(string name) => Device.RunEngine(_ =>
    {
        var samples = Samples(name);
        Assert.True(samples.Length >= 30 * Mixer.SampleRate);
        Assert.InRange(samples.Max(Math.Abs), 0.2, 0.4);
        Assert.All(samples.Chunk(Mixer.SampleRate).Select(Loudness), loudness => Assert.InRange(loudness, 0.01, 0.15));

        // Across the seam the wave bends no more sharply than just before it, and the last notes ring on.
        float[] seam = [.. samples[^200..], .. samples[..2]];
        // A bend is the second difference of three neighbours: 0.1, 0.2, 0.3 gives 0, while 0.1,
        // 0.2, 0.5 gives 0.2. Of the 200 bends, only the last two include samples from the loop's
        // start.
        var bends = Enumerable.Range(2, 200).Select(i => Math.Abs(seam[i] - 2 * seam[i - 1] + seam[i - 2])).ToArray();
        Assert.InRange(bends[^2..].Max(), 0, 2 * bends[..^2].Max());
        Assert.True(Loudness(samples[^400..]) > 0.005);
    });

    private static float[] Samples(string name)
    {
        var clip = BuiltInAssets.Load<AudioClip>($"Audios/{name}")!;
        var samples = new short[clip.FrameCount];
        clip.Read(0, samples);
        return Array.ConvertAll(samples, sample => sample / 32768f);
    }

    /// <summary>
    /// Root mean square, so positive and negative samples do not cancel out.
    /// </summary>
    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
