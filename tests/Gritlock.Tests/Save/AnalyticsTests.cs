/*
 * Checks the statistics client against a local HTTP server that gives one fixed answer to its
 * requests and records them. Connect stores the server's address and starts the login; events go
 * out only after a good answer, carrying the credentials it held. Requests run beside the game, so
 * the tests wait with Await, which keeps the world stepping.
 */
namespace Gritlock.Tests;

public class AnalyticsTests : WorldTest
{
    Settings Settings => World.Runtime.Settings;

    [Fact]
    public void Without_an_address_no_identity_is_made_and_no_login_is_tried()
    {
        World.Step(10);
        Assert.False(Settings.Has("deviceId"));
        Assert.DoesNotContain("login error", World.Logged);
    }

    [Fact]
    public void After_a_login_events_are_posted_with_every_value_escaped()
    {
        // The three values contain characters that would split or end a query string if they were
        // sent as they are; "a&b" has to arrive as a%26b.
        using var server = new LoopbackServer(200, """{ "userid": "a&b", "key": "../k#", "check": "c=1?" }""");
        Settings.SetString("deviceId", "x&v=1");
        Settings.SetString("statisticsCheck.checkpoint", "10,0,100,0,7");
        Connect(server);
        // Waiting for the login and the system report first fixes the order, so the checkpoint
        // must be the third request.
        Await(() => server.Requests.Count == 2);
        Hunter.SetHealth(2);
        // The index counts from 0 and the report from 1, so 3 is sent as nr=4.
        Main.analytics.SetCheckPoint(3);
        Await(() => server.Requests.Count == 3);

        var requests = server.Requests.ToArray();
        const string credentials = "/?i=a%26b&k=..%2Fk%23&c=c%3D1%3F";
        Assert.Matches(@"^/sec/\?p=android&v=334&i=x%26v%3D1&c=\d{4}-0-\d{3}-0-\d{5,6}$", requests[0].Target);
        Assert.Equal("/setsystem" + credentials, requests[1].Target);
        Assert.Equal(
            ("/setcheckpoint" + credentials, "area=1&level=1&nr=4&players=1&h1=2&p=327&diff=1&v=334"),
            requests[2]
        );
    }

    [Fact]
    public void A_level_that_starts_before_the_login_is_answered_is_reported_after_it()
    {
        using var server = new LoopbackServer(200, """{ "userid": "1", "key": "2", "check": "3" }""");
        Connect(server);
        // No frame has run since the login was sent, so the event has to be kept until the answer
        // is in.
        Main.analytics.StartLevel();
        Await(() => server.Requests.Count == 3);

        // The system's report and the level's go out side by side once the login is in, in either order.
        var requests = server.Requests.ToArray();
        Assert.StartsWith("/sec/", requests[0].Target);
        var (target, form) = Assert.Single(requests, request => request.Target.StartsWith("/setstartlevel"));
        Assert.Equal("/setstartlevel/?i=1&k=2&c=3", target);
        Assert.Matches(@"^area=1&level=1&players=1&c1=\w+&p=\d{7}&diff=1&v=334$", form);
    }

    [Theory]
    [InlineData(403, """{ "userid": "1" }""")]
    [InlineData(200, "error")]
    [InlineData(200, "")]
    [InlineData(200, "[1]")]
    [InlineData(200, "<\u00ff\u0000{")]
    [InlineData(200, """{ "userid": "\ud800" }""")]
    [InlineData(200, null)]
    public void A_failed_login_silences_the_client_and_play_goes_on(int status, string? answer)
    {
        using var server = new LoopbackServer(status, answer);
        // The server gives no answer in this case, so a short timeout has to end the login. It is
        // set before Connect to apply to that request.
        if (answer is null)
            World.Runtime.Web.Timeout = TimeSpan.FromSeconds(0.5);
        Connect(server);
        Await(() => World.Logged.Contains("login error"));
        Main.analytics.StartLevel();

        // The server takes requests in turn, so an event would have got there first.
        World.Runtime.Web.Timeout = TimeSpan.FromSeconds(30);
        World.Runtime.Web.Get(server.Address + "last");
        Await(() => server.Requests.Any(request => request.Target == "/last"));
        Assert.DoesNotContain(server.Requests, request => request.Target.StartsWith("/set"));
        Assert.Equal(Game.PLAY, Game.gameStatus);
    }

    void Connect(LoopbackServer server)
    {
        // The address has to be stored before Init, since without one no login is tried.
        Settings.SetString("statisticsAddress", server.Address);
        Main.analytics.Init(Main);
    }

    /// <summary>
    /// Each frame waits up to 5 ms for the condition, so 6000 frames give a request about 30
    /// seconds.
    /// </summary>
    void Await(Func<bool> condition) =>
        World.StepUntil(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 5), limit: 6000);
}
