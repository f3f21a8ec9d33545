using System.Net;
using System.Net.Sockets;

namespace Corvel.Backend.Tests;

/// <summary>Clients on this machine that the server takes for clients elsewhere.</summary>
internal static class Loopback
{
    /// <summary>A client whose connections come from <paramref name="localAddress"/>, one of the loopback network's.</summary>
    public static HttpClient From(string localAddress, Uri server) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(IPAddress.Parse(localAddress), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        },
    })
    {
        BaseAddress = server,
    };
}
