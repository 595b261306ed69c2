/*
 * Checks coupon redemption from the typed text to the saved reward, along with the code list and
 * the texts it depends on. The redeeming tests boot the lobby on a small save, open the panel
 * through OpenCoupons, enter a text and confirm it by button, key or direct call, then read the
 * result label, the currencies and the used flags. A code's position in the configured list ties
 * everything together: it selects the reward, the used flag and the saved COUPON_USE key. The
 * remaining tests read the shipped configuration, the shipped fonts and the localised texts
 * without opening the panel.
 */
using System.Text.Json;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Raylib.Fonts;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Tests.Game.Window;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Lobby;

/// <summary>Redeeming coupon codes: found inside the typed text, case-sensitive, once per code, paid from the table.</summary>
public class CouponTests
{
    /// <summary>
    /// Opens the panel by the lobby's own handler and lets 20 frames pass before the caller clicks
    /// in it. The lobby must already be running, since Stage is its live instance.
    /// </summary>
    private static CouponMenu OpenCoupons(GameFixture game)
    {
        Stage.Button_Coupon_Open();
        game.Step(20);
        return EngineObject.FindObjectOfType<CouponMenu>()!;
    }

    /// <summary>
    /// The index is the code's place in LobbyKit.Codes: "my code: GEMDROP!" contains the second
    /// entry, so it sets flag 1 and pays 100 gems. The save names no boxes or gems and both start
    /// at 0, so the expected totals equal the reward itself.
    /// </summary>
    [Theory]
    [InlineData("WELCOME", 0, 4, 0)]
    [InlineData("my code: GEMDROP!", 1, 0, 100)]
    [InlineData("xxSTARTUPyy", 2, 4, 100)]
    [InlineData("RUNNERS", 3, 2, 100)]
    [InlineData("GEMRAIN", 4, 0, 200)]
    [InlineData("zBOXDAYS", 5, 8, 0)]
    [InlineData("TREASUREz", 6, 30, 0)]
    public void A_code_inside_the_typed_text_pays_its_reward_once_and_is_saved(string typed, int index, int boxes, int gems)
    {
        using var game = Boot("""{"FIRST_PLAY":0,"LANGUAGE":1}""");
        var coupons = OpenCoupons(game);
        coupons.CouponEventLabel.value = typed;
        Press(game, "obj_Coupon/Window/Ok");
        Assert.Equal((boxes, gems), (State.UserBox, State.Gem));
        Assert.True(State.CouponUse[index]);
        Assert.Equal(Lang.GetText_tag("Coupon_Result_Ok") + "\n" + CouponMenu.RewardText(index), coupons.Label_Result.text);
        Assert.Contains(boxes > 0 ? $"Box ×{boxes}" : $"Gem ×{gems}", coupons.Label_Result.text);
        Assert.Equal(SOUNDLIST.Possible, Sounds(game)[^1]);
        Assert.Contains($"\"COUPON_USE{index}\":1", SaveText(game));

        // The second attempt calls the handler directly, as the result panel now lies over the
        // coupon panel. Equal totals show that the used flag is checked before anything is paid.
        coupons.OnClick_OK();
        Assert.Equal((boxes, gems), (State.UserBox, State.Gem));
        Assert.Equal("This coupon has already been used.", coupons.Label_Result.text);
        Assert.Equal(SOUNDLIST.IMPOSSIBLE, Sounds(game)[^1]);
    }

    [Theory]
    [InlineData("welcome")]
    [InlineData("WELCOM")]
    [InlineData("")]
    public void A_text_without_a_code_fails_with_the_fixed_text(string typed)
    {
        using var game = Boot("""{"FIRST_PLAY":0}""");
        var coupons = OpenCoupons(game);
        coupons.CouponEventLabel.value = typed;
        coupons.OnClick_OK();
        // Comparing by tag keeps this independent of the language, which the save leaves open
        // here.
        Assert.Equal(Lang.GetText_tag(CouponMenu.NotFoundTag), coupons.Label_Result.text);
        Assert.Equal((0, 0), (State.UserBox, State.Gem));
        Assert.DoesNotContain(true, State.CouponUse);
    }

    [Fact]
    public void Typing_into_the_field_and_pressing_return_redeems_and_the_result_sits_on_the_stack()
    {
        using var game = Boot("""{"FIRST_PLAY":0}""");
        var coupons = OpenCoupons(game);
        game.Platform.Click(Centre(coupons.CouponEventLabel.GetComponent<Pathbreaker.Engine.UI.UISprite>()!));
        game.Step(3);
        Assert.True(coupons.CouponEventLabel.isSelected);
        // The blanks around the code do no harm, because a code only has to occur somewhere in the
        // text.
        game.Platform.Type("  GEMRAIN ");
        game.Step();
        game.Platform.PressKey(Pathbreaker.Engine.Hosting.KeyCode.Return);
        game.Step(2);
        Assert.Equal(200, State.Gem);
        // The list runs from bottom to top, so the back key takes the result off first and leaves
        // the coupon panel open.
        Assert.Equal(new[] { Stage.obj_Coupon, coupons.obj_Result }, Stage.OpenPanelList);
        game.Platform.PressBack();
        game.Step();
        Assert.False(coupons.obj_Result.activeSelf);
        Assert.True(Stage.obj_Coupon.activeSelf);
    }

    [Fact]
    public void Unusable_entries_of_the_code_list_never_match()
    {
        // An empty or one-letter code would be found in every typed text and pay out to anything.
        using var game = Boot("""{"FIRST_PLAY":0}""", Options("""{"couponCodes": ["", "A", "abc1234", "WELCOME"]}"""));
        var coupons = OpenCoupons(game);
        // Rejected entries become empty strings in place and a short list is filled up to seven.
        // WELCOME therefore stays at index 3 and would pay the fourth reward, not the first.
        Assert.Equal(new[] { "", "", "", "WELCOME", "", "", "" }, coupons.KeyCode);
        Assert.Equal(CouponMenu.NotFound, coupons.CheckCoupon("A bit of text"));
        Assert.Equal(CouponMenu.Valid, coupons.CheckCoupon("WELCOME"));
        // CheckCoupon leaves the matching position in CouponIndex, so this must be read after the
        // successful check.
        Assert.Equal(3, coupons.CouponIndex);
    }

    [Fact]
    public void The_shipped_configuration_holds_seven_distinct_usable_codes()
    {
        // Reads the real configuration from the source tree, so an edit to the shipped codes is
        // tested without starting the game.
        var path = Path.Combine(RepositoryFiles.Root, "src", "Game.Desktop", GameConfiguration.FileName);
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var codes = doc.RootElement.GetProperty(GameLinks.CouponCodesKey).EnumerateArray().Select(e => e.GetString()!).ToList();
        Assert.Equal(CouponMenu.CodeCount, codes.Count);
        Assert.All(codes, c => Assert.True(CouponMenu.IsCode(c), c));
        // No code may contain another: the first one found would always win.
        foreach (var a in codes)
        foreach (var b in codes)
            Assert.True(a == b || !a.Contains(b, StringComparison.Ordinal), $"{a} contains {b}");
    }

    [Fact]
    public void The_fixed_texts_of_the_lobby_have_glyphs_in_the_shipped_fonts()
    {
        var fonts = FontStack.OpenShipped();
        foreach (var text in new[] { CouponMenu.AlreadyUsedText, CouponMenu.NotFoundText, "가 오픈되었습니다." })
        foreach (var rune in text.EnumerateRunes())
            Assert.True(rune.Value == ' ' || fonts.HasGlyph(rune.Value), $"U+{rune.Value:X4} of \"{text}\"");
    }

    [Theory]
    [InlineData(0, CouponMenu.AlreadyUsedText, CouponMenu.NotFoundText)]
    [InlineData(1, "This coupon has already been used.", "The coupon could not be redeemed.")]
    public void The_used_and_failed_texts_are_the_fixed_korean_ones_in_korean_and_the_players_language_elsewhere(
        int language, string used, string failed)
    {
        // With two dollar signs only double braces interpolate, so the JSON's single braces stay
        // literal: language 1 gives "LANGUAGE":1 before the closing brace.
        using var game = Boot($$"""{"FIRST_PLAY":0,"LANGUAGE":{{language}}}""");
        Assert.Equal(used, Lang.GetText_tag(CouponMenu.AlreadyUsedTag));
        Assert.Equal(failed, Lang.GetText_tag(CouponMenu.NotFoundTag));
    }
}
