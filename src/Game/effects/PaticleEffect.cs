/*
 * Sets one shared sorting order on the listed renderers once, at Start, so renderers listed later
 * keep their own.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Effects;

/// <summary>Particles that draw above the effects.</summary>
public sealed class PaticleEffect : MonoBehaviour
{
    /// <summary>
    /// Between EffectBasic.EffectDepth (500) and SimpleAnimation.BannerDepth (520), so the banner
    /// still covers particles.
    /// </summary>
    public const int ParticleDepth = 515;

    public Renderer[] RenderList = [];

    protected override void Start()
    {
        for (int i = 0; i < RenderList.Length; i++) RenderList[i].sortingOrder = ParticleDepth;
    }
}
