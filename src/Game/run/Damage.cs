using Pathbreaker.Engine;

namespace Pathbreaker.Game.Run;

/// <summary>
/// The damage a shot, effect, trap or beam deals to whoever it touches; the hit side reads it. Its handlers serve
/// animation events of the effects that carry it.
/// </summary>
public sealed class Damage : MonoBehaviour
{
    public Transform? parant;
    public int m_Damge;
    /// <summary>What the carrier counts as when it hurts the hero (a monster's shot, a trap, the wizard's beam).</summary>
    public HitCause Cause;

    /// <summary>Puts the carrier's effect where the hero stands.</summary>
    public void SetPosition()
    {
        var hero = PlayerManager.Instance?.Player;
        if (parant != null && hero != null) parant.localPosition = hero.transform.localPosition;
    }

    public void SpeedUp() => GameSceneManager.stGameSpeed += 1.5f;

    /// <summary>Takes back a <see cref="SpeedUp"/>, unless the speed has already dropped (the run stopped).</summary>
    public void SpeedNormal()
    {
        if (GameSceneManager.stGameSpeed >= 2.5f) GameSceneManager.stGameSpeed -= 1.5f;
    }

    public void Ani_DamageStep(float value)
    {
        var players = PlayerManager.Instance;
        if (players != null) players.DamageStap += value;
    }
}
