/*
 * Answers HTTP requests on the loopback address from one background thread. Serve accepts a
 * connection, and Answer reads the request, records it in Requests and sends what the test's
 * function returns. Connections are handled one after another, so the function runs on that thread
 * and holds up later requests while it works. Dispose ends the loop by closing the listener.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hornabbles.Tests;

/// <summary>A real web server on this machine, which answers as the test says and remembers what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so several servers can run at once. The real number
    /// is known only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Kept because an unanswered connection stays open until Dispose closes it.
    /// </summary>
    readonly ConcurrentBag<TcpClient> clients = [];

    /// <param name="answer">Null never answers.</param>
    public LoopbackServer(Func<Request, Response?> answer)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        // A thread of its own: the tests block the pool's while they wait for replies.
        new Thread(() => Serve(answer)) { IsBackground = true }.Start();
    }

    public string Address { get; }
    public ConcurrentQueue<Request> Requests { get; } = new();

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    static Request Read(Stream stream)
    {
        var head = new StringBuilder();
        // Reads byte by byte up to the blank line, so that nothing of the body is swallowed. An
        // early end throws EndOfStreamException, an IOException, which Answer catches.
        while (head is not [.., '\r', '\n', '\r', '\n'])
            head.Append(stream.ReadByte() is >= 0 and var next ? (char)next : throw new EndOfStreamException());
        var lines = head.ToString().Trim().Split("\r\n");
        var headers = lines[1..].Select(line => line.Split(": ", 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        // Without a Content-Length header the body is taken as empty.
        var body = new byte[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        stream.ReadExactly(body);
        return new(lines[0].Split(' ')[0], lines[0].Split(' ')[1], headers, Encoding.UTF8.GetString(body));
    }

    void Serve(Func<Request, Response?> answer)
    {
        try
        {
            // Disposing the listener makes the waiting accept throw, which is the way out of this
            // loop.
            while (true)
                Answer(listener.AcceptTcpClient(), answer);
        }
        catch (Exception closed) when (closed is SocketException or InvalidOperationException)
        {
        }
    }

    void Answer(TcpClient client, Func<Request, Response?> answer)
    {
        clients.Add(client);
        try
        {
            var request = Read(client.GetStream());
            // Recorded before the answer is worked out, so requests left without a reply are
            // counted too.
            Requests.Enqueue(request);
            if (answer(request) is not { } response)
                return;
            // With MissingBytes above zero the connection closes before the promised length is
            // reached, which the client sees as a reply cut short.
            var length = response.Body.Length + response.MissingBytes;
            var head = $"HTTP/1.1 {response.Status} Answer\r\nConnection: close\r\nContent-Length: {length}\r\n\r\n";
            client.GetStream().Write([.. Encoding.ASCII.GetBytes(head), .. response.Body]);
        }
        catch (IOException)
        {
        }
        client.Close();
    }

    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

    /// <param name="MissingBytes">How much more the reply promises than it sends.</param>
    public sealed record Response(byte[] Body, int Status = 200, int MissingBytes = 0)
    {
        public static implicit operator Response(string text) => Of(text);

        public static Response Of(string text, int status = 200) => new(Encoding.UTF8.GetBytes(text), status);
    }
}
