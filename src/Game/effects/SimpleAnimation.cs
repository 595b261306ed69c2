using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Effects;

/// <summary>The new-skill banner's drawings, stacked above everything on the field; its animation hides the banner.</summary>
public sealed class SimpleAnimation : MonoBehaviour
{
    public const int BannerDepth = 520;

    public SpriteRenderer[] render = [];

    protected override void Start()
    {
        for (int i = 0; i < render.Length; i++) render[i].sortingOrder = BannerDepth + i;
    }

    /// <summary>Animation event at the end of the banner.</summary>
    public void Anim_objOff() => GameSceneManager.Instance?.obj_NewSkill.SetActive(false);
}
