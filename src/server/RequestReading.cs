using System.Buffers;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Corvel.Backend;

namespace Corvel.Server;

/// <summary>Takes the pieces out of a request, refusing any that is malformed.</summary>
internal static class RequestReading
{
    private const string Bearer = "Bearer ";

    /// <summary>The bearer ticket, or the empty text.</summary>
    public static string Ticket(this HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase) ? header[Bearer.Length..].Trim() : "";
    }

    /// <summary>
    /// Where the request comes from: the address at the other end of the connection, or the one that a known proxy forwarded.
    /// An IPv6 client is known by its /64 network, the least that one household or host is given.
    /// </summary>
    public static string Client(this HttpRequest request)
    {
        var address = request.HttpContext.Connection.RemoteIpAddress;
        if (address is null) return "";
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address.ToString();
        var network = address.GetAddressBytes();
        network.AsSpan(8).Clear();
        return $"{new IPAddress(network)}/64";
    }

    public static string Segment(this HttpRequest request, string name) => (string)request.RouteValues[name]!;

    public static int Number(this HttpRequest request, string name, int whenAbsent)
    {
        if (!request.Query.TryGetValue(name, out var text))
            return whenAbsent;
        return int.TryParse(text.ToString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new BackendException(Refusal.BadRequest, $"The {name} must be a whole number.");
    }

    public static async Task<T> Json<T>(this HttpRequest request)
    {
        var body = await ReadBody(request);
        try
        {
            return JsonSerializer.Deserialize<T>(body, MessageJson.Format) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            // The parser's own message may quote the body, and so a password.
            throw new BackendException(Refusal.BadRequest, "The body is not the JSON that this request takes.");
        }
    }

    /// <summary>
    /// The size is bounded here because Kestrel's own bound drops the connection, and a client still sending would never see the 413.
    /// </summary>
    private static async Task<byte[]> ReadBody(HttpRequest request)
    {
        if (request.ContentLength is not > Limits.BodyBytes)
        {
            var read = await request.BodyReader.ReadAtLeastAsync(Limits.BodyBytes + 1);
            var body = read.Buffer.Length <= Limits.BodyBytes ? read.Buffer.ToArray() : null;
            request.BodyReader.AdvanceTo(read.Buffer.End);
            if (body is not null)
                return body;
        }
        throw new BackendException(Refusal.TooLarge, $"A body holds at most {Limits.BodyBytes} bytes.");
    }
}
