using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// The debug viewer of the whole card table of the current language, one card per row in a scrolling strip.
/// Reached from the development buttons only.
/// </summary>
public sealed class TestCardManager : MonoBehaviour
{
    public const float Spacing = 380f;

    public CardData[] ArrayCardData = [];
    /// <summary>Builds one viewer card.</summary>
    public Template? CardTemplate;
    public UIGrid m_GridCard = null!;
    public UIScrollView m_Scrollview = null!;
    public readonly List<GameObject> m_ListObj = new();
    /// <summary>The viewer's panel.</summary>
    public GameObject obj_View = null!;

    public void Open()
    {
        if (obj_View.activeSelf || CardTemplate == null) return;
        var language = GameManager.Instance?.Game_Language ?? LANGAUGE.KOR;
        JsonDataTest.loadObjArray(CardManager.TablePrefix + language, out ArrayCardData, CardData.GetClassEnumes());
        obj_View.SetActive(true);
        for (int i = 0; i < ArrayCardData.Length; i++)
        {
            var go = CardTemplate.Instantiate(m_GridCard.transform);
            go.GetComponent<TestCard>()!.SetCardData(ArrayCardData[i]);
            go.transform.localPosition = new Vector3(Spacing * i, 0, 0);
            go.transform.localScale = Vector3.One;
            m_ListObj.Add(go);
        }
        m_GridCard.Reposition();
        m_Scrollview.ResetPosition();
    }

    public void Close()
    {
        for (int i = 0; i < m_ListObj.Count; i++) Destroy(m_ListObj[i]);
        m_ListObj.Clear();
        obj_View.SetActive(false);
    }
}
