using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Hornabbles.Framework;

/// <summary>A simulated moment if one is set, else the network's time if it has been fetched, else the device's.</summary>
public static class FortelleTime
{
    const int DayStartHour = 8;
    const int TimePort = 123;
    const int PacketLength = 48;
    const int TransmitTimeAt = 40;
    const int TimeoutMilliseconds = 1000;

    /// <summary>No leap warning, version 3, a client.</summary>
    const byte RequestHeader = 0x1B;

    static readonly DateTime NetworkEpoch = new(1900, 1, 1);

    public static DateTime Now => My.Simulated ?? CurrentTime;
    public static int Today => DayNumber(CurrentTime);

    /// <summary>A day number whose days begin in the morning.</summary>
    public static int Day => DayNumber(Now) - (Now.Hour < DayStartHour ? 1 : 0);

    static DateTime CurrentTime => My.Fetched ?? Clock.DeviceNow;
    static State My => App.State<State>();

    public static void SetSimulatedTime(DateTime simTime) => My.Simulated = simTime;

    /// <summary>Call once a frame to keep the network's time, asking again every second until it comes.</summary>
    public static void UpdateCache()
    {
        My.Fetched = My.Fetched?.AddSeconds(Time.Delta);
        if (My.Fetched is not null || (My.SinceLastTry += Time.Delta) <= 1)
            return;
        My.SinceLastTry -= 1;
        Init();
    }

    /// <summary>One query, which blocks for up to a second. After a failure the other server is tried.</summary>
    public static void Init()
    {
        var servers = Settings.Get<string[]>("timeServers") ?? [];
        var milliseconds = NetTime(servers.ElementAtOrDefault(1 - My.Failures % 2) ?? "");
        My.Fetched = milliseconds is { } since ? NetworkEpoch.AddMilliseconds(since) + Clock.UtcOffset : null;
        if (My.Fetched is not null)
            Log.Info("Time pulled from the internet!");
    }

    static int DayNumber(DateTime date) => (int)MathF.Floor((float)date.ToOADate());

    /// <param name="server">A host name, with a port if it is not the usual one.</param>
    static long? NetTime(string server)
    {
        try
        {
            var packet = new byte[PacketLength];
            packet[0] = RequestHeader;
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            socket.ReceiveTimeout = TimeoutMilliseconds;
            socket.Connect(Resolve(server));
            socket.Send(packet);
            if (socket.Receive(packet) < PacketLength)
                throw new SocketException((int)SocketError.MessageSize);
            Log.Info($"Time pulled from {server}");
            var stamp = BinaryPrimitives.ReadUInt64BigEndian(packet.AsSpan(TransmitTimeAt));
            return (long)((stamp >> 32) * 1000 + ((stamp & uint.MaxValue) * 1000 >> 32));
        }
        catch (SocketException problem)
        {
            Log.Info($"Could not get {server} time");
            Log.Info($"{problem.ErrorCode}");
            My.Failures++;
            return null;
        }
    }

    static IPEndPoint Resolve(string server) =>
        Uri.TryCreate($"ntp://{server}", UriKind.Absolute, out var uri) && uri.Host.Length > 0
        && Dns.GetHostAddresses(uri.Host, AddressFamily.InterNetwork) is [var address, ..]
            ? new(address, uri.Port < 0 ? TimePort : uri.Port)
            : throw new SocketException((int)SocketError.HostNotFound);

    sealed class State
    {
        public DateTime? Simulated { get; set; }
        public DateTime? Fetched { get; set; }
        public float SinceLastTry { get; set; }
        public int Failures { get; set; }
    }
}
