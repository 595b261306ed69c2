/*
 * Builds the card pictures as SpriteDefinition objects. Sprites chains the four groups, and each
 * entry goes through Pic, which lays down light and shadow and then runs the entry's draw callback
 * on the same sprite. Kit shapes that take no position, such as Sword or Shield, are drawn about
 * (0, 0) and so go through Place, while Coin, Sparkle, Crown and direct Circle or Star calls use
 * picture coordinates. Later calls paint over earlier ones, so the order of calls in a callback is
 * the depth order of the scene.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.CardPictureKit;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The pictures on the level-up cards, one per card of the card table, named by the card's IMAGE. Each is a
/// 180 x 150 scene on a soft backlight of the card's colour: stat cards show their object (sword, heart, shield ...),
/// chevrons and a crown mark the stronger steps of a chain, and skill cards show the skill in action.
/// </summary>
public static partial class CardPictureArt
{
    /// <summary>
    /// Pic sizes the sprite from these, but the scenes, the backlight and the corner marks use
    /// literal positions laid out for 180 x 150, with (90, 75) as the middle. Changing the
    /// constants alone would resize the frame and leave the drawing where it is.
    /// </summary>
    public const float Width = 180, Height = 150;

    /// <summary>
    /// An iterator over iterators: nothing is drawn until a caller enumerates it, and enumerating
    /// it again builds new sprites. The order of the groups is the order in which the sprites come
    /// out.
    /// </summary>
    public static IEnumerable<SpriteDefinition> Sprites()
    {
        foreach (var s in Stats()) yield return s;
        foreach (var s in Specials()) yield return s;
        foreach (var s in ClassCards()) yield return s;
        foreach (var s in SkillCards()) yield return s;
    }

    /// <summary>
    /// Makes one picture from back to front and returns it finished, since draw runs before the
    /// return. The light colour is the card's own; rays adds a gold fan behind it for the showier
    /// cards.
    /// </summary>
    private static SpriteDefinition Pic(string name, Color light, Action<SpriteDefinition> draw, bool rays = false)
    {
        var s = new SpriteDefinition(name, Width, Height);
        // The rays come first so that the backlight softens them. Their radius of 88 passes the
        // top edge by 13 units (75 - 88 = -13), where they have already faded to almost nothing.
        if (rays) Rays(s, 90, 75, 88, 14, Palette.Gold, 0.55f);
        Backlight(s, light);
        // The shadow lies low in the frame and must come before draw, or it would cover the foot
        // of the object.
        Shadow(s, 90, 136, 52, 8, 0.25f);
        draw(s);
        return s;
    }

    /// <summary>
    /// The steps of a chain share a light colour where they can, and the stronger ones add marks:
    /// two chevrons for a Plus card, a crown for a Master card.
    /// </summary>
    private static IEnumerable<SpriteDefinition> Stats()
    {
        var attack = Hex("#FF6A4A");
        yield return Pic("Card_Attack", attack, s =>
        {
            // A positive turn leans the tip to the right. The tip at (0, -60) is scaled to (0,
            // -63), turned by 20 degrees and moved, so it lands near (105, 15), inside the frame.
            Place(s, 84, 74, 20, 1.05f, d => Sword(d, 120));
            Place(s, 138, 96, 0, 1, d => UpArrow(d, 40, Red));
        });
        yield return Pic("Card_AttackPlus", attack, s =>
        {
            Place(s, 84, 76, 20, 1.05f, d => Sword(d, 120, Hex("#FFD9C8")));
            // The arrow is smaller and lower than on the first step: it spans y 84 to 120 and so
            // stays clear of the chevrons, which end at about y 48.
            Place(s, 136, 102, 0, 1, d => UpArrow(d, 36, Red));
            Chevrons(s, 2, Red);
        });
        yield return Pic("Card_AttackMaster", attack, s =>
        {
            // Both swords turn about the same point, so they cross at (90, 78), and the second
            // lies on top. Their tips end near x 56 and x 124, which leaves room for the crown
            // between them.
            Place(s, 90, 78, -35, 1, d => Sword(d, 118));
            Place(s, 90, 78, 35, 1, d => Sword(d, 118));
            Crown(s, 90, 20, 40);
        });

        var hp = Hex("#FF7A9A");
        yield return Pic("Card_Hp", hp, s =>
        {
            Place(s, 86, 78, 0, 1, d => HeartAt(d, 100, 90, Red));
            Place(s, 140, 100, 0, 1, d => UpArrow(d, 40, Green));
        });
        yield return Pic("Card_HpPlus", hp, s =>
        {
            Place(s, 86, 80, 0, 1, d => HeartAt(d, 104, 94, Hex("#FF4F7A")));
            // The plus sits 4 units above the middle of the heart's box, towards its broad upper
            // part.
            Place(s, 86, 76, 0, 1, d => Plus(d, 34, Color.white));
            Chevrons(s, 2, Green);
        });
        yield return Pic("Card_HpMaster", Hex("#B8C4DA"), s =>
        {
            Place(s, 90, 80, 0, 1, d => HeartAt(d, 108, 96, Hex("#A8B4CC")));
            // Rivets in picture coordinates, mirrored about x = 90. They do not follow the heart,
            // so moving the heart means moving them too.
            foreach (var (x, y) in new[] { (62f, 60f), (118f, 60f), (90f, 108f), (70f, 86f), (110f, 86f) })
                s.Circle(x, y, 4, Hex("#E8EEF8"), SteelEdge, 2);
            Crown(s, 90, 22, 40);
        });

        var guard = Hex("#6AA8FF");
        yield return Pic("Card_Defence", guard, s => Place(s, 90, 76, 0, 1, d => Shield(d, 86, 104, Blue)));
        yield return Pic("Card_DefencePlus", guard, s =>
        {
            Place(s, 86, 78, 0, 1, d => Shield(d, 90, 108, Hex("#3552C8")));
            Place(s, 86, 74, 0, 1, d => d.Star(0, 0, 5, 20, 9, Lit(Palette.Gold, 0.4f), CardPictureKit.GoldEdge, 2));
            Chevrons(s, 2, Blue);
        });

        var speed = Hex("#FFE45C");
        yield return Pic("Card_AttackSpeed", speed, s =>
        {
            // The streaks end at x 70, and the sword is drawn afterwards so that it covers their
            // ends.
            Streaks(s, 70, 80, 16, Color.white, 3, 50);
            Place(s, 96, 74, 60, 0.95f, d => Sword(d, 120));
            Place(s, 140, 40, 15, 1, d => Bolt(d, 46, Palette.Gold));
        });
        yield return Pic("Card_AttackSpeedPlus", speed, s =>
        {
            Streaks(s, 80, 78, 18, Color.white, 4, 56);
            Place(s, 92, 76, 10, 1, d => Bolt(d, 110, Palette.Gold));
            Chevrons(s, 2, Hex("#FF9A2A"));
        });

        var crit = Hex("#FF5A3A");
        yield return Pic("Card_Critical", crit, s =>
        {
            // The burst goes down first so that the sword lies over it.
            Place(s, 104, 64, 0, 1, d => Burst(d, 40, Hex("#FFB020")));
            Place(s, 78, 84, -40, 0.95f, d => Sword(d, 116));
        });
        yield return Pic("Card_CriticalPlus", crit, s =>
        {
            // Two bursts on one centre: the yellow one is less than half the size and must come
            // second to show as the hot core.
            Place(s, 98, 70, 0, 1, d => Burst(d, 50, Red, 12));
            Place(s, 98, 70, 0, 1, d => Burst(d, 22, Hex("#FFE45C"), 8));
            Place(s, 70, 96, -45, 0.75f, d => Sword(d, 110));
            Chevrons(s, 2, Red);
        });
        yield return Pic("Card_HeadShot", Hex("#FF8A8A"), s =>
        {
            Place(s, 90, 78, 0, 1, d => Target(d, 44));
            // The ring runs from radius 48 to 54, just outside the target's 44, so the two do not
            // hide each other.
            Place(s, 90, 78, 0, 1, d => Crosshair(d, 54, Palette.Ink));
        });
        yield return Pic("Card_Exp", Palette.Exp, s =>
        {
            s.Star(84, 82, 5, 50, 22, Lit(Palette.Exp, 0.5f), Edge(Palette.Exp), Pen);
            s.Star(84, 84, 5, 24, 11, Color.white.WithAlpha(0.7f));
            Place(s, 142, 92, 0, 1, d => UpArrow(d, 46, Green));
            Sparkle(s, 40, 36, 10);
        });
        yield return Pic("Card_Potion", Hex("#FF8AB0"), s =>
        {
            Place(s, 84, 78, -8, 1.1f, d => Potion(d, 100, Hex("#F0446A")));
            Place(s, 138, 44, 0, 1, d => Plus(d, 32, Green));
            Sparkle(s, 40, 44, 9);
        });
        yield return Pic("Card_DrainDelay", Hex("#9ED8FF"), s =>
        {
            Place(s, 86, 76, -10, 1.15f, d => Hourglass(d, 100));
            Place(s, 140, 100, 0, 1, d => HeartAt(d, 36, 32, Red));
        });
        yield return Pic("Card_Magnet", Hex("#FF9A9A"), s =>
        {
            // The magnet opens upward, so a turn of 30 degrees points its open end at the coins on
            // the right.
            Place(s, 74, 84, 30, 1, d => Magnet(d, 100));
            Coin(s, 140, 40, 14);
            Coin(s, 152, 80, 11);
            Streaks(s, 128, 40, 10, Palette.Gold, 2, 16);
        });
        yield return Pic("Card_SteamPack", Hex("#8AF0A0"), s =>
        {
            foreach (var (x, y, r) in new[] { (40f, 52f, 14f), (30f, 76f, 10f), (52f, 34f, 9f) })
                s.Circle(x, y, r, Color.white.WithAlpha(0.85f), Hex("#9AA8C8"), 2);
            Place(s, 100, 78, -30, 1.05f, d => Syringe(d, 110));
        });
        yield return Pic("Card_BloodSuck", Hex("#FF6A80"), s => Place(s, 90, 70, 0, 1.3f, d => Fangs(d, 100)));
        yield return Pic("Card_Piercing", Hex("#FFC27A"), s =>
        {
            Place(s, 66, 78, 0, 1, d => Target(d, 24));
            Place(s, 116, 78, 0, 1, d => Target(d, 24));
            // At scale 1.4 the 110-unit arrow reaches from x 15 to x 169, and being drawn last it
            // runs across both targets.
            Place(s, 92, 78, 0, 1.4f, d => Arrow(d, 110));
        });
        yield return Pic("Card_MoveSpeed", Hex("#7ADCFF"), s =>
        {
            Streaks(s, 58, 92, 14, Color.white, 3, 40);
            Place(s, 96, 78, 0, 1, d => Boot(d, 100, Hex("#C0703A")));
        });
    }

    private static IEnumerable<SpriteDefinition> Specials()
    {
        yield return Pic("Card_Tanos", Hex("#C04BFF"), s =>
        {
            // These rays are separate from the rays flag of Pic: drawn inside the callback, they
            // lie over the backlight and can have their own centre and colour.
            Rays(s, 96, 60, 80, 10, Hex("#FFE45C"), 0.6f);
            Place(s, 88, 82, 0, 1.1f, d => SnapHand(d, 100));
            // The click of the snap, flying off the fingertips.
            foreach (var (x1, y1, x2, y2) in new[] { (142f, 36f, 158f, 28f), (144f, 50f, 162f, 52f), (132f, 22f, 138f, 8f) })
                Stroke(s, Pts(x1, y1, x2, y2), 4, Color.white, Hex("#6A3AA8"), 2);
            Sparkle(s, 40, 40, 12, Hex("#FFE45C"));
            Sparkle(s, 150, 110, 8);
        });
        // An unturned UpArrow points up, so 135 degrees aims the top-left arrow down and to the
        // right, and the other corners mirror that angle.
        yield return Pic("Card_AntMan", Hex("#8AE08A"), s =>
        {
            Place(s, 90, 84, 0, 0.6f, d => TinyHero(d, 100));
            // Arrows from the corners pointing in: the hero shrinks.
            foreach (var (x, y, a) in new[] { (36f, 34f, 135f), (144f, 34f, -135f), (36f, 120f, 45f), (144f, 120f, -45f) })
                Place(s, x, y, a, 1, d => UpArrow(d, 30, Hex("#FF9A2A")));
        });
        yield return Pic("Card_MagicBook", Hex("#B08AFF"), s =>
        {
            Place(s, 90, 70, 0, 1.3f, d => Book(d, 100, CardPictureKit.Purple));
            s.Star(90, 38, 5, 16, 7, Paint.Linear(Color.white, Hex("#D8C8FF")), Edge(CardPictureKit.Purple), 2.5f);
            Sparkle(s, 50, 34, 9);
            Sparkle(s, 132, 30, 7);
        });
        yield return Pic("Card_GoldRush", Palette.Gold, s =>
        {
            // The coins are spaced so that none touch; the closest pairs are about 45 apart with
            // radii adding up to 30 or less. The largest lie lowest.
            foreach (var (x, y, r) in new[] { (50f, 40f, 14f), (130f, 32f, 12f), (92f, 56f, 16f), (60f, 96f, 18f), (124f, 92f, 20f) })
                Coin(s, x, y, r);
            Sparkle(s, 96, 20, 9);
        }, rays: true);
        yield return Pic("Card_GodCharge", Hex("#FFE8A0"), s =>
        {
            // The end angle 500 is 140 plus a full turn, so the arc sweeps 300 degrees and leaves
            // a gap on the left between 140 and 200. The wider dark arc goes first, so a band of
            // Pen shows on both sides of the green one.
            s.Arc(90, 76, 48, 200, 500, 10 + 2 * Pen, Edge(Green));
            s.Arc(90, 76, 48, 200, 500, 10, Green);
            Place(s, 132, 40, 70, 1, d => UpArrow(d, 30, Green));
            Place(s, 90, 78, 10, 1, d => Bolt(d, 70, Palette.Gold));
        });
        yield return Pic("Card_FullHeal", Hex("#8AF0A0"), s =>
        {
            Place(s, 90, 80, 0, 1, d => HeartAt(d, 112, 100, Red));
            Place(s, 90, 76, 0, 1, d => Plus(d, 44, Color.white));
            Sparkle(s, 36, 36, 10);
            Sparkle(s, 146, 40, 8);
            Sparkle(s, 150, 112, 7);
        });
        yield return Pic("Card_Justice", Hex("#FFE45C"), s =>
        {
            Rays(s, 90, 76, 70, 12, Color.white, 0.7f);
            Place(s, 90, 76, 0, 1, d => Orb(d, 30, Palette.Gold));
            Place(s, 90, 76, 0, 1, d => d.Star(0, 0, 5, 14, 6, Color.white));
            // The ring is the path of the small orb below: that orb's centre is at x 140, 50 from
            // the middle, on the ring's inner edge.
            s.Ring(90, 76, 54, 50, Color.white.WithAlpha(0.6f));
            Place(s, 140, 76, 0, 0.4f, d => Orb(d, 30, Palette.Gold));
        });
        yield return Pic("Card_Bat", Hex("#B08AFF"), s =>
        {
            // The moon comes first so that the bat can pass in front of it.
            s.Circle(132, 38, 20, Palette.Moon);
            Place(s, 88, 82, -8, 1.35f, d => Bat(d, 100, Hex("#5A3A8A")));
        });
        yield return Pic("Card_SummonGod", Hex("#FFF0B0"), s =>
        {
            Place(s, 90, 84, 0, 1.15f, d => GodFace(d, 100));
            Sparkle(s, 34, 40, 10);
            Sparkle(s, 148, 44, 9);
        }, rays: true);
        yield return Pic("Card_ExtraLife", Hex("#FFD0E0"), s =>
        {
            // Three feathers a side. Each is 10 lower, 6 further out and 4 shorter in radius than
            // the last, so the outer tips nearly line up at 68, 70 and 72 from the middle. The
            // heart drawn next hides the inner ends.
            foreach (float side in new[] { -1f, 1f })
                for (int i = 0; i < 3; i++)
                {
                    float x = 90 + side * (42 + i * 6), y = 70 + i * 10;
                    s.Ellipse(x, y, 26 - i * 4, 8, Paint.Linear(Color.white, Hex("#CFE0FF")), Hex("#3B5488"), 2.5f);
                }
            Place(s, 90, 82, 0, 1, d => HeartAt(d, 78, 70, Red));
            // With no fill, only the gold outline is painted, which makes the halo.
            s.Ellipse(90, 32, 26, 7, null, Palette.Gold, 5);
        }, rays: true);
        yield return Pic("Card_Berserk", Hex("#FF4A2A"), s =>
        {
            // The flame goes behind the sword; swapping the two would bury the blade.
            Place(s, 90, 84, 0, 1.2f, d => Flame(d, 100, Hex("#FF4A1F")));
            Place(s, 90, 72, 0, 1.05f, d => Sword(d, 120, Hex("#FFB8A8")));
        }, rays: true);
        yield return Pic("Card_Giant", Hex("#FF9AB0"), s =>
        {
            Place(s, 90, 80, 0, 1.2f, d => HeartAt(d, 104, 94, Hex("#E8283E")));
            Place(s, 90, 78, 0, 1, d => UpArrow(d, 56, Palette.Gold));
        }, rays: true);
        yield return Pic("Card_Lucky", Hex("#9AF0A0"), s =>
        {
            Place(s, 80, 74, 0, 1.1f, d => Clover(d, 100));
            s.Star(138, 42, 5, 20, 9, Lit(Palette.Gold, 0.4f), CardPictureKit.GoldEdge, 2.5f);
            Sparkle(s, 40, 34, 9);
        }, rays: true);
    }
}
