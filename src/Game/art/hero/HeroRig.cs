using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.HeroBody;

namespace Pathbreaker.Game.Art;

/// <summary>How a class fights, which decides its attack and skill motions.</summary>
internal enum HeroStyle
{
    /// <summary>Swings a stick or a blade in the front hand.</summary>
    Blade,
    /// <summary>Holds a bow out in the back hand and draws with the front one.</summary>
    Bow,
    /// <summary>Thrusts a staff with an orb from the front hand.</summary>
    Staff,
}

/// <summary>A drawing cut from the sheet box (left, top, width, height); the joint comes from the rig unless given.</summary>
internal sealed record HeroPiece(float Left, float Top, float Width, float Height, Action<SpriteDefinition> Draw,
    float? JointX = null, float? JointY = null);

/// <summary>Everything that makes one class look like itself; the rig and the motions are shared.</summary>
internal sealed record HeroLook
{
    public required string Key { get; init; }
    public required HeroStyle Style { get; init; }
    /// <summary>Colour of the glow its skills and revival flash.</summary>
    public required Color Glow { get; init; }
    public required HeroArmStyle Arms { get; init; }
    public required Action<SpriteDefinition, float> Leg { get; init; }
    public required Action<SpriteDefinition> Torso { get; init; }
    /// <summary>The whole head: ball, hair or headgear, face.</summary>
    public required Action<SpriteDefinition, HeroFace> Head { get; init; }
    /// <summary>What the front hand holds, drawn pointing straight up from the fist (archers hold nothing there).</summary>
    public HeroPiece? Weapon { get; init; }
    /// <summary>How far down the torso sprite reaches (sheet y): a robe reaches lower than a tunic.</summary>
    public float TorsoBottom { get; init; } = -20f;
    /// <summary>What the back hand holds: a shield, or the bow (drawn upright, grip in the fist).</summary>
    public HeroPiece? Item { get; init; }
    /// <summary>The bow at full draw.</summary>
    public HeroPiece? ItemDrawn { get; init; }
    /// <summary>The nocked arrow, drawn at full draw; its joint is the nock.</summary>
    public HeroPiece? Arrow { get; init; }
    /// <summary>The staff's orb; its joint is its centre.</summary>
    public HeroPiece? Orb { get; init; }
    public HeroPiece? Cape { get; init; }
    public HeroPiece? Quiver { get; init; }
    /// <summary>A hat that flops on its own; its joint is where it sits on the head.</summary>
    public HeroPiece? Hat { get; init; }
    /// <summary>A glow that always stays behind the hero.</summary>
    public HeroPiece? Aura { get; init; }
    /// <summary>Crystals floating about the staff's head; joints are their centres.</summary>
    public HeroPiece[] Crystals { get; init; } = [];
}

/// <summary>
/// Builds a class's figure on the shared skeleton. Every class has the same parts, so every motion works on every
/// class; a part the class does not wear simply has no sprite.
/// </summary>
internal static class HeroRig
{
    public const string Shadow = "Shadow", Root = "Root", Aura = "Aura", Glow = "Glow", Hips = "Hips", Torso = "Torso";
    public const string Cape = "Cape", Quiver = "Quiver", ArmBack = "ArmBack", Item = "Item", Arrow = "Arrow";
    public const string LegBack = "LegBack", LegFront = "LegFront", Head = "Head", Hat = "Hat";
    public const string ArmFront = "ArmFront", Weapon = "Weapon", Orb = "Orb", Crystal = "Crystal";
    public const int CrystalCount = 3;

    // Sprite names within a sheet.
    public const string HeadKnocked = "HeadKnocked", HeadJoy = "HeadJoy", ArmBent = "ArmBent", ItemDrawn = "ItemDrawn";
    public const string GlowSprite = "Glow";

    // The glow's centre: the middle of the body.
    public const float GlowX = 2f, GlowY = -52f;

    public static HeroSheet Build(HeroLook look)
    {
        var sheet = new HeroSheet(look.Key);
        var s = sheet;
        var arms = look.Arms;
        bool bow = look.Style == HeroStyle.Bow;

        s.Hang(Shadow, s.Draw(Shadow, 0, 0, -36, -9, 72, 18, HeroBody.Shadow), null, 0, 0, order: 0);
        s.Hang(Root, null, null, 0, 0, order: 1);
        s.Hang(Aura, Piece(s, Aura, look.Aura, GlowX, GlowY), Root, GlowX, GlowY, order: 2);
        s.Draw(GlowSprite, GlowX, GlowY, GlowX - 64, GlowY - 72, 128, 144, d => HeroBody.Aura(d, look.Glow, GlowX, GlowY));
        s.Hang(Glow, null, Root, GlowX, GlowY, order: 3);
        s.Hang(Hips, null, Root, 0, HipY, order: 4);
        s.Hang(Torso, s.Draw(Torso, 0, HipY, -26, -76, 52, look.TorsoBottom + 76, look.Torso), Hips, 0, HipY, order: 20);

        var cape = look.Cape;
        s.Hang(Cape, Piece(s, Cape, cape, -1, ShoulderY - 1), Torso, cape?.JointX ?? -1, cape?.JointY ?? ShoulderY - 1, order: 5);
        var quiver = look.Quiver;
        s.Hang(Quiver, Piece(s, Quiver, quiver, -9, -50), Torso, quiver?.JointX ?? -9, quiver?.JointY ?? -50, order: 6);

        s.Hang(ArmBack, s.Draw(ArmBack, ArmBackX, ShoulderY, ArmBackX - 12, ShoulderY - 10, 24, 43,
            d => Arm(d, ArmBackX, arms with { Pauldron = null })), Torso, ArmBackX, ShoulderY, order: 7);
        // A bow is held out in front of the body; a shield hangs on the far arm behind it.
        s.Hang(Item, Piece(s, Item, look.Item, ArmBackX, HandY), ArmBack, ArmBackX, HandY, order: bow ? 30 : 8);
        if (look.ItemDrawn != null) Piece(s, ItemDrawn, look.ItemDrawn, ArmBackX, HandY);
        var arrow = look.Arrow;
        s.Hang(Arrow, Piece(s, Arrow, arrow, ArmBackX, HandY), Item, arrow?.JointX ?? ArmBackX, arrow?.JointY ?? HandY, order: 31);

        s.Hang(LegBack, s.Draw(LegBack, LegBackX, HipY, LegBackX - 10, HipY - 6, 27, 45,
            d => look.Leg(d, LegBackX)), Hips, LegBackX, HipY, order: 10);
        s.Hang(LegFront, s.Draw(LegFront, LegFrontX, HipY, LegFrontX - 10, HipY - 6, 27, 45,
            d => look.Leg(d, LegFrontX)), Hips, LegFrontX, HipY, order: 11);

        const float headL = HeadX - 38, headT = HeadY - 42, headW = 72, headH = 66;
        s.Hang(Head, s.Draw(Head, NeckX, NeckY, headL, headT, headW, headH, d => look.Head(d, HeroFace.Normal)),
            Torso, NeckX, NeckY, order: 22);
        s.Draw(HeadKnocked, NeckX, NeckY, headL, headT, headW, headH, d => look.Head(d, HeroFace.Knocked));
        s.Draw(HeadJoy, NeckX, NeckY, headL, headT, headW, headH, d => look.Head(d, HeroFace.Joy));
        var hat = look.Hat;
        s.Hang(Hat, Piece(s, Hat, hat, HeadX, HeadY - 14), Head, hat?.JointX ?? HeadX, hat?.JointY ?? HeadY - 14, order: 23);

        s.Hang(ArmFront, s.Draw(ArmFront, ArmFrontX, ShoulderY, ArmFrontX - 12, ShoulderY - 10, 24, 43,
            d => Arm(d, ArmFrontX, arms)), Torso, ArmFrontX, ShoulderY, order: 41);
        if (bow)
            s.Draw(ArmBent, ArmFrontX, ShoulderY, ArmFrontX - 22, ShoulderY - 10, 32, 22, d => BentArm(d, ArmFrontX, arms));
        s.Hang(Weapon, Piece(s, Weapon, look.Weapon, ArmFrontX, HandY), ArmFront, ArmFrontX, HandY, order: 40);
        var orb = look.Orb;
        s.Hang(Orb, Piece(s, Orb, orb, ArmFrontX, HandY), Weapon, orb?.JointX ?? ArmFrontX, orb?.JointY ?? HandY, order: 42);
        for (int i = 0; i < CrystalCount; i++)
        {
            var c = i < look.Crystals.Length ? look.Crystals[i] : null;
            s.Hang(Crystal + i, Piece(s, Crystal + i, c, ArmFrontX, HandY), Weapon,
                c?.JointX ?? ArmFrontX, c?.JointY ?? HandY, order: 43 + i);
        }
        return sheet;
    }

    /// <summary>Draws a piece when the class has it; null (no sprite) otherwise.</summary>
    private static string? Piece(HeroSheet s, string name, HeroPiece? piece, float jointX, float jointY) =>
        piece == null ? null
            : s.Draw(name, piece.JointX ?? jointX, piece.JointY ?? jointY, piece.Left, piece.Top, piece.Width,
                piece.Height, piece.Draw);
}
