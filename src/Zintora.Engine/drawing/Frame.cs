using System.Runtime.InteropServices;

namespace Zintora.Engine;

/// <summary>A run of quads with one texture and one clip rectangle, the latter in window pixels.</summary>
public record struct Batch(Texture Texture, Rect Clip, int FirstVertex, int VertexCount);

/// <summary>One picture, as the host draws it: quads in window pixels from the top left, with premultiplied colours.</summary>
public sealed class Frame
{
    private readonly List<Vertex> vertices = [];
    private readonly List<Batch> batches = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>False when this picture equals the one before, so that it need not be drawn.</summary>
    public bool IsChanged { get; internal set; }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Makes room for the vertices of one graphic.</summary>
    internal Span<Vertex> Append(Texture texture, Rect clip, int count)
    {
        var first = vertices.Count;
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { VertexCount = last.VertexCount + count };
        else
            batches.Add(new Batch(texture, clip, first, count));

        CollectionsMarshal.SetCount(vertices, first + count);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }

    internal bool LooksLike(Frame other) =>
        Batches.SequenceEqual(other.Batches) && MemoryMarshal.AsBytes(Vertices).SequenceEqual(MemoryMarshal.AsBytes(other.Vertices));
}
