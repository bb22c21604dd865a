using SDL;
using static SDL.SDL3;

namespace Zintora.Desktop;

/// <summary>Draws the engine's frames into the window.</summary>
internal sealed unsafe class Renderer : IDisposable
{
    // In pixels. Below this, a draw call of its own costs a quad more than it saves.
    private const int LargeArea = 160 * 160;

    private readonly SDL_Renderer* renderer;
    private readonly AlphaFormat alpha;
    private readonly TextureCache textures;
    private readonly BatchOrder order = new();
    private int[] indices = [];

    /// <exception cref="StartupException">The system has no way to draw.</exception>
    public Renderer(GameWindow window)
    {
        renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (renderer == null)
            throw new StartupException($"The window cannot be drawn in ({SDL_GetError()}).");
        alpha = new AlphaFormat(isStraight: SDL_GetRendererName(renderer) == "software");
        textures = new TextureCache(renderer, alpha);

        // Texture coordinates never leave their texture; saying so spares SDL a search through them.
        SDL_SetRenderTextureAddressMode(renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
    }

    /// <summary>Shows each picture between two refreshes of the monitor, so that it doesn't tear.</summary>
    public bool WaitsForMonitor
    {
        get;
        set
        {
            if (field != value)
                SDL_SetRenderVSync(renderer, value ? 1 : 0);
            field = value;
        }
    }

    public void Draw(Frame frame, bool evenIfUnchanged)
    {
        if (!evenIfUnchanged && !frame.IsChanged && !HasChangedTexture(frame))
            return;

        textures.FreeUnloaded();
        SDL_RenderClear(renderer);
        foreach (var (texture, clip, first, count) in order.Of(frame.Batches, frame.Vertices))
        {
            var box = new SDL_Rect { x = (int)clip.Min.X, y = (int)clip.Min.Y, w = (int)clip.Width, h = (int)clip.Height };
            SDL_SetRenderClipRect(renderer, &box);
            DrawBatch(texture, alpha.Convert(frame.Vertices.Slice(first, count)));
        }
        SDL_RenderPresent(renderer);
        textures.ReturnSpareMemory();
    }

    /// <summary>Call when the graphics card has lost its textures; they are sent again as they are needed.</summary>
    public void ForgetTextures() => textures.FreeAll();

    public void Dispose() => SDL_DestroyRenderer(renderer);

    private static bool HasChangedTexture(Frame frame)
    {
        foreach (var batch in frame.Batches)
        {
            if (batch.Texture.ChangedRows != default)
                return true;
        }
        return false;
    }

    /// <summary>Whether a quad is large and takes nothing from its texture but one white pixel, as skies and panels do.</summary>
    private static bool IsLargeAndPlain(Texture texture, ReadOnlySpan<Vertex> quad)
    {
        var diagonal = quad[2].Position - quad[0].Position;
        if (Math.Abs(diagonal.X * diagonal.Y) < LargeArea || Vector2.Distance(quad[0].Uv, quad[2].Uv) > 1e-5f)
            return false;
        var pixel = (int)(quad[0].Uv.Y * texture.Height) * texture.Width + (int)(quad[0].Uv.X * texture.Width);
        return pixel * 4 < texture.Pixels.Length && texture.Pixels.AsSpan(pixel * 4, 4) is [255, 255, 255, 255];
    }

    /// <summary>Software OpenGL pays for every pixel that it samples or blends, so large plain quads are spared both where they can be.</summary>
    private void DrawBatch(Texture texture, ReadOnlySpan<Vertex> vertices)
    {
        var copy = textures.CopyOf(texture);
        var drawn = 0;
        for (var at = 0; at < vertices.Length; at += 4)
        {
            var quad = vertices.Slice(at, 4);
            if (!IsLargeAndPlain(texture, quad))
                continue;

            DrawQuads(copy, vertices[drawn..at]);
            var isOpaque = quad is [{ Color.A: >= 1 }, { Color.A: >= 1 }, { Color.A: >= 1 }, { Color.A: >= 1 }];
            SDL_SetRenderDrawBlendMode(renderer, isOpaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : alpha.BlendMode);
            DrawQuads(null, quad);
            drawn = at + 4;
        }
        DrawQuads(copy, vertices[drawn..]);
    }

    private void DrawQuads(SDL_Texture* texture, ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return;
        var indexCount = vertices.Length / 4 * 6;
        if (indices.Length < indexCount)
            indices = QuadIndices(indexCount * 2);

        // The engine's vertex is laid out as SDL's: position, colour, texture coordinate.
        fixed (Vertex* corners = vertices)
        fixed (int* triangles = indices)
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)corners, vertices.Length, triangles, indexCount);
    }

    private static int[] QuadIndices(int count)
    {
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var indices = new int[count];
        for (var i = 0; i < count; i++)
            indices[i] = i / 6 * 4 + twoTriangles[i % 6];
        return indices;
    }
}
