using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// One row of the pet page: a set of three pets with their pictures, grades, names, levels and equip buttons, and the
/// set's bonus text, lit when all three are owned.
/// </summary>
public sealed class Pet : MonoBehaviour
{
    public const string OpenButton = "main_box_07", LockedButton = "main_box_09", UsingButton = "Pet_Using";

    private static readonly Color OwnedEdge = Color.FromBytes(10, 57, 56), LockedEdge = Color.FromBytes(54, 50, 50),
        UsingEdge = Color.FromBytes(78, 11, 11);
    private static readonly Color SetLit = Color.FromBytes(255, 255, 255), SetLitEdge = Color.FromBytes(50, 19, 7),
        SetDim = Color.FromBytes(73, 70, 69), SetDimEdge = Color.FromBytes(45, 40, 40);

    public int Index;
    public readonly UIButton[] Botton_Use = new UIButton[3];
    public readonly UILabel[] Label_Use = new UILabel[3];
    public readonly UILabel[] Label_Grade = new UILabel[3];
    public readonly UILabel[] Label_Main = new UILabel[3];
    public readonly UILabel[] Label_Name = new UILabel[3];
    public readonly UISprite[] sp_Image = new UISprite[3];
    public readonly UILabel[] Label_PetLevel = new UILabel[3];
    public readonly GameObject[] obj_MaxLevel = new GameObject[3];
    public PetData[] PetList = { new(), new(), new() };
    public UILabel Label_SetEffect = null!;
    public readonly List<UILabel> Label_SetColor = new();
    public PetSetData SetData = new();
    /// <summary>The strip behind the set's text: a ribbon once the set is complete, a plain band before.</summary>
    public UISprite? sp_SetStrip;
    public string StripComplete = UiArt.TitleBar, StripIncomplete = UiArt.Panel;
    /// <summary>The page that built this row.</summary>
    public PetManager Owner = null!;

    public void Init_Pet(PetData _F_Data, PetData _S_Data, PetData _T_Data, PetSetData _Set_Data)
    {
        PetList = new[] { _F_Data, _S_Data, _T_Data };
        for (int k = 0; k < 3; k++)
        {
            Label_Grade[k].text = PetList[k].PET_CLASS;
            Label_Main[k].text = PetList[k].PET_MAIN;
            Label_Name[k].text = PetList[k].PET_NAME;
            sp_Image[k].spriteName = PetArt.Picture(NumberAt(k));
        }
        Label_SetEffect.text = _Set_Data.SET_LABEL;
        SetData = _Set_Data;
        UpdatePet();
    }

    /// <summary>The pet number of a position comes from the row's place, not from a table row that may be missing.</summary>
    private int NumberAt(int k) => PetTables.PetNumberOf(Index, k);

    /// <summary>
    /// Shows the row as the save stands. What the run takes (the equipped pet following its level, the complete
    /// sets) is worked out once for all rows by <see cref="PetLoadout.Refresh"/> before the rows are shown.
    /// </summary>
    public void UpdatePet()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        bool complete = true;
        for (int k = 0; k < 3; k++)
        {
            int number = NumberAt(k);
            int id = PetId.Current(game.PetList, number);
            PetList[k] = Owner.GetPetData(id);
            Label_Main[k].text = PetList[k].PET_MAIN;
            int level = PetId.LevelOf(id);
            bool max = level >= PetId.MaxLevel;
            // Shown for owned pets below the top; the top shows its mark instead.
            Label_PetLevel[k].text = max || level == 0 ? "" : Lang.GetText_tag("Level") + " " + level;
            obj_MaxLevel[k].SetActive(max);

            bool owned = level > 0;
            complete &= owned;
            var button = Botton_Use[k];
            if (owned)
            {
                button.normalSprite = OpenButton;
                button.isEnabled = true;
                Caption(k, "Use", OwnedEdge);
                sp_Image[k].spriteName = PetArt.Picture(number);
            }
            else
            {
                button.disabledSprite = LockedButton;
                button.isEnabled = false;
                Caption(k, "No_Have", LockedEdge);
                sp_Image[k].spriteName = PetArt.PictureOff(number);
            }
            if (owned && id == game.UsePet)
            {
                button.disabledSprite = UsingButton;
                button.isEnabled = false;
                Caption(k, "Using", UsingEdge);
            }
        }
        if (sp_SetStrip != null) sp_SetStrip.spriteName = complete ? StripComplete : StripIncomplete;
        foreach (var label in Label_SetColor)
        {
            label.color = complete ? SetLit : SetDim;
            label.outlineColor = complete ? SetLitEdge : SetDimEdge;
        }
    }

    private void Caption(int k, string tag, Color edge)
    {
        Label_Use[k].text = Lang.GetText_tag(tag);
        Label_Use[k].outlineColor = edge;
    }

    public void Button_UsePet_F() => Equip(0);
    public void Button_UsePet_S() => Equip(1);
    public void Button_UsePet_T() => Equip(2);

    // A key or the autopilot can reach a button the row shows disabled: only an owned pet is equipped.
    private void Equip(int k)
    {
        var game = GameManager.Instance;
        if (game == null) return;
        int number = NumberAt(k);
        if (!PetId.IsOwned(game.PetList, number)) return;
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        game.UsePet = PetId.Current(game.PetList, number);
        (ShopManager.Instance?.Pet_Manager ?? Owner).PetList_AllUpdate();
        GameDataManager.Instance?.StartSavingGameData();
    }
}
