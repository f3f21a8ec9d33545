using System.Net;
using System.Threading.RateLimiting;
using Corvel.Backend;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;
using IPNetwork = System.Net.IPNetwork;

namespace Corvel.Server;

/// <summary>
/// What one client address may ask of this server, and which proxies are believed about the address. These are counted in
/// this process's memory: each server guards its own processors, so N servers allow an address N times as much. What must
/// hold across servers is counted in the database.
/// </summary>
public sealed record ClientLimits
{
    /// <summary>
    /// Requests other than sign-ins, on average; an address that has been quiet may send up to <see cref="RequestBurst"/> at once.
    /// Sign-ins have their own, far stricter, limits.
    /// </summary>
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
/// <remarks>
/// Every limiter is one that the framework's partitions make, replenish and let go: an address's limiters are dropped once
/// they have been idle a while with nothing to remember, so the memory they take stays flat however many addresses come by.
/// </remarks>
internal static class ClientLimiting
{
    /// <summary>Sign-ins of one address that wait while its own are hashed.</summary>
    private const int WaitingSignIns = 2;

    private static readonly object ClientKey = new();

    /// <summary>Marks the requests that hash a password.</summary>
    public static TBuilder HashesPassword<TBuilder>(this TBuilder endpoint) where TBuilder : IEndpointConventionBuilder =>
        endpoint.WithMetadata(HashingMarker.Instance);

    public static void AddClientLimits(this IServiceCollection services, ClientLimits limits) => services.AddRateLimiter(options =>
    {
        // A sign-in meets the limits of sign-ins alone, which are far stricter than those of other requests. Those hashed at a
        // time come before those started in a minute: one refused because another of the address's is hashed spends none.
        options.GlobalLimiter = PartitionedRateLimiter.CreateChained(
            PartitionedRateLimiter.Create<HttpContext, string>(context => IsHashing(context)
                ? RateLimitPartition.GetNoLimiter("")
                : RateLimitPartition.GetTokenBucketLimiter(Client(context), _ => new TokenBucketRateLimiterOptions
                {
                    TokenLimit = limits.RequestBurst,
                    TokensPerPeriod = limits.RequestsPerSecond,
                    ReplenishmentPeriod = TimeSpan.FromSeconds(1),
                    QueueLimit = 0,
                })),
            PartitionedRateLimiter.Create<HttpContext, string>(context => IsHashing(context)
                ? RateLimitPartition.GetConcurrencyLimiter(Client(context), _ => new ConcurrencyLimiterOptions
                {
                    PermitLimit = limits.SignInsAtOnce,
                    QueueLimit = WaitingSignIns,
                    QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
                })
                : RateLimitPartition.GetNoLimiter("")),
            PartitionedRateLimiter.Create<HttpContext, string>(context => IsHashing(context)
                ? RateLimitPartition.GetTokenBucketLimiter(Client(context), _ => new TokenBucketRateLimiterOptions
                {
                    TokenLimit = limits.SignInsPerMinute,
                    TokensPerPeriod = 1,
                    ReplenishmentPeriod = TimeSpan.FromMinutes(1) / Math.Min(limits.SignInsPerMinute, 60_000),
                    QueueLimit = 0,
                })
                : RateLimitPartition.GetNoLimiter("")));
        options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        options.OnRejected = async (rejected, _) =>
        {
            // A sign-in refused while another of the address's is hashed may come back as soon as that is done.
            var wait = rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var retryAfter) ? retryAfter : TimeSpan.FromSeconds(1);
            await BackendServer.Refuse(
                rejected.HttpContext.Response, StatusCodes.Status429TooManyRequests, "Too many requests. Wait a little.", wait, Spent.Requests);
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

    private static bool IsHashing(HttpContext context) => context.GetEndpoint()?.Metadata.GetMetadata<HashingMarker>() is not null;

    /// <summary>The client's address, worked out once for all of a request's limiters, which keep one copy of it between them.</summary>
    private static string Client(HttpContext context)
    {
        if (context.Items.TryGetValue(ClientKey, out var known)) return (string)known!;
        var client = context.Request.Client();
        context.Items[ClientKey] = client;
        return client;
    }

    private sealed class HashingMarker
    {
        public static readonly HashingMarker Instance = new();
    }
}
