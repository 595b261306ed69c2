/*
 * Checks how UISprite turns its name, size, pivot, flip, fill and colour into one sprite draw.
 * Scene supplies two sprites with different pivots, a test sets up a widget and steps a frame, and
 * the recorded draw is compared. The size travels in the draw options, while the matrix carries
 * position and the sign of a flip.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Tests.Engine.UI;

public class SpriteTests
{
    /// <summary>
    /// "corner" has its pivot at the bottom left and "panel" keeps the default, so placement is
    /// tried with two different sprite pivots.
    /// </summary>
    private static UiScene Scene() => new(
        new SpriteDefinition("panel", 64, 32) { Border = new Vector4(8) },
        new SpriteDefinition("corner", 20, 10) { Pivot = new Vector2(0, 0) });

    [Fact]
    public void Unknown_sprite_names_fail_at_once_with_the_name()
    {
        using var ui = Scene();
        var sprite = ui.Add<UISprite>("Icon");

        var e = Assert.Throws<KeyNotFoundException>(() => sprite.spriteName = "nope");
        Assert.Contains("\"nope\"", e.Message);
        // The lookup must fail before the name is stored, leaving the widget as it was.
        Assert.Null(sprite.spriteName);
    }

    [Fact]
    public void Draws_at_the_widget_size_with_fill_and_final_alpha()
    {
        using var ui = Scene();
        ui.Panel.alpha = 0.5f;
        var sprite = ui.Add<UISprite>("Bar", position: new Vector2(10, 20));
        sprite.spriteName = "panel";
        sprite.width = 300;
        sprite.height = 50;
        sprite.color = new Color(1, 0, 0, 1);
        sprite.fillMethod = FillMethod.Horizontal;
        sprite.fillAmount = 0.25f;
        sprite.invert = true;

        ui.Step();

        var draw = Assert.Single(ui.Canvas.Sprites);
        Assert.Equal(ui.Host.Sprites.IdOf("panel"), draw.Id);
        // The widget's size counts here, not the 64 x 32 of the definition.
        Assert.Equal((300f, 50f), (draw.Options.Width, draw.Options.Height));
        Assert.Equal((FillMethod.Horizontal, 0.25f, true), (draw.Options.Fill, draw.Options.FillAmount, draw.Options.FillInvert));
        // Only alpha is scaled by the panel: 1 * 0.5, with the colour channels untouched.
        Assert.Equal(new Color(1, 0, 0, 0.5f), draw.Tint);
        Assert.Equal(new Vector2(10, 20), draw.World.Translation);
    }

    // Where the sprite's own pivot lands so that the sprite covers the widget's rectangle.
    [Theory]
    [InlineData("panel", UIPivot.Center, UIFlip.Nothing, 0f, 0f, 1f, 1f)]
    [InlineData("panel", UIPivot.BottomLeft, UIFlip.Nothing, 50f, 20f, 1f, 1f)]
    [InlineData("corner", UIPivot.Center, UIFlip.Nothing, -50f, -20f, 1f, 1f)]
    [InlineData("corner", UIPivot.Center, UIFlip.Horizontally, 50f, -20f, -1f, 1f)]
    [InlineData("panel", UIPivot.TopRight, UIFlip.Both, -50f, -20f, -1f, -1f)]
    public void The_sprite_fills_the_rectangle_the_pivot_places(string name, UIPivot pivot, UIFlip flip,
        float x, float y, float scaleX, float scaleY)
    {
        // The widget is 100 x 40. With its pivot at the bottom left, its centre is at (50, 20),
        // where "panel" has its own pivot. "corner" is placed by its bottom left, (-50, -20) for a
        // centred widget; flipped horizontally it starts from x = 50 and a scale of -1 makes it
        // extend left over the same area.
        using var ui = Scene();
        var sprite = ui.Add<UISprite>("S");
        sprite.spriteName = name;
        sprite.width = 100;
        sprite.height = 40;
        sprite.pivot = pivot;
        sprite.flip = flip;

        ui.Step();

        var m = Assert.Single(ui.Canvas.Sprites).World;
        Assert.Equal(new Vector2(x, y), m.Translation);
        // Nothing is rotated, so M11 and M22 hold the plain x and y scale.
        Assert.Equal((scaleX, scaleY), (m.M11, m.M22));
    }

    [Fact]
    public void Make_pixel_perfect_takes_the_sprite_size_and_a_null_name_draws_nothing()
    {
        using var ui = Scene();
        var sprite = ui.Add<UISprite>("S");
        sprite.spriteName = "corner";
        // Takes the 20 x 10 of the named sprite, so the name has to be set first.
        sprite.MakePixelPerfect();
        Assert.Equal((20f, 10f), (sprite.width, sprite.height));

        sprite.spriteName = null;
        // The first frame of this test, so an empty list means the nameless widget drew nothing.
        ui.Step();
        Assert.Empty(ui.Canvas.Sprites);
    }
}
