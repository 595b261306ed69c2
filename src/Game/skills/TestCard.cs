using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// One card of the debug card viewer: shows a row as a slot fills itself, with the row's own level; the advanced-class
/// mark belongs to an offer and stays hidden here.
/// </summary>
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
    }
}
