using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Monsters;

/// <summary>
/// The bar over a hurt monster: a frame and a fill that shrinks towards its left end. Field sprites have no fill of
/// their own, so the fill is drawn narrower and moved left by half of what it lost.
/// </summary>
public sealed class MonsterHpBar : MonoBehaviour
{
    public SpriteRenderer Back = null!;
    public SpriteRenderer Fill = null!;
    public float Width = 70f, Height = 10f;

    private float _fill = 1f;

    /// <summary>Draws the bar just in front of its monster.</summary>
    public void SetOrder(int bodyOrder)
    {
        Back.sortingOrder = bodyOrder + 1;
        Fill.sortingOrder = bodyOrder + 2;
    }

    public float fillAmount
    {
        get => _fill;
        set
        {
            float f = Math.Clamp(value, 0f, 1f);
            if (f == _fill) return;
            _fill = f;
            Fill.size = new Vector2(MathF.Max(0.01f, Width * f), Height);
            Fill.transform.localPosition = new Vector3(-Width * (1f - f) / 2f, 0f, 0f);
        }
    }
}
