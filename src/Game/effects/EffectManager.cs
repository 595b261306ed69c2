using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Effects;

/// <summary>
/// Creates every named effect of a run and keeps each one it ever made, so an idle effect of the same name is taken
/// again before a new one is built from its template "Effect/" + name. One per run scene; its transform is the
/// field space where damage numbers and hit flashes stand.
/// </summary>
public sealed class EffectManager : MonoBehaviour
{
    public const string TemplateFolder = "Effect/";

    private static EffectManager? _instance;

    /// <summary>
    /// How many of an effect a long run has on the field at once, at most (the hero's shots and the numbers and
    /// flashes of their hits come by the dozen); any other effect of the folder, a skill's, is built twice.
    /// </summary>
    private static readonly Dictionary<string, int> ReserveCounts = new(StringComparer.Ordinal)
    {
        ["DAMAGE_NORMAL"] = 32, ["DAMAGE_CRITICAL"] = 12, ["DAMAGE_HEADSOHT"] = 6, ["DAMAGE_HEAL"] = 3,
        ["Hit_Effect"] = 20,
        ["ArcherNormal"] = 30, ["MagicionNormal"] = 10, ["WarriorNormal_2"] = 8, ["WarriorNormal"] = 3, ["NobisNormal"] = 3,
        ["MonsterArrow"] = 8, ["MonsterTargetArrow"] = 3, ["Ghost_Missile_Roboti"] = 8, ["Ghost_Missile_Robot"] = 3,
        ["Dino_Ice_Shot"] = 12, ["Dino_Fire_Shot"] = 3, ["Ghost_Rock"] = 3,
    };

    private const int OtherReserveCount = 2;

    private readonly Dictionary<string, TemplatePool<EffectBasic>> _pools = new(StringComparer.Ordinal);

    /// <summary>Every effect created in this scene, active or idle; none is ever removed.</summary>
    public readonly List<EffectBasic> EffectList = new(64);

    public static EffectManager? Instance => SceneInstance.Find(ref _instance);

    /// <summary>
    /// When the run scene is set up: copies of every effect template are built hidden, so the first uses during play
    /// build nothing. They join <see cref="EffectList"/> only when first used, as a new one would.
    /// </summary>
    protected override void Awake()
    {
        var content = GameHost.Current.Content;
        foreach (var path in content.TemplatePaths)
        {
            if (!path.StartsWith(TemplateFolder, StringComparison.Ordinal)) continue;
            var name = path[TemplateFolder.Length..];
            int count = ReserveCounts.TryGetValue(name, out int n) ? n : OtherReserveCount;
            var template = content.LoadTemplate(path)!;
            PoolOf(name, template).Prepare(template, count);
        }
    }

    private TemplatePool<EffectBasic> PoolOf(string name, Template template)
    {
        if (!_pools.TryGetValue(name, out var pool)) _pools[name] = pool = TemplatePool<EffectBasic>.On(gameObject, template);
        return pool;
    }

    /// <summary>
    /// Finds or creates the effect, sets it up in this order (name, type, parent, local position, scale 1, damage,
    /// rotate, run time) and starts it. A new effect joins the list after its start.
    /// </summary>
    public void CreatEffect(string _name, Transform _parent, Vector3 _position, EffectType _type, int _damage,
        float _rotate, float _runTime)
    {
        var effect = FindIdle(_name);
        bool created = effect == null;
        effect ??= Take(_name);
        effect.Name = _name;
        effect.Type = _type;
        effect.transform.SetParent(_parent, false);
        effect.transform.localPosition = _position;
        effect.transform.localScale = Vector3.One;
        effect.myDamage.m_Damge = _damage;
        effect.Rotate = _rotate;
        effect.RunTime = _runTime;
        effect.InitEffect();
        if (created) EffectList.Add(effect);
    }

    private EffectBasic? FindIdle(string name)
    {
        for (int i = 0; i < EffectList.Count; i++)
        {
            var e = EffectList[i];
            if (!e.gameObject.activeSelf && string.Equals(e.Name, name, StringComparison.Ordinal)) return e;
        }
        return null;
    }

    // A copy from the effect's pool; a name the folder does not hold is an error that names its path.
    private EffectBasic Take(string name)
    {
        if (!_pools.TryGetValue(name, out var pool)) pool = PoolOf(name, Resources.Require<Template>(TemplateFolder + name));
        return Checked(pool.Get(), name);
    }

    private static EffectBasic Checked(EffectBasic effect, string name) => effect.myDamage != null ? effect
        : throw new InvalidOperationException($"The template \"{TemplateFolder + name}\" carries no damage carrier.");
}
