using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Tests.Engine.Drawing;

/// <summary>What the draw list leaves out: sprites off the screen and sprites wholly behind an opaque one.</summary>
public class CullingTests
{
    private static readonly Color Night = new(0.1f, 0.1f, 0.3f, 1f);

    public enum Cover { None, Opaque, Faded, SeeThroughPaint, Turned, Behind, Small }

    [Theory]
    [InlineData(Cover.None, 0f, true)]
    [InlineData(Cover.None, 2000f, false)] // off the right edge
    [InlineData(Cover.None, 650f, true)] // a quarter on screen
    [InlineData(Cover.Opaque, 0f, false)]
    [InlineData(Cover.Opaque, 2000f, false)]
    [InlineData(Cover.Faded, 0f, true)] // the cover drawn at half alpha shows what is behind
    [InlineData(Cover.SeeThroughPaint, 0f, true)]
    [InlineData(Cover.Turned, 0f, true)] // a turned cover hides nothing (its corners leave gaps)
    [InlineData(Cover.Behind, 0f, true)] // drawn before the sprite, it covers nothing of it
    [InlineData(Cover.Small, 0f, false)] // the cover's opaque face reaches just past the sprite
    [InlineData(Cover.Small, 40f, true)] // and here the sprite sticks out of it
    public void A_sprite_is_drawn_only_where_it_can_show(Cover cover, float x, bool drawn)
    {
        var platform = new HeadlessPlatform();
        var host = new GameHost(platform, 1);
        host.Sprites.Add(new SpriteDefinition("Coin", 40, 40).Circle(20, 20, 18, Color.yellow));
        // A sky: its face fills the whole box; a pane: a painted face inside a soft, see-through rim.
        host.Sprites.Add(new SpriteDefinition("Sky", 1400, 800).Rect(0, 0, 1400, 800, Paint.Linear(Night, Color.black)));
        host.Sprites.Add(new SpriteDefinition("Mist", 1400, 800).Rect(0, 0, 1400, 800, Color.white.WithAlpha(0.5f)));
        host.Sprites.Add(new SpriteDefinition("Pane", 100, 100).Rect(0, 0, 100, 100, Color.white.WithAlpha(0.3f)).Rect(20, 20, 60, 60, Night));
        SpriteRenderer? coin = null;
        host.Scenes.Register("Test", () =>
        {
            coin = Sprite("Coin", 10, x);
            if (cover == Cover.None) return;
            var front = Sprite(cover switch { Cover.SeeThroughPaint => "Mist", Cover.Small => "Pane", _ => "Sky" },
                cover == Cover.Behind ? 0 : 20, 0);
            if (cover == Cover.Faded) front.color = Color.white.WithAlpha(0.5f);
            if (cover == Cover.Turned) front.transform.localEulerAngles = new Vector3(0, 0, 10);
        });
        host.Boot("Test");
        try
        {
            var list = host.Renderers.CollectDrawn(1280f);
            Assert.Equal(drawn, list.ToArray().Contains(coin!));
        }
        finally
        {
            host.Dispose();
        }
    }

    private static SpriteRenderer Sprite(string name, int order, float x)
    {
        var go = new GameObject(name);
        go.transform.localPosition = new Vector3(x, 0, 0);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = name;
        r.sortingOrder = order;
        return r;
    }

    [Theory]
    [InlineData(0f, 0f, 100f, 40f, 0f, 0f, 1f, 1f)] // a face filling the box: its edges are the box's
    [InlineData(10f, 0f, 50f, 20f, 12f / 100, 22f / 40, 58f / 100, 1f)] // pulled in where it ends inside; rows count down, the box up
    [InlineData(-10f, 5f, 130f, 20f, 0f, 17f / 40, 1f, 33f / 40)] // cut to the box
    public void The_opaque_part_is_the_largest_opaque_rectangle(float x, float y, float w, float h,
        float left, float bottom, float right, float top)
    {
        var sprite = new SpriteDefinition("Panel", 100, 40)
            .Rect(0, 0, 100, 40, Color.white.WithAlpha(0.8f))
            .Rect(x, y, w, h, Color.red)
            .Rect(0, 30, 5, 5, Color.black)
            .Circle(50, 20, 30, Color.green);
        var area = OpaqueArea.Of(sprite);
        Assert.Equal(new Vector4(left, bottom, right, top), area, new Vector4Near());
    }

    private sealed class Vector4Near : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 1e-4f;
        public int GetHashCode(Vector4 v) => 0;
    }
}
