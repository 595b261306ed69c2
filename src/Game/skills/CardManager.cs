using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// The level-up card offers and the class choice of a run: the card table of the current language (its rows change
/// in place during the run, so every run scene loads it fresh), the pool of cards drawable now, the card panel and
/// the class-choice panel. Each choice stops the game clock; the clock runs again once no panel is left open.
/// </summary>
public sealed partial class CardManager : MonoBehaviour
{
    public const string TablePrefix = "Card/CardData_";
    public const string GoldBack = "GoldCard", NormalBack = "CardBack";

    private static CardManager? _instance;

    public CardData[] CardDataList = [];
    /// <summary>The slots of the card panel; their number is the number of cards per offer (at least three).</summary>
    public Card[] GameCardList = [];
    /// <summary>The rows that may be drawn now (references into <see cref="CardDataList"/>).</summary>
    public readonly List<CardData> PossibleList = new(64);
    public GameObject obj_Main = null!;
    public GameObject obj_SClassCard = null!;
    /// <summary>Every class card of the class panel; an offer shows those the hero's class may grow into.</summary>
    public ClassCard[] ClassCardList = [];
    /// <summary>A gold card drawn first stays when the percent roll is at most this; otherwise the slot draws again.</summary>
    public int SpecialValue = 30;
    /// <summary>Distance between the centres of neighbouring shown cards or class cards.</summary>
    public float SlotSpacing = 260f;
    public float ClassSpacing = 290f;

    /// <summary>Pictures of the cards the player chose in this run, in order (the run report lists them).</summary>
    public readonly List<string> ChosenNames = new();

    public static CardManager? Instance => SceneInstance.Find(ref _instance);

    /// <summary>Raised when the hero takes a class from the class panel.</summary>
    public event Action<Class>? ClassTaken;

    /// <summary>At creation: the table of the current language; the NOBIS rows form the first pool.</summary>
    protected override void Awake()
    {
        var language = GameManager.Instance?.Game_Language ?? LANGAUGE.KOR;
        JsonDataTest.loadObjArray(TablePrefix + language, out CardData[] rows, CardData.GetClassEnumes());
        UseTable(rows);
    }

    /// <summary>Replaces the run's card table (the debug tools and the tests hand their own rows).</summary>
    public void UseTable(CardData[] rows)
    {
        CardDataList = rows;
        PossibleList.Clear();
        for (int i = 0; i < rows.Length; i++)
            if (rows[i].CLASSTYPE == Class.NOBIS) PossibleList.Add(rows[i]);
    }

    private PlayerManager? Players => PlayerManager.Instance;

    private Class HeroClass => Players?.PlayerClass ?? Class.NOBIS;

    /// <summary>
    /// Opens a card offer: the clock stops, the pool is rebuilt and each slot draws a different card. A gold card
    /// keeps its draw only on a percent roll of at most <see cref="SpecialValue"/>; otherwise the slot draws once
    /// more and keeps whatever comes. When the pool runs short the remaining slots stay hidden, and with nothing to
    /// offer at all no panel opens and the clock is left as the class panel needs it.
    /// </summary>
    public void CardSelectTime()
    {
        if (obj_Main.activeSelf)
        {
            // A second level-up in the same frame (one hit felling several monsters): its offer follows this one.
            OffersWaiting++;
            return;
        }
        Time.timeScale = 0f;
        CardListUpadate();
        var draws = DailyRun.NextOffer();
        int shown = 0;
        for (int i = 0; i < GameCardList.Length; i++)
        {
            var slot = GameCardList[i];
            if (PossibleList.Count == 0)
            {
                slot.gameObject.SetActive(false);
                continue;
            }
            int pos = draws.Range(0, PossibleList.Count);
            if (PossibleList[pos].SPECIAL == 1 && draws.Range(0, 100) > SpecialValue)
                pos = draws.Range(0, PossibleList.Count);
            Fill(slot, PossibleList[pos]);
            PossibleList.RemoveAt(pos);
            shown++;
        }
        // On the dinosaur map the special card heads the pool and takes the third slot at level 5.
        int level = Players?.Player.m_iLevel ?? 0;
        if (level == 5 && PossibleList.Count > 0 && PossibleList[0].INDEX == 100 && GameCardList.Length > 2)
        {
            if (!GameCardList[2].gameObject.activeSelf) shown++;
            Fill(GameCardList[2], PossibleList[0]);
        }
        if (shown == 0)
        {
            if (!obj_SClassCard.activeSelf) Time.timeScale = 1f;
            return;
        }
        ArrangeShownSlots();
        obj_Main.SetActive(true);
    }

    private static void Fill(Card slot, CardData row)
    {
        slot.gameObject.SetActive(true);
        slot.SetCardData(row);
        if (row.CLASSTYPE is Class.CRUSADER or Class.HAWKEYE or Class.ARCHMAGE) slot.SClassCard_Effect();
    }

    /// <summary>The shown slots stand side by side around the middle, so a short offer has no gaps.</summary>
    private void ArrangeShownSlots()
    {
        int count = 0;
        for (int i = 0; i < GameCardList.Length; i++)
            if (GameCardList[i].gameObject.activeSelf) count++;
        int k = 0;
        for (int i = 0; i < GameCardList.Length; i++)
        {
            var t = GameCardList[i].transform;
            if (!t.gameObject.activeSelf) continue;
            var p = t.localPosition;
            t.localPosition = new System.Numerics.Vector3((k++ - (count - 1) / 2f) * SlotSpacing, p.Y, p.Z);
        }
    }

    /// <summary>Rebuilds the pool for the map and the hero's class; maxed rows (NON) never come back.</summary>
    public void CardListUpadate()
    {
        PossibleList.Clear();
        var mode = GameManager.Instance?.PlayMode ?? PLAYMODE.NORMAL;
        var hero = HeroClass;
        for (int i = 0; i < CardDataList.Length; i++)
        {
            var row = CardDataList[i];
            if (row.INDEX == 100 && mode != PLAYMODE.DINO) continue;
            if (row.INDEX == 101 && mode != PLAYMODE.GHOST) continue;
            if (Drawable(row.CLASSTYPE, hero)) PossibleList.Add(row);
        }
    }

    /// <summary>Everyone draws NOBIS cards; a class draws its own, and an advanced class also those of its root.</summary>
    public static bool Drawable(Class card, Class hero) =>
        card == Class.NOBIS || (card != Class.NON && card == hero)
        || (hero == Class.CRUSADER && card == Class.WARRIOR)
        || (hero == Class.HAWKEYE && card == Class.ARCHER)
        || (hero == Class.ARCHMAGE && card == Class.MAGICION);

    /// <summary>Level-ups whose card offer waits for the open one to be answered.</summary>
    public int OffersWaiting { get; private set; }

    /// <summary>True while the card panel or the class panel is shown (the back key is ignored then).</summary>
    public bool GetCardChoiceTime() => obj_Main.activeSelf || obj_SClassCard.activeSelf;

    /// <summary>
    /// Raises the level of every row with this picture. A row that reaches its maximum exactly leaves the game, and
    /// its follow-up card becomes drawable for the class the hero has now (for everyone while he is still NOBIS).
    /// </summary>
    public void SetCardLevel(string _name)
    {
        for (int i = 0; i < CardDataList.Length; i++)
        {
            var row = CardDataList[i];
            if (row.IMAGE != _name) continue;
            row.LEVEL += 1;
            if (row.LEVEL != row.MAXLEVEL) continue;
            if (row.NEXTNAME != "Null")
                for (int k = 0; k < CardDataList.Length; k++)
                    if (CardDataList[k].IMAGE == row.NEXTNAME) CardDataList[k].CLASSTYPE = HeroClass;
            row.CLASSTYPE = Class.NON;
            CardListUpadate();
        }
    }

    /// <summary>The level of the card with this picture (of the last such row); 0 when the table has none.</summary>
    public int CheckCardLevel(string _name)
    {
        int level = 0;
        for (int i = 0; i < CardDataList.Length; i++)
            if (CardDataList[i].IMAGE == _name) level = CardDataList[i].LEVEL;
        return level;
    }

    /// <summary>A card was tapped: remembered for the run's summary.</summary>
    internal void NoteChosen(string image) => ChosenNames.Add(image);
}
