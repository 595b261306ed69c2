/*
 * Checks the pet pictures, the cash box art and the sheet that shows sprites for inspection. Most
 * tests look sprites up by name through Get, which reads one library filled on first use and
 * shared by the class. Definitions are compared by size, pivot, border and step count, while the
 * greyed pictures are painted and compared pixel by pixel. The last test instead runs the sheet
 * scene in a whole game and measures what it laid out.
 */
using System.Numerics;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Progression;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Art;

public class PetArtTests
{
    /// <summary>
    /// Registration runs once, on first use, and the tests only read the library afterwards; one
    /// that added sprites to it would affect the others.
    /// </summary>
    private static readonly Lazy<SpriteLibrary> Library = new(() =>
    {
        var library = new SpriteLibrary();
        GameArt.Register(library); // refuses two sprites of one name
        return library;
    });

    private static SpriteDefinition Get(string name) => Library.Value.Get(Library.Value.IdOf(name));

    [Fact]
    public void Every_pet_has_its_picture_its_greyed_picture_and_its_small_form()
    {
        for (int n = 1; n <= PetArt.Count; n++)
        {
            var picture = Get(PetArt.Picture(n));
            var off = Get(PetArt.PictureOff(n));
            var small = Get(PetArt.InRun(n));
            Assert.Equal((128f, 128f), (picture.Width, picture.Height));
            Assert.Equal((picture.Width, picture.Height), (off.Width, off.Height));
            Assert.Equal((64f, 64f), (small.Width, small.Height));
            // Made at every start: each one a drawing of a few hundred steps at most.
            Assert.True(picture.Steps.Count < 400 && small.Steps.Count < 400, $"pet {n} takes too many steps");
        }
        // Pets are numbered from 1 but their small forms are named from 0, so pet 1 is PetRun_0
        // and pet 27 is PetRun_26. The numbers 0 and 28 lie just outside and must be refused, not
        // wrapped or clamped.
        Assert.Equal("PetRun_0", PetArt.InRun(1));
        Assert.Equal("PetRun_26", PetArt.InRun(27));
        Assert.Throws<ArgumentOutOfRangeException>(() => PetArt.Picture(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => PetArt.InRun(28));
    }

    /// <summary>The greyed picture must cover the same pixels as the colour one (the player sees the shape to collect) in grey.</summary>
    [Fact]
    public void A_greyed_picture_has_the_pictures_silhouette_in_grey()
    {
        var painter = new VectorPainter();
        for (int n = 1; n <= PetArt.Count; n++)
        {
            // Copied before the same painter paints again, so the second picture cannot disturb
            // these pixels.
            var colour = painter.Paint(Get(PetArt.Picture(n)), 1f).Pixels.ToArray();
            var grey = painter.Paint(Get(PetArt.PictureOff(n)), 1f).Pixels;
            // Up to one solid pixel in 200 may go missing: with 4000 solid pixels 19 mismatches
            // pass and 20 fail. No coloured pixel is tolerated.
            int solid = 0, mismatched = 0, coloured = 0;
            for (int i = 0; i < grey.Length; i += 4)
            {
                // The two pictures have equal sizes, so index i is the same pixel in both.
                bool shown = colour[i + 3] > 200;
                if (shown) solid++;
                // Glows and shines are fainter when grey and its outline is faint; the figure itself stays solid.
                if (shown && grey[i + 3] < 128) mismatched++;
                // Grey means the three channels lie within 16 of each other: (120, 118, 125)
                // spreads 7 and passes, (120, 100, 140) spreads 40 and counts as coloured.
                if (grey[i + 3] > 0 && Math.Max(grey[i], Math.Max(grey[i + 1], grey[i + 2])) - Math.Min(grey[i], Math.Min(grey[i + 1], grey[i + 2])) > 16)
                    coloured++;
            }
            Assert.True(solid > 2000, $"pet {n} is hardly drawn");
            // A hairline (a bubble's rim) may fade a pixel or two at this scale.
            Assert.True(mismatched * 200 < solid, $"pet {n}: {mismatched} pixels of the figure are missing from its greyed form");
            Assert.True(coloured == 0, $"pet {n}: {coloured} pixels of its greyed form keep a colour");
        }
    }

    /// <summary>
    /// Products apply left to right. Besides plain moves the cases hold a mirror, which sends x to
    /// 72 - x, and unequal scales mixed with rotations, which shear and so cannot be rebuilt from
    /// one scale followed by one rotation.
    /// </summary>
    public static TheoryData<Matrix3x2> Transforms => new()
    {
        Matrix3x2.CreateTranslation(12, -7),
        Matrix3x2.CreateRotation(0.7f, new Vector2(30, 40)),
        Matrix3x2.CreateScale(0.5f, 2f) * Matrix3x2.CreateRotation(-1.1f) * Matrix3x2.CreateTranslation(5, 9),
        Matrix3x2.CreateScale(-1, 1, new Vector2(36, 36)),
        Matrix3x2.CreateRotation(2.5f) * Matrix3x2.CreateScale(1.5f, 0.25f) * Matrix3x2.CreateRotation(0.4f),
        Matrix3x2.CreateSkew(0.3f, 0f) * Matrix3x2.CreateTranslation(-3, 4),
    };

    [Theory]
    [MemberData(nameof(Transforms))]
    public void The_grey_pass_puts_each_step_where_the_colour_one_was(Matrix3x2 m)
    {
        var s = new SpriteDefinition("Test", 64, 64);
        // Place must come before the circle, because the step takes up the transform in force when
        // it is drawn.
        GreyForm.Place(s, m);
        s.Circle(0, 0, 1, Color.white);
        var placed = s.Steps[0].Transform;
        // Three points not on one line fix an affine transform, so agreement here means agreement
        // everywhere, even if the matrix was rebuilt from other parts.
        foreach (var p in new[] { Vector2.Zero, Vector2.UnitX * 10, new Vector2(-4, 7) })
            Assert.True(Vector2.Distance(Vector2.Transform(p, m), Vector2.Transform(p, placed)) < 1e-3f, $"{m} moves {p} elsewhere");
    }

    [Fact]
    public void Every_reward_a_box_gives_has_its_picture_and_the_chest_keeps_its_place_when_it_opens()
    {
        // PET is left out because a pet is shown by its own picture, not by a reward sprite.
        foreach (var kind in Enum.GetValues<CashBoxType>().Where(k => k != CashBoxType.PET))
            Assert.True(Library.Value.Contains(BoxArt.Reward(kind.ToString())), $"no picture for a box's {kind}");
        var closed = Get(BoxArt.Closed);
        var open = Get(BoxArt.Open);
        // Size and pivot together fix where the sprite sits, so swapping closed for open does not
        // shift the chest.
        Assert.Equal((closed.Width, closed.Height, closed.Pivot), (open.Width, open.Height, open.Pivot));
        foreach (var button in new[] { BoxArt.ButtonUse, BoxArt.ButtonNotOwned, BoxArt.ButtonInUse })
            Assert.Equal(Get(UiArt.ButtonGreen).Border, Get(button).Border);
    }

    /// <summary>
    /// A pattern matches from the start of the name, a comma separates alternatives, * spans any
    /// text and $ demands the end, so "Pet_1$" refuses Pet_10. A parenthesis is literal, and null
    /// picks nothing.
    /// </summary>
    [Theory]
    [InlineData("Pet_", "Pet_3_off", true)]
    [InlineData("Pet_", "PetRun_2", false)]
    [InlineData("Pet_,PetRun_", "PetRun_2", true)]
    [InlineData("Pet_*_off", "Pet_12_off", true)]
    [InlineData("Pet_*_off", "Pet_12", false)]
    [InlineData("Pet_1$", "Pet_1", true)]
    [InlineData("Pet_1$", "Pet_10", false)]
    [InlineData("Box$", "BoxScreen_Open", false)]
    [InlineData("Reward_(", "Reward_(GOLD)", true)]
    [InlineData(null, "Pet_1", false)]
    public void The_art_sheet_picks_sprites_by_name_patterns(string? patterns, string name, bool shown) =>
        Assert.Equal(shown, ArtSheetPattern.Matches(patterns, name));

    [Fact]
    public void The_art_sheet_lays_out_each_chosen_sprite_on_both_grounds_within_the_screen()
    {
        var options = new GameOptions { Rehearsal = new RehearsalOptions { Sheet = "Reward_" } };
        using var game = new GameFixture(SceneNames.ArtSheet, options);
        game.Step(2);
        // Objects without a UISprite yield null, which the comparison with true filters out.
        var shown = game.Host.World.Objects.Select(o => o.GetComponent<UISprite>())
            .Where(s => s?.spriteName?.StartsWith("Reward_", StringComparison.Ordinal) == true).ToList();
        Assert.Equal(12, shown.Count);
        foreach (var s in shown)
        {
            s!.GetWorldBounds(out var min, out var max);
            // World coordinates have their origin at the screen's centre, so a 1280 by 720 screen
            // reaches 640 and 360 each way.
            Assert.True(min.X >= -640 && max.X <= 640 && min.Y >= -360 && max.Y <= 360, $"{s.spriteName} spills off the sheet");
        }
    }
}
