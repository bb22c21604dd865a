/*
 * Times plain SDL drawing in a process of its own, to give the figures that the game's are divided
 * by. Measure runs in the parent: it starts this program again with the class's name as the
 * argument, waits until the background colour is on the screen and then reads the line of frame
 * times. Run is the child's side: it paints its textures, draws the frames and returns their times
 * for Main to print. Main then waits for input, so the child is still alive when its peak memory
 * is read.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zintora.Benchmarks;

/// <summary>The yardstick: SDL with no engine, drawing 300 blended sprites and 100 label textures as fast as it can.</summary>
internal static unsafe class BareLoop
{
    private const int Sprites = 300, SpriteSide = 96, Labels = 100, LabelWidth = 64, LabelHeight = 32;
    private const int WarmUpFrames = 30, Frames = 150;

    // Nothing is drawn over the first pixel.
    private static readonly Landmark Background = new(0, 0, 0x204060);

    public static BareFigures Measure(XServer server, Screen screen)
    {
        using var loop = Subject.StartLoop(server, nameof(BareLoop));
        screen.WaitFor(Background);
        // The order of the arguments matters: Age is read as soon as the background shows, before
        // ReadFigures waits for the remaining frames, and PeakMemory comes last, to cover the
        // whole run.
        return new BareFigures(loop.Age, [.. loop.ReadFigures().Split(' ').Select(double.Parse)], loop.PeakMemory);
    }

    /// <returns>The time of each frame.</returns>
    public static double[] Run()
    {
        Libc.KeepFreedMemory();
        _ = new SdlSession();
        var renderer = SDL_CreateRenderer(SDL_CreateWindow("Bare loop"u8, Screen.Width, Screen.Height, 0), (byte*)null);
        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        using var font = new SKFont(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Content", "Fonts", "Nunito-Black.ttf")), 26);
        var sprite = Paint(renderer, SpriteSide, SpriteSide, canvas => canvas.DrawRoundRect(0, 0, SpriteSide, SpriteSide, 20, 20, paint));
        // The sprite is finished by now, because Paint calls its delegate before it returns, so
        // the one paint can change colour for the labels.
        paint.Color = SKColors.White;
        var labels = new SDL_Texture*[Labels];
        for (var i = 0; i < Labels; i++)
            labels[i] = Paint(renderer, LabelWidth, LabelHeight, canvas => canvas.DrawText($"{i * 32}", 0, 26, SKTextAlign.Left, font, paint));

        var times = new double[WarmUpFrames + Frames];
        for (var frame = 0; frame < times.Length; frame++)
        {
            var begin = Stopwatch.GetTimestamp();
            SDL_PumpEvents();
            SDL_SetRenderDrawColor(renderer, 0x20, 0x40, 0x60, 0xFF);
            SDL_RenderClear(renderer);
            for (var i = 0; i < Sprites; i++)
                Draw(renderer, sprite, i, frame);
            for (var i = 0; i < Labels; i++)
                Draw(renderer, labels[i], i, frame);
            SDL_RenderPresent(renderer);
            times[frame] = Stopwatch.GetElapsedTime(begin).TotalMilliseconds;
        }
        // Drops the 30 warm-up frames and leaves 150.
        return times[WarmUpFrames..];
    }

    private static void Draw(SDL_Renderer* renderer, SDL_Texture* texture, int index, int frame)
    {
        // Spreads the pictures by index and moves each a pixel per frame. Index 10 in frame 100
        // gives x = 470 % 444 = 26 and y = 630 % 864 = 630; the added 1 puts it at 27, 631 and
        // keeps pixel 0, 0 free for the landmark.
        var (x, y) = ((index * 37 + frame) % (Screen.Width - SpriteSide), (index * 53 + frame) % (Screen.Height - SpriteSide));
        var place = new SDL_FRect { x = x + 1, y = y + 1, w = texture->w, h = texture->h };
        SDL_RenderTexture(renderer, texture, null, &place);
    }

    private static SDL_Texture* Paint(SDL_Renderer* renderer, int width, int height, Action<SKCanvas> draw)
    {
        // Byte order and premultiplied alpha must match the texture's format and blend mode below,
        // or colours and soft edges come out wrong.
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        var texture = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        SDL_UpdateTexture(texture, null, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return texture;
    }
}
