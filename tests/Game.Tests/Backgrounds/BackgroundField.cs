using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Backgrounds;

/// <summary>
/// One map's background made from its packaged template on a bare host, with the run flags set as a moving run
/// has them (speed 1). Nothing else is on the field.
/// </summary>
internal sealed class BackgroundField : IDisposable
{
    private readonly string _folder;

    public BackgroundField(PLAYMODE map)
    {
        _folder = Directory.CreateTempSubdirectory("pb-background").FullName;
        Host = new GameHost(new HeadlessPlatform(_folder), 1);
        foreach (var s in BackgroundArt.Sprites()) Host.Sprites.Add(s);
        RunTemplates.Register(Host.Content);
        Root = Resources.Require<Template>("BackGround/BackGround_" + map).Instantiate();
        Background = Root.GetComponent<MapBackground>()!;
        GameSceneManager.stGameStart = true;
        GameSceneManager.stGameEnd = false;
        GameSceneManager.stGameSpeed = 1f;
    }

    public GameHost Host { get; }
    public GameObject Root { get; }
    public MapBackground Background { get; }

    public float GroundX(int tile) => Background.TrBackGroundList[tile].localPosition.X;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Host.Step();
    }

    public void Dispose()
    {
        GameSceneManager.stGameStart = false;
        Host.Dispose();
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }
}
