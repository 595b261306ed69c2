using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Lobby;

/// <summary>
/// The lobby's map selector: steps through the three maps, shows each map's picture, difficulty, best distance and
/// lock, sells the haunted city for gold and opens the volcano jungle after 1000 m in the city. Browsing chooses
/// the map of the next run, locked or not; the start button checks the lock.
/// </summary>
public sealed class Stage_Choice : MonoBehaviour
{
    public const int GhostPrice = 1000;
    public const int DinoUnlockMiter = 1000;

    public int ModeIndex;
    public int MaxIndex = 2;
    public readonly string[] TitleName = new string[3];
    public readonly string[] Level = new string[3];

    public UISprite sp_Map = null!;
    public UILabel Label_Title = null!;
    public UILabel Label_Level = null!;
    public UILabel Label_Hightst_Miter = null!;
    public GameObject obj_Left = null!;
    public GameObject obj_Right = null!;
    public GameObject obj_Ghost_Cost = null!;
    public GameObject obj_Dino_Cost = null!;
    public GameObject obj_New = null!;
    public UILabel Label_UnlockPopup = null!;

    protected override void Start()
    {
        for (int i = 0; i < TitleName.Length; i++)
            TitleName[i] = Lang.GetText_tag("Stage_" + i.ToString(CultureInfo.InvariantCulture));
        Level[0] = Lang.GetText_tag("Normal");
        Level[1] = Lang.GetText_tag("Expert");
        Level[2] = Lang.GetText_tag("Hard");
        ModeIndex = (int)(GameManager.Instance?.PlayMode ?? PLAYMODE.NORMAL);
        Update_MapInfo();
        Check_Dino_Unrock();
    }

    public void Button_Left() => Step(-1);

    public void Button_Right() => Step(1);

    private void Step(int by)
    {
        Sound(SOUNDLIST.EQUIP);
        ModeIndex = Math.Clamp(ModeIndex + by, 0, MaxIndex);
        Update_MapInfo();
    }

    public void Update_MapInfo()
    {
        var game = GameManager.Instance;
        sp_Map.spriteName = "Mode_" + ModeIndex.ToString(CultureInfo.InvariantCulture);
        Label_Title.text = TitleName[ModeIndex];
        Label_Level.text = Level[ModeIndex];
        int best = 0;
        switch (ModeIndex)
        {
            case 0:
                best = game?.HightstMiter ?? 0;
                Show(obj_New, false);
                Show(obj_Ghost_Cost, false);
                Show(obj_Dino_Cost, false);
                break;
            case 1:
                // The crossed fields of the save: the city's best is kept under the DINO name.
                best = game?.HightstMiter_Dino ?? 0;
                Show(obj_New, true);
                Show(obj_Ghost_Cost, !(game?.Unlock_Ghost ?? false));
                Show(obj_Dino_Cost, false);
                break;
            case 2:
                best = game?.HightstMiter_Ghost ?? 0;
                Show(obj_New, true);
                Show(obj_Ghost_Cost, false);
                Show(obj_Dino_Cost, !(game?.Unlock_Dino ?? false));
                break;
        }
        Label_Hightst_Miter.text = best.ToString(CultureInfo.InvariantCulture) + " M";
        Show(obj_Left, ModeIndex != 0);
        Show(obj_Right, ModeIndex != MaxIndex);
        if (game != null) game.PlayMode = (PLAYMODE)ModeIndex;
    }

    /// <summary>The button on the lock mark: the city is sold for gold; the jungle cannot be bought.</summary>
    public void Button_Unlock()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        if (ModeIndex == 1 && !game.Unlock_Ghost)
        {
            if (!Currency.TrySpend(ref game.Money, GhostPrice)) Sound(SOUNDLIST.IMPOSSIBLE);
            else
            {
                game.Unlock_Ghost = true;
                Label_UnlockPopup.text = "[F2B14DFF]" + TitleName[1] + "[-][FFFFFFFF] " + Lang.GetText_tag("StageOpen") + "[-]";
                StageManager.Instance?.ShowUnlockPopup();
                GameDataManager.Instance?.StartSavingGameData();
            }
            Update_MapInfo();
            return;
        }
        if (ModeIndex == 2 && !game.Unlock_Dino) Sound(SOUNDLIST.IMPOSSIBLE);
        Update_MapInfo();
    }

    /// <summary>Opens the jungle once the city's best reaches 1000 m; checked when the selector first shows.</summary>
    public void Check_Dino_Unrock()
    {
        var game = GameManager.Instance;
        if (game == null || game.HightstMiter_Dino < DinoUnlockMiter || game.Unlock_Dino) return;
        game.Unlock_Dino = true;
        Label_UnlockPopup.text = "[F2B14DFF]" + TitleName[2] + "[-][FFFFFFFF]가 오픈되었습니다.[-]";
        StageManager.Instance?.ShowUnlockPopup();
        GameDataManager.Instance?.StartSavingGameData();
        Update_MapInfo();
    }

    private static void Show(GameObject go, bool shown)
    {
        if (go.activeSelf != shown) go.SetActive(shown);
    }

    private static void Sound(SOUNDLIST sound) => SoundManager.Instance?.SoundStart(sound);
}
