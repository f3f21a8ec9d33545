namespace Corvel.Backend;

/// <summary>The backend's rules over one database. The game and the server both call this, from any thread.</summary>
public sealed class GameBackend : IDisposable
{
    private readonly Database database;

    /// <summary>Takes over <paramref name="database"/>; <paramref name="time"/> decides when tickets expire and limits lift.</summary>
    public GameBackend(
        Database database, TimeProvider time, int passwordIterations = PasswordHash.DefaultIterations, BackendLimits? limits = null)
    {
        this.database = database;
        limits ??= new BackendLimits();
        var credentials = new Credentials(database, time);
        var allowances = new Allowances(time);
        Accounts = new Accounts(database, credentials, allowances, limits, time, passwordIterations);
        Logins = new Logins(database, credentials, allowances, limits);
        Profiles = new Profiles(database);
        Rankings = new Rankings(database);
        PlayerFields = new PlayerFields(database);
    }

    public Accounts Accounts { get; }
    public Logins Logins { get; }
    public Profiles Profiles { get; }
    public Rankings Rankings { get; }
    public PlayerFields PlayerFields { get; }

    public void Dispose() => database.Dispose();
}
