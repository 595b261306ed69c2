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

    private static bool _startMapTaken;

    /// <summary>The map asked for at start, once: later runs use the map chosen in the lobby.</summary>
    public static PLAYMODE? TakeStartMap()
    {
        if (_startMapTaken || GameOptions.Current.Map == null) return null;
        _startMapTaken = true;
        return Enum.TryParse<PLAYMODE>(GameOptions.Current.Map, out var map) && map != PLAYMODE.MAX ? map : null;
    }

    public static void Install(GameHost host, GameOptions? options = null)
    {
        GameOptions.Current = options ?? new GameOptions();
        _startMapTaken = false;
        host.Content.AddEmbeddedTexts(typeof(PathbreakerGame).Assembly);
        foreach (var s in GameOptions.Current.Sprites?.Result ?? GameArt.Define()) host.Sprites.Add(s);
        GameSounds.Register(host.Content);
        RunTemplates.Register(host.Content);
        SceneLayouts.Register(host.Scenes);
        host.ClearColor = Palette.Ink;
    }
}
