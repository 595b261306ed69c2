/*
 * Carries a pet's table values in public, writable fields that nothing here checks, filled either
 * by the initializers alone or by the long constructor, with four skill slots of the same shape
 * told apart by the suffixes ONE to FOUR.
 */
namespace Pathbreaker.Game.Frame;

/// <summary>One row of the pet table: a pet at one level and the skills it raises at run start.</summary>
public sealed class PetData
{
    /// <summary>
    /// Stays -1 after the parameterless constructor, which marks the row as empty; the other
    /// numbers start at 0 and the texts at "", never null.
    /// </summary>
    public int PET_INDEX = -1;
    public string PET_NAME = "";
    public string PET_CLASS = "";
    public string PET_MAIN = "";
    public int STAT_INDEX;
    public int SKILLTYPE_ONE;
    public int SKILLINDEX_ONE;
    public string SKILLNAME_ONE = "";
    public int SKILLUP_ONE;
    public int SKILLTYPE_TWO;
    public int SKILLINDEX_TWO;
    public string SKILLNAME_TWO = "";
    public int SKILLUP_TWO;
    public int SKILLTYPE_THREE;
    public int SKILLINDEX_THREE;
    public string SKILLNAME_THREE = "";
    public int SKILLUP_THREE;
    public int SKILLTYPE_FOUR;
    public int SKILLINDEX_FOUR;
    public string SKILLNAME_FOUR = "";
    public int SKILLUP_FOUR;

    /// <summary>An empty row: no pet.</summary>
    public PetData() { }

    /// <summary>
    /// Arguments are matched by position, and each slot takes type, index, name, raise: two swapped
    /// ints still compile and land in the wrong fields.
    /// </summary>
    public PetData(int petIndex, string petName, string petClass, string petMain, int statIndex,
        int skillTypeOne, int skillIndexOne, string skillNameOne, int skillUpOne,
        int skillTypeTwo, int skillIndexTwo, string skillNameTwo, int skillUpTwo,
        int skillTypeThree, int skillIndexThree, string skillNameThree, int skillUpThree,
        int skillTypeFour, int skillIndexFour, string skillNameFour, int skillUpFour)
    {
        PET_INDEX = petIndex;
        PET_NAME = petName;
        PET_CLASS = petClass;
        PET_MAIN = petMain;
        STAT_INDEX = statIndex;
        SKILLTYPE_ONE = skillTypeOne;
        SKILLINDEX_ONE = skillIndexOne;
        SKILLNAME_ONE = skillNameOne;
        SKILLUP_ONE = skillUpOne;
        SKILLTYPE_TWO = skillTypeTwo;
        SKILLINDEX_TWO = skillIndexTwo;
        SKILLNAME_TWO = skillNameTwo;
        SKILLUP_TWO = skillUpTwo;
        SKILLTYPE_THREE = skillTypeThree;
        SKILLINDEX_THREE = skillIndexThree;
        SKILLNAME_THREE = skillNameThree;
        SKILLUP_THREE = skillUpThree;
        // The last slot is copied like the others, so a further slot needs its fields, parameters
        // and assignments added together.
        SKILLTYPE_FOUR = skillTypeFour;
        SKILLINDEX_FOUR = skillIndexFour;
        SKILLNAME_FOUR = skillNameFour;
        SKILLUP_FOUR = skillUpFour;
    }
}
