/*
 * Checks how outlines are drawn by calling Draw directly on a renderer and reading back what a
 * RecordingCanvas recorded, in draw order. Silhouettes must come first in that list and the
 * ordinary sprites after them. Each test creates its TestHost before anything else, since the
 * sprites are registered with it and their ids are read through GameHost.Current.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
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

        // Eight silhouettes ring the sprite and the sprite itself comes last, which makes 9.
        Assert.Equal(9, canvas.Sprites.Count);
        var behind = canvas.Sprites.Take(8).ToList();
        Assert.All(behind, d => Assert.True(d.Options.Silhouette));
        Assert.All(behind, d => Assert.Equal(rim.WithAlpha(0.5f), d.Tint)); // as faint as the sprite
        Assert.All(behind, d => Assert.Equal(3f, Vector2.Distance(d.World.Translation, new Vector2(100, 50)), 0.01f));
        Assert.False(canvas.Sprites[8].Options.Silhouette);
        Assert.Equal(new Vector2(100, 50), canvas.Sprites[8].World.Translation);

        // The canvas keeps adding to its list, so without this the second draw would leave 10
        // entries.
        canvas.Clear();
        sprite.outline = SpriteOutline.None;
        sprite.Draw(canvas);
        Assert.Single(canvas.Sprites);
    }

    [Fact]
    public void A_figure_rings_its_parts_behind_all_of_them_and_leaves_out_the_parts_named()
    {
        using var t = new TestHost();
        AnimationTestKit.AddSprites(t, "shadow", "body", "arm");
        var figure = new FigureDefinition("Hero");
        figure.Part("Shadow", "shadow");
        figure.Part("Body", "body");
        figure.Part("Arm", "arm", "Body");
        figure.Freeze();
        var renderer = new GameObject("Hero").AddComponent<FigureRenderer>();
        renderer.figure = figure;
        renderer.LeaveOutOfOutline("Shadow");
        renderer.outline = new SpriteOutline(Color.white, 4f);
        var canvas = new RecordingCanvas();

        renderer.Draw(canvas);

        var ids = GameHost.Current.Sprites;
        // Only Body and Arm are ringed, 2 * 8 = 16 silhouettes, but Shadow is still drawn as one
        // of the 3 ordinary parts.
        Assert.Equal(16 + 3, canvas.Sprites.Count);
        Assert.All(canvas.Sprites.Take(16), d => Assert.True(d.Options.Silhouette));
        Assert.DoesNotContain(canvas.Sprites.Take(16), d => d.SpriteId == ids.IdOf("shadow"));
        Assert.All(canvas.Sprites.Skip(16), d => Assert.False(d.Options.Silhouette));
    }
}
