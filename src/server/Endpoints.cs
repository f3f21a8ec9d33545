/*
 * Maps the HTTP routes to backend calls through two wrappers. Anyone runs a handler and writes its
 * result as JSON; LoggedIn first turns the request's ticket into a Player, then goes through
 * Anyone. Handlers catch nothing, so a refusal thrown by the backend travels up to the middleware
 * that BackendServer registers ahead of the routes, which turns it into a response.
 */
using Corvel.Backend;

namespace Corvel.Server;

/// <summary>The routes: each reads its request, calls the backend and answers in JSON.</summary>
internal sealed class Endpoints(GameBackend backend, RemoteValues remoteValues)
{
    public void MapOn(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/config", Anyone(_ => Task.FromResult(remoteValues.Get())));

        routes.MapPost("/login/custom", Anyone(async request =>
            await backend.Logins.WithCustomId((await request.Json<CustomLoginRequest>()).CustomId, request.Client())));

        // The HashesPassword mark on this route moves it from the general request limit to the
        // sign-in limits; without it, nothing would cap how many hashes one address has running at
        // a time.
        routes.MapPost("/accounts/sign-in", Anyone(async request =>
        {
            var (name, password, deviceToken) = await request.Json<SignInRequest>();
            return await backend.Accounts.SignIn(name, password, request.Client(), deviceToken);
        })).HashesPassword();

        routes.MapPost("/login/social", Anyone(async request =>
            await backend.Logins.WithToken((await request.Json<SocialLoginRequest>()).Token, request.Client())));

        routes.MapGet("/profile", LoggedIn((_, player) => backend.Profiles.Get(player)));

        routes.MapPut("/profile/display-name", LoggedIn(async (request, player) =>
        {
            await backend.Profiles.SetDisplayName(player, (await request.Json<DisplayNameUpdate>()).DisplayName);
            return new Acknowledgement();
        }));

        routes.MapPut("/statistics/{name}", LoggedIn(async (request, player) =>
        {
            await backend.Rankings.Submit(player, request.Segment("name"), (await request.Json<StatisticUpdate>()).Value);
            return new Acknowledgement();
        }));

        routes.MapGet("/leaderboards/{name}", LoggedIn((request, _) =>
            backend.Rankings.Page(request.Segment("name"), request.Number("start", 0), request.Number("count", Limits.RowsPerPage))));

        routes.MapGet("/players/{id}/data", LoggedIn((request, player) => backend.PlayerFields.Get(player, request.Segment("id"))));

        routes.MapPatch("/players/{id}/data", LoggedIn(async (request, player) =>
            await backend.PlayerFields.Patch(player, request.Segment("id"), (await request.Json<PlayerData>()).Data)));
    }

    /// <summary>
    /// The answer is awaited before anything is written, so when a handler throws, the response has
    /// not started and the failure can still set its status.
    /// </summary>
    private static RequestDelegate Anyone<T>(Func<HttpRequest, Task<T>> answer) =>
        async context => await context.Response.WriteAsJsonAsync(await answer(context.Request), MessageJson.Format);

    /// <summary>
    /// Authentication comes before the handler, so when it throws, the handler never reads the
    /// body.
    /// </summary>
    private RequestDelegate LoggedIn<T>(Func<HttpRequest, Player, Task<T>> answer) =>
        Anyone(async request => await answer(request, await backend.Logins.Authenticate(request.Ticket())));
}
