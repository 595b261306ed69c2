using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using Pathbreaker.Game.Frame;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The tutorial's pictures (holding to rise, the level-up cards, the skill buttons, the help god carrying the hero),
/// its page dots, and the run's loading overlay: the spinner and the tip's light bulb.
/// </summary>
public static class TutorialArt
{
    public const int PageCount = 4;
    public const float PageWidth = 560, PageHeight = 280;
    public const string Dot = "Tutorial_Dot";
    public const string DotOn = "Tutorial_DotOn";
    public const string Spinner = "Loading_Spinner";
    public const string Bulb = "Loading_Bulb";

    private static readonly Color Line = Hex("#3A2418");

    /// <summary>The picture of a tutorial page, 0 to 3.</summary>
    public static string Page(int index) => "Tutorial_" + index;

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        yield return Controls();
        yield return Cards();
        yield return Skills();
        yield return HelpGod();
        yield return new SpriteDefinition(Dot, 18, 18).Circle(9, 9, 7, Hex("#D9C6A4"), Palette.PanelBorder, 2);
        yield return new SpriteDefinition(DotOn, 18, 18).Circle(9, 9, 7.5f, Lit(Palette.Gold, 0.4f), Hex("#8A5A12"), 2);
        yield return MakeSpinner();
        yield return MakeBulb();
    }

    /// <summary>A page's framed little scene: sky over grass, or a night sky for the help god.</summary>
    private static SpriteDefinition Frame(int index, Color skyTop, Color skyBottom, Color ground)
    {
        var s = new SpriteDefinition(Page(index), PageWidth, PageHeight);
        s.RoundRect(4, 8, PageWidth - 8, PageHeight - 10, 22, Color.black.WithAlpha(0.18f));
        s.RoundRect(4, 4, PageWidth - 8, PageHeight - 10, 22, Paint.Linear(skyTop, skyBottom), Palette.PanelBorder, 4);
        s.Path(p => p.MoveTo(6, 214).CubicTo(160, 200, 380, 226, PageWidth - 6, 208).LineTo(PageWidth - 6, 250)
            .CubicTo(PageWidth - 6, 262, PageWidth - 16, 270, PageWidth - 26, 270).LineTo(26, 270)
            .CubicTo(16, 270, 6, 262, 6, 250).Close(), Paint.Linear(ground, Palette.Darker(ground, 0.2f)));
        return s;
    }

    private static void Border(SpriteDefinition s) => s.RoundRect(4, 4, PageWidth - 8, PageHeight - 10, 22, null, Palette.PanelBorder, 4);

    /// <summary>Hold to rise, let go to sink: the hero between two arrows, its wavy track and a pressing finger.</summary>
    private static SpriteDefinition Controls()
    {
        var s = Frame(0, Palette.SkyTop, Palette.SkyBottom, Palette.Grass);
        // The track the hero flies: up while held, down when let go.
        for (int i = 0; i < 16; i++)
        {
            float x = 230 + i * 18;
            float y = 130 - 55 * MathF.Sin((x - 230) / 290f * MathF.PI * 2);
            s.Circle(x, y, 4, Color.white.WithAlpha(0.9f), Palette.PanelBorder.WithAlpha(0.5f), 1.5f);
        }
        // Mid-stride with his stick, as a run starts him.
        HeroArt.Sketch(s, Class.NOBIS, 180, 166, 0.85f, HeroArt.NormalAttack, 0.1);
        Arrow(s, 180, 16, true, Hex("#5CC63A"));
        Arrow(s, 180, 212, false, Hex("#3C9DF2"));
        // The finger on the screen with its ripples.
        for (int i = 0; i < 3; i++) s.Circle(450, 216, 18 + i * 12, null, Color.white.WithAlpha(0.8f - i * 0.22f), 3);
        Finger(s, 450, 216);
        Border(s);
        return s;
    }

    /// <summary>Three level-up cards fanned out under a star, the novice before them and the three classes he can become.</summary>
    private static SpriteDefinition Cards()
    {
        var s = Frame(1, Hex("#5B3F86"), Hex("#E0787A"), Hex("#7A5A9A"));
        Glow(s, 280, 140, 180, Hex("#FFE9A8"), 0.6f);
        Card(s, 200, 150, -14, Hex("#E8414B"), c => Sword(c, 200, 150));
        Card(s, 360, 150, 14, Hex("#3FA9F5"), c => Shield(c, 360, 150));
        Card(s, 280, 140, 0, Hex("#5CC63A"), c => Heart(c, 262, 118, 36, 34, Lit(Palette.Hp), Edge(Palette.Hp)));
        s.Star(280, 40, 5, 30, 13, Lit(Palette.Gold, 0.4f), Hex("#8A5A12"), 3);
        // Everyone in the ready pose of the attack, so no weapon crosses a face.
        HeroArt.Sketch(s, Class.NOBIS, 76, 238, 0.85f, HeroArt.NormalAttack);
        Glow(s, 490, 190, 76, Hex("#FFE9A8"), 0.5f);
        // The middle one stands a little behind, so the three overlap like a group.
        HeroArt.Sketch(s, Class.ARCHER, 490, 226, 0.6f, HeroArt.NormalAttack);
        HeroArt.Sketch(s, Class.WARRIOR, 452, 242, 0.64f, HeroArt.NormalAttack);
        HeroArt.Sketch(s, Class.MAGICION, 524, 242, 0.64f, HeroArt.NormalAttack);
        Border(s);
        return s;
    }

    private static void Card(SpriteDefinition s, float cx, float cy, float tilt, Color head, Action<SpriteDefinition> icon)
    {
        s.Rotated(tilt, cx, cy, c =>
        {
            c.RoundRect(cx - 58, cy - 82, 116, 168, 14, Color.black.WithAlpha(0.2f));
            c.RoundRect(cx - 60, cy - 86, 120, 168, 14, Paint.Linear(Palette.Panel, Hex("#F0DDBA")), Palette.PanelBorder, 3.5f);
            c.RoundRect(cx - 50, cy - 76, 100, 26, 8, Lit(head, 0.25f), Edge(head), 2.5f);
            icon(c);
            c.RoundRect(cx - 40, cy + 48, 80, 8, 4, Palette.PanelBorder.WithAlpha(0.35f));
            c.RoundRect(cx - 30, cy + 62, 60, 8, 4, Palette.PanelBorder.WithAlpha(0.25f));
        });
    }

    private static void Sword(SpriteDefinition s, float cx, float cy)
    {
        s.Polygon(new[] { cx - 5, cy + 24, cx - 5, cy - 30, cx, cy - 40, cx + 5, cy - 30, cx + 5, cy + 24 },
            Paint.Linear(Color.white, Hex("#A9B3C4")), Line, 2.5f);
        s.RoundRect(cx - 18, cy + 20, 36, 8, 4, Palette.Gold, Line, 2);
        s.RoundRect(cx - 4, cy + 28, 8, 16, 3, Hex("#6B4A2E"), Line, 2);
    }

    private static void Shield(SpriteDefinition s, float cx, float cy)
    {
        s.Path(p => p.MoveTo(cx - 24, cy - 30).LineTo(cx + 24, cy - 30).LineTo(cx + 24, cy)
            .CubicTo(cx + 24, cy + 20, cx + 8, cy + 32, cx, cy + 38).CubicTo(cx - 8, cy + 32, cx - 24, cy + 20, cx - 24, cy).Close(),
            Paint.Linear(Hex("#7CC0F8"), Hex("#2E7ED0")), Line, 3);
        s.Rect(cx - 3, cy - 26, 6, 56, Palette.Gold);
    }

    /// <summary>A row of skill buttons, one charged and glowing, one still cooling down, and a meteor on a slime.</summary>
    private static SpriteDefinition Skills()
    {
        var s = Frame(2, Hex("#F08A4B"), Hex("#FFD08A"), Palette.JungleGround);
        // The meteor and its target.
        s.Polygon(new[] { 330f, 30, 380, 40, 300, 120, 288, 112 }, Paint.Linear(Hex("#FFE08A").WithAlpha(0f), Hex("#FF9A2E")));
        s.Circle(296, 116, 20, Paint.Radial(Hex("#FFE9A8"), Palette.Lava), Hex("#7A2A0A"), 3);
        s.Ellipse(256, 186, 36, 26, Paint.Linear(Hex("#8FE06A"), Hex("#4FA83A")), Hex("#24501A"), 3);
        s.Circle(246, 180, 4, Line).Circle(266, 180, 4, Line);
        for (int i = 0; i < 6; i++) s.Rotated(i * 60, 256, 160, d => d.Ellipse(256, 124, 5, 14, Hex("#FFCF3F").WithAlpha(0.9f)));
        // The skill buttons.
        string[] looks = { "#E8414B", "#3C9DF2", "#A85CF2" };
        for (int i = 0; i < 3; i++)
        {
            float cx = 110 + i * 84, cy = 236;
            var c = Hex(looks[i]);
            if (i == 0) Glow(s, cx, cy, 46, Hex("#FFE9A8"), 0.9f);
            s.Circle(cx, cy + 3, 30, Palette.Darker(c, 0.35f), Edge(c), 3);
            s.Circle(cx, cy, 30, Lit(c, 0.3f), Edge(c), 3);
            s.Star(cx, cy, 4, 14, 5, Color.white);
            if (i == 2) s.Pie(cx, cy, 29, -90, 130, Color.black.WithAlpha(0.55f));
        }
        Finger(s, 124, 258);
        Border(s);
        return s;
    }

    /// <summary>The help god, winged and haloed, carries the hero ahead; a monster bounces off the golden shield.</summary>
    private static SpriteDefinition HelpGod()
    {
        var s = Frame(3, Hex("#1B1537"), Hex("#3B2A66"), Hex("#2A2450"));
        for (int i = 0; i < 5; i++) s.RoundRect(40 + i * 22, 80 + i * 26, 120 - i * 10, 5, 2.5f, Color.white.WithAlpha(0.45f));
        Glow(s, 290, 130, 120, Palette.Gold, 0.45f);
        s.Circle(290, 132, 86, null, Palette.Gold.WithAlpha(0.7f), 3);
        // Wings behind.
        foreach (float dir in new[] { -1f, 1f })
        {
            s.Path(p => p.MoveTo(290, 100).CubicTo(290 + 50 * dir, 40, 290 + 110 * dir, 50, 290 + 120 * dir, 70)
                .CubicTo(290 + 90 * dir, 86, 290 + 100 * dir, 100, 290 + 80 * dir, 116).CubicTo(290 + 50 * dir, 120, 290 + 30 * dir, 118, 290, 112).Close(),
                Paint.Linear(Color.white, Hex("#DCD6F0")), Hex("#5A4A8A"), 3);
        }
        // The god: robe, head, halo, arms around the hero.
        s.Path(p => p.MoveTo(270, 96).LineTo(310, 96).LineTo(330, 176).LineTo(250, 176).Close(),
            Paint.Linear(Color.white, Hex("#E6E0F6")), Hex("#5A4A8A"), 3);
        s.Circle(290, 80, 18, Hex("#FFE0C2"), Hex("#5A3A2A"), 3);
        s.Ellipse(290, 56, 20, 6, null, Palette.Gold, 4);
        HeroArt.Sketch(s, Class.NOBIS, 290, 196, 0.85f, HeroArt.HelpGod, 0.25);
        s.Polyline(Pts(268, 118, 262, 150, 276, 160), 8, Hex("#F6F2FF"));
        s.Polyline(Pts(312, 118, 318, 150, 304, 160), 8, Hex("#F6F2FF"));
        // A slime knocked away by the shield.
        s.Ellipse(456, 120, 28, 20, Paint.Linear(Hex("#8FE06A"), Hex("#4FA83A")), Hex("#24501A"), 3);
        s.Circle(448, 116, 3, Line).Circle(462, 116, 3, Line);
        s.Star(416, 138, 6, 16, 7, Hex("#FFCF3F"));
        Border(s);
        return s;
    }

    private static void Arrow(SpriteDefinition s, float cx, float tipY, bool up, Color c)
    {
        float d = up ? 1 : -1;
        s.Polygon(new[] { cx, tipY, cx + 20, tipY + 22 * d, cx + 8, tipY + 22 * d, cx + 8, tipY + 40 * d, cx - 8, tipY + 40 * d,
            cx - 8, tipY + 22 * d, cx - 20, tipY + 22 * d }, Lit(c, 0.3f), Edge(c), 3);
    }

    /// <summary>A pointing finger whose tip rests on (x, y).</summary>
    private static void Finger(SpriteDefinition s, float x, float y)
    {
        var skin = Hex("#FFE0C2");
        s.Path(p => p.MoveTo(x - 7, y).CubicTo(x - 7, y - 10, x + 7, y - 10, x + 7, y).LineTo(x + 9, y + 24)
            .CubicTo(x + 26, y + 22, x + 34, y + 30, x + 32, y + 44).LineTo(x - 16, y + 44).LineTo(x - 9, y + 24).Close(), skin, Line, 3);
        s.Polyline(Pts(x - 2, y - 2, x + 2, y - 2), 2, Hex("#F7C9A8"));
    }

    private static SpriteDefinition MakeSpinner()
    {
        var s = new SpriteDefinition(Spinner, 96, 96);
        for (int i = 0; i < 10; i++)
        {
            float a = i * 36 * MathF.PI / 180;
            float x = 48 + 34 * MathF.Cos(a), y = 48 + 34 * MathF.Sin(a);
            s.Circle(x, y, 4 + i * 0.6f, Palette.Gold.WithAlpha(0.25f + i * 0.075f), Hex("#8A5A12").WithAlpha(0.25f + i * 0.075f), 1.5f);
        }
        return s;
    }

    private static SpriteDefinition MakeBulb()
    {
        var s = new SpriteDefinition(Bulb, 72, 72);
        Glow(s, 36, 30, 34, Hex("#FFE9A8"), 0.8f);
        s.Path(p => p.MoveTo(26, 46).CubicTo(14, 38, 14, 12, 36, 10).CubicTo(58, 12, 58, 38, 46, 46).Close(),
            Paint.Linear(Hex("#FFF6C2"), Palette.Gold), Hex("#8A5A12"), 3);
        s.RoundRect(26, 46, 20, 14, 4, Hex("#B9B5B2"), Hex("#5E5A58"), 2.5f);
        s.Polyline(Pts(27, 52, 45, 52), 2, Hex("#5E5A58"));
        s.Polyline(Pts(30, 34, 34, 26, 38, 34, 42, 26), 2, Hex("#C9731A"));
        Glint(s, 29, 20, 6, 4, 0.9f);
        return s;
    }
}
