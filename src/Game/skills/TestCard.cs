using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Skills;

/// <summary>One card of the debug card viewer: shows a row as an offer would, with the row's own level.</summary>
public sealed class TestCard : MonoBehaviour
{
    public int Index;
    public int SkillType;
    public int Level;
    public UISprite UI_Image = null!;
    public UILabel Label_Name = null!;
    public UILabel Label_label = null!;
    public GameObject[] LevelStar = [];
    public UILabel Label_StarNum = null!;
    public UIButton? Button;
    public UISprite UI_Card = null!;
    public GameObject obj_Dia = null!;
    public GameObject obj_New = null!;

    public void SetCardData(CardData row)
    {
        CardFace.Show(row, obj_Dia, obj_New, UI_Card, UI_Image, Label_Name, Label_label);
        Index = row.INDEX;
        SkillType = row.SKILLTYPE;
        Level = row.LEVEL;
        CardFace.ShowLevel(Level, LevelStar, Label_StarNum);
        if (row.CLASSTYPE is Run.Class.CRUSADER or Run.Class.HAWKEYE or Run.Class.ARCHMAGE) obj_Dia.SetActive(true);
    }
}
