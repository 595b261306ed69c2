using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>The box screen's light: rays behind the open chest, the burst of its opening, the hint to tap.</summary>
public static partial class BoxArt
{
    /// <summary>Soft rays all round the centre, fading outwards, so the screen may turn it at any angle.</summary>
    private static SpriteDefinition MakeLight()
    {
        const float size = 560, c = size / 2, r = size / 2 - 2;
        var s = new SpriteDefinition(Light, size, size);
        const int rays = 16;
        var ray = Paint.Radial(c, c, r, (0f, Color.white.WithAlpha(0.55f)), (0.45f, WarmLight.WithAlpha(0.3f)), (1f, WarmLight.WithAlpha(0f)));
        for (int i = 0; i < rays; i++)
        {
            float a = i * 360f / rays;
            // Every other ray is narrower, so the crown does not look like a wheel.
            float half = i % 2 == 0 ? 7f : 4f;
            s.Pie(c, c, r, a - half, a + half, ray);
        }
        s.Circle(c, c, r * 0.5f, Paint.Radial(c, c, r * 0.5f, (0f, Color.white.WithAlpha(0.6f)), (1f, WarmLight.WithAlpha(0f))));
        return s;
    }

    /// <summary>Sparkles thrown out in a ring as the box bursts open.</summary>
    private static SpriteDefinition MakeBurst()
    {
        const float size = 400, c = size / 2;
        var s = new SpriteDefinition(Burst, size, size);
        s.Ring(c, c, 150, 136, Paint.Radial(c, c, 150, (0f, WarmLight.WithAlpha(0f)), (0.9f, WarmLight.WithAlpha(0.5f)), (1f, WarmLight.WithAlpha(0f))));
        var hash = new Hash(7);
        for (int i = 0; i < 18; i++)
        {
            float a = (i * 20 + hash.Next(-6, 6)) * MathF.PI / 180;
            float d = hash.Next(110, 180);
            float r = hash.Next(8, 20);
            float x = c + MathF.Cos(a) * d, y = c + MathF.Sin(a) * d;
            var tint = i % 3 == 0 ? Hex("#E2C8FF") : i % 3 == 1 ? WarmLight : Color.white;
            s.Star(x, y, 4, r, r * 0.28f, tint);
            s.Circle(x, y, r * 0.22f, Color.white);
        }
        for (int i = 0; i < 14; i++)
        {
            float a = (i * 360f / 14 + 10) * MathF.PI / 180;
            float d = hash.Next(70, 150);
            s.Circle(c + MathF.Cos(a) * d, c + MathF.Sin(a) * d, hash.Next(2.5f, 5f), WarmLight.WithAlpha(0.9f));
        }
        return s;
    }

    /// <summary>A gloved hand tapping, rings spreading from its fingertip.</summary>
    private static SpriteDefinition MakeTapHint()
    {
        var s = new SpriteDefinition(TapHint, 80, 80);
        var glove = Hex("#FFFDF6");
        var edge = Hex("#3A2418");
        s.Arc(26, 22, 16, 200, 340, 3, Color.white.WithAlpha(0.9f));
        s.Arc(26, 22, 22, 205, 335, 2.5f, Color.white.WithAlpha(0.55f));
        s.Circle(26, 22, 7, Color.white.WithAlpha(0.6f), Color.white, 2);
        s.Rotated(-28, 46, 50, d =>
        {
            d.RoundRect(34, 18, 12, 34, 6, Paint.Linear(glove, Hex("#EDE3D0")), edge, Pen);
            d.RoundRect(34, 40, 32, 26, 10, Paint.Linear(glove, Hex("#EDE3D0")), edge, Pen);
            d.Ellipse(33, 54, 7, 9, Paint.Linear(glove, Hex("#EDE3D0")), edge, Pen);
            d.Line(46, 47, 46, 56, 2, edge.WithAlpha(0.6f)).Line(56, 47, 56, 56, 2, edge.WithAlpha(0.6f));
            d.RoundRect(36, 64, 28, 10, 3, Paint.Linear(Hex("#5FB7F5"), Hex("#2E86D0")), edge, Pen);
        });
        return s;
    }
}
