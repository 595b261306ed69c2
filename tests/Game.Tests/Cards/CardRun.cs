using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Tests.Game.Cards;

/// <summary>
/// A run scene on a chosen map, two frames in, whose card table is replaced by rows the test builds with
/// <see cref="Row"/> (a picture name, and the class, index, level, follow-up and gold settings that matter).
/// </summary>
internal sealed class CardRun : IDisposable
{
    private CardRun(GameFixture game)
    {
        Game = game;
        Players = PlayerManager.Instance!;
        Cards = CardManager.Instance!;
    }

    public static CardRun Enter(PLAYMODE map = PLAYMODE.NORMAL, params CardData[] rows)
    {
        var game = new GameFixture(SceneNames.Logo);
        GameManager.Instance!.PlayMode = map;
        SceneManager.LoadScene(SceneNames.Game);
        game.Step(2);
        var run = new CardRun(game);
        run.Cards.UseTable(rows);
        return run;
    }

    public GameFixture Game { get; }
    public PlayerManager Players { get; }
    public PlayerCharacter Hero => Players.Player;
    public CardManager Cards { get; }

    public static CardData Row(string image, Class classType = Class.NOBIS, int index = 0, int skillType = 0,
        int level = 0, int maxLevel = 5, string next = "Null", int special = 0) =>
        new(image, image + " title", image + " text", classType, skillType, index, level, maxLevel, next, special);

    /// <summary>Pictures of the shown slots, left to right as the layout holds them.</summary>
    public string[] Offered() => Cards.GameCardList.Where(c => c.gameObject.activeSelf).Select(c => c.Image).ToArray();

    public string[] Pool() => Cards.PossibleList.Select(r => r.IMAGE).ToArray();

    public void Step(int frames = 1) => Game.Step(frames);

    /// <summary>Lets the shown cards grow to full size (their buttons answer from then on).</summary>
    public void Settle() => Game.Step(30);

    public void Press(KeyCode key)
    {
        Game.Platform.PressKey(key);
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
