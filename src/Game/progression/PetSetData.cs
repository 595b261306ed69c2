namespace Pathbreaker.Game.Progression;

/// <summary>One row of the pet set table: row i belongs to row i of the pet page; its bonus is a row of the bonus table.</summary>
public sealed class PetSetData
{
    public int SET_INDEX = -1;
    public int STAT_INDEX;
    public int PET_ONE;
    public int PET_TWO;
    public int PET_THREE;
    public string SET_LABEL = "";
}
