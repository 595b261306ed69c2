using System.Collections;
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// The title screen: the artwork of the player's language, the one-time update of old pet values, the version
/// check with its update popup, and the start button into the lobby.
/// </summary>
public sealed class TitleScene : MonoBehaviour
{
    public UISprite m_TitleSprite = null!;
    public Transform m_TrsLabelTitle = null!;
    /// <summary>Shown while the version check waits for its answer.</summary>
    public GameObject obj_LodingPopup = null!;
    public GameObject obj_UpdatePopup = null!;

    /// <summary>Where the English title's label sits: its wordmark is wider on the right.</summary>
    public const float EnglishLabelX = -15f;

    protected override void Awake()
    {
        if (transform.childCount > 0) transform.GetChild(0).gameObject.AddComponent<WidenWithScreen>();
    }

    protected override void Start()
    {
        var game = GameManager.Instance;
        if (game != null) ConvertOldPetValues(game);
        var language = game?.Game_Language ?? LANGAUGE.KOR;
        m_TitleSprite.spriteName = "Title_" + language;
        m_TitleSprite.MakePixelPerfect();
        if (language == LANGAUGE.ENG)
        {
            var p = m_TrsLabelTitle.localPosition;
            m_TrsLabelTitle.localPosition = new Vector3(EnglishLabelX, p.Y, p.Z);
        }
        StartCoroutine(GetText());
    }

    /// <summary>
    /// Old saves held 0 or 1 per pet and the equipped pet as a plain number; the current form is
    /// (kind + 1) x 100 + level. Values already in that form stay. The next save stores the result.
    /// </summary>
    public static void ConvertOldPetValues(GameManager game)
    {
        var pets = game.PetList;
        for (int i = 0; i < pets.Length; i++)
        {
            // A negative count can only be damage; it is read as not owned rather than as another pet's code.
            if (pets[i] <= 1) pets[i] = 100 * (i + 1) + Math.Max(0, pets[i]);
        }
        if (game.UsePet == -1 || game.UsePet >= 100) return;
        // Only the numbers of real pets convert; anything else would point past the pet list.
        game.UsePet = game.UsePet >= 0 && game.UsePet < pets.Length ? game.UsePet * 100 + 101 : -1;
    }

    public void Button_Start() => SceneManager.LoadScene(SceneNames.Stage);

    /// <summary>The update popup's button: the game's store page in the system browser.</summary>
    public void Button_UpdateGame() => WebAddress.Open(GameLinks.StorePage);

    /// <summary>Compares the store's version with this one; no answer at all lets the player in.</summary>
    public IEnumerator GetText()
    {
        var request = VersionCheck.Fetch(GameLinks.VersionServer);
        while (!request.IsCompleted) yield return null;
        var storeVersion = request.Result;
        if (storeVersion == null || storeVersion == Application.version) obj_LodingPopup.SetActive(false);
        else obj_UpdatePopup.SetActive(true);
    }
}
