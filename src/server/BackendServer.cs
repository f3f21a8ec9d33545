using System.Data.Common;
using Corvel.Backend;
using Microsoft.AspNetCore.Connections;

namespace Corvel.Server;

/// <summary>The backend over HTTP. It keeps nothing between requests, so several can stand before one database.</summary>
public static class BackendServer
{
    /// <summary>A server that, once started, listens on <paramref name="urls"/>; port 0 picks a free one.</summary>
    /// <param name="limits">What one client address may ask; by default, the limits that a public server runs with.</param>
    public static WebApplication Build(string urls, GameBackend backend, RemoteValues remoteValues, ClientLimits? limits = null)
    {
        limits ??= new ClientLimits();
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = null; // RequestReading has the bound.
        });
        builder.Services.AddRoutingCore();
        builder.Services.AddClientLimits(limits);
        // Requests are not logged: they carry secrets. A failure to start is reported by the caller, in one line.
        builder.Logging.AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)
            .SetMinimumLevel(LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);

        var app = builder.Build();
        app.UseClientLimits(limits);
        app.Use((context, next) => AnswerFailures(context, next, app.Logger));
        new Endpoints(backend, remoteValues).MapOn(app);
        return app;
    }

    private static async Task AnswerFailures(HttpContext context, RequestDelegate next, ILogger log)
    {
        try
        {
            await next(context);
        }
        catch (BackendException refused)
        {
            await Refuse(context.Response, (int)refused.Refusal, refused.Message, refused.RetryAfter, refused.Spent);
        }
        catch (BadHttpRequestException malformed)
        {
            await Refuse(context.Response, malformed.StatusCode, "The request is malformed.");
        }
        catch (ConnectionResetException)
        {
            context.Abort();
        }
        catch (IOException)
        {
            // Kestrel reports a chunk of an impossible size this way.
            await Refuse(context.Response, (int)Refusal.BadRequest, "The request is malformed.");
        }
        catch (DbException error)
        {
            log.LogError("The database failed: {Reason}", error.Message);
            await Refuse(context.Response, (int)Refusal.Unavailable, "The database is not available.");
        }
    }

    /// <param name="retryAfter">For a refusal that time will lift, how long until it does.</param>
    /// <param name="spent">For a refusal with 429, which limit it met.</param>
    internal static Task Refuse(HttpResponse response, int status, string reason, TimeSpan? retryAfter = null, Spent? spent = null)
    {
        response.StatusCode = status;
        if (retryAfter is { } wait)
            response.Headers.RetryAfter = $"{Math.Max(1, (long)Math.Ceiling(wait.TotalSeconds))}";
        if (status == StatusCodes.Status401Unauthorized)
            response.Headers.WWWAuthenticate = "Bearer";
        return response.WriteAsJsonAsync(new ErrorMessage(reason, spent), MessageJson.Format);
    }
}
