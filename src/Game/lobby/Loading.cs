using System.Collections;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Lobby;

/// <summary>
/// The run scene's loading overlay: one of eleven tips for three seconds (a moment only after the result's retry),
/// then the first-play tutorial or the start of the run, and the map's music.
/// </summary>
public sealed class Loading : MonoBehaviour
{
    public const float ShowSeconds = 3f, RestartSeconds = 0.4f;
    public const int TipCount = 11;

    public readonly List<string> TipList = new(TipCount);
    public UILabel Label_Tip = null!;
    public GameObject obj_Tutorial = null!;

    /// <summary>The tip shown, 0 to 10.</summary>
    public int TipIndex { get; private set; } = -1;

    protected override void Start()
    {
        TipList.Clear();
        for (int i = 0; i < TipCount; i++) TipList.Add(Lang.GetText_tag("Tip_" + i));
        TipIndex = Engine.Core.Random.Range(0, TipCount);
        Label_Tip.text = TipList[TipIndex];
        StartCoroutine(Col_Loading());
    }

    private IEnumerator Col_Loading()
    {
        var game = GameManager.Instance;
        bool restart = game?.Result_QuickRestart ?? false;
        if (game != null) game.Result_QuickRestart = false;
        yield return new WaitForSeconds(restart ? RestartSeconds : ShowSeconds);
        if (game != null && game.FirstPlayer && GameOptions.Current.FirstRunTutorial) obj_Tutorial.SetActive(true);
        else RunOpening.Begin();
        SoundManager.Instance?.BGMChange((int)(game?.PlayMode ?? PLAYMODE.NORMAL) + 1);
        gameObject.SetActive(false);
    }
}
