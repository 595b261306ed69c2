/*
 * Covers the state that outlives a scene and the parts that are rebuilt with one. The game manager
 * must stay the same object across loads, while the scene's own managers are found anew through
 * their static accessors. The other tests check the numbers derived from upgrade levels, the
 * stored installation identifier and the scale factors worked out from the window's shape.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Frame;

public class GameStateTests
{
    [Fact]
    public void One_game_state_survives_scene_loads_and_a_second_is_discarded_at_once()
    {
        using var game = new GameFixture(SceneNames.Logo);
        var first = GameManager.Instance!;
        first.Money = 777;
        SceneManager.LoadScene(SceneNames.Game);
        game.Step();
        Assert.Same(first, GameManager.Instance);
        Assert.Equal(777, GameManager.Instance!.Money);
        // The accessor alone would not reveal a leftover duplicate, so the world's objects are
        // counted by name.
        Assert.Single(game.Host.World.Objects, o => o.name == "GameManager");
    }

    /// <summary>
    /// The steps are 20 for ATTACK, 0.5 for HANGMA and 10 for START. ATTACK at level 3 is worth 3 *
    /// 20 = 60 now and 4 * 20 = 80 after the next purchase.
    /// </summary>
    [Theory]
    [InlineData(UPGRADE.ATTACK, 3, 60f, 80f)]
    [InlineData(UPGRADE.ATTACK, 0, 0f, 20f)]
    [InlineData(UPGRADE.HANGMA, 0, 0f, 0.5f)]
    [InlineData(UPGRADE.HANGMA, 4, 2f, 2.5f)]
    [InlineData(UPGRADE.START, 2, 20f, 30f)]
    public void Upgrade_values_are_step_times_level_and_one_more(UPGRADE kind, int level, float value, float next)
    {
        using var game = new GameFixture(SceneNames.Logo);
        var state = GameManager.Instance!;
        Assert.All(state.UpgadeValue, v => Assert.Equal(0f, v));
        state.UpgadeInfo[(int)kind] = level;
        // The values don't follow a changed level by themselves; this call recomputes both arrays.
        state.Update_UpgadeValue();
        Assert.Equal(value, state.UpgadeValue[(int)kind]);
        Assert.Equal(next, state.ShopUpValue[(int)kind]);
    }

    [Fact]
    public void The_installation_identifier_is_kept_in_the_data_folder()
    {
        using var game = new GameFixture(SceneNames.Logo);
        var id = GameManager.Instance!.GetUniqueIdentifier();
        Assert.Equal(32, id.Length);
        Assert.Equal(id, File.ReadAllText(Path.Combine(game.DataFolder, InstallationId.FileName)));
        Assert.Equal(id, GameManager.Instance!.GetUniqueIdentifier());
    }

    [Fact]
    public void The_accessor_finds_the_new_scenes_component_after_a_scene_change()
    {
        using var game = new GameFixture(SceneNames.Game);
        var first = GameSceneManager.Instance;
        var firstSound = SoundManager.Instance;
        Assert.NotNull(first);
        SceneManager.LoadScene(SceneNames.Logo);
        game.Step();
        // The old component went with its scene, so the accessor must give null rather than a
        // stale reference.
        Assert.Null(GameSceneManager.Instance);
        SceneManager.LoadScene(SceneNames.Game);
        game.Step();
        Assert.NotNull(GameSceneManager.Instance);
        Assert.NotSame(first, GameSceneManager.Instance);
        Assert.NotSame(firstSound, SoundManager.Instance);
    }

    /// <summary>
    /// The rate is the window's shape divided by 1280 / 720: 1024 / 768 gives 1.3333 / 1.7778 =
    /// 0.75. SuperWideScreen is true for that narrow window and false for the wide one. Only when
    /// it is true is the height scaled, by 1 / 0.75 = 1.3333.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 1f, false, 1f)]
    [InlineData(2340, 1080, 1.21875f, false, 1f)]
    [InlineData(1024, 768, 0.75f, true, 1.3333334f)]
    public void Screen_fitting_by_shape(int width, int height, float rate, bool narrow, float fittedY)
    {
        {
            using var game = new GameFixture(SceneNames.Game, setUp: p => { p.ScreenWidth = width; p.ScreenHeight = height; });
            var fitted = new GameObject("fitted").AddComponent<MultiResolution>();
            game.Step();
            Assert.Equal(rate, MultiResolution.ScreenBaseRate, 4);
            Assert.Equal(narrow, MultiResolution.SuperWideScreen);
            Assert.Equal(fittedY, fitted.transform.localScale.Y, 4);
            Assert.Equal(rate, GameSceneManager.Instance!.Camera.localScale.X, 4);
        }
    }
}
