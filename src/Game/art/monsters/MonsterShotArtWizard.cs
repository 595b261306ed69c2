using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The dark wizard's attack: a dark orb gathering in front of its staff, and the beam it looses along the lane. The
/// beam is pivoted at its right end, so it reaches left from the wizard and can be stretched either way.
/// </summary>
internal static class MonsterShotArtWizard
{
    public const string Charge = "DarkWizard_Charge";
    public const string Beam = "DarkWizard_Beam";

    private static readonly Color Magic = Hex("#FF4FD8");
    private static readonly Color Void = Hex("#1B0A2E");

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        yield return MakeCharge();
        yield return MakeBeam();
    }

    private static SpriteDefinition MakeCharge()
    {
        var s = new SpriteDefinition(Charge, 128, 128);
        const float c = 64;
        Glow(s, c, c, 64, Magic, 0.55f);
        // Streaks of darkness being drawn into the orb.
        for (int i = 0; i < 10; i++)
        {
            float a = i * 36f * MathF.PI / 180f;
            var outer = new Vector2(c + 58 * MathF.Cos(a), c + 58 * MathF.Sin(a));
            var inner = new Vector2(c + 30 * MathF.Cos(a + 0.5f), c + 30 * MathF.Sin(a + 0.5f));
            s.Path(p => p.MoveTo(outer.X, outer.Y).QuadTo(c + 50 * MathF.Cos(a + 0.4f), c + 50 * MathF.Sin(a + 0.4f), inner.X, inner.Y),
                null, (i % 2 == 0 ? Hex("#B04BFF") : Magic).WithAlpha(0.8f), 3);
            s.Circle(outer.X, outer.Y, 2.5f, Hex("#FFD1F4"));
        }
        s.Ring(c, c, 34, 28, Paint.Radial(c, c, 34, Magic.WithAlpha(0.2f), Magic.WithAlpha(0.9f)));
        s.Circle(c, c, 28, Paint.Radial(c - 6, c - 6, 30, Hex("#5A2A8A"), Void), Hex("#FF9AE8"), 3);
        s.Circle(c, c, 12, Paint.Radial(c, c, 12, Hex("#FFD1F4"), Magic.WithAlpha(0f)));
        Glint(s, c - 10, c - 12, 7, 4, 0.6f);
        return s;
    }

    private static SpriteDefinition MakeBeam()
    {
        var s = new SpriteDefinition(Beam, 900, 60) { Pivot = new Vector2(1f, 0.5f), Border = new Vector4(40, 0, 40, 0) };
        // Soft outer aura, a violet body, a hot white core; a flared mouth at the wizard's end.
        s.RoundRect(0, 2, 900, 56, 28, Paint.Linear(90, (0f, Magic.WithAlpha(0f)), (0.3f, Magic.WithAlpha(0.55f)),
            (0.5f, Magic.WithAlpha(0.7f)), (0.7f, Magic.WithAlpha(0.55f)), (1f, Magic.WithAlpha(0f))));
        s.RoundRect(6, 14, 888, 32, 16, Paint.Linear(90, (0f, Hex("#B04BFF")), (0.5f, Hex("#FF9AE8")), (1f, Hex("#B04BFF"))));
        s.RoundRect(10, 24, 880, 12, 6, Paint.Linear(90, (0f, Hex("#FFD1F4")), (0.5f, Color.white), (1f, Hex("#FFD1F4"))));
        for (int i = 0; i < 18; i++)
        {
            float x = 30 + i * 48;
            s.Path(p => p.MoveTo(x, 16).QuadTo(x + 12, 30, x + 24, 44), null, Void.WithAlpha(0.35f), 3);
        }
        s.Circle(870, 30, 28, Paint.Radial(870, 30, 28, Color.white, Magic.WithAlpha(0f)));
        return s;
    }
}
