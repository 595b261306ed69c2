using System.Numerics;
using Pathbreaker.Engine;

namespace Pathbreaker.Game.Run;

/// <summary>
/// What every pickup does each frame, also while the run is stopped: it drifts left with the game speed, and within
/// 300 units of the hero the magnet stat pulls it straight toward the hero, Magnet x 3 units per frame.
/// </summary>
public abstract class QuilletDefine : MonoBehaviour
{
    /// <summary>Reach of the magnet, in units between the pickup and the hero.</summary>
    public const float MagnetReach = 300f;

    /// <summary>Horizontal step per frame at 60 frames per second and game speed 1; negative moves left.</summary>
    public float fMoveSpeed = -7f;

    protected override void Update() => Move();

    /// <summary>The frame's movement. Pickups share the hero's parent space, so local positions compare directly.</summary>
    protected virtual void Move()
    {
        float frames = Time.deltaTime * 60f;
        var before = transform.localPosition;
        var after = before + new Vector3(fMoveSpeed * GameSceneManager.stGameSpeed * frames, 0, 0);
        var players = PlayerManager.Instance;
        if (players != null && players.Magnet > 0)
        {
            var hero = players.Player.transform.localPosition;
            float d = Vector3.Distance(before, hero);
            // At the hero's very point there is no direction to pull in (and the step would divide by zero).
            if (d < MagnetReach && d > 0f) after += (hero - before) / (d / (players.Magnet * 3f)) * frames;
        }
        transform.localPosition = after;
    }
}
