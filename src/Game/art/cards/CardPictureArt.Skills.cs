/*
 * Composes the pictures of the class and skill cards from the shared shapes of CardPictureKit.
 * Both iterators pass Pic a sprite name, a background light and a callback that draws the motif,
 * with rays switched on for some cards. Inside a callback, Place takes a position, a turn in
 * degrees and a scale, and its inner callback draws the shape around its own origin. Coordinates
 * are fixed numbers with y growing downwards, and later shapes cover earlier ones, so moving a
 * call changes what lies in front. Nothing is built until a caller enumerates the sequences.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.CardPictureKit;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>The class cards (warrior steel, archer green, magician violet and their advanced gold) and the skill cards.</summary>
public static partial class CardPictureArt
{
    private static readonly Color WarriorLight = Hex("#FF8A5A");
    private static readonly Color ArcherLight = Hex("#8AE07A");
    private static readonly Color MageLight = Hex("#B88AFF");
    /// <summary>
    /// Sets the advanced cards apart: the last two of the five in a class's group in ClassCards,
    /// and in SkillCards the last card of the sword, bow and magic groups.
    /// </summary>
    private static readonly Color HolyLight = Hex("#FFE8A0");

    /// <summary>
    /// Yields five warrior cards, then five archer and five magician cards.
    /// </summary>
    private static IEnumerable<SpriteDefinition> ClassCards()
    {
        yield return Pic("Card_TwinBlade", WarriorLight, s =>
        {
            // The two slashes go down first so that the swords, tilted opposite ways, lie over
            // them.
            Place(s, 130, 50, 0, 0.8f, d => Crescent(d, 100, Cyan));
            Place(s, 130, 104, 0, 0.6f, d => Crescent(d, 100, Cyan));
            Place(s, 76, 80, -20, 0.9f, d => Sword(d, 116));
            Place(s, 96, 80, 25, 0.9f, d => Sword(d, 116));
        }, rays: true);
        yield return Pic("Card_IronSkin", Hex("#B8C4DA"), s =>
        {
            s.RoundRect(44, 30, 92, 96, 14, Paint.Linear(Hex("#E8EEF8"), Hex("#8A94AA")), CardPictureKit.SteelEdge, Pen);
            // The rivets sit 12 units in from both edges at each corner of the plate, which spans
            // 44 to 136 across and 30 to 126 down. Resizing the plate means moving them too.
            foreach (var (x, y) in new[] { (56f, 42f), (124f, 42f), (56f, 114f), (124f, 114f) })
                s.Circle(x, y, 5, Hex("#F4F6FA"), CardPictureKit.SteelEdge, 2);
            Place(s, 90, 78, 0, 1, d => HeartAt(d, 46, 42, CardPictureKit.Red));
        });
        yield return Pic("Card_WarSpirit", WarriorLight, s =>
        {
            Place(s, 100, 84, 0, 1, d => HeartAt(d, 72, 64, CardPictureKit.Red));
            Place(s, 82, 70, -30, 1, d => Sword(d, 118));
            Place(s, 44, 40, 0, 0.6f, d => Flame(d, 60, CardPictureKit.Fire));
        });
        yield return Pic("Card_HolyArmor", HolyLight, s => Place(s, 90, 76, 0, 1.1f, d => Armor(d, 100, Palette.Gold)));
        yield return Pic("Card_HolyBlood", HolyLight, s =>
        {
            Place(s, 90, 80, 0, 1.05f, d => Chalice(d, 100));
            // Drawn at size 100 and shrunk by the scale, so the drop comes out at 30.
            Place(s, 132, 34, 0, 0.3f, d => Drop(d, 100, CardPictureKit.Red));
        });

        yield return Pic("Card_MultiArrow", ArcherLight, s =>
        {
            // The three arrows share one centre and differ only in angle, which makes the fan.
            foreach (float a in new[] { -22f, 0f, 22f }) Place(s, 90, 80, a, 1.15f, d => Arrow(d, 110));
        }, rays: true);
        yield return Pic("Card_QuickDraw", ArcherLight, s =>
        {
            Place(s, 70, 76, 0, 1, d => Bow(d, 112));
            Place(s, 102, 76, 0, 1, d => Arrow(d, 96));
            Streaks(s, 150, 50, 12, Color.white, 2, 30);
            Streaks(s, 150, 104, 12, Color.white, 2, 30);
        });
        yield return Pic("Card_EagleEye", ArcherLight, s =>
        {
            Place(s, 90, 76, 0, 1.25f, d => Eye(d, 100));
            Place(s, 148, 40, 0, 0.9f, d => Burst(d, 16, Palette.Gold, 8));
        });
        // A rifle scope lying across the card, its lens showing the cross hairs.
        yield return Pic("Card_SniperSight", HolyLight, s =>
        {
            // The scope is laid out level and turned as one piece about (90, 80), which keeps
            // tube, lens ends and mount aligned.
            s.Rotated(-20, 90, 80, d =>
            {
                d.RoundRect(30, 66, 110, 26, 8, Paint.Linear(Hex("#5A6478"), Hex("#2A3042")), CardPictureKit.SteelEdge, Pen);
                d.RoundRect(118, 58, 30, 42, 8, Paint.Linear(Hex("#6A7488"), Hex("#2A3042")), CardPictureKit.SteelEdge, Pen);
                d.RoundRect(22, 62, 16, 34, 5, Paint.Linear(Hex("#6A7488"), Hex("#2A3042")), CardPictureKit.SteelEdge, Pen);
                d.RoundRect(74, 54, 16, 14, 3, Lit(Palette.Gold, 0.3f), CardPictureKit.GoldEdge, 2);
                d.Line(40, 72, 112, 72, 3, Color.white.WithAlpha(0.35f));
            });
            // Outside the rotation on purpose of position: lens and cross hairs share the centre
            // (64, 48) and stay upright over the tilted tube.
            s.Circle(64, 48, 30, Hex("#CFEFFF").WithAlpha(0.9f), Palette.Ink, 5);
            Place(s, 64, 48, 0, 0.55f, d => Crosshair(d, 34, CardPictureKit.Red));
        });
        yield return Pic("Card_SharpArrow", HolyLight, s =>
        {
            Place(s, 90, 76, -30, 1.6f, d => Arrow(d, 100, Hex("#FFE27A")));
            Sparkle(s, 134, 40, 12);
        });

        yield return Pic("Card_SplitSpell", MageLight, s =>
        {
            Place(s, 60, 96, 0, 1, d => Orb(d, 16, CardPictureKit.Purple));
            Place(s, 90, 52, 0, 1, d => Orb(d, 20, CardPictureKit.Purple));
            Place(s, 122, 96, 0, 1, d => Orb(d, 16, CardPictureKit.Purple));
        }, rays: true);
        yield return Pic("Card_ArcanePower", MageLight, s =>
        {
            s.Ring(90, 76, 56, 50, CardPictureKit.Purple.WithAlpha(0.8f));
            for (int i = 0; i < 6; i++)
            {
                // Six stars, 60 degrees apart, at radius 53, the middle of the ring's band from 50
                // to 56. The star for i = 1 lands at about (116, 122).
                float a = i * MathF.PI / 3;
                s.Star(90 + MathF.Cos(a) * 53, 76 + MathF.Sin(a) * 53, 4, 8, 3, Color.white);
            }
            Place(s, 90, 76, 0, 1, d => Orb(d, 28, CardPictureKit.Purple));
        });
        yield return Pic("Card_ManaFlow", Palette.Exp, s =>
        {
            // Three waves, each 20 lower and a step lighter than the last. The control points lie
            // 20 above and 20 below the line on either side of x 90, so the two curves join there
            // without a kink. The path callback captures i, which a for loop shares between
            // passes, so it depends on Path running it before i moves on.
            for (int i = 0; i < 3; i++)
                s.Path(p => p.MoveTo(30, 60 + i * 20).QuadTo(60, 40 + i * 20, 90, 60 + i * 20).QuadTo(120, 80 + i * 20, 150, 60 + i * 20),
                    null, Palette.Lighter(CardPictureKit.Blue, 0.2f * i), 8);
            Place(s, 128, 40, 0, 0.3f, d => Drop(d, 100, CardPictureKit.Blue));
            Place(s, 52, 36, 0, 0.8f, d => d.Star(0, 0, 5, 16, 7, Lit(CardPictureKit.Blue, 0.5f), Edge(CardPictureKit.Blue), 2));
        });
        yield return Pic("Card_ArchPower", HolyLight, s =>
        {
            Place(s, 84, 82, -15, 1.1f, d => Staff(d, 110, CardPictureKit.Purple));
            // Ring and orb share (71, 34), a point on the staff's axis: about 50 units up from its
            // centre (84, 82) along the -15 degree tilt. If the staff is moved or turned, this
            // point has to follow.
            s.Ring(71, 34, 30, 25, Palette.Gold.WithAlpha(0.85f), CardPictureKit.GoldEdge, 1.5f);
            Place(s, 71, 34, 0, 1, d => Orb(d, 18, Hex("#C04BFF")));
            Crown(s);
            Sparkle(s, 48, 40, 10);
            Sparkle(s, 136, 60, 8);
        });
        yield return Pic("Card_ManaStorm", HolyLight, s =>
        {
            Place(s, 90, 52, 0, 1.2f, d => Cloud(d, 100, Hex("#6A4AA8")));
            // The bolts come after the cloud so that they strike out in front of it.
            Place(s, 68, 104, 10, 1, d => Bolt(d, 50, Palette.Gold));
            Place(s, 112, 108, -5, 1, d => Bolt(d, 42, CardPictureKit.Cyan));
        });
    }

    /// <summary>
    /// Yields four cards with lights of their own first, then the sword, bow and magic groups, each
    /// closing with a HolyLight card that has rays.
    /// </summary>
    private static IEnumerable<SpriteDefinition> SkillCards()
    {
        var all = Hex("#FFD08A");
        // Two or three blades side by side, swinging through an orange burst: the attack multiplied for a moment.
        yield return Pic("Card_DoubleAttack", all, s =>
        {
            Place(s, 90, 70, 0, 1, d => Burst(d, 44, Hex("#FF9A2A"), 12));
            Place(s, 72, 80, 15, 0.95f, d => Sword(d, 112));
            Place(s, 108, 80, 15, 0.95f, d => Sword(d, 112));
        });
        yield return Pic("Card_TripleAttack", Hex("#FFB060"), s =>
        {
            Place(s, 90, 70, 0, 1, d => Burst(d, 52, Hex("#FF5A2A"), 14));
            // Blades 32 apart and centred on x 90. They come out at 108 x 0.9, about 97, against
            // 106 on the double attack card, which leaves room for the third.
            foreach (float x in new[] { 58f, 90f, 122f }) Place(s, x, 80, 15, 0.9f, d => Sword(d, 108));
            Chevrons(s, 2, Hex("#FF9A2A"));
        });
        yield return Pic("Card_Heal", Hex("#8AF0A0"), s =>
        {
            Place(s, 90, 76, 0, 1, d => Plus(d, 84, CardPictureKit.Green));
            // A smaller, paler cross on the same centre forms the bright core; drawn first, it
            // would vanish under the large one.
            Place(s, 90, 76, 0, 1, d => Plus(d, 40, Palette.Lighter(CardPictureKit.Green, 0.6f), 12));
            Sparkle(s, 40, 38, 10);
            Sparkle(s, 142, 110, 9);
            Sparkle(s, 146, 36, 7);
        });
        yield return Pic("Card_TrapMaster", Hex("#C8D0E0"), s =>
        {
            Place(s, 90, 104, 0, 1.2f, d => Spikes(d, 100));
            Place(s, 90, 60, 0, 1, d => Shield(d, 60, 70, CardPictureKit.Green));
            // The tick uses canvas coordinates, not the shield's own. Its box, 76 to 104 by 50 to
            // 70, is centred on the shield at (90, 60), so the two must be moved together.
            Stroke(s, Pts(76, 60, 86, 70, 104, 50), 6, Color.white, Edge(CardPictureKit.Green), 2.5f);
        });

        yield return Pic("Card_SwordShot", WarriorLight, s =>
        {
            Place(s, 128, 76, 0, 1.1f, d => Crescent(d, 100, CardPictureKit.Cyan));
            Streaks(s, 112, 76, 18, Color.white, 3, 30);
            Place(s, 64, 80, 45, 0.95f, d => Sword(d, 116));
        });
        yield return Pic("Card_Rush", WarriorLight, s =>
        {
            Streaks(s, 80, 76, 16, Color.white, 4, 60);
            // A quarter turn lays the sword level, in line with the speed streaks behind it.
            Place(s, 110, 76, 90, 1.05f, d => Sword(d, 120));
            foreach (var (x, y, r) in new[] { (40f, 118f, 12f), (58f, 124f, 9f), (26f, 108f, 7f) })
                s.Circle(x, y, r, Hex("#E8D8C0"), Hex("#8A6A4A"), 2);
        });
        yield return Pic("Card_BigHammer", WarriorLight, s =>
        {
            Place(s, 98, 110, 0, 1, d => Burst(d, 26, Hex("#FFB020"), 8));
            Place(s, 82, 72, -40, 1.15f, d => Hammer(d, 110));
        });
        yield return Pic("Card_DeffenceMode", Hex("#8AB8FF"), s =>
        {
            Place(s, 110, 84, 30, 0.9f, d => Sword(d, 110));
            // The shield follows the sword so that it covers the middle of the blade and leaves
            // the ends showing.
            Place(s, 80, 76, 0, 1, d => Shield(d, 84, 100, Hex("#C8343A")));
            Sparkle(s, 140, 40, 12, Hex("#FFE45C"));
            Sparkle(s, 30, 100, 9, Hex("#FFE45C"));
        });
        yield return Pic("Card_SSwordShot", HolyLight, s =>
        {
            // With no fill, only the gold outline is drawn, which leaves a halo above the sword.
            s.Ellipse(60, 22, 22, 6, null, Palette.Gold, 5);
            // The same slash as on the sword shot card and in the same place, but gold and scaled
            // 1.35 instead of 1.1.
            Place(s, 128, 76, 0, 1.35f, d => Crescent(d, 100, Palette.Gold));
            Place(s, 60, 82, 40, 1, d => Sword(d, 120, Hex("#FFF0C0")));
        }, rays: true);

        yield return Pic("Card_PointShot", ArcherLight, s =>
        {
            Place(s, 140, 76, 0, 1, d => Target(d, 30));
            Streaks(s, 60, 76, 12, Color.white, 3, 30);
            // The arrow comes last so that it passes over both the streaks and the target.
            Place(s, 90, 76, 0, 1.3f, d => Arrow(d, 100));
        });
        yield return Pic("Card_ArrowShower", ArcherLight, s =>
        {
            Place(s, 90, 46, 0, 1.1f, d => Cloud(d, 100, Hex("#8A9AB8")));
            foreach (var (x, y) in new[] { (60f, 92f), (92f, 104f), (124f, 90f) })
                Place(s, x, y, 70, 0.6f, d => Arrow(d, 100));
        });
        yield return Pic("Card_Heist", ArcherLight, s =>
        {
            Place(s, 72, 80, 0, 1, d => Bow(d, 108));
            Place(s, 128, 56, 15, 1, d => Bolt(d, 70, Palette.Gold));
            Streaks(s, 150, 110, 10, Color.white, 3, 36);
        });
        yield return Pic("Card_SArrowShower", HolyLight, s =>
        {
            Place(s, 90, 46, 0, 1.25f, d => Cloud(d, 100, Hex("#4A3A6A")));
            foreach (var (x, y) in new[] { (40f, 96f), (70f, 108f), (100f, 96f), (130f, 110f), (152f, 90f) })
                Place(s, x, y, 70, 0.55f, d => Arrow(d, 100, Hex("#FFE27A")));
            Place(s, 110, 52, 10, 0.6f, d => Bolt(d, 50, Palette.Gold));
        }, rays: true);

        yield return Pic("Card_FlameCircle", Hex("#FF9A5A"), s =>
        {
            s.Ring(90, 80, 50, 40, CardPictureKit.Fire.WithAlpha(0.7f));
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4;
                // Eight flames, 45 degrees apart, on an oval 46 wide and 40 high about (90, 80): i
                // = 0 gives (136, 80) and i = 2 gives (90, 120). The turn stays 0, so the flames
                // burn upwards all the way round instead of leaning outwards.
                Place(s, 90 + MathF.Cos(a) * 46, 80 + MathF.Sin(a) * 40, 0, 0.32f, d => Flame(d, 100, CardPictureKit.Fire));
            }
            Place(s, 90, 80, 0, 0.5f, d => TinyHero(d, 100));
        });
        yield return Pic("Card_Meteo", Hex("#FF8A4A"), s =>
        {
            Place(s, 86, 66, -135, 1.3f, d => Flame(d, 100, CardPictureKit.Fire));
            // The rock goes over the flame, which then seems to trail from behind it.
            Place(s, 112, 96, 0, 1, d => Rock(d, 28));
            Sparkle(s, 40, 110, 8, Hex("#FFE45C"));
        });
        yield return Pic("Card_MagicBeam", MageLight, s =>
        {
            // The corner radius is half the height, 12 of 24 here and 5 of 10 for the pale core,
            // so both ends are fully round. Keep that ratio when changing the thickness.
            s.RoundRect(60, 62, 116, 24, 12, Paint.Linear(Hex("#E0CCFF"), CardPictureKit.Purple), Edge(CardPictureKit.Purple), Pen);
            s.RoundRect(64, 68, 110, 10, 5, Color.white.WithAlpha(0.8f));
            Place(s, 46, 92, 60, 1, d => Staff(d, 100, CardPictureKit.Purple));
        });
        yield return Pic("Card_MagicShield", MageLight, s =>
        {
            Place(s, 90, 90, 0, 0.7f, d => TinyHero(d, 100));
            // The bubble is drawn over the hero, so its middle has to stay nearly clear: alpha is
            // 0.05 at the centre, 0.35 at 80 percent of the radius (about 45 units) and 0.8 at the
            // rim.
            s.Circle(90, 78, 56, Paint.Radial(90, 78, 56, (0f, CardPictureKit.Purple.WithAlpha(0.05f)), (0.8f, CardPictureKit.Purple.WithAlpha(0.35f)),
                (1f, Palette.Lighter(CardPictureKit.Purple, 0.4f).WithAlpha(0.8f))), Edge(CardPictureKit.Purple), Pen);
            Glint(s, 66, 48, 16, 10, 0.8f);
        });
        yield return Pic("Card_MagicUp", MageLight, s =>
        {
            Place(s, 72, 78, -15, 1.1f, d => Staff(d, 110, Hex("#FF5AB0")));
            Place(s, 132, 86, 0, 1, d => UpArrow(d, 60, Hex("#FF5AB0")));
        });
        yield return Pic("Card_SMagicBeam", HolyLight, s =>
        {
            s.RoundRect(50, 48, 130, 56, 28, Paint.Linear(Hex("#FFF0C0"), CardPictureKit.Purple), Edge(CardPictureKit.Purple), Pen);
            s.RoundRect(56, 62, 124, 26, 13, Color.white.WithAlpha(0.85f));
            // The orb is drawn last to cover the rounded left end of the beam, which then seems to
            // pour out of it.
            Place(s, 46, 76, 0, 1, d => Orb(d, 30, Palette.Gold));
        }, rays: true);
    }
}
