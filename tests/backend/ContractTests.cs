/*
 * Holds the backend to one set of rules in three set-ups: in process, over HTTP, and over HTTP on
 * Postgres. The derived classes only choose how Deployment is prepared and connected; the tests
 * are inherited from ContractTests. The test framework makes a new instance for each test, so each
 * has a Deployment of its own, set up by InitializeAsync and taken down by DisposeAsync. Tests
 * speak to the backend through IBackend, and use Deployment to move the clock, edit the
 * configuration file, or insert and dump stored rows.
 */
using System.Security.Cryptography;
using Corvel.Platform;

namespace Corvel.Backend.Tests;

public sealed class InProcessContract : ContractTests
{
    protected override Task<IBackend> Connect() => Task.FromResult(Deployment.InProcess());
}

public sealed class HttpOnSqliteContract : ContractTests
{
    protected override Task<IBackend> Connect() => Deployment.OverHttp();
}

public sealed class HttpOnPostgresContract : ContractTests
{
    protected override Task Prepare() => Deployment.UsePostgres();

    protected override Task<IBackend> Connect() => Deployment.OverHttp();
}

/// <summary>What every form of the backend must do.</summary>
public abstract class ContractTests : IAsyncLifetime
{
    private const string Board = "CORVEL_HERO_LB";

    private IBackend backend = null!;

    protected Deployment Deployment { get; } = new();

    /// <summary>
    /// Prepare comes first because it selects the database that Connect then opens.
    /// </summary>
    public async ValueTask InitializeAsync()
    {
        await Prepare();
        backend = await Connect();
    }

    public ValueTask DisposeAsync() => Deployment.DisposeAsync();

    protected virtual Task Prepare() => Task.CompletedTask;

    protected abstract Task<IBackend> Connect();

    [Fact]
    public async Task Configuration_follows_its_file()
    {
        Assert.Equal("hello", (await backend.GetConfig())["GREETING"]);

        File.WriteAllText(Deployment.ConfigPath, """{"DURATION_SPIN": 5, "TURNON_ADS": false}""");
        File.SetLastWriteTimeUtc(Deployment.ConfigPath, Deployment.Time.Now.UtcDateTime);

        // Numbers and booleans come back as their JSON text. Comparing the whole dictionary also
        // shows that GREETING, which the new file lacks, is gone.
        Assert.Equal(Fields(("DURATION_SPIN", "5"), ("TURNON_ADS", "false")), await backend.GetConfig());
    }

    [Fact]
    public async Task A_device_keeps_its_player_and_name_even_when_logins_race()
    {
        // All twelve logins may find the device unknown, yet only one player may be made. Each
        // login still gets a ticket of its own.
        var logins = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => backend.LoginWithCustomId("device")));
        var playerId = Assert.Single(logins.Select(login => login.PlayerId).Distinct());
        Assert.Equal(logins.Length, logins.DistinctBy(login => login.Ticket).Count());
        Assert.Equal(new PlayerProfile(playerId, ""), await backend.GetProfile(logins[0].Ticket));

        // Combines an accented letter, a character outside the basic plane, and a quote with SQL
        // after it, all of which must come back as plain text.
        const string name = "Zoë🙂');DROP--_FR";
        await backend.SetDisplayName(logins[0].Ticket, name);
        foreach (var refused in (string[])["", "  ", "two\nlines", "zero\0", new('x', Limits.NameLength + 1)])
            await Refused(Refusal.BadRequest, () => backend.SetDisplayName(logins[0].Ticket, refused));

        // Read with another login's ticket, since the name belongs to the player and not to the
        // ticket. It also shows that the refused names changed nothing.
        Assert.Equal(name, (await backend.GetProfile(logins[1].Ticket)).DisplayName);
        Assert.NotEqual(playerId, (await backend.LoginWithCustomId("other device")).PlayerId);
    }

    [Fact]
    public async Task A_display_name_must_show_its_name_and_hide_nothing()
    {
        var ticket = (await backend.LoginWithCustomId("device")).Ticket;
        // Joiners are accepted where an emoji or a script needs them. The part from the underscore
        // on is not counted in the length: sixteen letters pass, and so do fifteen characters and
        // a flag, although that flag is seven code points.
        string[] accepted =
        [
            "Zoë_FR", "Mary Ann_GB", "יהושוע_IL", "محمد_SA", "สมชาย_TH", "李小龙_CN", "やまだ_JP", "Дмитрий_RU", "नमस्ते_IN",
            "👨\u200D👩\u200D👧_US", "🏳\uFE0F\u200D🌈_NL", "क्\u200Dष_IN", "ශ්\u200Dරී_LK", "می\u200Cخواهم_IR", "1\uFE0F\u20E3_US",
            $"{England}_GB", $"Ann{Scotland}_GB", $"{Wales}{Wales}_GB", "Abcdefghijklmnop_FR", $"{new('李', 15)}{England}_CN",
            "\U0001FAE9_US", "Star",
        ];
        foreach (var name in accepted)
        {
            await backend.SetDisplayName(ticket, name);
            Assert.Equal(name, (await backend.GetProfile(ticket)).DisplayName);
        }

        (string Name, string Because)[] refused =
        [
            ("\u200B_FR", "invisible"), ("Ann\u200BLee_FR", "invisible"), ("evil\u202Eereh_FR", "invisible"),
            ("\u2066Ann\u2069_FR", "invisible"), ("\u202AAnn_FR", "invisible"), ("bell\u0007_FR", "invisible"),
            ("\uFEFFAnn_FR", "invisible"), ("soft\u00ADer_FR", "invisible"), ("Ann\u200E_FR", "invisible"),
            ("two\u2028lines_FR", "invisible"), ("tag\U000E0041_FR", "invisible"), ("Star_F\u202ER", "invisible"),
            ("Ann\u200D_FR", "invisible"), ("\u200CAnn_FR", "invisible"), ("A\u200D\u200DB_FR", "invisible"), ("A \u200DB_FR", "invisible"),
            ($"{England[..^2]}_GB", "invisible"), ("\U0001F3F4\U000E007F_GB", "invisible"), ("A\U000E0067\U000E007F_GB", "invisible"),
            ("\U0001F3F4\U000E0047\U000E0042\U000E007F_GB", "invisible"),
            ("\uE000Ann_FR", "question mark"), ("Ann\U000F0000_FR", "question mark"), ("A\u0378B_FR", "question mark"),
            ("A\U0001FAEA_FR", "question mark"), ("Ann\uFFFC_FR", "question mark"), ("Ann\uFFFD_FR", "question mark"),
            ("Ann\uFFFF_FR", "question mark"), ("Ann\uFDD0_FR", "question mark"), ("Ann\u2800\u2800_FR", "question mark"),
            ("A\u1160_FR", "question mark"), ("\u3164_FR", "question mark"), ("Ann_F\uE000", "question mark"),
            ("Abcdefghijklmnopq_FR", "at most 16"), (string.Concat(Enumerable.Repeat("👨\u200D👩\u200D👧\u200D👦", 6)) + "_US", "at most 16"),
            ("_FR", "must show"), ("   _FR", "must show"), ("\u0301\uFE0F_FR", "must show"),
        ];
        // The message is checked too, so a name refused for the wrong reason fails the test.
        // Cutting two chars off England removes its cancel tag and leaves an unfinished sequence.
        // Seventeen letters are one too many, and the six family emoji, built from 24 person
        // emoji, must also count as too long.
        foreach (var (name, because) in refused)
        {
            // Recorded instead of asserted, so that a name wrongly accepted is reported by name,
            // with a null error shown as "accepted".
            var error = await Record.ExceptionAsync(() => backend.SetDisplayName(ticket, name));
            Assert.True(
                error is BackendException { Refusal: Refusal.BadRequest } && error.Message.Contains(because),
                $"{Escaped(name)}: {error?.Message ?? "accepted"}");
        }
        // The last accepted name is still there, so no refused one was stored.
        Assert.Equal("Star", (await backend.GetProfile(ticket)).DisplayName);

        // Writes characters beyond ASCII as code points, because many of these names would look
        // normal or empty in a failure message: a zero-width space becomes U+200B.
        static string Escaped(string text) => string.Concat(text.EnumerateRunes().Select(rune => rune.Value < 0x80 ? rune.ToString() : $"U+{rune.Value:X4}"));
    }

    [Fact]
    public async Task An_account_is_made_by_its_first_use_and_leads_to_a_player_of_its_own()
    {
        // Eight first sign-ins race for an unused name and must end in one account.
        var signIns = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => backend.SignIn("Ada", "long secret")));
        var userId = Assert.Single(signIns.Select(signIn => signIn.UserId).Distinct());
        // Names are matched without regard to case or outer spaces, while the next line shows that
        // passwords are matched exactly.
        var again = await backend.SignIn(" ada ", "long secret");
        await Refused(Refusal.BadCredential, () => backend.SignIn("Ada", "Long secret"));
        await Refused(Refusal.BadRequest, () => backend.SignIn("Bob", ""));
        // Seven characters are refused here, and eight are accepted for the same name below.
        await Refused(Refusal.BadRequest, () => backend.SignIn("Bob", "7 chars"));

        // Each new device gets a token of its own, and keeps it while it signs in with it.
        Assert.Equal(signIns.Length + 1, signIns.Append(again).DistinctBy(signIn => signIn.DeviceToken).Count());
        Assert.Equal(again.DeviceToken, (await backend.SignIn("ADA", "long secret", again.DeviceToken)).DeviceToken);
        var bob = await backend.SignIn("Bob", "8 chars!");
        // A device token counts only for the account it was given to. Presented with another
        // account, in either direction, it is replaced by a new one.
        Assert.NotEqual(again.DeviceToken, (await backend.SignIn("Bob", "8 chars!", again.DeviceToken)).DeviceToken);
        Assert.NotEqual(bob.DeviceToken, (await backend.SignIn("Ada", "long secret", bob.DeviceToken)).DeviceToken);

        var player = await backend.LoginWithToken(signIns[0].Token);
        Assert.Equal(player.PlayerId, (await backend.LoginWithToken(again.Token)).PlayerId);
        // A user id sent as a device id leads to a different player, so knowing the id does not
        // open the account's player.
        Assert.NotEqual(player.PlayerId, (await backend.LoginWithCustomId(userId)).PlayerId);
    }

    [Fact]
    public async Task An_account_made_before_passwords_had_to_be_long_still_signs_in()
    {
        var salt = new byte[16];
        // Builds the stored form of a password: the iteration count, the salt and the derived key,
        // joined by dollar signs. The count is read back from the row, so it must match the one
        // used here.
        var derived = Rfc2898DeriveBytes.Pbkdf2("abc", salt, 1000, HashAlgorithmName.SHA256, 32);
        // Inserted directly, because SignIn refuses to make an account with a three-letter
        // password. The name is in lower case, the form in which the lookup for "Old Timer" finds
        // it.
        await Deployment.Insert(
            "INSERT INTO accounts (id, name, password_hash) VALUES ('00000000000000aa', 'old timer', @hash)",
            new { hash = $"1000${Convert.ToBase64String(salt)}${Convert.ToBase64String(derived)}" });

        Assert.Equal("00000000000000aa", (await backend.SignIn("Old Timer", "abc")).UserId);
        await Refused(Refusal.BadCredential, () => backend.SignIn("Old Timer", "abd"));
    }

    [Fact]
    public async Task Wrong_passwords_lock_the_account_for_longer_and_longer()
    {
        await backend.SignIn("Ada", "long secret");
        var guesses = await Task.WhenAll(Enumerable.Range(0, 20).Select(guess =>
            Assert.ThrowsAsync<BackendException>(() => backend.SignIn("Ada", $"guess {guess}"))));
        // The guesses run at once, yet exactly the permitted number may be checked against the
        // password. A count that was read and written separately would let more through.
        Assert.Equal(Accounts.FailuresBeforeLock, guesses.Count(guess => guess.Refusal == Refusal.BadCredential));
        // During a lock even the right password is refused, so an answer does not reveal whether a
        // guess was right. The next line shows that other accounts are not held up.
        await Refused(Refusal.TooManyAttempts, () => backend.SignIn("Ada", "long secret"));
        await backend.SignIn("Bob", "unaffected");

        // The first lock is over within two seconds. One more wrong guess then locks the account
        // again, this time for more than two seconds but no more than four: the right password
        // fails after two and works after four. The attempt refused in between does not prolong
        // the lock.
        Deployment.Time.Now += TimeSpan.FromSeconds(2);
        await Refused(Refusal.BadCredential, () => backend.SignIn("Ada", "one more"));
        Deployment.Time.Now += TimeSpan.FromSeconds(2);
        await Refused(Refusal.TooManyAttempts, () => backend.SignIn("Ada", "long secret"));
        Deployment.Time.Now += TimeSpan.FromSeconds(2);
        await backend.SignIn("Ada", "long secret");

        // The success above cleared the count. Otherwise this failure would lock the account again
        // and the sign-in after it would be refused.
        await Refused(Refusal.BadCredential, () => backend.SignIn("Ada", "the count starts afresh"));
        await backend.SignIn("Ada", "long secret");
    }

    [Fact]
    public async Task Credentials_are_not_interchangeable_and_expire()
    {
        var (playerId, ticket) = await backend.LoginWithCustomId("device");
        var token = (await backend.SignIn("Ada", "long secret")).Token;
        await Refused(Refusal.BadCredential, () => backend.LoginWithToken(ticket));

        // Long enough for both the ticket and the token to expire.
        Deployment.Time.Now += TimeSpan.FromHours(25);
        await Refused(Refusal.BadCredential, () => backend.LoginWithToken(token));
        var freshToken = (await backend.SignIn("Ada", "long secret")).Token;
        // Covers nothing at all, an expired ticket, a credential of the wrong kind and a public
        // id. The token is fresh so that it is refused for its kind and not for its age.
        foreach (var wrong in (string[])["", ticket, freshToken, playerId])
        {
            await Refused(Refusal.BadCredential, () => backend.GetProfile(wrong));
            await Refused(Refusal.BadCredential, () => backend.SetDisplayName(wrong, "Name_US"));
            await Refused(Refusal.BadCredential, () => backend.SetStatistic(wrong, Board, 1));
            await Refused(Refusal.BadCredential, () => backend.GetLeaderboard(wrong, Board, 0, 1));
            await Refused(Refusal.BadCredential, () => backend.GetPlayerData(wrong, playerId));
            await Refused(Refusal.BadCredential, () => backend.PatchPlayerData(wrong, playerId, Fields(("a", "1"))));
        }
    }

    [Fact]
    public async Task No_secret_is_stored_in_the_clear()
    {
        var login = await backend.LoginWithCustomId("my-device-id");
        var signIn = await backend.SignIn("Ada", "my-password");
        await backend.SignIn("Bob", "my-password");
        // Returns with a known device token, so that the dump also covers what is stored after
        // such a sign-in.
        await backend.SignIn("Ada", "my-password", signIn.DeviceToken);

        var stored = await Deployment.Dump();

        // Shows that the dump really holds the stored rows; on an empty one the checks below would
        // pass without proving anything.
        Assert.Contains(login.PlayerId, stored);
        Assert.All(
            (string[])["my-device-id", "my-password", login.Ticket, signIn.Token, signIn.DeviceToken],
            secret => Assert.DoesNotContain(secret, stored));
        // Splitting at the quotes yields the single values of the dump, of which those with a
        // dollar sign are password hashes. Ada and Bob share a password, so two distinct hashes
        // show that each has its own salt.
        Assert.Equal(2, stored.Split('\'').Where(value => value.Contains('$')).Distinct().Count());
    }

    [Fact]
    public async Task The_last_value_stands_and_equals_rank_by_arrival()
    {
        var (ann, bob, cat) = (await Named("Ann"), await Named("Bob"), await Named("Cat"));
        // Submits the values one after another, since their order of arrival decides ties, and
        // returns the board as text.
        async Task<string> After(params (string Ticket, int Value)[] submissions)
        {
            foreach (var (ticket, value) in submissions)
                await backend.SetStatistic(ticket, Board, value);
            var page = await backend.GetLeaderboard(ann, Board, 0, 100);
            return string.Join(", ", page.Entries.Select(entry => $"{entry.Position} {entry.DisplayName} {entry.Value}"));
        }
        // A value on another board, which must not appear in the results below.
        await backend.SetStatistic(ann, "OTHER", 99);

        Assert.Equal("0 Cat 9, 1 Bob 5, 2 Ann 5", await After((cat, 9), (bob, 5), (ann, 5)));
        // Sending the same value again does not cost Bob his place before Ann.
        Assert.Equal("0 Cat 9, 1 Bob 5, 2 Ann 5", await After((bob, 5)));
        // Cat drops from 9 to 5: the latest value counts, not the best, and she joins the tie as
        // its last arrival.
        Assert.Equal("0 Bob 5, 1 Ann 5, 2 Cat 5", await After((cat, 5)));
        // Bob leaves the tie and comes back, which makes him the newest arrival at 5.
        Assert.Equal("0 Ann 5, 1 Cat 5, 2 Bob 5", await After((bob, -1), (bob, 5)));
    }

    [Fact]
    public async Task Pages_join_up_and_hold_a_hundred_at_most()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, 130).Select(async number =>
        {
            var login = await backend.LoginWithCustomId($"device {number}");
            // The players submit at once and in no fixed order, but each value is the negated
            // number, so player 0 ranks first and player 129 last however they arrive.
            await backend.SetStatistic(login.Ticket, Board, -number);
            return login;
        }));
        var ticket = players[0].Ticket;

        // Asking for 5000 yields 100, positions 0 to 99. The next page holds the other 30, from
        // 100 to 129.
        var first = (await backend.GetLeaderboard(ticket, Board, 0, 5000)).Entries;
        var rest = (await backend.GetLeaderboard(ticket, Board, 100, 100)).Entries;

        Assert.Equal(100, first.Count);
        Assert.Equal(players.Select((login, number) => new LeaderboardEntry(number, -number, "", login.PlayerId)), first.Concat(rest));
        Assert.Equal([rest[0]], (await backend.GetLeaderboard(ticket, Board, 100, 1)).Entries);
        // Adding the count to this start would overflow an int; the answer must still be an empty
        // page.
        Assert.Empty((await backend.GetLeaderboard(ticket, Board, int.MaxValue, 100)).Entries);
        Assert.Empty((await backend.GetLeaderboard(ticket, "UNKNOWN", 0, 100)).Entries);
        await Refused(Refusal.BadRequest, () => backend.GetLeaderboard(ticket, Board, -1, 100));
        // A malformed board name is refused, whereas an unknown but well-formed one, as above,
        // gives an empty page.
        await Refused(Refusal.BadRequest, () => backend.GetLeaderboard(ticket, "x' OR '1'='1", 0, 100));
    }

    [Fact]
    public async Task Data_is_private_and_patched_whole_or_not_at_all()
    {
        var (id, ticket) = await backend.LoginWithCustomId("owner");
        var stranger = (await backend.LoginWithCustomId("stranger")).Ticket;
        Assert.Empty((await backend.PatchPlayerData(ticket, id, Fields())).Data);
        await backend.PatchPlayerData(ticket, id, Fields(("a", "1"), ("b", "line\n\"é\"")));
        // An empty value is kept as a field and does not delete it, and b stays because the second
        // patch did not mention it.
        var expected = Fields(("a", ""), ("b", "line\n\"é\""), ("c", "3"));
        Assert.Equal(expected, (await backend.PatchPlayerData(ticket, id, Fields(("a", ""), ("c", "3")))).Data);

        // The player already has a, b and c. Adding the limit less two new fields makes one more
        // than the limit; a is only overwritten and does not count again.
        var oneTooMany = Enumerable.Range(0, Limits.FieldsPerPlayer - 2).Select(number => ($"field {number}", "x")).Append(("a", "lost"));
        var tooLong = new string('x', Limits.FieldLength + 1);
        await Refused(Refusal.NotYours, () => backend.GetPlayerData(stranger, id));
        await Refused(Refusal.NotYours, () => backend.PatchPlayerData(stranger, id, Fields(("a", "lost"))));
        // In each refused patch the change to a would be acceptable alone, so finding "lost" at
        // the end would mean that part of a patch had been written.
        await Refused(Refusal.BadRequest, () => backend.PatchPlayerData(ticket, id, Fields(("a", "lost"), ("z", "zero\0"))));
        await Refused(Refusal.TooLarge, () => backend.PatchPlayerData(ticket, id, Fields(("a", "lost"), ("z", tooLong))));
        await Refused(Refusal.TooLarge, () => backend.PatchPlayerData(ticket, id, Fields([.. oneTooMany])));
        // The letter takes two bytes in UTF-8, so a quarter of the limit in letters fills half of
        // it in bytes. One such field fits, but a second goes over the total together with what is
        // already stored.
        var half = new string('é', Limits.PlayerDataBytes / 4);
        await backend.PatchPlayerData(ticket, id, Fields(("a", half)));
        await Refused(Refusal.TooLarge, () => backend.PatchPlayerData(ticket, id, Fields(("c", half))));
        // Undoes the large patch that was accepted, so that the data can be compared with the
        // earlier state.
        await backend.PatchPlayerData(ticket, id, Fields(("a", "")));

        Assert.Equal(expected, (await backend.GetPlayerData(ticket, id)).Data);
    }

    [Fact]
    public async Task Two_backends_share_one_database_and_their_patches_never_mix()
    {
        // Connects again to the same Deployment, so both backends work on one database and the
        // ticket from the first is valid at the second.
        var second = await Connect();
        var (id, ticket) = await backend.LoginWithCustomId("device");

        // Even turns write a before b through one backend, and odd turns b before a through the
        // other. Opposite orders bring out patches that interleave or block each other.
        var answers = await Task.WhenAll(Enumerable.Range(0, 40).Select(turn => turn % 2 == 0
            ? backend.PatchPlayerData(ticket, id, Fields(("a", $"{turn}"), ("b", $"{turn}")))
            : second.PatchPlayerData(ticket, id, Fields(("b", $"{turn}"), ("a", $"{turn}")))));

        // Each patch gives both fields its own turn number, so unequal values in any answer or in
        // the final state would come from two mixed patches.
        Assert.All(answers.Append(await second.GetPlayerData(ticket, id)), answer => Assert.Equal(answer.Data["a"], answer.Data["b"]));
    }

    // A black flag, the tags of a subdivision's code, and the cancel tag.
    private const string England = "🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F";
    private const string Scotland = "🏴\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F";
    private const string Wales = "🏴\U000E0067\U000E0062\U000E0077\U000E006C\U000E0073\U000E007F";

    /// <summary>
    /// Gives an empty dictionary when called without arguments, and throws if a name is repeated.
    /// </summary>
    private static IReadOnlyDictionary<string, string> Fields(params (string, string)[] fields) => fields.ToDictionary();

    /// <summary>
    /// Demands exactly a BackendException, so a request that succeeds or fails in some other way
    /// does not pass as refused.
    /// </summary>
    private static async Task Refused(Refusal expected, Func<Task> request) =>
        Assert.Equal(expected, (await Assert.ThrowsAsync<BackendException>(request)).Refusal);

    /// <summary>
    /// Uses the name as the device id too, so calling it twice with one name gives two tickets for
    /// the same player.
    /// </summary>
    private async Task<string> Named(string name)
    {
        var ticket = (await backend.LoginWithCustomId(name)).Ticket;
        await backend.SetDisplayName(ticket, name);
        return ticket;
    }
}
