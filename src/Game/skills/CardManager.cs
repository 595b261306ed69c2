using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Skills;

/// <summary>The level-up card offers and the class choice of a run. (Outline: the card work fills it in.)</summary>
public sealed class CardManager : MonoBehaviour
{
    private static CardManager? _instance;

    /// <summary>The card panel and the class-choice panel; a choice is open while either shows.</summary>
    public GameObject? obj_Main;
    public GameObject? obj_SClassCard;

    public static CardManager? Instance => SceneInstance.Find(ref _instance);

    public void CardSelectTime() { }

    public void ClassSelectTime(int _levle) { }

    public bool GetCardChoiceTime() =>
        (obj_Main != null && obj_Main.activeSelf) || (obj_SClassCard != null && obj_SClassCard.activeSelf);

    public void ChoiceResult(int _index, int _type) { }

    public void SetCardLevel(string _name) { }

    public int CheckCardLevel(string _name) => 0;
}
