using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Devil;

/// <summary>
/// The devil's figure. Its animation runs the visit: each handler below is one animation event, fired at the
/// moment the animation reaches it (summoning, casting, darkening the sky, the background, the curse and leaving).
/// </summary>
public sealed class Devil : MonoBehaviour
{
    /// <summary>Drawn over every field object but the help god.</summary>
    public const int DrawingOrder = 512;
    public const string AttackFlag = "Attack";

    public Animator Ani_Spine = null!;
    public Renderer Render_Devil = null!;
    public GameObject obj_DevilSummonEffect = null!;
    public GameObject obj_DevilPowerEffect = null!;
    /// <summary>The curse on the hero; it stands on the hero, not on the devil.</summary>
    public GameObject? obj_PlayerDebuffEffect;
    /// <summary>The state the devil's animation starts in.</summary>
    public string SummonState = "Summon";

    private static void Sound(SOUNDLIST sound) => SoundManager.Instance?.SoundStart(sound);

    /// <summary>A devil mark: the devil appears and its animation starts from the beginning.</summary>
    public void Init()
    {
        obj_DevilSummonEffect.SetActive(false);
        obj_PlayerDebuffEffect?.SetActive(false);
        Render_Devil.sortingOrder = DrawingOrder;
        if (gameObject.activeSelf)
        {
            // A devil that comes while the last one is still here starts its own visit over, its spell not yet cast.
            obj_DevilPowerEffect.SetActive(false);
            Ani_Spine.SetBool(AttackFlag, false);
            Ani_Spine.Play(SummonState);
        }
        else gameObject.SetActive(true);
        Sound(SOUNDLIST.Devil_summon);
    }

    public void Ani_SummonEffect()
    {
        obj_DevilSummonEffect.SetActive(true);
        Sound(SOUNDLIST.Devil_bat);
    }

    public void Ani_AttackMotion() => Ani_Spine.SetBool(AttackFlag, true);

    public void Ani_PowerEffectOn()
    {
        obj_DevilPowerEffect.SetActive(true);
        Sound(SOUNDLIST.Devil_casting);
    }

    public void Ani_SkyOnOff()
    {
        DevilManager.Instance?.Sky_Effect();
        Sound(SOUNDLIST.MapChange);
    }

    public void Ani_BackGroundChange() => DevilManager.Instance?.BackAlphaOn();

    public void Ani_Debuff_Effect()
    {
        if (obj_PlayerDebuffEffect != null) Restart(obj_PlayerDebuffEffect);
        if (DevilManager.Instance is { } devils) Restart(devils.obj_Debuff_Scroll);
        Sound(SOUNDLIST.Devil_PlayerDebuff);
    }

    public void Ani_Debuff_Start()
    {
        if (DevilManager.Instance is { } devils) devils.StartDebuff(devils.Debuff_Index);
    }

    public void Ani_PowerEffectOff()
    {
        Ani_Spine.SetBool(AttackFlag, false);
        obj_DevilPowerEffect.SetActive(false);
    }

    public void Ani_ObjectOff() => gameObject.SetActive(false);

    /// <summary>Shows an object whose own animation must play from its start, even when it is still showing.</summary>
    private static void Restart(GameObject go)
    {
        if (go.activeSelf) go.SetActive(false);
        go.SetActive(true);
    }
}
