namespace Zintora.Benchmarks;

/// <summary>One run of the bare loop. Here and below, times are in milliseconds and memory is in megabytes.</summary>
internal sealed record BareFigures(double FirstFrame, double[] Frames, double PeakMemory);

/// <summary>What a play measures from inside the game's process.</summary>
internal sealed class PlayFigures
{
    public List<double> WholeFrames { get; init; } = [];

    /// <summary>Of the same frames, the part before drawing: events, logic, sound mixing and the draw list.</summary>
    public List<double> OwnShares { get; init; } = [];

    public Dictionary<string, double> BytesPerRestingFrame { get; init; } = [];

    public List<int> FramesToShowAClick { get; init; } = [];

    /// <summary>The clicks from the home to the largest board, and then a spot that shows the board has been reached.</summary>
    public List<Landmark> Route { get; init; } = [];
}

/// <summary>A pixel of the window, and the colour that it has when the screen it belongs to is showing.</summary>
internal readonly record struct Landmark(int X, int Y, int Colour);

/// <summary>What a session of the published program measures from outside.</summary>
internal sealed record SessionFigures(double PeakMemory, double PausedPercentOfACore);
