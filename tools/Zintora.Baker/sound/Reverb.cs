namespace Zintora.Baker;

/// <summary>A small soft room: damped echoes side by side, then blurred by all-pass filters.</summary>
internal static class Reverb
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.4f;

    // Unevenly spaced primes, so that the room favours no pitch.
    private static readonly int[] EchoDelays = [1087, 1237, 1301, 1499, 1613, 1871, 1949, 2207];
    private static readonly int[] BlurDelays = [547, 373, 181];

    /// <summary>The room's answer alone, as long as the sound.</summary>
    public static float[] Of(float[] dry)
    {
        var wet = new float[dry.Length];
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            var dulled = 0f;
            for (var i = 0; i < dry.Length; i++)
            {
                ref var echo = ref line[i % delay];
                wet[i] += echo / EchoDelays.Length;
                dulled = float.Lerp(echo, dulled, Damping);
                echo = dry[i] + dulled * Feedback;
            }
        }

        foreach (var delay in BlurDelays)
        {
            var line = new float[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                ref var stored = ref line[i % delay];
                var entering = wet[i] + stored / 2;
                (wet[i], stored) = (stored - entering / 2, entering);
            }
        }
        return wet;
    }
}
