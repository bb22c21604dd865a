namespace Zintora.Tests;

/// <summary>Compares vectors that went through rotations and frames.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");
}
