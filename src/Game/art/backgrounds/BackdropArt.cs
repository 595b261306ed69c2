/*
 * Paints one 1280 by 720 field picture from far to near, sky gradient first and grass last, each
 * layer covering the foot of the one behind it.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;

namespace Pathbreaker.Game.Art;

/// <summary>A plain sunny-field backdrop for screens whose own scenery comes later.</summary>
public static class BackdropArt
{
    public const string Field = "Backdrop_Field";

    /// <summary>
    /// As an iterator it draws only when enumerated, and builds a new definition on each
    /// enumeration.
    /// </summary>
    public static IEnumerable<SpriteDefinition> Sprites()
    {
        var s = new SpriteDefinition(Field, 1280, 720);
        s.Rect(0, 0, 1280, 720, Paint.Linear(Palette.SkyTop, Palette.SkyBottom));
        s.Path(p => p.MoveTo(0, 470).LineTo(180, 330).LineTo(330, 430).LineTo(520, 300).LineTo(700, 440)
            .LineTo(880, 320).LineTo(1080, 450).LineTo(1280, 360).LineTo(1280, 720).LineTo(0, 720).Close(), Palette.Mountains);
        s.Path(p => p.MoveTo(0, 540).CubicTo(300, 470, 600, 580, 900, 510).CubicTo(1050, 480, 1180, 520, 1280, 500)
            .LineTo(1280, 720).LineTo(0, 720).Close(), Palette.Hills);
        s.Rect(0, 610, 1280, 110, Palette.Ground);
        // The strip spans rows 600 to 622, so it hides the earth's upper edge at 610.
        s.Rect(0, 600, 1280, 22, Palette.Grass);
        yield return s;
    }
}
