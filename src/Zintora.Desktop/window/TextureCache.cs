/*
 * Keeps one SDL texture for each engine texture that has been asked for. CopyOf creates it on
 * first use and afterwards uploads just the rows marked as changed, then clears the mark. It also
 * counts the pixel bytes released by uploads, which ReturnSpareMemory uses to decide when a
 * collection is worth its cost.
 */
using SDL;
using static SDL.SDL3;

namespace Zintora.Desktop;

/// <summary>The graphics card's copies of the engine's textures, kept up to date and freed with them.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer, AlphaFormat alpha)
{
    private const int BytesPerPixel = 4;
    private const int BytesWorthReturning = 4 << 20;

    private readonly Dictionary<Texture, nint> copies = [];
    private long releasedBytes;

    public SDL_Texture* CopyOf(Texture texture)
    {
        var (top, bottom) = texture.ChangedRows;
        // A new copy holds no pixels yet, so all rows are uploaded, whatever the changed range
        // says.
        if (!copies.TryGetValue(texture, out var copy))
        {
            var made = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width, texture.Height);
            SDL_SetTextureBlendMode(made, alpha.BlendMode);
            copies[texture] = copy = (nint)made;
            (top, bottom) = (0, texture.Height);
        }

        if (bottom > top)
        {
            var rows = new SDL_Rect { y = top, w = texture.Width, h = bottom - top };
            var pitch = texture.Width * BytesPerPixel;
            // For rows 10 to 14 of a texture 256 wide, the pitch is 1024, so the span starts at
            // byte 10240 and is 4096 long.
            fixed (byte* pixels = alpha.Convert(texture.Pixels.AsSpan(top * pitch, rows.h * pitch)))
                SDL_UpdateTexture((SDL_Texture*)copy, &rows, (nint)pixels, pitch);
            releasedBytes += texture.ReleasePixels();
        }
        texture.ChangedRows = default;
        return (SDL_Texture*)copy;
    }

    /// <summary>Hands the pixels of uploaded atlases back to the system. Left alone, the collector keeps their room for good.</summary>
    public void ReturnSpareMemory()
    {
        if (releasedBytes < BytesWorthReturning)
            return;
        releasedBytes = 0;
        // Blocks the thread until memory is compacted, hence the 4 MiB threshold.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void FreeUnloaded() => Free(static texture => !texture.IsAlive);

    public void FreeAll() => Free(static _ => true);

    private void Free(Predicate<Texture> isOver)
    {
        foreach (var (texture, copy) in copies)
        {
            // Removing entries during the loop is allowed: Dictionary.Remove leaves its
            // enumerators valid.
            if (isOver(texture) && copies.Remove(texture))
                SDL_DestroyTexture((SDL_Texture*)copy);
        }
    }
}
