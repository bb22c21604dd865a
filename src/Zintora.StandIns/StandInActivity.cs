/*
 * Answers calls by method name, leading from the activity through its asset manager to an open
 * file. A name or argument list that matches nothing throws a JavaException, as does a missing
 * asset. Whoever opens an asset must dispose it, since that closes the file.
 */
namespace Zintora.StandIns;

/// <summary>The phone's activity as far as its asset manager goes. It opens the files of the content folder, and no others.</summary>
public sealed class StandInActivity : IJavaObject
{
    public const string ClassName = "zintora.player.PlayerActivity";

    public object? Call(string method, params object?[] arguments) => method switch
    {
        "currentActivity" => this,
        "getAssets" => new AssetManager(),
        _ => throw NoSuchMethod(method),
    };

    public void Dispose() { }

    private static JavaException NoSuchMethod(string method) => new($"There is no method {method} for these arguments.");

    private sealed class AssetManager : IJavaObject
    {
        public object? Call(string method, params object?[] arguments)
        {
            if (method is not ("open" or "openFd") || arguments is not [string name])
                throw NoSuchMethod(method);
            // A name for which SafePath gives no path is answered just like a missing file.
            if (SafePath.Inside(App.Host.ContentFolder, name) is not { } path || !File.Exists(path))
                throw new JavaException($"There is no asset {name}.");
            return new OpenAsset(File.OpenRead(path));
        }

        public void Dispose() { }
    }

    /// <summary>Serves as both the input stream and the descriptor of a file.</summary>
    private sealed class OpenAsset(FileStream file) : IJavaObject
    {
        /// <summary>
        /// Arguments match by exact boxed type, so skip needs a long and an int is refused. The
        /// cast to object keeps the switch from settling on long, which would box the int from Read
        /// as a long.
        /// </summary>
        public object? Call(string method, params object?[] arguments) => (method, arguments) switch
        {
            ("getLength", []) => (object)file.Length,
            ("read", [byte[] buffer, int offset, int count]) => Read(buffer, offset, count),
            ("skip", [long count]) => Skip(count),
            _ => throw NoSuchMethod(method),
        };

        public void Dispose() => file.Dispose();

        /// <summary>
        /// At the end of the file this gives -1 where FileStream gives 0. Reading 10 bytes through
        /// a buffer of 8 returns 8, 2, then -1.
        /// </summary>
        private int Read(byte[] buffer, int offset, int count) => count > 0 && file.Position == file.Length ? -1 : file.Read(buffer, offset, count);

        private long Skip(long count)
        {
            // A negative count skips nothing, and a large one stops at the end: at position 8 of
            // 10, skipping 5 returns 2.
            var skipped = Math.Clamp(count, 0, file.Length - file.Position);
            file.Position += skipped;
            return skipped;
        }
    }
}
