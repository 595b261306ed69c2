using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;

namespace Pathbreaker.Balance;

/// <summary>
/// Looks at the field once a frame for what has just come on it: monsters placed (their HP, and the damage of their
/// body, trap, beam or explosion) and monster shots fired (their damage). An object counts as new when it turned
/// active since the last look or jumped back to the right, as a pooled one does when it is used again at once.
/// </summary>
public sealed class FieldScan
{
    private const float ReuseJump = 300f;

    private readonly List<(bool Active, float X)> _monsters = new();
    private readonly List<(bool Active, float X)> _shots = new();
    private DangerBin _into = new();

    /// <summary>Adds what came since the last look to the stretch of road the run is in.</summary>
    public void Look(MonsterManager? monsters, EffectManager? effects, DangerBin into)
    {
        _into = into;
        if (monsters != null)
        {
            var list = monsters.MonsterList;
            for (int i = 0; i < list.Count; i++)
            {
                var m = list[i];
                if (IsNew(_monsters, i, m.gameObject.activeSelf, m.transform.localPosition.X)) Arrived(m);
            }
        }
        if (effects == null) return;
        var shots = effects.EffectList;
        for (int i = 0; i < shots.Count; i++)
        {
            var e = shots[i];
            var go = e.gameObject;
            bool monsterShot = go.activeSelf && (go.CompareTag("Bullet") || go.CompareTag("Spine_Bullet"));
            if (IsNew(_shots, i, monsterShot, e.transform.localPosition.X) && e.myDamage != null) Add(e.myDamage.m_Damge);
        }
    }

    private void Arrived(MonsterBase m)
    {
        switch (m.Type)
        {
            case MonsterClass.Trap or MonsterClass.Rock:
                Add(m.attack);
                break;
            case MonsterClass.DarkWizard:
                Add(m.Bullet_Attack); // one beam a visit; it cannot be hit
                break;
            case MonsterClass.BombMan:
                _into.MonsterHp += m.MaxHp;
                Add(Math.Max(m.attack, m.Bullet_Attack)); // its blast replaces the touch
                break;
            default:
                _into.MonsterHp += m.MaxHp;
                if (m.attack > 0) Add(m.attack);
                break;
        }
    }

    private void Add(int damage)
    {
        if (damage <= 0) return;
        _into.Damage += damage;
        _into.Hits++;
    }

    private static bool IsNew(List<(bool Active, float X)> seen, int i, bool active, float x)
    {
        while (seen.Count <= i) seen.Add((false, 0f));
        var before = seen[i];
        seen[i] = (active, x);
        return active && (!before.Active || x > before.X + ReuseJump);
    }
}
