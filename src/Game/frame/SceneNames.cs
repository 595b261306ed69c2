namespace Pathbreaker.Game.Frame;

/// <summary>The four scenes, in the order a player meets them, and the art sheet for reviewing sprites.</summary>
public static class SceneNames
{
    public const string Logo = "Logo";
    public const string Title = "TitleScene";
    public const string Stage = "StageScene";
    public const string Game = "GameScene";
    /// <summary>Development: a grid of the sprites --sheet names.</summary>
    public const string ArtSheet = "ArtSheet";

    public static readonly string[] All = { Logo, Title, Stage, Game, ArtSheet };
}
