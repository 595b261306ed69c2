using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Skills;

/// <summary>One row of the card table; the field names are the table's keys. A run changes its rows in place.</summary>
public sealed class CardData
{
    /// <summary>Sprite of the card picture, and the key by which levels, unlocks and pets find the card.</summary>
    public string IMAGE = "";
    public string NAME = "";
    public string LABEL = "";
    /// <summary>NOBIS: every class may draw it; a class: that class and its advanced one; NON: nobody any more.</summary>
    public Class CLASSTYPE;
    /// <summary>0: a passive record; 1: an active skill; anything else only closes the panel.</summary>
    public int SKILLTYPE;
    /// <summary>The passive or active record the card applies; 100 and 101 are the map-only special cards.</summary>
    public int INDEX;
    public int LEVEL;
    public int MAXLEVEL;
    /// <summary>The card that becomes drawable at <see cref="MAXLEVEL"/>, or "Null".</summary>
    public string NEXTNAME = "";
    /// <summary>1 for a gold card.</summary>
    public int SPECIAL;

    public CardData() { }

    public CardData(string image, string name, string label, Class classType, int skillType, int index, int level,
        int maxLevel, string nextName, int special)
    {
        IMAGE = image;
        NAME = name;
        LABEL = label;
        CLASSTYPE = classType;
        SKILLTYPE = skillType;
        INDEX = index;
        LEVEL = level;
        MAXLEVEL = maxLevel;
        NEXTNAME = nextName;
        SPECIAL = special;
    }

    /// <summary>The enumerations whose member names the card table may write.</summary>
    public static Type[] GetClassEnumes() => new[] { typeof(Class) };
}
