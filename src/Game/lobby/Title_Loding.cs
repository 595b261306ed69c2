using System.Collections;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Lobby;

/// <summary>The version check's waiting text, followed by zero to four dots that come and go every 0.7 s.</summary>
public sealed class Title_Loding : MonoBehaviour
{
    private const int MaxDots = 4;
    private static readonly WaitForSeconds Beat = new(0.7f);

    public UILabel Label_Loding = null!;
    public int WhileNum;

    // The five texts the label cycles through, made once so the beat allocates nothing.
    private readonly string[] _texts = new string[MaxDots + 1];

    protected override void Start()
    {
        _texts[0] = Lang.GetText_tag("Notice_VersionCheck");
        for (int i = 1; i <= MaxDots; i++) _texts[i] = _texts[i - 1] + ".";
        WhileNum = 0;
        Label_Loding.text = _texts[0];
        StartCoroutine(Col_Dots());
    }

    private IEnumerator Col_Dots()
    {
        while (true)
        {
            yield return Beat;
            WhileNum++;
            if (WhileNum > MaxDots) WhileNum = 0;
            Label_Loding.text = _texts[WhileNum];
        }
    }
}
