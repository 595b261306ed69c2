using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Effects;

/// <summary>
/// Rings its object's drawing with a bright outline while the player has chosen high-contrast outlines: the hero in
/// one colour, whatever hurts it (shots, beams, traps) in another. Taken up each time the object shows, so pooled
/// shots follow a change of the choice.
/// </summary>
public sealed class ContrastOutline : MonoBehaviour
{
    public static readonly Color HeroColor = Color.FromHex("#7DF9FF");
    public static readonly Color HarmColor = Color.FromHex("#FFE23A");
    public const float Width = 4f;

    public Color Color = HarmColor;
    private IOutlinedRenderer? _renderer;

    /// <summary>Outlines the renderer on this object (a figure or a sprite) in the colour given.</summary>
    public static ContrastOutline On(GameObject go, Color color)
    {
        var outline = go.AddComponent<ContrastOutline>();
        outline.Color = color;
        outline.Refresh();
        return outline;
    }

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        _renderer ??= GetComponent<Renderer>() as IOutlinedRenderer;
        if (_renderer == null) return;
        _renderer.outline = AccessibilitySettings.Current.Outlines ? new SpriteOutline(Color, Width) : SpriteOutline.None;
    }
}
