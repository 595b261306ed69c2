using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Effects;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// Keeps the run's pet a little behind and above the hero: it catches up with the hero's climbs and falls a moment
/// late and bobs as it flies, drawn just behind the hero.
/// </summary>
public sealed class PetCompanion : MonoBehaviour
{
    public static readonly Vector3 Offset = new(-78, 92, 0);
    private const float CatchUp = 6f, BobHeight = 7f, BobSpeed = 3.2f;

    public Transform Hero = null!;
    public SpriteRenderer Picture = null!;

    protected override void OnEnable() => transform.localPosition = Hero.localPosition + Offset;

    protected override void LateUpdate()
    {
        var target = Hero.localPosition + Offset;
        target.Y += MathF.Sin(Time.time * BobSpeed) * BobHeight;
        float step = 1f - MathF.Exp(-CatchUp * Time.deltaTime);
        transform.localPosition = Vector3.Lerp(transform.localPosition, target, step);
        Picture.sortingOrder = DepthManager.DepthOf(Hero.localPosition.Y) - 1;
    }
}
