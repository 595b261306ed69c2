using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Run;

/// <summary>
/// A note under the result panel when the run's progress is not being kept: why, and where the save file is. Shown
/// for each cause once, on the first result after it; the lobby says the same in its popup.
/// </summary>
public sealed class ResultSaveNotice : MonoBehaviour
{
    public GameObject obj_Note = null!;
    public UILabel Label_Note = null!;

    private readonly List<SaveNotice> _notices = new();

    protected override void OnEnable()
    {
        var store = GameDataManager.Instance;
        if (store == null || !store.Notices.ResultWaiting) return;
        _notices.Clear();
        store.Notices.TakeForResult(_notices);
        var notice = _notices[^1];
        Label_Note.text = Lang.GetText_tag("Save_NotKept_Short") + " " + Lang.GetText_tag(SaveNotices.CauseTag(notice.Cause))
                          + "\n" + notice.Path;
        obj_Note.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (obj_Note != null) obj_Note.SetActive(false);
    }
}
