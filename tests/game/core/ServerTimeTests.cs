/*
 * Checks how a time server's answer becomes the game's online status, date and time, and how
 * RetryConnection asks again. For real requests, Listen opens a local server, AnswerOnce replies
 * to one request, and StatusFrom starts a game and sums up its state in one line. Such requests
 * finish in the background, so RunUntil runs frames until the event has been heard. The tests that
 * count probes use a scripted clock and game time instead.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Thornwick.Tests.Core;

public class ServerTimeTests
{
    const string GoodAnswer = "05-11-2023/07:08:09";
    const string Online = "true 2023:11:05 07:08:09";
    const string Offline = "false 2018:03:12 18:34:03";

    /// <summary>
    /// The body decides, not the status code: 500 with a good answer is online. White space and a
    /// byte order mark around the answer are dropped, but a space inside it, single digits or a
    /// 31st of February make it unusable. The last case carries the date of the offline status: its
    /// time is taken over, yet the status is false.
    /// </summary>
    [Theory]
    [InlineData("200 OK", GoodAnswer, Online)]
    [InlineData("500 Oops", GoodAnswer, Online)]
    [InlineData("200 OK", GoodAnswer + "\n", Online)]
    [InlineData("200 OK", " \t" + GoodAnswer + "\r\n\r\n", Online)]
    [InlineData("200 OK", "\uFEFF" + GoodAnswer + "\n", Online)]
    [InlineData("200 OK", "05-11-2023/ 07:08:09", Offline)]
    [InlineData("200 OK", "", Offline)]
    [InlineData("200 OK", "<html>Sign in to this network</html>", Offline)]
    [InlineData("200 OK", "31-02-2023/07:08:09", Offline)]
    [InlineData("200 OK", "5-11-2023/7:08:09", Offline)]
    [InlineData("200 OK", "12-03-2018/07:08:09", "false 2018:03:12 07:08:09")]
    public void A_real_servers_answer_decides_the_status(string status, string body, string expected)
    {
        using var server = Listen();
        var request = AnswerOnce(server, status, body);

        Assert.Equal(expected, StatusFrom(new HttpTimeEndpoint(AddressOf(server), TimeSpan.FromMinutes(1))));
        Assert.Equal("GET /getTime HTTP/1.1", request[0]);
    }

    [Fact]
    public async Task An_overlong_answer_is_not_taken_in()
    {
        using var server = Listen();
        AnswerOnce(server, "200 OK", new string('9', 5000));

        Assert.Equal("", await new HttpTimeEndpoint(AddressOf(server)).Ask());
    }

    [Fact]
    public void A_server_that_never_answers_or_refuses_is_offline()
    {
        // The system accepts the connection but nobody answers, so the short timeout ends the
        // first attempt. After Stop the same address refuses.
        using var server = Listen();
        var endpoint = new HttpTimeEndpoint(AddressOf(server), TimeSpan.FromSeconds(0.2));
        Assert.Equal(Offline, StatusFrom(endpoint));

        server.Stop();
        Assert.Equal(Offline, StatusFrom(endpoint));
    }

    [Fact]
    public void Without_a_server_the_game_is_online() => Assert.StartsWith("true", StatusFrom(new BuiltInTimeEndpoint()));

    [Fact]
    public void Each_visit_to_the_map_checks_once_and_has_a_retry_that_stops_at_the_first_success()
    {
        var (app, clock) = OfflineApp();
        for (int visit = 0; visit < 2; visit++)
        {
            clock.IsOffline = true;
            app.Load(SceneNames.WorldMap);
            // Listening starts between the load and its frames, so the false heard first is from
            // the visit's own check.
            var heard = CoreApp.Listen(GameEvents.StartingOnlineStatus);
            app.Frames(2);
            int asked = clock.TimesAsked;

            RetryConnection.instance.startOnlineCheck();
            app.Wait(7);
            // A call during a running retry must not add a probe. The 3 counted below are two
            // unanswered ones in the first 7 seconds and the one after the clock is set.
            RetryConnection.instance.startOnlineCheck();
            clock.Set(new DateTime(2026, 5, 1, 23, 59, 59));
            app.Wait(30);

            Assert.Equal(["false", "true"], heard);
            Assert.Equal(3, clock.TimesAsked - asked);
            // The clock was set one second before midnight and 30 seconds have gone by since, so
            // the date has moved on by a day.
            Assert.Equal("2026:05:02", TimeManager.sharedInstance.getCurrentDateNow());
        }
    }

    [Fact]
    public void A_retry_gives_up_after_24_probes_and_can_be_started_again()
    {
        var (app, clock) = OfflineApp();
        app.Load(SceneNames.WorldMap);
        int asked = clock.TimesAsked;

        RetryConnection.instance.startOnlineCheck();
        app.Wait(200);
        Assert.Equal(24, clock.TimesAsked - asked);

        // A retry sends its first probe at once, hence 25 without any waiting.
        RetryConnection.instance.startOnlineCheck();
        Assert.Equal(25, clock.TimesAsked - asked);
    }

    [Fact]
    public void A_retry_finds_a_real_server_that_has_come_back()
    {
        using var server = Listen();
        AnswerOnce(server, "503 Away", "");
        var app = new CoreApp(new Device { Time = new HttpTimeEndpoint(AddressOf(server), TimeSpan.FromMinutes(1)) }, _ => [CoreApp.Holder(new RetryConnection())]);
        var heard = CoreApp.Listen(GameEvents.StartingOnlineStatus);
        RunUntil(app, () => heard.Count == 1);

        // RunUntil lets no game time pass, so the retry's immediate probe has to get this answer,
        // which must be ready before it.
        AnswerOnce(server, "200 OK", GoodAnswer);
        RetryConnection.instance.startOnlineCheck();
        RunUntil(app, () => heard.Count == 2);

        Assert.Equal(["false", "true"], heard);
        Assert.False(RetryConnection.instance.isCheckRoutineRunning);
    }

    static (CoreApp, ScriptedTimeEndpoint) OfflineApp()
    {
        // The time comes through a function because the run it reads is made afterwards, with the
        // app.
        var clock = new ScriptedTimeEndpoint(() => Run.Current.Time.RealNow) { IsOffline = true };
        var app = new CoreApp(new Device { Time = clock }, scene => scene == SceneNames.WorldMap ? [CoreApp.Holder(new RetryConnection())] : []);
        // Lets the check made at the start pass, so that the tests count from after it.
        app.Frames(2);
        return (app, clock);
    }

    static string StatusFrom(ITimeEndpoint endpoint)
    {
        var app = new CoreApp(new Device { Time = endpoint });
        var heard = CoreApp.Listen(GameEvents.StartingOnlineStatus);
        RunUntil(app, () => heard.Count > 0);
        Assert.Empty(app.Log);
        return $"{heard.Single()} {TimeManager.sharedInstance.getCurrentDateNow()} {TimeManager.sharedInstance.getCurrentTimeNow()}";
    }

    /// <summary>No game time passes meanwhile, so a slow machine changes nothing.</summary>
    static void RunUntil(CoreApp app, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            app.Run.Frame(0);
            return condition();
        },
        TimeSpan.FromMinutes(2)));

    static TcpListener Listen()
    {
        // Port 0 has the system choose a free one, so servers of several tests can be open side by
        // side.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        return server;
    }

    static Uri AddressOf(TcpListener server) => new($"http://{server.LocalEndpoint}/getTime");

    /// <summary>Answers the next request, whose lines are in the list by then.</summary>
    static List<string> AnswerOnce(TcpListener server, string status, string body)
    {
        var request = new List<string>();
        _ = Task.Run(async () =>
        {
            using var client = await server.AcceptTcpClientAsync();
            var reader = new StreamReader(client.GetStream());
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                request.Add(line);
            // Content-Length counts bytes: the good answer with a byte order mark and a line feed
            // has 21 characters but 23 bytes.
            byte[] content = Encoding.UTF8.GetBytes(body);
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {content.Length}\r\n\r\n"));
            await client.GetStream().WriteAsync(content);
        });
        return request;
    }
}
