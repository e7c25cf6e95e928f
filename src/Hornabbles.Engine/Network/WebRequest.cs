using System.Text;
using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Network;

/// <summary>An HTTP request in the background. A routine yields <see cref="Done"/> and then reads the outcome.</summary>
public sealed class WebRequest
{
    readonly Task<Outcome> sending;
    readonly long startFrame = Time.FrameCount;

    WebRequest(HttpMethod method, string address, HttpContent? body)
    {
        sending = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? App.State<Connection>().Send(new HttpRequestMessage(method, uri) { Content = body })
            : Task.FromResult(new Outcome(0, [], "No address is set."));
    }

    /// <summary>The running app's requests that have no outcome yet.</summary>
    public static IEnumerable<Task> Pending => App.State<Connection>().Pending;

    /// <summary>Never in the frame that it was sent in, so that callers see one order of events.</summary>
    public Wait Done => Wait.Until(() => sending.IsCompleted && Time.FrameCount > startFrame);

    /// <summary>0 when no reply came.</summary>
    public int Status => sending.Result.Status;

    /// <summary>Null after a whole reply with a success status.</summary>
    public string? Error => sending.Result.Error;

    public byte[] Bytes => sending.Result.Bytes;
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>
    /// Work on a reply that could cost more than a frame, done off the frame thread. A routine waits for it as for the
    /// request, and it counts as pending like one.
    /// </summary>
    public static Task<T> Background<T>(Func<T> work)
    {
        var working = Task.Run(work);
        App.State<Connection>().Pending.Add(working);
        return working;
    }

    public static WebRequest Get(string address) => new(HttpMethod.Get, address, null);

    public static WebRequest Send(HttpMethod method, string address, HttpContent body) => new(method, address, body);

    sealed record Outcome(int Status, byte[] Bytes, string? Error);

    sealed class Connection : IDisposable
    {
        const int LargestReply = 16 << 20;

        readonly Func<HttpClient> createClient = App.Current.Host.CreateHttpClient;
        readonly Lazy<HttpClient> client;

        public Connection() => client = new(() =>
        {
            var created = createClient();
            created.MaxResponseContentBufferSize = LargestReply;
            return created;
        });

        public List<Task> Pending
        {
            get
            {
                field.RemoveAll(task => task.IsCompleted);
                return field;
            }
        } = [];

        public Task<Outcome> Send(HttpRequestMessage request)
        {
            var sending = Task.Run(() => Exchange(request));
            Pending.Add(sending);
            return sending;
        }

        public void Dispose()
        {
            if (client.IsValueCreated)
                client.Value.Dispose();
        }

        async Task<Outcome> Exchange(HttpRequestMessage request)
        {
            try
            {
                using var reply = await client.Value.SendAsync(request);
                var error = reply.IsSuccessStatusCode ? null : $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}";
                return new((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync(), error);
            }
            catch (Exception problem)
            {
                // Whatever went wrong, on whichever layer, the caller gets it as text.
                return new(0, [], problem.Message);
            }
            finally
            {
                request.Dispose();
            }
        }
    }
}
