/*
 * Runs the promotion client against PromotionServer and checks what it sends, what it reports and
 * when. A test posts a request whose function name tells the server how to answer, then steps
 * frames until the client raises OnTolvaResponse, which Lobby records in Heard. Each request
 * should be reported once, with null standing for any failure. Two clocks are in play: time-outs
 * advance with stepped frames, answers with wall time, so StepUntil moves both and AwaitServer
 * only the second.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Services;
using Pathbreaker.Tests.Game.Window;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Services;

/// <summary>
/// The promotion client in the lobby against a local server. The headless host's clock moves 1/60 s a frame, so
/// time-outs are counted in frames while the answers travel in wall time.
/// </summary>
public class YarrunTolvaRestTests
{
    /// <summary>
    /// One report from the client: the request's id, its answer or null, and the frame in which it
    /// was heard, from which the time-outs are measured.
    /// </summary>
    private sealed record Heard(int Id, string? Response, int Frame);

    private sealed class Lobby : IDisposable
    {
        public readonly GameFixture Game;
        public readonly YarrunTolvaRest Client;
        public readonly List<Heard> Heard = new();

        public Lobby(string server, float maxWait = 30f)
        {
            Game = Boot("""{"FIRST_PLAY":0}""",
                Options($$"""{"promotionServer": "{{server}}", "promotionKey": "{{PromotionServer.Password}}"}"""));
            Client = YarrunTolvaRest.Instance;
            // Set before any request goes out. It counts seconds of host time, so 0.5 is 30
            // frames.
            Client.maxWait = maxWait;
            Client.OnTolvaResponse += (id, response) => Heard.Add(new(id, response, Time.frameCount));
        }

        /// <summary>Steps frames, giving the answers wall time to arrive, until the condition holds.</summary>
        public void StepUntil(Func<bool> condition, int frames = 400)
        {
            // 400 frames are under seven seconds of host time, far below the default wait of 30,
            // so with that default a null heard here does not come from a time-out.
            for (int i = 0; i < frames && !condition(); i++)
            {
                Thread.Sleep(5);
                Game.Step();
            }
            Assert.True(condition(), "the client did not report in time");
        }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>Waits in wall time, without a frame going by, until the server has answered that many requests.</summary>
    private static void AwaitServer(PromotionServer server, int answered)
    {
        // Waits at least three seconds of wall time before giving up. No frame is stepped, so no
        // request comes nearer to its time-out meanwhile.
        for (int i = 0; i < 600 && server.Answered < answered; i++) Thread.Sleep(5);
        Assert.True(server.Answered >= answered, "the server did not answer");
    }

    [Fact]
    public void A_request_posts_its_fields_in_order_and_hears_the_answer_without_padding()
    {
        // Declared before the lobby and so disposed after it: the game and its client go first,
        // then the server.
        using var server = new PromotionServer();
        using var lobby = new Lobby(server.Address);
        var json = """{"coupon":"WELCOME","device":"abc"}""";
        lobby.Client.post(7, nameof(Answer.Echo), json);
        lobby.StepUntil(() => lobby.Heard.Count > 0);

        var heard = Assert.Single(lobby.Heard);
        Assert.Equal((7, json), (heard.Id, heard.Response));
        // Parsing throws if trailing zeros were left on the answer.
        System.Text.Json.JsonDocument.Parse(heard.Response!).Dispose();
        var form = Assert.Single(server.Forms);
        Assert.Equal(new[] { "serviceName", "function", "data", "length" }, form.Select(f => f.Key));
        Assert.Equal(new[] { YarrunTolvaRest.serviceName, "Echo" }, form.Take(2).Select(f => f.Value));
        // The server stores form and payload before it replies, so both are there once the answer
        // has been heard.
        Assert.Equal(json, server.Payloads[0]);
    }

    [Theory]
    [InlineData("\"a\"", "3")]
    [InlineData("\"한\"", "3")]
    [InlineData("\"😀\"", "4")]
    public void The_length_field_counts_UTF16_code_units(string json, string length)
    {
        // The quotes count as two. The Korean letter is one UTF-16 unit but three UTF-8 bytes, and
        // the emoji is a surrogate pair of two units, which gives 3 and 4.
        using var server = new PromotionServer();
        using var lobby = new Lobby(server.Address);
        lobby.Client.post(1, nameof(Answer.Echo), json);
        lobby.StepUntil(() => lobby.Heard.Count > 0);
        Assert.Equal(length, server.Forms[0][3].Value);
        Assert.Equal(json, server.Payloads[0]);
        Assert.Equal(json, lobby.Heard[0].Response);
    }

    [Fact]
    public void Base64_signs_survive_the_form()
    {
        using var server = new PromotionServer();
        using var lobby = new Lobby(server.Address);
        // This overload sends the fields as given, without enciphering. An unescaped plus sign
        // would be read back from a form as a space, so the client has to percent-encode it.
        lobby.Client.post(2, new List<KeyValuePair<string, string>> { new("function", "Echo"), new("data", "ab+/cd==") });
        lobby.StepUntil(() => lobby.Heard.Count > 0);
        Assert.Equal("ab+/cd==", server.Forms[0][1].Value);
    }

    /// <summary>
    /// The Status500 answer carries a valid payload in its body, so the status alone must be enough
    /// to refuse it.
    /// </summary>
    [Theory]
    [InlineData(Answer.Status500)]
    [InlineData(Answer.NotBase64)]
    [InlineData(Answer.Short63)]
    [InlineData(Answer.Misaligned)]
    [InlineData(Answer.Oversized)]
    [InlineData(Answer.WrongPassword)]
    [InlineData(Answer.ChangedE)]
    [InlineData(Answer.ChangedT)]
    public void An_answer_that_is_not_a_good_payload_is_heard_as_no_response(Answer answer)
    {
        using var server = new PromotionServer();
        using var lobby = new Lobby(server.Address);
        lobby.Client.post(5, answer.ToString(), """{"x":1}""");
        lobby.StepUntil(() => lobby.Heard.Count > 0);
        Assert.Equal((5, (string?)null), (lobby.Heard[0].Id, lobby.Heard[0].Response));
        // A few more frames would bring out a second report of the same request.
        lobby.Game.Step(5);
        Assert.Single(lobby.Heard);
    }

    [Fact]
    public void A_changed_IV_still_passes_and_changes_the_start_of_the_answer()
    {
        using var server = new PromotionServer();
        using var lobby = new Lobby(server.Address);
        lobby.Client.post(5, nameof(Answer.ChangedIV), """{"x":1}""");
        lobby.StepUntil(() => lobby.Heard.Count > 0);
        Assert.NotNull(lobby.Heard[0].Response);
        // The server flips the lowest bit of the first IV byte, which turns the opening brace
        // (0x7B) into 'z' (0x7A) and leaves the rest readable.
        Assert.NotEqual("""{"x":1}""", lobby.Heard[0].Response);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_server_is_no_response(bool configured)
    {
        // The configured case uses a port on which nothing listens, so the connection itself
        // fails.
        using var lobby = new Lobby(configured ? $"http://127.0.0.1:{Loopback.FreePort()}/promo" : "");
        lobby.Client.post(9, "Echo", "{}");
        if (!configured) Assert.Single(lobby.Heard); // off: told at once, no frame needed
        lobby.StepUntil(() => lobby.Heard.Count > 0);
        // The expected frame is taken from the report itself; only the id, the null and the single
        // report are being checked.
        Assert.Equal(new Heard(9, null, lobby.Heard[0].Frame), Assert.Single(lobby.Heard));
    }

    [Fact]
    public void The_shipped_configuration_holds_the_password_outside_the_code_and_leaves_the_client_off()
    {
        var shipped = GameConfiguration.Load(Path.Combine(RepositoryFiles.Root, "src", "Game.Desktop"), null);
        Assert.Equal(PromotionServer.Password, shipped.GetString(YarrunTolvaRest.PasswordKey));
        Assert.Equal("", shipped.GetString(YarrunTolvaRest.ServerKey));
        var code = File.ReadAllBytes(typeof(YarrunTolvaRest).Assembly.Location);
        // The compiled assembly is searched in both encodings, because .NET keeps string literals
        // as UTF-16 while names and some constant data are UTF-8. An index of -1 means not found.
        Assert.Equal(-1, code.AsSpan().IndexOf(System.Text.Encoding.Unicode.GetBytes(PromotionServer.Password)));
        Assert.Equal(-1, code.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(PromotionServer.Password)));
    }

    [Fact]
    public void Overlapping_requests_keep_their_own_time_outs_through_a_pause_and_an_answer_between()
    {
        using var server = new PromotionServer();
        // Half a second is 30 frames: request 1 is due at frame 30 and request 2, posted 15 frames
        // later, at frame 45, counted from the start.
        using var lobby = new Lobby(server.Address, maxWait: 0.5f);
        int start = Time.frameCount;
        Time.timeScale = 0f; // a card choice or the pause menu: real time goes on
        lobby.Client.post(1, nameof(Answer.Hold), "{}");
        lobby.Game.Step(15);
        lobby.Client.post(2, nameof(Answer.Hold), "{}");
        lobby.Client.post(3, nameof(Answer.Echo), """{"n":3}""");
        // Requests 1 and 2 are held, so the one answer counted is that of request 3.
        AwaitServer(server, 1);
        lobby.StepUntil(() => lobby.Heard.Count > 0, 5);
        Assert.Equal(3, lobby.Heard[0].Id); // an answer between cancels no other time-out

        // Takes the count to at least 65 frames, past both time-outs.
        lobby.Game.Step(50);
        Assert.Equal(new[] { (3, true), (1, false), (2, false) }, lobby.Heard.Select(h => (h.Id, h.Response != null)));
        // The ranges allow a frame or two around 30 and 45, depending on where in a frame the wait
        // begins and ends.
        Assert.InRange(lobby.Heard[1].Frame - start, 29, 32);
        Assert.InRange(lobby.Heard[2].Frame - start, 44, 47);
    }

    [Fact]
    public void A_late_answer_after_its_time_out_is_not_heard_again()
    {
        using var server = new PromotionServer();
        using var lobby = new Lobby(server.Address, maxWait: 0.25f);
        lobby.Client.post(4, nameof(Answer.Hold), "{}");
        // A quarter of a second is 15 frames, so the time-out is heard well within 30.
        lobby.StepUntil(() => lobby.Heard.Count > 0, 30);
        server.Release();
        // The server counts a request even when its client has gone, so this wait ends whether or
        // not the reply could be written.
        AwaitServer(server, 1);
        // Sleeping between frames gives a late answer both the wall time to arrive and the frames
        // to be reported.
        for (int i = 0; i < 20; i++)
        {
            Thread.Sleep(5);
            lobby.Game.Step();
        }
        Assert.Equal((4, (string?)null), (Assert.Single(lobby.Heard).Id, lobby.Heard[0].Response));
    }

    [Fact]
    public void Requests_out_when_the_scene_unloads_are_heard_as_no_response_and_the_next_scene_gets_a_new_client()
    {
        using var server = new PromotionServer();
        using var lobby = new Lobby(server.Address);
        // Held requests are sure to be still out when the scene goes.
        lobby.Client.post(6, nameof(Answer.Hold), "{}");
        lobby.Client.post(8, nameof(Answer.Hold), "{}");
        SceneManager.LoadScene(SceneNames.Title);
        lobby.Game.Step(2);
        // Unloading reports them newest first, 8 before 6.
        Assert.Equal(new[] { (8, (string?)null), (6, null) }, lobby.Heard.Select(h => (h.Id, h.Response)));

        var next = YarrunTolvaRest.Instance;
        Assert.NotSame(lobby.Client, next);
        Assert.Same(next.gameObject, YarrunTolvaRest.container);
        Assert.Equal(nameof(YarrunTolvaRest), next.gameObject.name);
        // The answers are let go only after the old client has gone; the count must stay at two.
        server.Release();
        AwaitServer(server, 2);
        lobby.Game.Step(5);
        Assert.Equal(2, lobby.Heard.Count);
    }
}
