/*
 * Checks the interface art: that declared sprite names and painted sprites match, that nine-slice
 * borders leave a middle that can stretch, and that each sprite paints something. Names are
 * collected by reflection from the constants of the art classes, so a new constant is tested
 * without being listed. Each test builds a fresh SpriteLibrary through GameArt.Register; the pixel
 * tests then build an atlas from its definitions and use one index for both the definition and the
 * atlas entry.
 */
using System.Numerics;
using System.Reflection;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Tests.Game.Art;

public class InterfaceArtTests
{
    /// <summary>
    /// A class listed here needs a public static Sprites method without parameters, which is called
    /// by reflection, and its public string constants must all be sprite names.
    /// </summary>
    private static readonly Type[] ArtClasses = [typeof(UiArt), typeof(IconArt), typeof(RunBackdropArt)];

    /// <summary>
    /// IsLiteral keeps only const fields, so a static readonly string is not seen as a sprite name.
    /// </summary>
    private static IEnumerable<string> DeclaredNames(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!);

    private static SpriteLibrary Library()
    {
        var library = new SpriteLibrary();
        GameArt.Register(library);
        return library;
    }

    [Fact]
    public void Every_declared_and_looked_up_name_is_one_registered_sprite()
    {
        var names = ArtClasses.SelectMany(DeclaredNames).ToList();
        // Compares the constants' values, not their field names, so two constants holding the same
        // text fail.
        Assert.Equal(names.Count, names.Distinct().Count());

        var library = Library(); // Add refuses a second sprite of the same name
        Assert.All(names, n => Assert.True(library.Contains(n), $"{n} is declared but not registered"));
        // Asks the art classes themselves what they paint. The library also holds sprites from
        // elsewhere, so it could not show that a painted sprite lacks a constant.
        var painted = ArtClasses.SelectMany(t => (IEnumerable<SpriteDefinition>)t.GetMethod("Sprites")!.Invoke(null, null)!)
            .Select(s => s.Name).ToHashSet();
        Assert.True(painted.SetEquals(names), "every sprite the art classes paint has a declared name, and back");

        // Every enum member the game asks about has its own registered picture.
        var looked = Enumerable.Range(0, (int)ITEMTYPE.MAX).Select(i => IconArt.ItemIcon((ITEMTYPE)i))
            .Concat(Enumerable.Range(0, (int)UPGRADE.MAX).Select(i => IconArt.UpgradeIcon((UPGRADE)i)))
            .Concat(Enumerable.Range(0, (int)PLAYMODE.MAX).Select(i => RunBackdropArt.For((PLAYMODE)i))).ToList();
        // Two members sharing one picture would fail here. MAX is the exclusive end of each range
        // and gets no picture.
        Assert.Equal(looked.Count, looked.Distinct().Count());
        Assert.All(looked, n => Assert.True(library.Contains(n), n));
    }

    [Fact]
    public void Stretchable_sprites_have_borders_that_fit_and_flat_middles()
    {
        var library = Library();
        string[] mustStretch =
        [
            UiArt.Panel, UiArt.PanelDark, UiArt.TitleBar, UiArt.ButtonGreen, UiArt.ButtonBlue, UiArt.ButtonOrange,
            UiArt.ButtonRed, UiArt.ButtonPurple, UiArt.ButtonGray, UiArt.SliderBack, UiArt.SliderFill, UiArt.Tab,
            UiArt.TabActive, UiArt.InputBox, UiArt.BarBack, UiArt.BarHp, UiArt.BarExp, UiArt.BarGold,
        ];
        foreach (var name in mustStretch)
            Assert.True(library.Get(library.IdOf(name)).Border.X > 0, $"{name} should be nine-slice");
        // The counterpart to the list above: this sprite must have no borders, so it is not cut
        // into nine slices.
        Assert.Equal(Vector4.Zero, library.Get(library.IdOf(UiArt.Dim)).Border);

        var ours = ArtClasses.SelectMany(DeclaredNames).ToHashSet();
        // At one pixel a unit, border widths can be used directly as pixel columns below.
        var atlas = SpriteAtlasBuilder.Build(library.Definitions, 1f);
        for (int id = 0; id < library.Definitions.Count; id++)
        {
            var s = library.Definitions[id];
            var b = s.Border;
            if (b == Vector4.Zero) continue;
            Assert.True(b.X >= 0 && b.Y >= 0 && b.Z >= 0 && b.W >= 0, s.Name);
            // Left and right borders must leave some width between them, while top and bottom may
            // meet. On a 32 x 32 sprite, borders of 16 and 16 pass vertically but fail
            // horizontally.
            Assert.True(b.X + b.Z < s.Width && b.Y + b.W <= s.Height, $"{s.Name}: borders {b} exceed {s.Width} x {s.Height}");
            if (!ours.Contains(s.Name)) continue;

            // The middle columns are what the UI repeats when it widens the sprite: any detail there would smear,
            // so each row must be one colour across them.
            var e = atlas.Entries[id];
            var page = atlas.Pages[e.Page].Pixels;
            int width = atlas.Pages[e.Page].Width;
            // Rounds inwards so that no border column is compared. A width of 64 with borders of
            // 20 on each side gives columns 20 to 43.
            int x0 = (int)MathF.Ceiling(b.X), x1 = (int)MathF.Floor(s.Width - b.Z) - 1;
            for (int y = 0; y < e.Height; y++)
            {
                // The row's first middle pixel is the reference for the rest, so a slow gradient
                // fails as well as a sharp detail. Differences of up to 2 in 255 are let through.
                int first = ((e.Y + y) * width + e.X + x0) * 4;
                for (int x = x0 + 1; x <= x1; x++)
                {
                    int at = ((e.Y + y) * width + e.X + x) * 4;
                    for (int c = 0; c < 4; c++)
                        Assert.True(Math.Abs(page[at + c] - page[first + c]) <= 2,
                            $"{s.Name}: row {y} changes across the stretched middle at x {x}");
                }
            }
        }
    }

    [Fact]
    public void Every_sprite_paints_and_backdrops_cover_the_whole_screen()
    {
        var library = Library();
        var ours = ArtClasses.SelectMany(DeclaredNames).ToHashSet();
        var atlas = SpriteAtlasBuilder.Build(library.Definitions, 1f);
        for (int id = 0; id < library.Definitions.Count; id++)
        {
            var s = library.Definitions[id];
            var e = atlas.Entries[id];
            var page = atlas.Pages[e.Page];
            // Two limits are counted: alpha 16 and up is visible paint, above 200 is solid.
            int seen = 0, opaque = 0;
            for (int y = 0; y < e.Height; y++)
                for (int x = 0; x < e.Width; x++)
                {
                    byte alpha = page.Pixels[((e.Y + y) * page.Width + e.X + x) * 4 + 3];
                    if (alpha >= 16) seen++;
                    if (alpha > 200) opaque++;
                }
            Assert.True(seen > 0, $"{s.Name} paints nothing");
            // Soft shadows may be faint throughout; every interface piece, icon and backdrop has a solid part.
            if (ours.Contains(s.Name)) Assert.True(opaque > 0, $"{s.Name} paints nothing solid");
            if (s.Name.StartsWith("RunBackdrop_"))
            {
                Assert.Equal((1280f, 720f), (s.Width, s.Height));
                // Each pixel must count as solid, so nothing behind the backdrop can show through
                // at any point.
                Assert.Equal(e.Width * e.Height, opaque);
            }
        }
    }
}
