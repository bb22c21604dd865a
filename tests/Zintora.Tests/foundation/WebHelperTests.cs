/*
 * Tests the web helpers over real loopback connections. The nested Server gives every connection
 * the same prepared answer and keeps the last body it received. WebRequestHandler is driven by
 * game frames through Finish, while HttpHandler works on tasks and reports to a Listener that
 * collects outcomes in order. HastyTime replaces the host's clock when a time-out must happen
 * without waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zintora.Tests;

public class WebHelperTests : DeviceTest
{
    /// <summary>
    /// Real sockets run in real time, so this limit stops a hanging test and is not a time the code
    /// should take.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Status 201 separates the methods: Get demands exactly 200, while the two downloads accept
    /// any of these success codes. HangUp closes the connection without an answer.
    /// </summary>
    [Theory]
    [InlineData(200, true, true)]
    [InlineData(201, false, true)]
    [InlineData(404, false, false)]
    [InlineData(Server.HangUp, false, false)]
    public void TextsNeedStatus200AndDownloadsReportEveryOutcome(int status, bool givesText, bool downloads) => Device.RunEngine(game =>
    {
        // The bundle's raw bytes end with its text, so one reply serves as text, as bytes and as a
        // bundle.
        using var server = new Server(status, BundleFile.Write(new BundleEntry("note", BundleEntryKind.Text, Utf8("hello"))));
        var web = WebRequestHandler.Instance;
        var gotText = false;
        (bool, bool)? contents = null;
        (bool, string?)? bundled = null;

        Finish(game, web.Get(server.Url, (ok, text) => gotText = ok && text.EndsWith("hello", StringComparison.Ordinal)));
        Finish(game, web.GetContents(server.Url, (ok, bytes) => contents = (ok, bytes != null)));
        Finish(game, web.DownloadAssetBundle(server.Url, (ok, bundle) => bundled = (ok, bundle?.Load<TextAsset>("note")!.Text)));

        // The two tuples start as null, so a callback that is not called fails the comparison just
        // as a wrong result does.
        Assert.Equal((givesText, (downloads, downloads), (downloads, downloads ? "hello" : null)), (gotText, contents, bundled));
        // Each of the three requests logs its failure once. Status 201 logs nothing, although Get
        // yields no text for it.
        Assert.Equal(downloads ? 0 : 3, game.Log.Count(line => line.Contains("HTTP Errors:")));
    });

    [Fact]
    public void FormsArePostedAndADamagedBundleIsAFailure() => Device.RunEngine(game =>
    {
        using var server = new Server(200, Utf8("fine"));
        var form = new WebForm();
        form.AddField("name", "a&b c");
        string? reply = null;
        Finish(game, WebRequestHandler.Instance.Post(server.Url, form, (_, text) => reply = text));
        // Form encoding turns the ampersand into %26, so it can't be taken for a separator, and
        // the space into a plus.
        Assert.Equal(("fine", "name=a%26b+c"), (reply, server.LastBody));

        bool? succeeded = null;
        // The status is 200 but the body is no bundle, so the callback must hear a failure.
        Finish(game, WebRequestHandler.Instance.DownloadAssetBundle(server.Url, (ok, _) => succeeded = ok));
        Assert.False(succeeded);
    });

    [Fact]
    public void AFileNameCannotAlterTheHeadersOfItsPart()
    {
        var form = new WebForm();
        // Left as they are, the quote would end the file name and the line break would start a
        // header of its own. They are written as %22, %0D and %0A.
        form.AddFile("file", "a\"\r\nX-Evil: 1", Utf8("data"));
        Assert.Equal(
            "\r\n--B\r\nContent-Disposition: form-data; name=\"file\"; filename=\"a%22%0D%0AX-Evil: 1\"\r\n"
            + "Content-Type: application/octet-stream\r\n\r\ndata\r\n--B--",
            Encoding.UTF8.GetString(form.EncodeMultipart("B").Body));
    }

    [Theory]
    [InlineData(200, "fine")]
    [InlineData(500, "failed")]
    [InlineData(Server.HangUp, "failed")]
    public void AnUploadEndsInTheHandlerOrInOneFailure(int status, string outcome) => Device.RunEngine(_ =>
    {
        using var server = new Server(status, Utf8("fine"));
        var heard = new Listener();
        var path = Path.Combine(App.Host.DataFolder, "save.bin");
        File.WriteAllText(path, "progress");
        // Post throws at the call itself, before any task exists; Wait would wrap the exception in
        // an AggregateException. Nothing is added to the outcomes either.
        Assert.Throws<FileNotFoundException>(() => heard.Client.Post(server.Url, [path + ".missing"]).Wait(Patience));

        Assert.True(heard.Client.Post(server.Url, [path]).Wait(Patience));
        Assert.Equal([outcome], heard.Outcomes);
        Assert.Contains($"filename=\"{path}\"", server.LastBody);
        // The closing boundary ends in the clock's ticks as hexadecimal digits, so this holds
        // while Clock.LocalNow still reads as it did during the post.
        Assert.EndsWith($"progress\r\n------------------------------{Clock.LocalNow.Ticks:x}--", server.LastBody);
    });

    [Fact]
    public void TheHandlerReadsABodyAsItArrivesAndABreakInItIsAFailure() => Device.RunEngine(_ =>
    {
        // The header promises three bytes more than are sent, so the connection closes in the
        // middle of the body.
        using var server = new Server(200, Utf8("first\nsec"), missingBytes: 3);
        var heard = new Listener();
        Assert.True(heard.Client.Post(server.Url).Wait(Patience));
        // The first line was handled before the break. The unfinished "sec" is not reported,
        // because the read for the rest of it fails.
        Assert.Equal(["first", "failed"], heard.Outcomes);
    });

    [Fact]
    public void ASilentServerEndsInTheTimeOutAlone()
    {
        Device.Customise = host => host with { Time = new HastyTime() };
        Device.RunEngine(_ =>
        {
            // The listener takes connections into its queue, but nobody accepts or answers them.
            using var silent = new TcpListener(IPAddress.Loopback, 0);
            silent.Start();
            var heard = new Listener();
            Assert.True(heard.Client.Post($"http://{silent.LocalEndpoint}/").Wait(Patience));
            // The time-out must not be reported a second time as a failure.
            Assert.Equal(["timed out"], heard.Outcomes);
        });
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Routines advance with frames while the network runs on its own, so frames are played until
    /// the routine is done or Patience runs out.
    /// </summary>
    private static void Finish(GameDriver game, Routine routine) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            game.Frames();
            return routine.IsDone;
        },
        Patience));

    /// <summary>Lets every timer run out at once.</summary>
    private sealed class HastyTime : TimeProvider
    {
        /// <summary>
        /// The requested delay is replaced by zero, which makes a time-out of any length due
        /// immediately.
        /// </summary>
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            base.CreateTimer(callback, state, TimeSpan.Zero, period);
    }

    private sealed class Listener : IRequestHandler
    {
        public Listener()
        {
            Client = new HttpHandler(this);
            // The first callback is for time-outs, the second for the other failures. Each adds
            // one line, so a double report would be visible.
            Client.RequestCallBack(() => Outcomes.Add("timed out"), () => Outcomes.Add("failed"));
        }

        public HttpHandler Client { get; }

        public List<string> Outcomes { get; } = [];

        public void HandleStream(Stream stream)
        {
            using var reader = new StreamReader(stream);
            // Lines are added one by one as they are read, so those before a break in the stream
            // are kept.
            while (reader.ReadLine() is { } line)
                Outcomes.Add(line);
        }
    }

    /// <summary>A loopback server that gives every request the same answer.</summary>
    private sealed class Server : IDisposable
    {
        /// <summary>
        /// Zero is no HTTP status, so it can't collide with a real one.
        /// </summary>
        public const int HangUp = 0;

        /// <summary>
        /// Port 0 lets the system choose a free port. It is known after Start, which the
        /// constructor calls before anyone can read Url.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public Server(int status, byte[] reply, int missingBytes = 0)
        {
            // A positive missingBytes makes the announced length larger than the reply, which
            // breaks the body off early.
            var head = Utf8($"HTTP/1.1 {status} -\r\nConnection: close\r\nContent-Length: {reply.Length + missingBytes}\r\n\r\n");
            listener.Start();
            _ = Task.Run(async () =>
            {
                // Connections are served one after another until Dispose stops the listener, which
                // makes the waiting accept throw and ends the task.
                while (true)
                {
                    using var client = await listener.AcceptTcpClientAsync();
                    var stream = client.GetStream();
                    // The body is stored before the answer is sent, so a client that has its reply
                    // can read LastBody. Latin-1 maps each byte to one character, which lets
                    // Content-Length count characters.
                    LastBody = ReadBody(new StreamReader(stream, Encoding.Latin1));
                    if (status != HangUp)
                        stream.Write([.. head, .. reply]);
                }
            });
        }

        public string Url => $"http://{listener.LocalEndpoint}/";

        public string LastBody { get; private set; } = "";

        public void Dispose() => listener.Dispose();

        private static string ReadBody(StreamReader request)
        {
            char[] body = [];
            // The empty line after the headers ends this loop, and the body follows it.
            while (request.ReadLine() is { Length: > 0 } header)
            {
                if (header.Split(": ") is ["Content-Length", var length])
                    body = new char[int.Parse(length)];
            }
            // ReadBlock goes on until the buffer is full or the connection ends, since a body may
            // arrive in pieces.
            return body.Length == 0 ? "" : new string(body, 0, request.ReadBlock(body));
        }
    }
}
