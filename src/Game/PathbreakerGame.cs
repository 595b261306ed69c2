/*
 * Sets up the shared settings first, then fills the host with texts, sprites, sounds, templates
 * and scenes. The order matters: the sprite step reads GameOptions.Current, and the accessibility
 * and control settings are built on PlayerSettings.Current.
 */
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Audio;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Game;

/// <summary>Puts the game into a host: its packaged texts, its sprites and its scenes.</summary>
public static class PathbreakerGame
{
    public const string StartScene = SceneNames.Logo;

    public static void Install(GameHost host, GameOptions? options = null)
    {
        GameOptions.Use(options ?? new GameOptions());
        PlayerSettings.Use(new PlayerSettings(host.Platform.DataFolder, host.WallClock));
        AccessibilitySettings.Use(new AccessibilitySettings(PlayerSettings.Current));
        AccessibilitySettings.Current.Apply();
        RunPace.End();
        ControlSettings.Install(host.Input, PlayerSettings.Current);
        host.Content.AddEmbeddedTexts(typeof(PathbreakerGame).Assembly);
        // Blocks until sprites already being made elsewhere are ready; without them, they are made
        // here, during the call.
        foreach (var s in GameOptions.Current.Sprites?.Result ?? GameArt.Define()) host.Sprites.Add(s);
        GameSounds.Register(host.Content);
        RunTemplates.Register(host.Content);
        SceneLayouts.Register(host.Scenes);
        host.ClearColor = Palette.Ink;
    }
}
