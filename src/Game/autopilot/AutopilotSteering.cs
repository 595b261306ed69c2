using System.Numerics;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Autopilot;

/// <summary>
/// The bot's eye on the field: every few frames it weighs a handful of heights by what is coming towards each of them
/// (coins and potions pull, monster shots, traps and monsters push, nearer things count more) plus a wandering whim
/// of its own, and picks the best height it can still reach in time. Between looks it holds the screen to climb
/// towards that height and lets go to sink, the way a thumb would.
/// </summary>
public sealed class AutopilotSteering
{
    private const int Heights = 9;
    private const float LookAhead = 760f, LookBehind = 30f;
    private const float Band = 55f, DeadZone = 6f;
    private const float ScrollPerFrame = 7f;
    private const float CloseRange = 230f;

    private readonly float[] _scores = new float[Heights];
    private float _target;
    private float _whim;
    private float _whimFor;
    private int _lookIn;

    /// <summary>The height the bot is making for (field units).</summary>
    public float Target => _target;

    /// <summary>
    /// One frame of steering: whether to hold the screen. Looks again when its reaction time has passed; every draw
    /// comes from the game's seeded random source.
    /// </summary>
    public bool Decide(PlayerCharacter hero, PlayerManager players)
    {
        var at = hero.TrCharacter.localPosition;
        if (--_lookIn <= 0)
        {
            _lookIn = Engine.Core.Random.Range(6, 16); // a tenth to a quarter of a second between looks
            _whimFor -= _lookIn / 60f;
            if (_whimFor <= 0)
            {
                _whim = Engine.Core.Random.Range(hero.fLitmitYDown, hero.fLitmitYUp);
                _whimFor = Engine.Core.Random.Range(1f, 4f);
            }
            _target = Look(hero, players, at);
        }
        bool climb = at.Y < _target - DeadZone || (at.Y <= _target + DeadZone && Engine.Core.Random.Range(0, 2) == 0);
        // With the controls reversed (a devil's curse), letting go is what makes the hero rise.
        return players.Control_Debuff ? !climb : climb;
    }

    private float Look(PlayerCharacter hero, PlayerManager players, Vector3 at)
    {
        float low = hero.fLitmitYDown, high = hero.fLitmitYUp;
        float step = hero.fStartSpeed * MathF.Max(0.2f, hero.m_fMoveSpeed);
        float scroll = ScrollPerFrame * MathF.Max(0.5f, GameSceneManager.stGameSpeed);
        float missing = hero.m_MaxHP > 0 ? 1f - (float)hero.m_iHp / hero.m_MaxHP : 0f;
        for (int h = 0; h < Heights; h++)
        {
            float y = low + (high - low) * h / (Heights - 1);
            // A little noise, so two equal choices do not always go the same way.
            _scores[h] = 0.35f * Near(y, _whim, 120f) + Engine.Core.Random.Range(0f, 0.15f);
        }

        var coins = MoneyManager.Instance?.MoneyList;
        if (coins != null)
            for (int i = 0; i < coins.Count; i++)
                if (coins[i].gameObject.activeInHierarchy) Weigh(coins[i].transform.localPosition, 2f, at, step, scroll, low, high);
        var potions = PortionManager.Instance?.PortionList;
        if (potions != null)
            for (int i = 0; i < potions.Count; i++)
                if (potions[i].gameObject.activeInHierarchy)
                    Weigh(potions[i].transform.localPosition, 0.2f + 4f * missing, at, step, scroll, low, high);

        var monsters = MonsterManager.Instance?.MonsterList;
        if (monsters != null)
            for (int i = 0; i < monsters.Count; i++)
            {
                var m = monsters[i];
                if (!m.gameObject.activeInHierarchy || m.m_Die) continue;
                // A monster far ahead is worth lining up with (the hero's shots fly level); close by, its body hurts.
                bool close = m.transform.localPosition.X - at.X < CloseRange;
                float weight = m.Type switch
                {
                    MonsterClass.Trap => -4f,
                    MonsterClass.GoldGoblin or MonsterClass.GoldBox => 1.2f,
                    _ => close ? -1.6f : 1.4f,
                };
                Weigh(m.transform.localPosition, weight, at, step, scroll, low, high);
            }

        var effects = EffectManager.Instance?.EffectList;
        if (effects != null)
            for (int i = 0; i < effects.Count; i++)
            {
                var e = effects[i];
                var go = e.gameObject;
                if (!go.activeInHierarchy) continue;
                if (go.CompareTag("Bullet") || go.CompareTag("Spine_Bullet") || go.CompareTag("MonsterSkill"))
                    Weigh(e.transform.localPosition, -3f, at, step, scroll * 1.5f, low, high);
            }

        int best = 0;
        for (int h = 1; h < Heights; h++)
            if (_scores[h] > _scores[best]) best = h;
        return low + (high - low) * best / (Heights - 1);
    }

    /// <summary>Adds one thing's pull (or push) to every height the hero could reach before it arrives.</summary>
    private void Weigh(Vector3 thing, float weight, Vector3 at, float step, float scroll, float low, float high)
    {
        float dx = thing.X - at.X;
        if (dx < -LookBehind || dx > LookAhead) return;
        float frames = MathF.Max(0f, dx) / scroll;
        float urgency = 1f / (1f + MathF.Max(0f, dx) / 250f);
        for (int h = 0; h < Heights; h++)
        {
            float y = low + (high - low) * h / (Heights - 1);
            // Only a push counts at heights out of reach: the hero cannot make a coin it cannot get to.
            bool reachable = MathF.Abs(y - at.Y) <= frames * step + Band;
            if (!reachable && weight > 0) continue;
            _scores[h] += weight * urgency * Near(y, thing.Y, Band);
        }
    }

    private static float Near(float y, float to, float band)
    {
        float d = (y - to) / band;
        return MathF.Exp(-d * d);
    }
}
