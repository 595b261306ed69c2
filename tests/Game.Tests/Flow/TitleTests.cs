/*
 * Exercises the logo and title scenes on the headless host, each test booting a game of its own
 * from a small save text and sometimes a configuration. The version tests put a real HTTP listener
 * on a loopback port, so frames advance on the test thread while the answer travels on others.
 * AwaitAnswer bridges the two by stepping and sleeping until the popups show a decision. The
 * remaining tests read the state, the platform's record or the widgets straight after the boot or
 * one press.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Scenes;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Flow;

/// <summary>The logo's timer and the title: the old pet values, the version check against a server, the start button.</summary>
public class TitleTests
{
    [Fact]
    public void The_logo_shows_for_three_seconds_then_the_title()
    {
        using var game = Boot(scene: SceneNames.Title);
        // Has to be set before the logo loads. Left at 0.2, a timer on scaled time would need
        // about 900 frames for its three seconds and run past the 400 allowed below.
        Time.timeScale = 0.2f; // a run may have left it slowed; the logo puts it back
        SceneManager.LoadScene(SceneNames.Logo);
        // The load takes effect in this step. Without it the title would still be the active scene
        // and the count would end at 0.
        game.Step();
        int frames = game.StepUntil(() => game.Host.Scenes.ActiveScene == SceneNames.Title, 400);
        Assert.InRange(frames, 178, 183);
    }

    [Fact]
    public void The_start_button_opens_the_lobby()
    {
        using var game = Boot(scene: SceneNames.Title);
        Press(game, "Start");
        game.Step();
        Assert.Equal(SceneNames.Stage, game.Host.Scenes.ActiveScene);
    }

    /// <summary>
    /// A small value v in slot s becomes (s + 1) * 100 + v, so slot 26 with 1 gives 2701 and slot 0
    /// with 0 gives 100. A value already in the hundreds stays as it is: 150 in slot 5 is not
    /// converted again.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(26, 1, 2701)]
    [InlineData(5, 150, 150)]
    [InlineData(2, -3, 300)] // damage in a save reads as not owned, not as another pet's code
    public void Old_pet_values_are_converted_once_at_the_title(int slot, int before, int after)
    {
        using var game = Boot($$"""{"FIRST_PLAY":0,"SHOP_PET{{slot}}":{{before}}}""", scene: SceneNames.Title);
        Assert.Equal(after, State.PetList[slot]);
        GameDataManager.Instance!.StartSavingGameData();
        // The comma closes the number, so an expected 150 can't be matched by the start of 1500.
        Assert.Contains($"\"SHOP_PET{slot}\":{after},", SaveText(game));
    }

    /// <summary>
    /// An old number n from 0 to 26 becomes (n + 1) * 100 + 1, the code of an owned pet: 3 gives
    /// 401. Values from 100 up pass through unchanged, and -1 stays as the value for no pet, which
    /// 27 and -5 also fall back to.
    /// </summary>
    [Theory]
    [InlineData(3, 401)]
    [InlineData(0, 101)]
    [InlineData(26, 2701)]
    [InlineData(-1, -1)]
    [InlineData(401, 401)]
    [InlineData(100, 100)]
    [InlineData(-5, -1)] // numbers that name no pet would point past the pet list
    [InlineData(27, -1)]
    public void An_old_equipped_pet_number_becomes_its_code(int before, int after)
    {
        using var game = Boot($$"""{"FIRST_PLAY":0,"USE_PET":{{before}}}""", scene: SceneNames.Title);
        Assert.Equal(after, State.UsePet);
    }

    /// <summary>A version server on a free local port answering every request the same way.</summary>
    private sealed class VersionServer : IDisposable
    {
        private readonly HttpListener _listener = new();
        private readonly Func<HttpListenerContext, Task> _answer;
        /// <summary>
        /// Filled before the answer is sent, so a client that has received its answer is already
        /// listed here.
        /// </summary>
        public readonly List<string> Paths = new();

        public VersionServer(Func<HttpListenerContext, Task> answer)
        {
            Port = Loopback.FreePort();
            _answer = answer;
            _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
            // Must come before Serve, whose loop ends at once when the listener isn't listening.
            _listener.Start();
            // Runs on this thread up to the first wait for a request, then continues in the
            // background; the task is dropped because closing the listener is what ends it.
            _ = Serve();
        }

        public int Port { get; }
        public string Address => $"http://127.0.0.1:{Port}";


        private async Task Serve()
        {
            while (_listener.IsListening)
            {
                HttpListenerContext context;
                // Closing the listener makes the pending wait throw, which is the loop's normal
                // way out.
                try { context = await _listener.GetContextAsync(); }
                catch (Exception) { return; }
                lock (Paths) Paths.Add(context.Request.Url!.AbsolutePath);
                // Requests are answered one after another, so an answer that is held back also
                // holds back the next request. A failed write, such as to a client that has gone,
                // must not end the loop.
                try { await _answer(context); }
                catch (Exception) { }
            }
        }

        public static Func<HttpListenerContext, Task> Body(int status, string body) => async context =>
        {
            // Set before the body, because the first write sends the headers and the status with
            // them.
            context.Response.StatusCode = status;
            var bytes = Encoding.UTF8.GetBytes(body);
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        };

        public void Dispose() => _listener.Close();
    }

    private static GameFixture Title(string server) =>
        Boot("""{"FIRST_PLAY":0,"LANGUAGE":1}""", Options($$"""{"versionServer": "{{server}}", "storePage": "https://store.example.com/pathbreaker"}"""),
            SceneNames.Title);

    /// <summary>Steps frames while the answer travels on its own threads, until the check has decided.</summary>
    private static void AwaitAnswer(GameFixture game, TitleScene title)
    {
        // The limit is 500 rounds of at least 5 ms. Running out isn't reported here: the checking
        // popup is then still up without the update popup, a pair that fails the callers' asserts
        // whichever result they expect.
        for (int i = 0; i < 500; i++)
        {
            if (!title.obj_LodingPopup.activeSelf || title.obj_UpdatePopup.activeSelf) return;
            game.Step();
            // Gives the socket threads real time; frames alone could use up the rounds before an
            // answer arrives.
            Thread.Sleep(5);
        }
    }

    /// <summary>
    /// Only a 200 whose whole body is the one compact version object, with a string of dotted
    /// numbers other than 1.0.0, asks for an update. A trailing line break is tolerated; a space
    /// after the colon, an extra key, a second object or an error status lets the player in.
    /// </summary>
    [Theory]
    [InlineData(200, "{\"version\":\"1.0.0\"}", false)]
    [InlineData(200, "{\"version\":\"1.0.1\"}", true)]
    [InlineData(200, "{\"version\":\"2\"}", true)]
    [InlineData(200, "{\"version\":\"1.0.1\"}\n", true)]
    [InlineData(200, "{\"version\": \"1.0.1\"}", false)]
    [InlineData(200, "<html>portal</html>", false)]
    [InlineData(200, "<html>{\"version\":\"1.0.1\"}</html>", false)]
    [InlineData(200, "{\"version\":\"1.0.1\",\"x\":1}", false)]
    [InlineData(200, "{\"version\":1}", false)]
    [InlineData(200, "{\"version\":\"\"}", false)]
    [InlineData(200, "{\"version\":\"latest\"}", false)]
    [InlineData(200, "{\"version\":\"1..0\"}", false)]
    [InlineData(200, "{\"version\":\"1.0.1\"}{\"version\":\"1.0.1\"}", false)]
    [InlineData(200, "{}", false)]
    [InlineData(200, "null", false)]
    [InlineData(200, "", false)]
    [InlineData(500, "{\"version\":\"9.9.9\"}", false)]
    [InlineData(404, "", false)]
    public void The_version_check_lets_the_current_version_in_and_asks_others_to_update(int status, string body, bool update)
    {
        // Declared before the game because the game needs its port, and disposed after it because
        // using declarations unwind in reverse.
        using var server = new VersionServer(VersionServer.Body(status, body));
        using var game = Title(server.Address);
        var title = EngineObject.FindObjectOfType<TitleScene>()!;
        AwaitAnswer(game, title);
        Assert.Equal(update, title.obj_UpdatePopup.activeSelf);
        Assert.Equal(update, title.obj_LodingPopup.activeSelf); // the checking popup stays under the update popup
        // Comparing the whole list also proves that the check asked exactly once.
        Assert.Equal(new[] { VersionCheck.EndpointPath }, server.Paths);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_server_at_all_lets_the_player_in(bool configured)
    {
        // The free port has no listener, so the connection fails; the empty address covers a
        // configuration that names no server.
        using var game = Title(configured ? $"http://127.0.0.1:{Loopback.FreePort()}" : "");
        var title = EngineObject.FindObjectOfType<TitleScene>()!;
        AwaitAnswer(game, title);
        Assert.False(title.obj_LodingPopup.activeSelf);
        Assert.False(title.obj_UpdatePopup.activeSelf);
    }

    [Fact]
    public void While_the_server_is_silent_the_checking_text_cycles_its_dots_and_the_start_button_is_covered()
    {
        // Holds the server's reply until SetResult below, so the silence lasts as many frames as
        // the test needs.
        var answer = new TaskCompletionSource();
        using var server = new VersionServer(async context =>
        {
            await answer.Task;
            await VersionServer.Body(200, "{\"version\":\"1.0.0\"}")(context);
        });
        using var game = Title(server.Address);
        var label = EngineObject.FindObjectOfType<Title_Loding>()!.Label_Loding;
        var text = Lang.GetText_tag("Notice_VersionCheck");
        // Looked at halfway between the beats of 0.7 s (42 frames).
        game.Step(21);
        var seen = new List<string> { label.text };
        for (int beat = 0; beat < 6; beat++)
        {
            game.Step(42);
            seen.Add(label.text);
        }
        // Samples fall at frames 21, 63, 105 and so on up to 273. The dots grow from none to four
        // and the sixth sample starts again at none, a cycle of five beats.
        Assert.Equal(new[] { "", ".", "..", "...", "....", "", "." }.Select(d => text + d), seen);
        var start = Button("Start");
        // Hit-tests the middle of the button: while the popup is up, something else must receive
        // the press.
        Assert.NotEqual(start.gameObject, UIRoot.RaycastUI(Centre(start.GetComponent<UIWidget>()!)));
        answer.SetResult();
        var title = EngineObject.FindObjectOfType<TitleScene>()!;
        AwaitAnswer(game, title);
        Assert.False(title.obj_LodingPopup.activeSelf);
        Assert.Equal(start.gameObject, UIRoot.RaycastUI(Centre(start.GetComponent<UIWidget>()!)));
    }

    /// <summary>
    /// The last case has an allowed scheme but holds a quote, a semicolon and spaces, so the scheme
    /// alone doesn't decide.
    /// </summary>
    [Theory]
    [InlineData("https://store.example.com/pathbreaker", "https://store.example.com/pathbreaker")]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("https://store.example.com/it's'; rm -rf ~", null)]
    public void The_update_button_opens_only_a_web_address_from_the_configuration(string page, string? opened)
    {
        using var game = Boot("""{"FIRST_PLAY":0}""", Options($$"""{"storePage": "{{page}}"}"""), SceneNames.Title);
        EngineObject.FindObjectOfType<TitleScene>()!.Button_UpdateGame();
        Assert.Equal(opened == null ? Array.Empty<string>() : new[] { opened }, game.Platform.OpenedUrls);
    }

    /// <summary>
    /// The sprite name is built from the enum member's name, as in Title_ENG, so renaming a member
    /// breaks the lookup. Only the English label is shifted, by 15 units to the left.
    /// </summary>
    [Theory]
    [InlineData(LANGAUGE.ENG, -15f)]
    [InlineData(LANGAUGE.KOR, 0f)]
    [InlineData(LANGAUGE.CHI, 0f)]
    public void The_title_shows_the_artwork_of_the_language(LANGAUGE language, float labelX)
    {
        using var game = Boot($$"""{"FIRST_PLAY":0,"LANGUAGE":{{(int)language}}}""", scene: SceneNames.Title);
        var title = EngineObject.FindObjectOfType<TitleScene>()!;
        Assert.Equal("Title_" + language, title.m_TitleSprite.spriteName);
        // The widget must take the size of the sprite it now shows, or artwork of another size
        // would be stretched.
        Assert.Equal((title.m_TitleSprite.sprite!.Width, title.m_TitleSprite.sprite.Height), (title.m_TitleSprite.width, title.m_TitleSprite.height));
        Assert.Equal(labelX, title.m_TrsLabelTitle.localPosition.X);
    }
}
