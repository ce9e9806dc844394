/*
 * Checks the remote configuration source against a real HTTP server on this machine. EngineFor
 * writes the address and a limit of 60 bytes into the settings, and Fetch runs a fetcher, seeded
 * with one default, until its task ends. The tests then compare the value that the fetcher gives,
 * the number of requests or the errors logged.
 */
using Game.Harness;
using Kestrune.Data.Configs.RemoteConfigs;
using Kestrune.Data.Configs.Sources;

namespace Game.Tests.Data;

public sealed class RemoteConfigTests
{
    [Fact]
    public void Values_from_the_server_override_the_seeded_ones_and_are_kept_for_an_hour()
    {
        using var server = new LoopbackServer(200, """{ "Greeting": "2030-01-01T10:00:00Z<NEWLINE>ü" }""");
        using var engine = EngineFor(server.Address);

        // The advances add up to 0, 59 and 61 minutes, so only the third round goes back to the
        // server. Each round has a new fetcher and wrapper, so the kept answer must outlive them.
        foreach (var (minutesLater, requests) in new[] { (0, 1), (59, 1), (2, 2) })
        {
            engine.Host.Clock.Advance(TimeSpan.FromMinutes(minutesLater));
            Assert.Equal("2030-01-01T10:00:00Z\r\nü", Fetch(engine).GetConfigOf("greeting"));
            Assert.Equal(requests, server.RequestCount);
        }
    }

    /// <summary>
    /// Status 0 leaves the request unanswered, and the 302 points back to the same address and
    /// counts as an error. One value that is not a string spoils the whole answer, even with a good
    /// greeting beside it.
    /// </summary>
    [Theory]
    [InlineData(0, "", RemoteConfigError.TimedOut)]
    [InlineData(500, """{ "greeting": "oops" }""", RemoteConfigError.ErrorStatus)]
    [InlineData(302, "", RemoteConfigError.ErrorStatus)]
    [InlineData(200, "<html>", RemoteConfigError.Malformed)]
    [InlineData(200, """{ "greeting": "hi", "n": 1 }""", RemoteConfigError.Malformed)]
    [InlineData(200, """{ "greeting": null }""", RemoteConfigError.Malformed)]
    [InlineData(200, """{ "greeting": "more than the sixty bytes that the settings allow" }""", RemoteConfigError.TooLarge)]
    public void A_failed_fetch_logs_its_code_and_leaves_the_seeded_values(int status, string body, RemoteConfigError code)
    {
        using var server = new LoopbackServer(status, body);
        using var engine = EngineFor(server.Address);

        var fetcher = Fetch(engine, secondsPassing: status == 0 ? 31 : 0);

        Assert.Equal("seeded", fetcher.GetConfigOf("greeting"));
        // The flags are the same in each case. Even for the silent server timedOut is False,
        // because the source itself fails with its own code before the fetcher gives up.
        Assert.Collection(
            engine.Log.TakeErrors(),
            error => Assert.Equal("Remote config loading error: canceled = False, faulted = True, timedOut = False", error),
            error => Assert.Contains($"error code {(int)code}.", error),
            error => Assert.StartsWith(nameof(RemoteConfigException), error));
    }

    /// <summary>
    /// An empty address is a normal setting and logs nothing; the other two are refused with one
    /// error each. In all cases the task is complete when it is returned.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("http://example.com/config", 1)]
    [InlineData("file:///etc/hostname", 1)]
    public void Without_a_safe_address_nothing_is_fetched(string address, int errors)
    {
        using var engine = EngineFor(address);

        Assert.True(new RemoteConfigWrapper().FetchAsync().IsCompletedSuccessfully);
        Assert.Equal(errors, engine.Log.TakeErrors().Count);
    }

    private static TestEngine EngineFor(string address) =>
        new(new TestHost().WithFile("Settings/RemoteConfigSettings.json", $$"""{ "address": "{{address}}", "maxBytes": 60 }"""));

    /// <summary>
    /// The default is set before fetching starts. Queued work runs before the clock moves, so that
    /// secondsPassing falls within the fetch.
    /// </summary>
    private static ConfigFetcher Fetch(TestEngine engine, int secondsPassing = 0)
    {
        var fetcher = new ConfigFetcher(new RemoteConfigWrapper());
        fetcher.SetDefault([new("greeting", "seeded")]);
        fetcher.StartFetching();
        engine.Host.Background.RunPending();
        engine.Host.Clock.Advance(TimeSpan.FromSeconds(secondsPassing));

        // The answer comes on a thread of the network's, which then queues the end of the fetch.
        while (!fetcher.WaitFetching().IsCompleted)
        {
            // The answer depends on real threads, not on the test clock, so the loop gives way and
            // runs queued work until the end arrives.
            Thread.Yield();
            engine.Host.Background.RunPending();
        }

        return fetcher;
    }
}
