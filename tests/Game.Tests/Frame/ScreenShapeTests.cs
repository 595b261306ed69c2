/*
 * Measures the world bounds of the visible buttons against the part of the design that a window of
 * a given shape shows. Outside returns the offenders as text, so a failing test names the button
 * and its place. One test starts at a fixed size and the other changes the width while the scene
 * runs.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Tests.Game.Frame;

/// <summary>Every button of the lobby and of a run stays on screen at every window shape, and follows a resize.</summary>
public class ScreenShapeTests
{
    // The design's 720 units of height fill the window; its width shows as much as the window's shape allows.
    private static List<string> Outside(int width, int height)
    {
        // The origin is the middle of the screen. A 960 by 720 window shows 360 * 960 / 720 = 480
        // units to each side; 640 by 360 shows 640, as its shape is that of 1280 by 720.
        float halfWidth = 360f * width / height, halfHeight = 360f;
        var outside = new List<string>();
        foreach (var go in GameHost.Current.World.Objects)
        {
            if (go.GetComponent<UIButton>() is not { } button || !button.isActiveAndEnabled) continue;
            // A button faded out completely can't be seen, so its place doesn't matter.
            if (button.GetComponent<UIWidget>() is not { } widget || widget.finalAlpha <= 0f) continue;
            widget.GetWorldBounds(out var min, out var max);
            // One unit of slack absorbs rounding at the edges.
            if (min.X < -halfWidth - 1 || max.X > halfWidth + 1 || min.Y < -halfHeight - 1 || max.Y > halfHeight + 1)
                outside.Add($"{go.name} at {min}..{max}");
        }
        return outside;
    }

    public static TheoryData<string, int, int> Shapes => new()
    {
        { SceneNames.Stage, 960, 720 }, { SceneNames.Stage, 1152, 720 }, { SceneNames.Stage, 1280, 720 },
        { SceneNames.Stage, 1680, 720 }, { SceneNames.Stage, 640, 360 }, { SceneNames.Stage, 3840, 2160 },
        { SceneNames.Game, 960, 720 }, { SceneNames.Game, 1152, 720 }, { SceneNames.Game, 1280, 720 },
        { SceneNames.Game, 1680, 720 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_button_is_on_screen(string scene, int width, int height)
    {
        using var game = new GameFixture(scene, setUp: p => { p.ScreenWidth = width; p.ScreenHeight = height; });
        // Waits up to ten seconds at 60 frames each, so that the buttons are measured with the run
        // under way.
        if (scene == SceneNames.Game) game.StepUntil(() => GameSceneManager.stGameStart, 60 * 10);
        game.Step(2);
        Assert.Empty(Outside(width, height));
    }

    [Theory]
    [InlineData(SceneNames.Stage)]
    [InlineData(SceneNames.Game)]
    public void A_window_resized_to_4_by_3_is_fitted_again_and_back(string scene)
    {
        using var game = new GameFixture(scene);
        game.Step(2);
        game.Platform.ScreenWidth = 960;
        game.Step(2);
        Assert.Empty(Outside(960, 720));
        var camera = scene == SceneNames.Game ? GameSceneManager.Instance!.Camera : Pathbreaker.Game.Lobby.StageManager.Instance!.Camera;
        // 960 / 720 over 1280 / 720 is 0.75; the wider window below gives 1.3125.
        Assert.Equal(0.75f, camera.localScale.X, 4);
        game.Platform.ScreenWidth = 1680;
        game.Step(2);
        Assert.Equal(1680f / 720 / (1280f / 720), camera.localScale.X, 4);
        Assert.Empty(Outside(1680, 720));
    }
}
