using System.Runtime.InteropServices;

namespace Zintora.Desktop;

/// <summary>
/// Brings batches of one texture together where the picture stays the same. A board alternates between tiles and digits
/// over a hundred times, and software OpenGL pays for each change of texture in time and in memory.
/// </summary>
internal sealed class BatchOrder
{
    private readonly List<Batch> ordered = [];
    private readonly List<(Vector2 Min, Vector2 Max)> bounds = [];

    /// <summary>The result is valid until the next call.</summary>
    public ReadOnlySpan<Batch> Of(ReadOnlySpan<Batch> batches, ReadOnlySpan<Vertex> vertices)
    {
        ordered.Clear();
        bounds.Clear();
        foreach (var batch in batches)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var vertex in vertices.Slice(batch.FirstVertex, batch.VertexCount))
                (min, max) = (Vector2.MinNative(min, vertex.Position), Vector2.MaxNative(max, vertex.Position));

            var place = PlaceFor(batch, min, max);
            ordered.Insert(place, batch);
            bounds.Insert(place, (min, max));
        }
        return CollectionsMarshal.AsSpan(ordered);
    }

    /// <summary>Behind the last batch of its kind, unless it would have to pass under one that it overlaps.</summary>
    private int PlaceFor(Batch batch, Vector2 min, Vector2 max)
    {
        for (var i = ordered.Count - 1; i >= 0; i--)
        {
            if (ordered[i].Texture == batch.Texture && ordered[i].Clip == batch.Clip)
                return i + 1;
            if (Vector2.LessThanAll(min, bounds[i].Max) && Vector2.LessThanAll(bounds[i].Min, max))
                break;
        }
        return ordered.Count;
    }
}
