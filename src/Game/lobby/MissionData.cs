using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Lobby;

/// <summary>One row of the mission table; the field names are the table's keys.</summary>
public sealed class MissionData
{
    /// <summary>Row identity; the three missions of a run never share one.</summary>
    public int INDEX;
    public MISSION_TYPE TYPE;
    /// <summary>The mission's text, already in the table's language.</summary>
    public string MISSION_NAME = "";
    /// <summary>Target count, level, metres or gold; for PLAYER_CLASS the number of a first-tier class.</summary>
    public int VALUE;
    /// <summary>Percent of the run's gathered gold added to the result when the mission is complete.</summary>
    public int GOLDVALUE;
    /// <summary>Draw weight in ten-thousandths.</summary>
    public int RANDOM;

    /// <summary>The enumerations whose member names the mission table may write.</summary>
    public static Type[] GetMissionTypeEnumes() => new[] { typeof(MISSION_TYPE) };
}
