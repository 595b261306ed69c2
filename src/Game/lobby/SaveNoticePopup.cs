using System.Text;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Lobby;

/// <summary>
/// The lobby's word about the save file: when the save had to be kept aside, a backup was restored, or progress is
/// not being kept, a popup says so once, with where the files are. Watches every frame, so a save point of the lobby
/// that fails is told at once.
/// </summary>
public sealed class SaveNoticePopup : MonoBehaviour
{
    public GameObject obj_Popup = null!;
    public UILabel Label_Body = null!;

    private readonly List<SaveNotice> _notices = new();

    protected override void Update()
    {
        var store = GameDataManager.Instance;
        if (store == null || !store.Notices.LobbyWaiting) return;
        _notices.Clear();
        store.Notices.TakeForLobby(_notices);
        var text = new StringBuilder(obj_Popup.activeSelf ? Label_Body.text : "");
        foreach (var notice in _notices)
        {
            if (text.Length > 0) text.Append("\n\n");
            Describe(notice, text);
        }
        Label_Body.text = text.ToString();
        obj_Popup.SetActive(true);
    }

    /// <summary>The popup's OK button.</summary>
    public void Button_Close()
    {
        Label_Body.text = "";
        obj_Popup.SetActive(false);
    }

    /// <summary>The notice in the player's language; paths are shown as they are, in a colour of their own.</summary>
    public static void Describe(SaveNotice notice, StringBuilder text)
    {
        switch (notice.Kind)
        {
            case SaveNoticeKind.NotKept:
                text.Append(Lang.GetText_tag("Save_NotKept")).Append('\n').Append(Lang.GetText_tag(SaveNotices.CauseTag(notice.Cause)));
                Path(text, notice.Path);
                break;
            case SaveNoticeKind.Unreadable:
                if (notice.Path != null)
                {
                    text.Append(Lang.GetText_tag("Save_Unreadable"));
                    Path(text, notice.Path);
                }
                else text.Append(Lang.GetText_tag("Save_Unreadable_Stays"));
                text.Append('\n');
                if (notice.Backup != null)
                {
                    text.Append(Lang.GetText_tag("Save_BackupRestored"));
                    Path(text, notice.Backup);
                }
                else text.Append(Lang.GetText_tag("Save_FreshStart"));
                break;
            default:
                text.Append(Lang.GetText_tag("Save_ValuesKeptAside"));
                Path(text, notice.Path);
                break;
        }
    }

    private static void Path(StringBuilder text, string? path)
    {
        if (path != null) text.Append("\n[6B4A2E]").Append(path).Append("[-]");
    }
}
