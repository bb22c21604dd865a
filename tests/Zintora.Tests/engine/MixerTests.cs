/*
 * Checks the sound mixer sample by sample. WithRecorder installs a sound output that asks for four
 * stereo frames per write and keeps the left channel, so one game frame adds four entries to the
 * list. ClipOf builds clips from 16-bit samples, where 32768 stands for full volume, and NewSource
 * puts one on an object of its own. The last test runs without the recorder and checks that
 * playing time still passes.
 */
using System.Runtime.InteropServices;

namespace Zintora.Tests;

public class MixerTests : EngineTest
{
    [Fact]
    public void ASourceLoopsWithoutAGapAfterItsDelayAndPlaysOnWhileMuted() => WithRecorder((game, left) =>
    {
        var source = NewSource(ClipOf(4096, 8192, 12288));
        (source.Loops, source.Volume) = (true, 0.5f);
        source.Play(delay: 2.5f / Mixer.SampleRate);
        game.Frames(2);
        source.IsMuted = true;
        game.Frames();
        source.IsMuted = false;
        game.Frames();
        source.Owner.SetActive(false);
        game.Frames();
        // 4096 / 32768 at half volume is 0.0625, which times 16 reads as 1; the others read as 2
        // and 3. The delay of 2.5 samples leaves two silent ones. While muted the loop moves on
        // through 1231, so it returns with 2312.
        Assert.Equal("0012 3123 0000 2312 0000", string.Join(' ', left.Chunk(4).Select(frame => string.Concat(frame.Select(sample => sample * 16)))));
    });

    [Fact]
    public void ManySoundsAtOnceNeverClipAndCopiesOfOneDoNotPileUp() => WithRecorder((game, left) =>
    {
        var quiet = ClipOf(3277);
        for (var i = 0; i < 40; i++)
            NewSource(quiet).Play();
        game.Frames();
        // One copy peaks at 0.1 and forty added up would reach 4.
        Assert.InRange(left[0], 0.11, 0.2);

        // Each pass makes its own clip, so these do not count as copies of one. Forty at about
        // 0.92 would add up to over 36 and must still stay below 1.
        for (var i = 0; i < 40; i++)
            NewSource(ClipOf(30000, -30000)).Play();
        game.Frames();
        // Index 4 is the first sample of the second game frame; the one-sample clips have ended by
        // then.
        Assert.InRange(left[4], 0.9, 0.99);
        Assert.InRange(left[5], -0.99, -0.9);
    });

    [Fact]
    public void WithoutADeviceASoundStillEndsOnTime() => Device.RunEngine(game =>
    {
        var source = NewSource(ClipOf(new short[Mixer.SampleRate]));
        source.Play();
        game.Frames(59);
        Assert.True(source.IsPlaying);
        game.Frames(2);
        Assert.False(source.IsPlaying);
    });

    /// <summary>
    /// AsBytes views each sample as two bytes in the machine's own order.
    /// </summary>
    private static AudioClip ClipOf(params short[] samples) => new("Clip", 1, new MemoryStream(MemoryMarshal.AsBytes(samples.AsSpan()).ToArray()));

    private static AudioSource NewSource(AudioClip clip) => new SceneObject("Source").Add(new AudioSource { Clip = clip });

    private void WithRecorder(Action<GameDriver, List<float>> body)
    {
        List<float> left = [];
        Device.Customise = host => host with { Sound = new Recorder(left) };
        Device.RunEngine(game => body(game, left));
    }

    private sealed class Recorder(List<float> left) : ISoundOutput
    {
        public int FramesWanted => 4;

        /// <summary>
        /// The samples alternate left and right, so the first of each pair is the left channel.
        /// </summary>
        public void Write(ReadOnlySpan<float> stereo) => left.AddRange(stereo.ToArray().Chunk(2).Select(pair => pair[0]));
    }
}
