using Pathbreaker.Engine;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// The skill tables and the row of skill buttons of a run. A chosen active card raises the level of the button that
/// holds its skill, or puts the skill into the next button in turn, so with every button taken the one filled
/// longest ago is replaced. Its transform is the field layer the hero's shots fly in.
/// </summary>
public sealed class SkillManager : MonoBehaviour
{
    public const string PassiveTablePath = "SkillData/PassiveSkill";
    public const string ActiveTablePath = "SkillData/ActiveSkill";

    private static SkillManager? _instance;

    public PassiveSkillData[] PassiveList = [];
    public ActiveSkillData[] ActiveList = [];
    public Skill[] SkillList = [];
    public SkillHelpGod? HelpGodSkill;
    /// <summary>The slot the next new skill goes into.</summary>
    public int List_Index;

    public static SkillManager? Instance => SceneInstance.Find(ref _instance);

    /// <summary>Skills fired in this run (the run report shows them).</summary>
    public int SkillsUsed { get; private set; }

    /// <summary>The tables are there from the manager's creation, for whoever looks a card's skill up first.</summary>
    protected override void Awake() => LoadTables();

    /// <summary>The buttons start dark.</summary>
    protected override void Start()
    {
        for (int i = 0; i < SkillList.Length; i++)
            if (SkillList[i].myButton is { } button) button.isEnabled = false;
    }

    private void LoadTables()
    {
        // The passive table belongs to the cards; a tree without it still runs, with no passive rows.
        try { JsonDataTest.loadObjArray(PassiveTablePath, out PassiveList); }
        catch (DataTableException) { PassiveList = []; }
        JsonDataTest.loadObjArray(ActiveTablePath, out ActiveList, ActiveSkillData.GetSkillTypeEnumes());
    }

    /// <summary>The active row of an index, or null when the table has none.</summary>
    public ActiveSkillData? FindActive(int index)
    {
        for (int i = 0; i < ActiveList.Length; i++)
            if (ActiveList[i].INDEX == index) return ActiveList[i];
        return null;
    }

    /// <summary>A chosen active card: the same skill again levels its button, a new one takes the next button.</summary>
    public void SetSkill(ActiveSkillData _Data)
    {
        if (SkillList.Length == 0) return;
        for (int i = 0; i < SkillList.Length; i++)
        {
            if (SkillList[i].SkillData.INDEX != _Data.INDEX) continue;
            SkillList[i].LevelUp();
            return;
        }
        SkillList[List_Index].SetData(_Data);
        List_Index += 1;
        if (List_Index >= SkillList.Length) List_Index = 0;
        ShowNewSkill();
    }

    /// <summary>Help gods summoned in this run, from every source (the run report shows them).</summary>
    public int HelpGods { get; private set; }

    internal void CountUse() => SkillsUsed++;

    internal void CountSummon() => HelpGods++;

    private static void ShowNewSkill()
    {
        var notice = GameSceneManager.Instance?.obj_NewSkill;
        if (notice == null) return;
        // Shown again from the start even when the last notice is still up.
        if (notice.activeSelf) notice.SetActive(false);
        notice.SetActive(true);
    }
}
