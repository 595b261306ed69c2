using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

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

    /// <summary>Every effect created in this scene, active or idle; none is ever removed.</summary>
    public readonly List<EffectBasic> EffectList = new(64);

    public static EffectManager? Instance => SceneInstance.Find(ref _instance);

    /// <summary>
    /// Finds or creates the effect, sets it up in this order (name, type, parent, local position, scale 1, damage,
    /// rotate, run time) and starts it. A new effect joins the list after its start.
    /// </summary>
    public void CreatEffect(string _name, Transform _parent, Vector3 _position, EffectType _type, int _damage,
        float _rotate, float _runTime)
    {
        var effect = FindIdle(_name);
        bool created = effect == null;
        effect ??= Build(_name);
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

    private static EffectBasic Build(string name)
    {
        var path = TemplateFolder + name;
        var go = Resources.Require<Template>(path).Instantiate();
        var effect = go.GetComponent<EffectBasic>()
            ?? throw new InvalidOperationException($"The template \"{path}\" carries no effect.");
        if (effect.myDamage == null)
            throw new InvalidOperationException($"The template \"{path}\" carries no damage carrier.");
        return effect;
    }
}
