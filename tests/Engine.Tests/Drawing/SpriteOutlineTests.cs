using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Tests.Engine.Animation;

namespace Pathbreaker.Tests.Engine.Drawing;

public class SpriteOutlineTests
{
    [Fact]
    public void An_outlined_sprite_draws_its_silhouette_all_round_behind_itself()
    {
        using var t = new TestHost();
        AnimationTestKit.AddSprites(t, "dot");
        var go = new GameObject("Shot");
        go.transform.localPosition = new Vector3(100, 50, 0);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.sprite = "dot";
        sprite.color = new Color(1, 1, 1, 0.5f);
        var rim = new Color(1, 0.9f, 0.2f, 1);
        sprite.outline = new SpriteOutline(rim, 3f);
        var canvas = new RecordingCanvas();

        sprite.Draw(canvas);

        Assert.Equal(9, canvas.Sprites.Count);
        var behind = canvas.Sprites.Take(8).ToList();
        Assert.All(behind, d => Assert.True(d.Options.Silhouette));
        Assert.All(behind, d => Assert.Equal(rim.WithAlpha(0.5f), d.Tint)); // as faint as the sprite
        Assert.All(behind, d => Assert.Equal(3f, Vector2.Distance(d.World.Translation, new Vector2(100, 50)), 0.01f));
        Assert.False(canvas.Sprites[8].Options.Silhouette);
        Assert.Equal(new Vector2(100, 50), canvas.Sprites[8].World.Translation);

        canvas.Clear();
        sprite.outline = SpriteOutline.None;
        sprite.Draw(canvas);
        Assert.Single(canvas.Sprites);
    }
}
