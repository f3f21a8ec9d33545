using System.Net;
using System.Threading.RateLimiting;
using Corvel.Backend;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;
using IPNetwork = System.Net.IPNetwork;

namespace Corvel.Server;

/// <summary>
/// What one client address may ask of this server, and which proxies are believed about the address. These are counted in
/// this process's memory: each server guards its own processors. What must hold across servers is counted in the database.
/// </summary>
public sealed record ClientLimits
{
    /// <summary>Requests of any kind, on average; an address that has been quiet may send up to <see cref="RequestBurst"/> at once.</summary>
    public int RequestsPerSecond { get; init; } = 10;

    public int RequestBurst { get; init; } = 50;

    /// <summary>Sign-ins, each of which costs a password hash; an address that has been quiet may send this many at once.</summary>
    public int SignInsPerMinute { get; init; } = 10;

    /// <summary>
    /// Sign-ins of one address that are hashed at a time; two more may wait their turn, and the rest are refused. So one
    /// address holds at most this many of the hashing threads, and others' sign-ins never queue behind its burst.
    /// </summary>
    public int SignInsAtOnce { get; init; } = 1;

    /// <summary>Proxies whose <c>X-Forwarded-For</c> is believed. With none, the header is ignored.</summary>
    public IReadOnlyList<IPAddress> KnownProxies { get; init; } = [];

    public IReadOnlyList<IPNetwork> KnownNetworks { get; init; } = [];

    /// <summary>Limits that nothing reaches, for measuring and for tests of other things.</summary>
    public static ClientLimits None { get; } = new()
    {
        RequestsPerSecond = int.MaxValue,
        RequestBurst = int.MaxValue,
        SignInsPerMinute = int.MaxValue,
        SignInsAtOnce = int.MaxValue,
    };
}

/// <summary>Puts <see cref="ClientLimits"/> in force, with the framework's forwarded headers and rate limiters.</summary>
internal static class ClientLimiting
{
    /// <summary>The policy of the requests that hash a password.</summary>
    public const string Hashing = "hashing";

    /// <summary>Sign-ins of one address that wait while its own are hashed.</summary>
    private const int WaitingSignIns = 2;

    public static void AddClientLimits(this IServiceCollection services, ClientLimits limits) => services.AddRateLimiter(options =>
    {
        options.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
            RateLimitPartition.GetTokenBucketLimiter(context.Request.Client(), _ => new TokenBucketRateLimiterOptions
            {
                TokenLimit = limits.RequestBurst,
                TokensPerPeriod = limits.RequestsPerSecond,
                ReplenishmentPeriod = TimeSpan.FromSeconds(1),
                QueueLimit = 0,
            }));
        options.AddPolicy(Hashing, context => RateLimitPartition.Get(context.Request.Client(), _ => RateLimiter.CreateChained(
            new TokenBucketRateLimiter(new TokenBucketRateLimiterOptions
            {
                TokenLimit = limits.SignInsPerMinute,
                TokensPerPeriod = 1,
                ReplenishmentPeriod = TimeSpan.FromMinutes(1) / Math.Min(limits.SignInsPerMinute, 60_000),
                QueueLimit = 0,
            }),
            new ConcurrencyLimiter(new ConcurrencyLimiterOptions
            {
                PermitLimit = limits.SignInsAtOnce,
                QueueLimit = WaitingSignIns,
                QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
            }))));
        options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        options.OnRejected = async (rejected, _) =>
        {
            // A sign-in refused while another of the address's is hashed may come back as soon as that is done.
            var wait = rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var retryAfter) ? retryAfter : TimeSpan.FromSeconds(1);
            await BackendServer.Refuse(
                rejected.HttpContext.Response, StatusCodes.Status429TooManyRequests, "Too many requests. Wait a little.", wait);
        };
    });

    /// <summary>Takes the client's address from the known proxies, then limits it. Goes before anything that reads the address.</summary>
    public static void UseClientLimits(this WebApplication app, ClientLimits limits)
    {
        if (limits.KnownProxies.Count > 0 || limits.KnownNetworks.Count > 0)
        {
            var forwarded = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = null };
            // The framework believes loopback unless told otherwise, and then anyone on this machine could claim any address.
            forwarded.KnownProxies.Clear();
            forwarded.KnownIPNetworks.Clear();
            foreach (var proxy in limits.KnownProxies) forwarded.KnownProxies.Add(proxy);
            foreach (var network in limits.KnownNetworks) forwarded.KnownIPNetworks.Add(network);
            app.UseForwardedHeaders(forwarded);
        }
        app.UseRateLimiter();
    }
}
