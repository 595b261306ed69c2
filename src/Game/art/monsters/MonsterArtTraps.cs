using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The hazards that cannot be struck: a spike trap set in the road, its red-tipped spikes peeking and then stabbing up,
/// and a mossy boulder rolling at the hero. Neither dies, so each has only its loop.
/// </summary>
internal static class MonsterArtTraps
{
    private static readonly Color Steel = Hex("#C9D2DC");
    private static readonly Color SteelEdge = Hex("#3A4656");

    public static MonsterRig BuildTrap()
    {
        var rig = new MonsterRig("Trap").Base(104, 20);
        rig.Add("Spikes", MonsterRig.Root, 0, -12, -46, -52, 92, 44, Spikes);
        rig.Add("Plate", MonsterRig.Root, 0, 0, -52, -22, 104, 26, Plate);

        rig.Controller = Graph("Trap", 1.4f, canDie: false);
        // Spikes lurk with their tips showing, then stab up and slowly sink back.
        rig.Clip(Walk)
            .Part("Spikes").ScaleXY(0f, 1f, 0.3f, 0.45f, 1f, 0.3f, 0.5f, 1f, 1.12f, 0.56f, 1f, 1f, 0.8f, 1f, 1f, 1f, 1f, 0.3f)
            .Part("Plate").Move(0f, 0f, 0f, 0.47f, 0f, 0f, 0.5f, 0f, 1.5f, 0.55f, 0f, 0f, 1f, 0f, 0f);
        rig.Clip(Hit).Part("Plate").Move(0f, 0f, 0f, 0.5f, 2f, 0f, 1f, 0f, 0f);
        return rig;
    }

    public static MonsterRig BuildRock()
    {
        var rig = new MonsterRig("Rock").Base(88, scale: 0.95f);
        rig.Add("Boulder", MonsterRig.Root, 0, -42, -46, -88, 92, 92, Boulder);
        rig.Controller = Graph("Rock", 0.5f, canDie: false);
        // Rolling left is a turn anticlockwise; a little jounce on its bumps.
        rig.Clip(Walk)
            .Part("Boulder").Rotate(0f, 0f, 1f, 360f)
            .Smooth().Move(0f, 0f, 0f, 0.25f, 0f, 3f, 0.5f, 0f, 0f, 0.75f, 0f, 2f, 1f, 0f, 0f)
            .Part(MonsterRig.ShadowPart).Scale(0f, 1f, 0.25f, 0.94f, 0.5f, 1f, 0.75f, 0.96f, 1f, 1f);
        rig.Clip(Hit).Part("Boulder").Rotate(0f, 0f, 1f, 90f);
        return rig;
    }

    private static void Spikes(SpriteDefinition s)
    {
        for (int i = 0; i < 5; i++)
        {
            float x = -36 + i * 18;
            s.Polygon([x - 7, -12, x, -48, x + 7, -12], Paint.Linear(0, (0f, Palette.Lighter(Steel, 0.4f)), (1f, Palette.Darker(Steel, 0.2f))),
                SteelEdge, 2.5f);
            s.Polygon([x - 2.6f, -36, x, -48, x + 2.6f, -36], Hex("#E8414B"));
        }
    }

    private static void Plate(SpriteDefinition s)
    {
        // A sunken iron frame with hazard stripes and rivets.
        s.RoundRect(-50, -18, 100, 16, 5, Lit(Hex("#5C6470")), Hex("#1E232A"), Pen);
        s.Save();
        for (int i = 0; i < 8; i++)
        {
            float x = -40 + i * 11;
            s.Polygon([x, -15, x + 5, -15, x + 1, -5, x - 4, -5], i % 2 == 0 ? Hex("#FFCF3F") : Hex("#2B2118"));
        }
        s.Restore();
        s.Circle(-45, -10, 2, Hex("#C9D2DC"), Hex("#1E232A"), 1);
        s.Circle(45, -10, 2, Hex("#C9D2DC"), Hex("#1E232A"), 1);
        s.Line(-46, -18, 46, -18, 2, Hex("#8A93A0"));
    }

    private static void Boulder(SpriteDefinition s)
    {
        var stone = Hex("#9A9486");
        s.Polygon([-30, -80, 4, -86, 32, -74, 44, -48, 40, -16, 18, 0, -14, 2, -38, -12, -44, -40],
            Paint.Radial(-14, -62, 70, Palette.Lighter(stone, 0.35f), Palette.Darker(stone, 0.25f)), Hex("#3E3A32"), 3.5f);
        // Cracks, a chipped facet, moss and a pebble texture.
        s.Polyline(Pts(-8, -84, -4, -66, 8, -56, 6, -40), 2.5f, Hex("#4E4A40"));
        s.Polyline(Pts(30, -20, 16, -26, 12, -14), 2.5f, Hex("#4E4A40"));
        s.Polygon([-30, -78, -8, -82, -20, -66], Palette.Lighter(stone, 0.45f));
        s.Path(p => p.MoveTo(-42, -34).CubicTo(-34, -42, -22, -34, -26, -24).CubicTo(-30, -16, -40, -20, -42, -26).Close(),
            Hex("#6DBB5A"), Hex("#2F5E2A"), 2);
        s.Path(p => p.MoveTo(26, -72).CubicTo(34, -70, 38, -62, 34, -58).CubicTo(28, -60, 24, -66, 26, -72).Close(),
            Hex("#6DBB5A"), Hex("#2F5E2A"), 2);
        foreach (var (x, y) in new[] { (14f, -70f), (-18f, -48f), (22f, -44f), (-6f, -20f), (0f, -32f) })
            s.Circle(x, y, 2.5f, Palette.Darker(stone, 0.2f));
    }
}
