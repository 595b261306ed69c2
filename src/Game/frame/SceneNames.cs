namespace Pathbreaker.Game.Frame;

/// <summary>The four scenes, in the order a player meets them.</summary>
public static class SceneNames
{
    public const string Logo = "Logo";
    public const string Title = "TitleScene";
    public const string Stage = "StageScene";
    public const string Game = "GameScene";

    public static readonly string[] All = { Logo, Title, Stage, Game };
}
