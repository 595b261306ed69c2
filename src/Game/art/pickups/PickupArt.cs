using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The gold coin (36 units across) and the healing potion (40 units tall), each a small figure whose origin is the
/// point on the ground under it, with a soft shadow there. The coin floats at <see cref="BodyHeight"/>, bobbing and
/// spinning about its upright axis with a glint now and then; the potion bobs and sways, glowing, with bubbles rising
/// in it. Both loop their one state for as long as they are shown.
/// </summary>
public static class PickupArt
{
    public const float CoinSize = 36f, PotionSize = 40f;
    /// <summary>Height of the middle of a pickup above its origin: where its hit circle goes.</summary>
    public const float BodyHeight = 30f;
    public const string Spin = "Spin", Bob = "Bob";

    public const string Shadow = "Pickup_Shadow", CoinFace = "Pickup_CoinFace", CoinEdge = "Pickup_CoinEdge";
    public const string Sparkle = "Pickup_Sparkle", Potion = "Pickup_Potion", PotionGlow = "Pickup_PotionGlow";
    public const string Bubble = "Pickup_Bubble";

    private static readonly Lazy<(FigureDefinition Figure, AnimatorController Controller)> CoinRig = new(BuildCoin);
    private static readonly Lazy<(FigureDefinition Figure, AnimatorController Controller)> PotionRig = new(BuildPotion);

    public static FigureDefinition CoinFigure => CoinRig.Value.Figure;
    public static AnimatorController CoinController => CoinRig.Value.Controller;
    public static FigureDefinition PotionFigure => PotionRig.Value.Figure;
    public static AnimatorController PotionController => PotionRig.Value.Controller;

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        var shadow = new SpriteDefinition(Shadow, 44, 14);
        shadow.Ellipse(22, 7, 21, 6.5f, Paint.Radial((0f, Color.black.WithAlpha(0.4f)), (0.6f, Color.black.WithAlpha(0.24f)),
            (1f, Color.black.WithAlpha(0f))));
        yield return shadow;

        const float r = CoinSize / 2;
        var face = new SpriteDefinition(CoinFace, CoinSize + 8, CoinSize + 10);
        Coin(face, r + 4, r + 4, r - 1.5f);
        yield return face;

        var edge = new SpriteDefinition(CoinEdge, 12, CoinSize + 8);
        edge.RoundRect(2, 3, 8, CoinSize, 4, Paint.Linear(0, (0f, Hex("#B8801A")), (0.5f, Hex("#FFE07A")), (1f, Hex("#B8801A"))), Hex("#8A5A12"), 2f);
        for (float y = 9; y < CoinSize; y += 5) edge.Line(4, y, 8, y, 1.2f, Hex("#8A5A12").WithAlpha(0.6f));
        yield return edge;

        var sparkle = new SpriteDefinition(Sparkle, 20, 20);
        Glint(sparkle, 10, 10, 9, 9, 0.7f);
        sparkle.Star(10, 10, 4, 9, 1.8f, Color.white);
        yield return sparkle;

        yield return PotionSprite();

        var glow = new SpriteDefinition(PotionGlow, 68, 68);
        glow.Circle(34, 34, 33, Paint.Radial((0f, Palette.Hp.WithAlpha(0.5f)), (1f, Palette.Hp.WithAlpha(0f))));
        yield return glow;

        var bubble = new SpriteDefinition(Bubble, 8, 8);
        bubble.Circle(4, 4, 2.4f, Color.white.WithAlpha(0.75f), Palette.Lighter(Palette.Hp, 0.5f), 1f);
        yield return bubble;
    }

    /// <summary>A round flask of red potion with a cork, a white cross on the liquid and shine on the glass.</summary>
    private static SpriteDefinition PotionSprite()
    {
        // Drawn about the middle of the flask; the bulb's centre lies 6 below it.
        var s = new SpriteDefinition(Potion, 40, PotionSize + 6);
        // Drawn 44 units tall, cork to bulb, and fitted to the potion's size.
        s.Translate(20, PotionSize / 2 + 3).Scale(PotionSize / 44f, PotionSize / 44f);
        var glassEdge = Hex("#5A2A3C");
        var red = Palette.Hp;
        s.RoundRect(-6, -15, 12, 10, 2, Color.white.WithAlpha(0.55f), glassEdge, 2.5f);
        s.Circle(0, 6, 14, Color.white.WithAlpha(0.4f), glassEdge, 3f);
        s.Path(p => p.MoveTo(-11.8f, 2).QuadTo(-5, -1.5f, 0, 2).QuadTo(5, 5.5f, 11.8f, 2).Arc(0, 6, 12.5f, -18.7f, 198.7f).Close(),
            Paint.Linear(Palette.Lighter(red, 0.15f), Palette.Darker(red, 0.25f)));
        s.Rect(-1.6f, 6, 3.2f, 10, Color.white.WithAlpha(0.9f)).Rect(-5, 9.4f, 10, 3.2f, Color.white.WithAlpha(0.9f));
        s.RoundRect(-7, -21, 14, 8, 3, Lit(Hex("#B07A48"), 0.3f), Hex("#5A3A1E"), 2f);
        s.Line(-5, -17, 5, -17, 1.2f, Hex("#5A3A1E").WithAlpha(0.5f));
        Glint(s, -6, -1, 4.5f, 6, 0.85f);
        s.Ellipse(-7.5f, 1, 1.6f, 3, Color.white.WithAlpha(0.9f));
        return s;
    }

    private static (FigureDefinition, AnimatorController) BuildCoin()
    {
        var f = new FigureDefinition("Pickup_Coin");
        f.Part("Shadow", Shadow, order: 0);
        f.Part("Root", null, x: 0, y: BodyHeight);
        f.Part("Edge", CoinEdge, "Root", order: 2);
        f.Part("Coin", CoinFace, "Root", order: 3);
        f.Part("Sparkle", Sparkle, "Root", x: 9, y: 10, order: 4);

        // The face narrows to its edge and opens again mirrored: a spin about the upright axis. The coin's rim shows
        // only while the face is nearly edge-on.
        const int keys = 16;
        var width = new float[(keys + 1) * 3];
        var rim = new float[(keys + 1) * 2];
        for (int i = 0; i <= keys; i++)
        {
            float t = (float)i / keys, c = MathF.Cos(MathF.Tau * t);
            width[i * 3] = t;
            width[i * 3 + 1] = MathF.CopySign(MathF.Max(MathF.Abs(c), 0.06f), c);
            width[i * 3 + 2] = 1f;
            rim[i * 2] = t;
            rim[i * 2 + 1] = Math.Clamp(1.4f - MathF.Abs(c) * 3f, 0f, 1f);
        }
        var clip = f.Clip(Spin);
        clip.Part("Coin").ScaleXY(width);
        clip.Part("Edge").Alpha(rim).ScaleXY(0f, 0.9f, 1f, 0.5f, 0.9f, 1f, 1f, 0.9f, 1f);
        clip.Part("Root").Smooth().Move(0f, 0f, 0f, 0.5f, 0f, 5f, 1f, 0f, 0f);
        clip.Part("Shadow").Smooth().Scale(0f, 1f, 0.5f, 0.84f, 1f, 1f);
        clip.Part("Sparkle").Alpha(0f, 0f, 0.62f, 0f, 0.7f, 1f, 0.8f, 0f, 1f, 0f).Scale(0f, 0.3f, 0.62f, 0.3f, 0.7f, 1.2f, 0.8f, 0.3f, 1f, 0.3f);
        var controller = new AnimatorController("Pickup_Coin");
        controller.State(Spin, 1.2f);
        return (f.Freeze(), controller.Build());
    }

    private static (FigureDefinition, AnimatorController) BuildPotion()
    {
        var f = new FigureDefinition("Pickup_Potion");
        f.Part("Shadow", Shadow, scale: 1.15f, order: 0);
        f.Part("Root", null, x: 0, y: BodyHeight - 4);
        f.Part("Glow", PotionGlow, "Root", y: -4, order: 1);
        f.Part("Flask", Potion, "Root", order: 2);
        f.Part("Bubble0", Bubble, "Flask", x: -3, y: -15, order: 3);
        f.Part("Bubble1", Bubble, "Flask", x: 4, y: -13, order: 3);
        f.Part("Sparkle", Sparkle, "Flask", x: -8, y: 4, scale: 0.7f, order: 4);

        var clip = f.Clip(Bob).Smooth();
        clip.Part("Root").Move(0f, 0f, 0f, 0.5f, 0f, 7f, 1f, 0f, 0f).Rotate(0f, -5f, 0.5f, 5f, 1f, -5f);
        clip.Part("Shadow").Scale(0f, 1f, 0.5f, 0.78f, 1f, 1f);
        clip.Part("Glow").Alpha(0f, 0.45f, 0.5f, 1f, 1f, 0.45f).Scale(0f, 0.9f, 0.5f, 1.08f, 1f, 0.9f);
        // Two bubbles take turns rising through the liquid and vanishing at its surface.
        clip.Part("Bubble0").Linear().Move(0f, 0f, 0f, 0.45f, 0f, 9f, 0.5f, 0f, 0f, 1f, 0f, 0f)
            .Alpha(0f, 0f, 0.08f, 1f, 0.38f, 1f, 0.45f, 0f, 1f, 0f);
        clip.Part("Bubble1").Linear().Move(0f, 0f, 0f, 0.5f, 0f, 0f, 0.95f, 0f, 8f, 1f, 0f, 8f)
            .Alpha(0f, 0f, 0.5f, 0f, 0.58f, 1f, 0.88f, 1f, 0.95f, 0f, 1f, 0f);
        clip.Part("Sparkle").Alpha(0f, 0f, 0.25f, 0f, 0.33f, 1f, 0.42f, 0f, 1f, 0f);
        var controller = new AnimatorController("Pickup_Potion");
        controller.State(Bob, 1.4f);
        return (f.Freeze(), controller.Build());
    }
}
