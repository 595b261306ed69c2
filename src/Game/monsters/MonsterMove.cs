using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Monsters;

/// <summary>The walk of the field's monsters: their pace times the game speed, only while the run is going.</summary>
internal static class MonsterMove
{
    public static bool RunGoing => GameSceneManager.stGameStart && !GameSceneManager.stGameEnd;

    public static void Walk(MonsterBase monster)
    {
        if (!RunGoing) return;
        float dx = monster.fMoveSpeed * GameSceneManager.stGameSpeed * Time.deltaTime * 60f;
        monster.tr_Monster.localPosition += new Vector3(dx, 0f, 0f);
    }
}
