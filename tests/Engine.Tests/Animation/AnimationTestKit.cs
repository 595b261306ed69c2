using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Tests.Engine.Animation;

/// <summary>Small builders shared by the animation tests.</summary>
internal static class AnimationTestKit
{
    /// <summary>An object with an animator on the controller, bound the way a template binds it.</summary>
    public static Animator MakeAnimator(AnimatorController controller, Action<Animator>? bind = null, string name = "Figure")
    {
        var go = new GameObject(name);
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        bind?.Invoke(animator);
        return animator;
    }

    /// <summary>Adds placeholder sprites to a host that has already booted (tests only).</summary>
    public static void AddSprites(TestHost t, params string[] names)
    {
        var sprites = t.Host.Sprites;
        sprites.Sealed = false;
        foreach (var n in names) sprites.Add(new SpriteDefinition(n, 10, 10));
        sprites.Sealed = true;
    }
}
