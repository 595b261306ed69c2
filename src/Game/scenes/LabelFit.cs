using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Scenes;

/// <summary>Shrinks a label whose text came out wider than its place (a long word in another language).</summary>
public sealed class LabelFit : MonoBehaviour
{
    public float maxWidth = 200f;
    private UILabel? _label;
    private float _scale = 1f;

    protected override void LateUpdate()
    {
        _label ??= GetComponent<UILabel>();
        if (_label == null) return;
        float width = _label.printedSize.X;
        float scale = width > maxWidth && width > 0 ? maxWidth / width : 1f;
        if (scale == _scale) return;
        _scale = scale;
        transform.localScale = new Vector3(scale, scale, 1);
    }
}
