using System.Numerics;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Monsters;

/// <summary>
/// Where a new monster enters: in the spawner's area just off the right edge, away from the height of the last one
/// so two monsters do not come in on one line. Every placement is remembered as the last one.
/// </summary>
public static class MonsterPlacement
{
    /// <summary>The lowest and highest lanes of traps, inside the area so they sit on the ground the hero runs.</summary>
    public const float TrapLaneBottomInset = 20f, TrapLaneTopInset = 70f;
    public const float LaneSpacing = 100f;

    private static readonly SpawnRect DefaultArea = MonsterManager.DefaultSpawnRange;

    /// <summary>A walker: any x of the area, a y at least 100 from the last.</summary>
    public static Vector3 Walker()
    {
        var (manager, area) = Area();
        float x = GameSceneManager.RespawnCheck(manager?.fLastRespawnX ?? 0f, 0f, area.x, area.width);
        float y = GameSceneManager.RespawnCheck(manager?.fLastRespawnY ?? 0f, LaneSpacing, area.y, area.height);
        return Remember(manager, x, y);
    }

    /// <summary>A shooter or the dark wizard: x drawn once (or fixed), y as a walker's.</summary>
    public static Vector3 Shooter(float? fixedX = null)
    {
        var (manager, area) = Area();
        float x = fixedX ?? Engine.Core.Random.Range(area.x, area.width);
        float y = GameSceneManager.RespawnCheck(manager?.fLastRespawnY ?? 0f, LaneSpacing, area.y, area.height);
        return Remember(manager, x, y);
    }

    /// <summary>A trap or a rock: on the lower band of the area.</summary>
    public static Vector3 Trap()
    {
        var (manager, area) = Area();
        float x = GameSceneManager.RespawnCheck(manager?.fLastRespawnX ?? 0f, 0f, area.x, area.width);
        float y = GameSceneManager.RespawnCheck(manager?.fLastRespawnY ?? 0f, LaneSpacing,
            area.y + TrapLaneBottomInset, area.height - TrapLaneTopInset);
        return Remember(manager, x, y);
    }

    public static int Depth(float y) => DepthManager.DepthOf(y);

    private static (MonsterManager? Manager, SpawnRect Area) Area()
    {
        var manager = MonsterManager.Instance;
        return (manager, manager?.Rect_SpawnRange ?? DefaultArea);
    }

    private static Vector3 Remember(MonsterManager? manager, float x, float y)
    {
        if (manager != null)
        {
            manager.fLastRespawnX = x;
            manager.fLastRespawnY = y;
        }
        return new Vector3(x, y, 0f);
    }
}
