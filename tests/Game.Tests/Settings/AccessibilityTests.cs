/*
 * Checks the accessibility section of the player's settings file, both as values read from disk
 * and as what they change in a running game. The first two tests use a bare folder and no game.
 * The others start a game, mostly with the section written during the fixture's set-up, then step
 * frames and measure the camera, labels, sprites, distance or fog. The last one goes the other
 * way, from clicks on the page to the file. UILabel.textScale, Time.speedFactor and
 * AccessibilitySettings.Current are static, so a choice is visible there as well as on the
 * objects.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Tests.Game.Lobby;
using static Pathbreaker.Tests.Game.Services.ServiceKit;

namespace Pathbreaker.Tests.Game.Settings;

public class AccessibilityTests
{
    /// <summary>
    /// The section is pasted in as raw JSON, so a caller can pass wrong kinds of value or even an
    /// array. It writes the whole file, so no other section survives the call.
    /// </summary>
    private static void WriteSettings(string folder, string accessibility) =>
        File.WriteAllText(Path.Combine(folder, PlayerSettings.FileName), "{\"accessibility\":" + accessibility + "}");

    /// <summary>
    /// The file has to be in the data folder before the game reads its settings, which is why it is
    /// written in setUp and not after the constructor.
    /// </summary>
    private static GameFixture WithSettings(string scene, string accessibility) =>
        new(scene, setUp: p => WriteSettings(p.DataFolder, accessibility));

    /// <summary>
    /// The first row holds usable values and the rest hold bad ones. A number that is not offered
    /// falls back to the default and not to its nearest neighbour: a text size of 120 reads as 100,
    /// although 125 is accepted. A section that is an array gives the defaults for all five
    /// settings.
    /// </summary>
    [Theory]
    [InlineData("""{"shake":"reduced","limitFlashes":true,"textSize":125,"outlines":true,"gameSpeed":80}""", ScreenShake.Reduced, true, 125, true, 80)]
    [InlineData("""{"shake":"gentle","limitFlashes":"yes","textSize":120,"outlines":1,"gameSpeed":60}""", ScreenShake.Full, false, 100, false, 100)]
    [InlineData("""{"textSize":175,"gameSpeed":75}""", ScreenShake.Full, false, 100, false, 100)]
    [InlineData("""{"textSize":"150","gameSpeed":null}""", ScreenShake.Full, false, 100, false, 100)]
    [InlineData("""[1,2]""", ScreenShake.Full, false, 100, false, 100)]
    public void A_bad_value_in_the_file_reads_as_its_default(string section, ScreenShake shake, bool limit, int text,
        bool outlines, int speed)
    {
        var folder = Directory.CreateTempSubdirectory("pb-access").FullName;
        WriteSettings(folder, section);
        var read = new AccessibilitySettings(new PlayerSettings(folder, TimeProvider.System));
        Assert.Equal((shake, limit, text, outlines, speed), (read.Shake, read.LimitFlashes, read.TextSize, read.Outlines, read.GameSpeed));
    }

    [Fact]
    public void Choices_are_written_to_their_own_section_and_read_back_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("pb-access").FullName;
        // The file starts with another page's section, so that a save which rewrote only its own
        // section would be caught at the end.
        File.WriteAllText(Path.Combine(folder, PlayerSettings.FileName), """{"display":{"vsync":false}}""");
        // All five values differ from their defaults, so a setting lost on the way to the file
        // would come back as its default and fail the comparison.
        var settings = new AccessibilitySettings(new PlayerSettings(folder, TimeProvider.System))
        {
            Shake = ScreenShake.Off, LimitFlashes = true, TextSize = 150, Outlines = true, GameSpeed = 70,
        };
        Assert.True(settings.Save());
        var file = new PlayerSettings(folder, TimeProvider.System);
        var read = new AccessibilitySettings(file);
        Assert.Equal((ScreenShake.Off, true, 150, true, 70), (read.Shake, read.LimitFlashes, read.TextSize, read.Outlines, read.GameSpeed));
        // The fallback passed here is true, so false can only have come from the file.
        Assert.False(PlayerSettings.ReadBool(file.Section("display"), "vsync", true)); // another page's section is kept
    }

    /// <summary>A heavy hit shakes the camera by up to 5 units; the player's choice keeps all, a third or none of it.</summary>
    [Theory]
    [InlineData("full", 1f)]
    [InlineData("reduced", 1f / 3f)]
    [InlineData("off", 0f)]
    public void The_camera_shake_keeps_the_chosen_share_of_its_amplitude(string shake, float share)
    {
        using var game = WithSettings(SceneNames.Game, $$"""{"shake":"{{shake}}"}""");
        game.StepUntil(() => GameSceneManager.stGameStart, 400);
        var run = GameSceneManager.Instance!;
        run.CameraShake(60);
        // The offset differs from frame to frame, so the widest one over the shake is kept and
        // compared with the amplitude.
        float widest = 0f;
        for (int i = 0; i < 60; i++)
        {
            game.Step();
            widest = MathF.Max(widest, Vector3.Distance(run.camTransform.localPosition, run.originalPos));
        }
        float full = run.shakeAmount;
        // The upper bound is the chosen share of the amplitude; the lower one is 60 % of that, as
        // the sampled frames need not reach the peak. With an amplitude of 5, "reduced" must land
        // between 1 and about 1.667, and "off" between 0 and 0.0001.
        Assert.InRange(widest, full * share * 0.6f, full * share + 1e-4f);
        // One step after the 60 of the shake, the camera must be back at exactly its starting
        // place, with no drift left over.
        game.Step();
        Assert.Equal(run.originalPos, run.camTransform.localPosition);
    }

    [Fact]
    public void Text_grows_with_the_chosen_size_and_fitted_labels_shrink_back_into_their_width()
    {
        using var game = WithSettings(SceneNames.Logo, """{"textSize":150}""");
        var label = UiKit.Label(UiKit.Root(), "Label", "Game speed", 0, 0, 24, Color.white);
        var fitted = UiKit.Label(UiKit.Root(), "Fitted", "A long line of words for a small place", 0, 0, 24, Color.white).FitWidth(200);
        game.Step(2);
        float grown = label.printedSize.X;
        // FitWidth shrinks the label through its transform, so the width on screen is the printed
        // width times the local scale. The extra half unit is tolerance.
        Assert.True(fitted.printedSize.X * fitted.transform.localScale.X <= 200.5f);

        // The same label is measured again without a step in between, so its size has to follow
        // the static scale by itself. A width of 180 at 150 % would have to come back as 120, give
        // or take 0.5.
        UILabel.textScale = 1f;
        Assert.Equal(grown / 1.5f, label.printedSize.X, 0.5f);
    }

    [Fact]
    public void Outlines_ring_the_hero_and_the_monsters_shots_only_while_chosen()
    {
        using var game = WithSettings(SceneNames.Game, """{"outlines":true}""");
        game.Step(2);
        var hero = PlayerManager.Instance!.Player.PlayerClassList[0].GetComponent<Engine.Animation.FigureRenderer>()!;
        Assert.Equal(new Engine.Drawing.SpriteOutline(ContrastOutline.HeroColor, ContrastOutline.Width), hero.outline);
        // The shot is made straight from its template, so the test need not wait for a monster to
        // fire.
        var shot = Resources.Require<Template>("Effect/" + Pathbreaker.Game.Art.MonsterShotArt.Arrow).Instantiate(UiKit.Root());
        Assert.True(shot.GetComponent<Engine.Drawing.SpriteRenderer>()!.outline.IsOn);

        AccessibilitySettings.Current.Outlines = false;
        shot.SetActive(false);
        shot.SetActive(true); // a pooled shot fired again takes the choice as it stands
        Assert.False(shot.GetComponent<Engine.Drawing.SpriteRenderer>()!.outline.IsOn);
    }

    /// <summary>
    /// A run at 80 % covers 80 % of the distance in the same frames, is marked on its result and posts nothing to
    /// the boards; a run at the game's own pace posts its new best and the total, unmarked.
    /// </summary>
    [Theory]
    [InlineData(80, false)]
    [InlineData(100, true)]
    public void A_slowed_run_scales_its_time_is_marked_and_keeps_off_the_boards(int speed, bool posted)
    {
        // The game starts on the logo scene so that the player is signed in before the run's scene
        // loads.
        using var game = ServiceGame(scene: SceneNames.Logo, prepareFolder: folder => WriteSettings(folder, $$"""{"gameSpeed":{{speed}}}"""));
        SignedIn(game);
        SceneManager.LoadScene(SceneNames.Game);
        game.Step(2);
        var run = GameSceneManager.Instance!;
        game.StepUntil(() => GameSceneManager.stGameStart, 400);
        // The distance is counted from the moment the run has started, which leaves the intro out
        // of the measurement.
        float start = run.RunMiter;
        game.Step(600);
        // 600 frames are 10 seconds of the 60 Hz step, so at 80 % the hero covers what 8 seconds
        // give at full pace.
        Assert.Equal(10f * GameSceneManager.MetresPerSecond * speed / 100f, run.RunMiter - start, 0.2f);

        run.GetResult();
        Assert.Equal(posted, Best(PLAYMODE.NORMAL) != null);
        Assert.Equal(posted, Best(PLAYMODE.MAX) != null);
        // This run is not a daily one, so the daily board's method is called directly. The score
        // itself does not matter, only whether an entry appears.
        Manager.SetScoreToLeaderBoardDaily(500); // a daily run's board keeps slowed runs off too
        Assert.Equal(posted, Local.Boards.Best(Pathbreaker.Game.Services.Olvenmark.leaderboard_daily) != null);
        var mark = run.Label_Result_Pace!;
        Assert.Equal(!posted, mark.gameObject.activeInHierarchy);
        if (!posted) Assert.Equal("Game speed 80%", mark.text);

        SceneManager.LoadScene(SceneNames.Stage);
        game.Step(2);
        Assert.Equal(1f, Time.speedFactor); // the lobby runs at the game's own pace
    }

    [Fact]
    public void Limited_flashes_fade_the_blinding_fog_in_softly_and_dim_hit_flashes()
    {
        using var game = WithSettings(SceneNames.Game, """{"limitFlashes":true}""");
        game.Step(2);
        var blind = Pathbreaker.Game.Devil.DevilManager.Instance!.obj_Blind;
        var panel = blind.GetComponent<UIPanel>()!;
        // Starting from 0 makes the first sample in the loop count any jump that SetActive itself
        // causes.
        float last = 0f, steepest = 0f; // no fog before the curse
        blind.SetActive(true);
        for (int i = 0; i < 90; i++)
        {
            // Alpha is sampled before and after the step. The first sample matters in the first
            // round: fog that came up at 0.5 as soon as it was enabled would give a rise of 0.5
            // and fail, even if it never changed again.
            steepest = MathF.Max(steepest, panel.alpha - last);
            last = panel.alpha;
            game.Step();
            steepest = MathF.Max(steepest, panel.alpha - last);
            last = panel.alpha;
        }
        Assert.Equal(ScreenFlash.SoftAlpha, panel.alpha, 0.01f); // it still covers the field
        Assert.True(steepest < 0.1f, $"the fog rose by {steepest} in one frame");
        // Only the strength value is compared here; no hit is played.
        Assert.Equal(AccessibilitySettings.DimmedHitFlash, AccessibilitySettings.Current.HitFlashStrength);
    }

    /// <summary>A click on the page takes effect at once (the lobby's text grows) and is in the file for the next start.</summary>
    [Fact]
    public void A_choice_on_the_page_applies_at_once_and_is_written()
    {
        using var game = LobbyKit.Boot();
        EngineObject.FindObjectOfType<SettingsScreen>()!.Open(SettingsScreen.AccessibilityPage);
        game.Step(2);
        var page = EngineObject.FindObjectOfType<AccessibilityPage>()!;

        // Buttons are picked by their place in the row: the third text size is 150 and the first
        // game speed is 70, as the written values below confirm.
        LobbyKit.Press(game, page.TextSize.Buttons[2]);
        LobbyKit.Press(game, page.GameSpeed.Buttons[0]);

        Assert.Equal(1.5f, UILabel.textScale);
        Assert.Equal(2, page.TextSize.Chosen);
        // A new PlayerSettings reads the file from disk, so this sees what was saved and not what
        // the page holds in memory.
        var written = new AccessibilitySettings(new PlayerSettings(game.DataFolder, TimeProvider.System));
        Assert.Equal((150, 70), (written.TextSize, written.GameSpeed));
        Assert.False(page.NotSaved.gameObject.activeSelf);
    }
}
