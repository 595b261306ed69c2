using System.Numerics;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Art;

/// <summary>
/// Builds one monster kind: its sprites, its figure and its animator controller. Every monster is drawn on one sheet
/// whose origin is the point between the feet on the ground, x to the right, y down (so the head is at negative y).
/// Each part is cut from that sheet as its own sprite with an anchor (the joint it turns about); the rig works out
/// where the part hangs from its parent, so the drawing code never repeats an offset.
/// </summary>
internal sealed class MonsterRig
{
    public const string Root = "Root";
    public const string ShadowPart = "Shadow";
    public const string ShadowSprite = "Monster_Shadow";
    public const string DustSprite = "Monster_Dust";

    private readonly Dictionary<string, Vector2> _anchors = new(StringComparer.Ordinal);

    public MonsterRig(string kind)
    {
        Kind = kind;
        Figure = new FigureDefinition("Monster_" + kind);
    }

    public string Kind { get; }
    public FigureDefinition Figure { get; }
    public List<SpriteDefinition> Sprites { get; } = new();
    public AnimatorController? Controller { get; set; }

    /// <summary>The clip of a state, started on first use, so shared motions and a kind's own touches can share it.</summary>
    public FigureClip Clip(string state) => Figure.GetClip(state) ?? Figure.Clip(state);

    /// <summary>The atlas name of one of this kind's sprites.</summary>
    public string Name(string sprite) => $"Monster_{Kind}_{sprite}";

    /// <summary>
    /// The soft ground shadow (width x depth units) and the empty root every other part hangs from; scale shrinks
    /// the drawing to its size class without touching the shadow.
    /// </summary>
    public MonsterRig Base(float shadowWidth, float shadowDepth = 0, float scale = 1f)
    {
        var shadow = Figure.Part(ShadowPart, ShadowSprite, order: -100);
        shadow.Scale = new Vector2(shadowWidth / ShadowWidth, (shadowDepth > 0 ? shadowDepth : shadowWidth * 0.22f) / ShadowHeight);
        Figure.Part(Root, null, scale: scale);
        _anchors[Root] = Vector2.Zero;
        return this;
    }

    /// <summary>
    /// Draws a sprite from the sheet box (left, top, width, height) and hangs a part showing it at the sheet point
    /// (ax, ay), under the named parent.
    /// </summary>
    public FigurePart Add(string part, string parent, float ax, float ay, float left, float top, float width,
        float height, Action<SpriteDefinition> draw, int? order = null)
    {
        Sheet(part, ax, ay, left, top, width, height, draw);
        return Hang(part, Name(part), parent, ax, ay, order);
    }

    /// <summary>A part with no sprite of its own (a joint, or a slot that clips fill with a swapped sprite).</summary>
    /// <summary>A null parent hangs the part from the figure itself, outside the root's scale (a point that must stay exact).</summary>
    public FigurePart Hang(string part, string? sprite, string? parent, float ax, float ay, int? order = null)
    {
        var at = new Vector2(ax, ay);
        var from = parent == null ? Vector2.Zero : _anchors[parent];
        _anchors[part] = at;
        // The sheet is y down, the figure y up.
        return Figure.Part(part, sprite, parent, at.X - from.X, -(at.Y - from.Y), order: order);
    }

    /// <summary>
    /// Draws a sprite from the sheet, pivoted at the sheet point (ax, ay), without a part. The box (left, top, width,
    /// height) only says roughly where the drawing lies: the sprite is fitted to what was really painted, so a stroke
    /// or a glow that strays past the box is never cut off, and no empty margin is wasted in the atlas.
    /// </summary>
    public string Sheet(string sprite, float ax, float ay, float left, float top, float width, float height,
        Action<SpriteDefinition> draw)
    {
        var (l, t, r, b) = PaintedBounds(left, top, width, height, draw);
        var s = new SpriteDefinition(Name(sprite), r - l, b - t)
        {
            Pivot = new Vector2((ax - l) / (r - l), 1f - (ay - t) / (b - t)),
        };
        s.Translate(-l, -t);
        draw(s);
        Sprites.Add(s);
        return s.Name;
    }

    // Paints the drawing once, roughly, over a generous area around its box and keeps whole units around what shows.
    private static (float L, float T, float R, float B) PaintedBounds(float left, float top, float width, float height,
        Action<SpriteDefinition> draw)
    {
        const float ppu = 0.5f;
        float pad = MathF.Max(width, height) * 0.5f + 16f;
        var probe = new SpriteDefinition("probe", width + 2 * pad, height + 2 * pad);
        probe.Translate(pad - left, pad - top);
        draw(probe);
        var image = (_probePainter ??= new VectorPainter()).Paint(probe, ppu);
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                if (image.Pixels[(y * image.Width + x) * 4 + 3] == 0) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                if (y > maxY) maxY = y;
            }
        if (maxX < 0) return (left, top, left + width, top + height);
        // A probe pixel covers two units; one more unit each side leaves the rim fully transparent.
        return (MathF.Floor(left - pad + minX / ppu) - 1, MathF.Floor(top - pad + minY / ppu) - 1,
            MathF.Ceiling(left - pad + (maxX + 1) / ppu) + 1, MathF.Ceiling(top - pad + (maxY + 1) / ppu) + 1);
    }

    [ThreadStatic] private static VectorPainter? _probePainter;

    /// <summary>Puff parts for the dust-away death, drawn over everything, empty until that clip shows them.</summary>
    public MonsterRig DustSlots(float height)
    {
        for (int i = 0; i < DustCount; i++)
            Hang("Dust" + i, null, Root, (i - 1) * 16f, -height * (0.25f + 0.25f * i), order: 100 + i);
        return this;
    }

    public const int DustCount = 3;
    internal const float ShadowWidth = 100f, ShadowHeight = 24f;

    /// <summary>The shadow and dust shared by every kind.</summary>
    public static IEnumerable<SpriteDefinition> SharedSprites()
    {
        var shadow = new SpriteDefinition(ShadowSprite, ShadowWidth, ShadowHeight);
        shadow.Ellipse(50, 12, 50, 12, Paint.Radial((0f, Engine.Core.Color.black.WithAlpha(0.42f)),
            (0.6f, Engine.Core.Color.black.WithAlpha(0.26f)), (1f, Engine.Core.Color.black.WithAlpha(0f))));
        yield return shadow;

        var dust = new SpriteDefinition(DustSprite, 48, 40);
        var ash = MonsterArtKit.Hex("#9A8F86");
        dust.Circle(17, 24, 13, Paint.Radial((0f, ash.WithAlpha(0.95f)), (1f, ash.WithAlpha(0.2f))));
        dust.Circle(31, 17, 12, Paint.Radial((0f, Palette.Lighter(ash, 0.3f).WithAlpha(0.95f)), (1f, ash.WithAlpha(0.2f))));
        dust.Circle(33, 29, 9, Paint.Radial((0f, ash.WithAlpha(0.9f)), (1f, ash.WithAlpha(0.15f))));
        for (int i = 0; i < 5; i++) dust.Circle(6 + i * 9, 6 + (i * 7) % 12, 2.2f, Palette.Darker(ash, 0.2f).WithAlpha(0.8f));
        yield return dust;
    }
}
