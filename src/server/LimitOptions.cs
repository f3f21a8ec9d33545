/*
 * Declares the command-line options for limits and proxies, and turns a parse result into the
 * ClientLimits that the HTTP server enforces and the BackendLimits that the backend receives.
 * Program adds All to its root command before parsing, and calls Client and Backend once the
 * command runs. Count and Repeated build the options with their checks attached, so a bad value is
 * a parse error and stops the program before a server is built.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using Corvel.Backend;
using IPNetwork = System.Net.IPNetwork;

namespace Corvel.Server;

/// <summary>The command line's options for the limits on clients and for the proxies that are believed.</summary>
internal sealed class LimitOptions
{
    /// <summary>
    /// The option defaults are read from fresh instances of the limit types, so a default changed
    /// there changes here too: --request-burst is 50 because ClientLimits says so.
    /// </summary>
    private static readonly ClientLimits ClientDefaults = new();
    private static readonly BackendLimits BackendDefaults = new();

    private readonly Option<IPAddress[]> knownProxy = Repeated<IPAddress>("--known-proxy", "A proxy whose X-Forwarded-For is believed; repeatable.",
        "an address", (string text, out IPAddress? address) => IPAddress.TryParse(text, out address));

    private readonly Option<IPNetwork[]> knownNetwork = Repeated<IPNetwork>("--known-network",
        "A network, as 10.0.0.0/8, whose proxies' X-Forwarded-For is believed; repeatable.",
        "a network such as 10.0.0.0/8", (string text, out IPNetwork network) => IPNetwork.TryParse(text, out network));

    private readonly Option<int> requestsPerSecond = Count("--requests-per-second", ClientDefaults.RequestsPerSecond, "Requests of one address other than sign-ins, on average.");
    private readonly Option<int> requestBurst = Count("--request-burst", ClientDefaults.RequestBurst, "Requests of one address other than sign-ins at once.");
    private readonly Option<int> signInsPerMinute = Count("--sign-ins-per-minute", ClientDefaults.SignInsPerMinute, "Sign-ins of one address.");
    private readonly Option<int> signInsAtOnce = Count("--sign-ins-at-once", ClientDefaults.SignInsAtOnce, "Sign-ins of one address hashed at a time.");
    private readonly Option<int> newAccountsPerMinute = Count("--new-accounts-per-minute", BackendDefaults.NewAccountsPerMinute, "Accounts made from one address.");
    private readonly Option<int> newAccountsPerDay = Count("--new-accounts-per-day", BackendDefaults.NewAccountsPerDay, "Accounts made from one address.");
    private readonly Option<int> newPlayersPerMinute = Count("--new-players-per-minute", BackendDefaults.NewPlayersPerMinute, "Players made from one address.");
    private readonly Option<int> newPlayersPerDay = Count("--new-players-per-day", BackendDefaults.NewPlayersPerDay, "Players made from one address.");
    private readonly Option<int> newPlayersPerNetworkPerDay = Count("--new-players-per-network-per-day",
        BackendDefaults.NewPlayersPerNetworkPerDay, "Players made from the /64s of one IPv6 /48 together.");
    private readonly Option<int> wrongPasswordsPerHour = Count(
        "--wrong-passwords-per-hour", BackendDefaults.WrongPasswordsPerHour, "Wrong passwords for one name from devices that never signed in to it.");

    /// <summary>
    /// Program adds just what is listed here. An option left out would have its flag reported as
    /// unrecognized.
    /// </summary>
    public IEnumerable<Option> All =>
    [
        knownProxy, knownNetwork, requestsPerSecond, requestBurst, signInsPerMinute, signInsAtOnce,
        newAccountsPerMinute, newAccountsPerDay, newPlayersPerMinute, newPlayersPerDay, newPlayersPerNetworkPerDay, wrongPasswordsPerHour,
    ];

    /// <summary>
    /// The proxy lists fall back to empty because UseClientLimits reads the Count of both. With
    /// both empty it installs no forwarded-header handling, and clients are known by the address of
    /// their connection.
    /// </summary>
    public ClientLimits Client(ParseResult options) => new()
    {
        RequestsPerSecond = options.GetValue(requestsPerSecond),
        RequestBurst = options.GetValue(requestBurst),
        SignInsPerMinute = options.GetValue(signInsPerMinute),
        SignInsAtOnce = options.GetValue(signInsAtOnce),
        KnownProxies = options.GetValue(knownProxy) ?? [],
        KnownNetworks = options.GetValue(knownNetwork) ?? [],
    };

    public BackendLimits Backend(ParseResult options) => new()
    {
        NewAccountsPerMinute = options.GetValue(newAccountsPerMinute),
        NewAccountsPerDay = options.GetValue(newAccountsPerDay),
        NewPlayersPerMinute = options.GetValue(newPlayersPerMinute),
        NewPlayersPerDay = options.GetValue(newPlayersPerDay),
        NewPlayersPerNetworkPerDay = options.GetValue(newPlayersPerNetworkPerDay),
        WrongPasswordsPerHour = options.GetValue(wrongPasswordsPerHour),
    };

    private static Option<int> Count(string name, int byDefault, string description)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(result =>
        {
            // Zero has no workable meaning for these limits. ClientLimiting divides a minute by
            // the sign-ins per minute, for example: 10 gives one token every 6 seconds, while 0
            // would overflow the period.
            if (result.GetValueOrDefault<int>() < 1) result.AddError($"{name} must be a whole number of at least 1.");
        });
        return option;
    }

    /// <summary>
    /// Func cannot express an out parameter, so the TryParse calls need a delegate type of their
    /// own.
    /// </summary>
    private delegate bool Parse<T>(string text, out T value);

    /// <summary>
    /// The caller supplies the parser and, in the what parameter, the wording of what a valid value
    /// looks like, so one method serves both addresses and networks.
    /// </summary>
    private static Option<T[]> Repeated<T>(string name, string description, string what, Parse<T?> parse) => new(name)
    {
        Description = description,
        Arity = ArgumentArity.ZeroOrMore,
        CustomParser = result =>
        {
            var values = new List<T>();
            // The tokens come from all occurrences of the flag together: --known-proxy given twice
            // yields two tokens, and so an array of two in the order typed.
            foreach (var token in result.Tokens)
            {
                // A bad token is reported and the loop goes on, so later ones are checked too. The
                // null test matters for reference types such as IPAddress; a parsed IPNetwork is a
                // struct and passes it.
                if (parse(token.Value, out var value) && value is not null) values.Add(value);
                else result.AddError($"{name} takes {what}, not {token.Value}.");
            }
            return [.. values];
        },
    };
}
