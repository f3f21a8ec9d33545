using Corvel.Backend;
using Corvel.Platform;

namespace Corvel.Game;

/// <summary>The game's backend client: logs the device in, and sends its name and scores. Callbacks run on the frame loop.</summary>
public sealed partial class PlayfabHelper : Singleton<PlayfabHelper>
{
    public const string NoConnectionMessage = "No Internet!\nPlease check your connection!";

    public readonly string nameTableLeaderboard = "CORVEL_HERO_LB";
    public readonly string nameTableEvent1 = "CORVEL_HERO_LB_EVENT1";
    public readonly string nameTableEvent2 = "CORVEL_HERO_LB_EVENT2";

    private BackendSession? device;
    private string? nameOnItsWay;
    private BackendException? loginFailure;

    public string NameTableLeaderboard => nameTableLeaderboard;

    public string NameTableEvent1 => nameTableEvent1;

    public string NameTableEvent2 => nameTableEvent2;

    /// <summary>Whether the device is logged in.</summary>
    public bool StatusLogin { get; private set; }

    /// <summary>Whether the last login has been answered, either way.</summary>
    public bool CompletedRun { get; private set; }

    /// <summary>
    /// The name that the player goes by: the one on its way to the backend, else the saved one. The screen that needed
    /// the name opens before the backend has it.
    /// </summary>
    public string UserName => nameOnItsWay ?? Data.UserName;

    /// <summary>What to tell the player of the last login that failed.</summary>
    public string LoginFailure => Refusals.Explain(loginFailure, NoConnectionMessage);

    /// <summary>Starts a login with the device's id; <see cref="CompletedRun"/> tells when it is over.</summary>
    public void RequestLogin() => LogIn().Forget();

    /// <summary>Makes the next screen log in afresh.</summary>
    public void ResetRun() => StatusLogin = CompletedRun = false;

    /// <summary>Logs in unless that is done already, and says whether the device is logged in then.</summary>
    public async Task<bool> EnsureLogin()
    {
        if (StatusLogin || await LogIn()) return true;
        ResetRun();
        return false;
    }

    public void UpdateUserDisplayName(
        string newName, string countryCode,
        Action<Acknowledgement>? resultCallback = null, Action<BackendException>? errorCallback = null) =>
        Send(session => session.SetDisplayName(new DisplayName(newName, countryCode).ToString()), resultCallback, errorCallback).Forget();

    /// <summary>Publishes the player's name with the saved country, and saves the name once the backend has it.</summary>
    public void PublishUserName(string name, Action onSaved, Action<BackendException> onRefused)
    {
        nameOnItsWay = name;
        UpdateUserDisplayName(name, BridgeData.Instance!.GetCountryCode(), _ =>
        {
            (nameOnItsWay, Data.UserName) = (null, name);
            onSaved();
        }, error =>
        {
            nameOnItsWay = null;
            onRefused(error);
        });
    }

    public void SubmitScore(
        int score, string nameTable, Action<Acknowledgement>? callbackResult = null, Action<BackendException>? callbackError = null) =>
        Send(session => session.SetStatistic(nameTable, score), callbackResult, callbackError).Forget();

    /// <summary>Submits the number of the level reached, unless the player is banned.</summary>
    public void SubmitLevel()
    {
        if (!BridgeData.Instance!.IsUserBanned()) SubmitScore(Utils.CurrentLevel + 1, NameTableLeaderboard);
    }

    /// <summary>Asks for rows of a ranking; positions count from 0.</summary>
    public void RequestLeaderboard(
        string nameTable, Action<Leaderboard> callbackResult, Action<BackendException>? callbackError,
        int startPosition, int maxResultQuery) =>
        Send(session => session.GetLeaderboard(nameTable, startPosition, maxResultQuery), callbackResult, callbackError).Forget();

    private async Task<bool> LogIn()
    {
        ResetRun();
        try
        {
            (device, loginFailure) = (await BackendClient.Current.LoginWithCustomId(Data.CustomId), null);
        }
        catch (BackendException error)
        {
            (device, loginFailure) = (null, error);
        }

        (StatusLogin, CompletedRun) = (device is not null, true);
        if (device is null) return false;

        // The player's id differs from one backend to another. The caller waits, so that the rows it fetches next have the name.
        if (Data.UserName != "" || Data.PlayerId != device.PlayerId)
        {
            await Send(session => session.GetProfile(), AdoptProfile, onError: null);
        }
        return true;
    }

    private void AdoptProfile(PlayerProfile profile)
    {
        Data.PlayerId = profile.PlayerId;
        if (profile.DisplayName == "" && Data.UserName != "") UpdateUserDisplayName(Data.UserName, BridgeData.Instance!.GetCountryCode());
    }

    private async Task Send<T>(Func<BackendSession, Task<T>> request, Action<T>? onResult, Action<BackendException>? onError)
    {
        try
        {
            var answer = await request(device ?? throw new BackendException(Refusal.BadCredential, "The device is not logged in."));
            onResult?.Invoke(answer);
        }
        catch (BackendException error)
        {
            // A ticket expires, and only a new login mends that.
            if (error.Refusal == Refusal.BadCredential && StatusLogin) ResetRun();
            onError?.Invoke(error);
        }
    }
}
