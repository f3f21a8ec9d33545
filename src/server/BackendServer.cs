using System.Data.Common;
using Corvel.Backend;
using Microsoft.AspNetCore.Connections;

namespace Corvel.Server;

/// <summary>The backend over HTTP. It keeps nothing between requests, so several can stand before one database.</summary>
public static class BackendServer
{
    /// <summary>A server that, once started, listens on <paramref name="urls"/>; port 0 picks a free one.</summary>
    public static WebApplication Build(string urls, GameBackend backend, RemoteValues remoteValues)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = null; // RequestReading has the bound.
        });
        builder.Services.AddRoutingCore();
        // Requests are not logged: they carry secrets. A failure to start is reported by the caller, in one line.
        builder.Logging.AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)
            .SetMinimumLevel(LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);

        var app = builder.Build();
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
            await Refuse(context.Response, (int)refused.Refusal, refused.Message);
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

    private static Task Refuse(HttpResponse response, int status, string reason)
    {
        response.StatusCode = status;
        if (status == StatusCodes.Status401Unauthorized)
            response.Headers.WWWAuthenticate = "Bearer";
        return response.WriteAsJsonAsync(new ErrorMessage(reason), MessageJson.Format);
    }
}
