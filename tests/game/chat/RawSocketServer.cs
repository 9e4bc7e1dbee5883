using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Ringside.Game.Tests.Chat;

/// <summary>
/// A websocket server on loopback that answers the opening handshake of one client and then writes the bytes it is
/// given as they stand, for frames that a well-behaved server library would never send.
/// </summary>
internal sealed partial class RawSocketServer : IDisposable
{
    private const string Guid = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Task _serving;

    /// <param name="frames">Written once the handshake is answered; the connection then stays open until disposed.</param>
    public RawSocketServer(byte[] frames)
    {
        _listener.Start();
        _serving = Task.Run(() => Serve(frames));
    }

    public string Url => $"ws://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/";

    public void Dispose()
    {
        _listener.Stop();
        _serving.Wait(TimeSpan.FromSeconds(5));
    }

    private async Task Serve(byte[] frames)
    {
        try
        {
            using var client = await _listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var request = await ReadHandshake(stream);
            var key = KeyHeader().Match(request).Groups[1].Value.Trim();
            var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + Guid)));
            var answer =
                "HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
                + $"Sec-WebSocket-Accept: {accept}\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(answer));
            await stream.WriteAsync(frames);
            // Reads the client's answer until it hangs up.
            var sink = new byte[1024];
            while (await stream.ReadAsync(sink) > 0) { }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException or IOException) { }
    }

    private static async Task<string> ReadHandshake(NetworkStream stream)
    {
        var received = new StringBuilder();
        var one = new byte[1];
        while (!received.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await stream.ReadAsync(one) == 0)
                break;
            received.Append((char)one[0]);
        }
        return received.ToString();
    }

    [GeneratedRegex(@"Sec-WebSocket-Key:(.*)\r\n", RegexOptions.IgnoreCase)]
    private static partial Regex KeyHeader();
}
