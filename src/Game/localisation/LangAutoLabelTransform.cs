using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Localisation;

/// <summary>A position or scale that one language needs for a screen element (longer words, another script).</summary>
public sealed class LangAutoLabelTransform
{
    public Transform? TargetTransform;
    public Vector3 v3Pos;
    public Vector3 v3Scale = Vector3.One;
    public LANGAUGE eLanguage;
    public bool isScaleMode;
    public bool isPosMode;

    public void Init()
    {
        if (isScaleMode) SetLocalScale(v3Scale);
        if (isPosMode) SetLocalPos(v3Pos);
    }

    public void SetLocalScale(Vector3 scale)
    {
        if (TargetTransform != null) TargetTransform.localScale = scale;
    }

    public void SetLocalPos(Vector3 position)
    {
        if (TargetTransform != null) TargetTransform.localPosition = position;
    }
}
