/*
 * Checks the platform's links, bounded logs, device id and remote configuration, one service at a
 * time. The tests make each service directly and supply what lies around it: a callback in place
 * of the browser, a delegate in place of the server, and memory or a temporary folder as storage.
 * To imitate a later launch, a second service is made on the same storage.
 */
using Corvel.Backend;

namespace Corvel.Platform.Tests;

public sealed class ServicesTests
{
    [Theory]
    [InlineData("https://example.org/fans", true)]
    [InlineData("market://details?id=game", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_and_store_addresses_reach_the_browser(string address, bool opens)
    {
        using var host = new HeadlessHost();
        var opened = false;
        new Links(_ => opened = true).Open(address);
        Assert.Equal(opens, opened);
    }

    [Fact]
    public void Logs_stay_bounded_and_keep_the_newest_lines()
    {
        var folder = Directory.CreateTempSubdirectory("corvel-");
        using (var storage = new DataFolder(folder.FullName, Assert.Fail))
        {
            for (var i = 0; i < 100; i++) storage.Append("events.log", new string('x', 10_000) + i);
            Assert.EndsWith("x99\n", storage.Read("events.log"));
        }

        // The longest line has 10,000 letters, two digits and a line break, 10,003 bytes, and
        // about a million bytes are appended in all. The upper bound leaves room for two files
        // that each pass the limit by one line; the lower bound catches a log that drops too much.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), IStorage.LogLimit, 2 * (IStorage.LogLimit + 10_003));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_device_id_is_made_once_per_data_folder()
    {
        var storage = new MemoryStorage();
        var id = new Device(DeviceKind.Desktop, storage).UniqueId;
        Assert.Matches("^[0-9a-f]{32}$", id);
        // The two devices share nothing but the storage, so the equal id must have been kept
        // there.
        Assert.Equal(id, new Device(DeviceKind.Desktop, storage).UniqueId);
        Assert.NotEqual(id, new Device(DeviceKind.Desktop, new MemoryStorage()).UniqueId);
    }

    [Theory]
    [InlineData(Refusal.TooManyAttempts, FetchStatus.Throttled)]
    [InlineData(Refusal.Unavailable, FetchStatus.Unreachable)]
    public async Task A_refused_fetch_says_why_and_leaves_the_remote_values_of_the_last_launch(Refusal refusal, FetchStatus status)
    {
        using var host = new HeadlessHost();
        var storage = new MemoryStorage();
        IReadOnlyDictionary<string, string> served = new Dictionary<string, string> { ["motto"] = "Onward" };

        await Launch(() => Task.FromResult(served));
        // This source throws before it returns any task, and FetchAsync has to turn that into a
        // status.
        var config = await Launch(() => throw new BackendException(refusal, "No."));

        Assert.Equal((status, "Onward"), (config.LastFetchStatus, config.GetString("motto")));

        // Each call makes a new RemoteConfig, so motto can reach the second launch only through
        // the shared storage.
        async Task<RemoteConfig> Launch(RemoteValuesSource source)
        {
            var launched = new RemoteConfig(source, storage, new Device(DeviceKind.Desktop, storage));
            await launched.FetchAsync();
            launched.Activate();
            return launched;
        }
    }
}
