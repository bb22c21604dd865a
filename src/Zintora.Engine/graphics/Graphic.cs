using System.Runtime.InteropServices;

namespace Zintora.Engine;

/// <summary>A component that changes the mesh of the graphic on its object, after the graphic has built it.</summary>
public interface IMeshEffect
{
    void ModifyMesh(Mesh mesh);
}

/// <summary>Whether a graphic is drawn in its own colours or in their greys.</summary>
public enum Material { Default, Grey }

/// <summary>A component that draws. It builds a mesh for its rectangle, and builds it again only when something changed.</summary>
public abstract class Graphic : Component
{
    private readonly Mesh mesh = new();
    private bool isStale = true;
    private Rect builtFor;
    private int builtInGeneration;

    public Color Color { get; set => Set(ref field, value); } = Color.White;

    public Material Material { get; set => Set(ref field, value); }

    public bool IsGrey { get => Material == Material.Grey; set => Material = value ? Material.Grey : Material.Default; }

    /// <summary>Whether the rectangle keeps the pointer from whatever is drawn beneath it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Covers the whole window instead of its own rectangle, as backdrops and dimming layers do.</summary>
    public bool FillsWindow { get; init; }

    public Mesh Mesh
    {
        get
        {
            if (isStale || builtFor != Rect || builtInGeneration != GlyphPage.Generation)
                Rebuild();
            return mesh;
        }
    }

    /// <summary>The rectangle to draw in.</summary>
    protected Rect Rect => FillsWindow ? Display.Window : Transform.Rect;

    internal Rect Bounds { get; private set; }

    internal virtual bool SnapsToPixels => false;

    public void MarkStale() => isStale = true;

    protected abstract void BuildMesh(Mesh mesh);

    /// <summary>Stores a property that the mesh depends on.</summary>
    protected void Set<T>(ref T slot, T value)
    {
        isStale |= !EqualityComparer<T>.Default.Equals(slot, value);
        slot = value;
    }

    private void Rebuild()
    {
        (isStale, builtFor, builtInGeneration) = (false, Rect, GlyphPage.Generation);
        mesh.Clear();
        EngineLog.Guard(static graphic => graphic.BuildWithEffects(), this);

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref var vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
        {
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
            if (IsGrey)
                vertex.Color = vertex.Color.Grey;
        }
        Bounds = Rect.Between(min, max);
        if (IsGrey)
            mesh.Texture = mesh.Texture?.Grey;
    }

    private void BuildWithEffects()
    {
        BuildMesh(mesh);
        foreach (var component in Owner.ComponentList)
        {
            if (component is IMeshEffect effect && component.Enabled)
                effect.ModifyMesh(mesh);
        }
    }
}
