using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Lobby;

/// <summary>
/// The lobby's tab bar: one tab panel and one highlight shown at a time. The lobby opens on the first tab, or on the
/// box tab when the result screen's box button brought the player here.
/// </summary>
public sealed class ToggleManager : MonoBehaviour
{
    public const int BoxTab = 2;

    private static ToggleManager? _instance;

    public readonly List<Toggle> ToggleList = new();
    public readonly List<GameObject> ShopMenuList = new();
    public readonly List<GameObject> obj_EnableList = new();

    public static ToggleManager? Instance => SceneInstance.Find(ref _instance);

    /// <summary>The tab shown, or -1 before the first.</summary>
    public int OpenTab { get; private set; } = -1;

    protected override void Awake()
    {
        for (int i = 0; i < ToggleList.Count; i++) ToggleList[i].Index = i;
    }

    protected override void Start()
    {
        var game = GameManager.Instance;
        if (game != null && game.Result_BoxOpen)
        {
            game.Result_BoxOpen = false;
            OnMenu(BoxTab);
        }
        else OnMenu(GameOptions.Current.Rehearsal.LobbyTab ?? 0);
    }

    public void OnMenu(int index)
    {
        for (int i = 0; i < ShopMenuList.Count; i++) ShopMenuList[i].SetActive(i == index);
        for (int i = 0; i < obj_EnableList.Count; i++) obj_EnableList[i].SetActive(i == index);
        OpenTab = index;
    }
}
