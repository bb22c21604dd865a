namespace Zintora.Engine;

/// <summary>The shape of a motion between two values.</summary>
public enum Ease { Linear, In, Out, InOut, OutBack, Step }

public static class Easing
{
    /// <summary>How much of the way is done at a fraction <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t,
    };
}
