using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// The books circling the hero, one more every <see cref="m_fCreatCool"/> seconds up to three; each absorbs one hit.
/// Hidden until the first magic book card; more cards shorten the interval (20, 18, then 15 s).
/// </summary>
public sealed class MagicBook : MonoBehaviour
{
    /// <summary>Magic book levels that shorten the interval.</summary>
    private const int Levels = 3;

    /// <summary>Index of the last book shown; -1 for none.</summary>
    public int m_iBookNum = -1;
    /// <summary>The highest book index: three books at most.</summary>
    public int m_iBookMax = 2;
    public float m_fCreatCool = 20f;
    /// <summary>Game clock of the next book.</summary>
    public float m_fNextTime;
    public GameObject[] obj_BookList = [];
    /// <summary>The books' drawings, put in front of or behind the hero as they circle.</summary>
    public Renderer[] BookRenders = [];
    /// <summary>Radius of the circle the books fly on, around the hero's middle.</summary>
    public float Radius = 78f;
    public float Height = 55f;
    /// <summary>Degrees per second of the circling.</summary>
    public float TurnSpeed = 140f;

    private float _angle;

    /// <summary>One more magic book level (a passive card).</summary>
    public void SetMagicBook()
    {
        var players = PlayerManager.Instance;
        if (players == null) return;
        players.MagicBook_Level += 1;
        int level = players.MagicBook_Level;
        if (level > Levels) return;
        m_fCreatCool = Interval(level);
        if (level == 1) gameObject.SetActive(true);
    }

    /// <summary>
    /// Seconds between books at a magic book level from 1. Written out rather than held in a table, which would be
    /// made the first time the first card is chosen during play.
    /// </summary>
    private static float Interval(int level) => level switch { 1 => 20f, 2 => 18f, _ => 15f };

    protected override void Start()
    {
        m_iBookNum = -1;
        m_fCreatCool = Interval(1);
        // A second card in the same frame as the first would otherwise be undone here.
        int level = PlayerManager.Instance?.MagicBook_Level ?? 1;
        if (level >= 1) m_fCreatCool = Interval(Math.Min(level, Levels));
        m_fNextTime = Time.time + Interval(1);
        for (int i = 0; i < obj_BookList.Length; i++) obj_BookList[i].SetActive(false);
    }

    protected override void Update()
    {
        if (Time.time > m_fNextTime && m_iBookNum < m_iBookMax && m_iBookNum + 1 < obj_BookList.Length)
        {
            m_iBookNum += 1;
            obj_BookList[m_iBookNum].SetActive(true);
            m_fNextTime = Time.time + m_fCreatCool;
        }
        Circle();
    }

    /// <summary>Asked when a hit would cost the hero HP: true when a book took it (the last one shown goes).</summary>
    public bool Gaurd_MagicBook()
    {
        if (m_iBookNum < 0) return false;
        // With every book out the timer stood still; it starts again with this hit.
        if (m_iBookNum >= m_iBookMax) m_fNextTime = Time.time + m_fCreatCool;
        if (m_iBookNum < obj_BookList.Length) obj_BookList[m_iBookNum].SetActive(false);
        m_iBookNum -= 1;
        return true;
    }

    /// <summary>The books shown share the circle evenly and turn with the game clock.</summary>
    private void Circle()
    {
        int shown = m_iBookNum + 1;
        if (shown <= 0) return;
        _angle = (_angle + TurnSpeed * Time.deltaTime) % 360f;
        int heroDepth = DepthManager.DepthOf(transform.parent?.localPosition.Y ?? 0f);
        for (int i = 0; i < shown && i < obj_BookList.Length; i++)
        {
            float a = (_angle + i * 360f / shown) * MathF.PI / 180f;
            // A flattened circle: the books pass in front of and behind the hero.
            float sin = MathF.Sin(a);
            obj_BookList[i].transform.localPosition = new Vector3(MathF.Cos(a) * Radius, Height + sin * Radius * 0.45f, 0f);
            if (i < BookRenders.Length) BookRenders[i].sortingOrder = sin > 0f ? heroDepth - 1 : heroDepth + 1;
        }
    }
}
