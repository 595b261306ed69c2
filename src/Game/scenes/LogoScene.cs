/*
 * Builds the opening scene: the managers, a backdrop and a badge made of an emblem, a ribbon and
 * the game's name. The badge object carries two components, LogoManager and LogoIntro. LogoIntro
 * animates the badge's own transform, so emblem, ribbon and name move and grow as one.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Scenes;

/// <summary>The first scene: the studio badge on a dusk backdrop, for three seconds before the title.</summary>
public static class LogoScene
{
    public static void Build()
    {
        Managers.Build();
        SceneKit.Backdrop(LogoArt.Backdrop);
        var badge = SceneKit.Child(null, "Badge", 0, 40);
        var emblem = SceneKit.Sprite(badge.transform, "Emblem", LogoArt.Emblem, 0, 30, SortingLayer.UI, 1);
        SceneKit.Sprite(badge.transform, "Ribbon", LogoArt.Ribbon, 0, -190, SortingLayer.UI, 2);
        var wordmark = SceneKit.Child(badge.transform, "Wordmark", 0, -180).AddComponent<UILabel>();
        wordmark.text = "PATHBREAKER";
        wordmark.fontSize = 64;
        wordmark.color = Color.FromHex("#FFF6E5");
        wordmark.outline = true;
        wordmark.outlineColor = Color.FromHex("#5A1420");
        wordmark.outlineWidth = 3;
        wordmark.depth = 3;
        badge.AddComponent<LogoIntro>();
        badge.AddComponent<LogoManager>();
        _ = emblem;
    }
}

/// <summary>Pops the badge in with a small overshoot, then lets it bob gently.</summary>
public sealed class LogoIntro : MonoBehaviour
{
    /// <summary>
    /// Seconds in unscaled time, so the animation does not depend on the game's time scale.
    /// </summary>
    private float _age;
    private Vector3 _home;

    protected override void Start() => _home = transform.localPosition;

    protected override void Update()
    {
        _age += Time.unscaledDeltaTime;
        // Runs from 0 to 1 in 0.6 seconds and then stays at 1, which holds the scale at its final
        // size.
        float t = MathF.Min(1f, _age / 0.6f);
        // Ease out with a little overshoot.
        const float c = 1.70158f;
        // At t 0 this gives 0 and at t 1 it gives 1; near t 0.58 it peaks at about 1.1. The scale
        // therefore goes from 0.6 up to about 1.04 and settles at 1.
        float k = 1 + (c + 1) * MathF.Pow(t - 1, 3) + c * MathF.Pow(t - 1, 2);
        float scale = 0.6f + 0.4f * k;
        transform.localScale = new Vector3(scale, scale, 1);
        // Added to the stored home position and not to the current one, so the bob of 6 units up
        // and down cannot drift.
        transform.localPosition = _home + new Vector3(0, MathF.Sin(_age * 2.2f) * 6f, 0);
    }
}
