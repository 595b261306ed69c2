namespace Pathbreaker.Game.Progression;

/// <summary>One row of the box table; the field names are the table's keys.</summary>
public sealed class CashBoxData
{
    public int INDEX;
    public CashBoxType TYPE;
    /// <summary>0 shows as NORMAL, anything else as RARE.</summary>
    public int GRADE;
    /// <summary>The reward's text, already in the table's language.</summary>
    public string NAME = "";
    /// <summary>The amount added, or for a pet its number (1 to 27).</summary>
    public int VALUE;
    /// <summary>Draw weight in parts of 10000.</summary>
    public int RAND;

    public CashBoxData() { }

    public CashBoxData(int index, CashBoxType type, int grade, string name, int value, int rand)
    {
        INDEX = index;
        TYPE = type;
        GRADE = grade;
        NAME = name;
        VALUE = value;
        RAND = rand;
    }

    /// <summary>The enumerations whose member names the box table may write.</summary>
    public static Type[] GetCashBoxTypeEnumes() => new[] { typeof(CashBoxType) };
}
