using Pathbreaker.Engine.Animation;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Effects;

/// <summary>
/// A skill's or a class attack's visual with its hit boxes; it ends when its animation has run out. Class attacks
/// (names with "Normal") are silent; the others play the sound of their name.
/// </summary>
public class SkillEffect : EffectBasic
{
    public Animator[] myAnimatorList = [];
    /// <summary>Further hit boxes; each deals the effect's damage.</summary>
    public Damage[] AddDamageList = [];

    public override void InitEffect()
    {
        base.InitEffect();
        for (int i = 0; i < AddDamageList.Length; i++) AddDamageList[i].m_Damge = myDamage.m_Damge;
        if (!Name.Contains("Normal", StringComparison.Ordinal)) PlaySoundOfName();
    }

    protected override void Update()
    {
        Move();
        if (myAnimatorList.Length == 0) return;
        // The length in seconds against the normalised time: the effects are drawn to be over by then.
        var state = myAnimatorList[0].GetCurrentAnimatorStateInfo(0);
        if (state.length <= state.normalizedTime) gameObject.SetActive(false);
    }
}
