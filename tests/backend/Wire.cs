using System.Diagnostics;
using System.Net;
using System.Text.Json;

namespace Corvel.Backend.Tests;

/// <summary>Requests as a client sends them, and what the tests read of the answers.</summary>
internal static class Wire
{
    public sealed record Answer(HttpStatusCode Status, TimeSpan? RetryAfter, string? DeviceToken);

    /// <summary>How long a sign-in that must succeed takes.</summary>
    public static async Task<TimeSpan> Timed(Func<Task<Answer>> signIn)
    {
        var clock = Stopwatch.StartNew();
        Assert.Equal(HttpStatusCode.OK, (await signIn()).Status);
        return clock.Elapsed;
    }

    public static Task<Answer> SignIn(HttpClient client, string name, string password, string? device = null, string? forwardedFor = null) =>
        Send(client, HttpMethod.Post, "accounts/sign-in", new SignInRequest(name, password, device), forwardedFor);

    public static Task<Answer> Login(HttpClient client, string customId, string? forwardedFor = null) =>
        Send(client, HttpMethod.Post, "login/custom", new CustomLoginRequest(customId), forwardedFor);

    public static Task<Answer> Get(HttpClient client, string path, string forwardedFor) => Send(client, HttpMethod.Get, path, null, forwardedFor);

    public static async Task<Answer> Send(HttpClient client, HttpMethod method, string path, object? body, string? forwardedFor = null)
    {
        using var request = new HttpRequestMessage(method, path);
        if (body is not null) request.Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(body, body.GetType(), MessageJson.Format));
        if (forwardedFor is not null) request.Headers.Add("X-Forwarded-For", forwardedFor);
        using var response = await client.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        var device = response.IsSuccessStatusCode && body is SignInRequest
            ? JsonSerializer.Deserialize<SignInResult>(text, MessageJson.Format)!.DeviceToken
            : null;
        return new Answer(response.StatusCode, response.Headers.RetryAfter?.Delta, device);
    }
}
