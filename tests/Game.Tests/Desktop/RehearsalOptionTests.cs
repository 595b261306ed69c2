/*
 * Follows the rehearsal settings from their source to their effect. The first two tests parse
 * arguments together with a lookup function that stands for the environment, so no real variable
 * is read or set. The other two hand finished options to a run through Rehearse, step it frame by
 * frame and look at the state just before and just after the staged event is due.
 */
using Pathbreaker.Desktop;
using Pathbreaker.Engine;
using Pathbreaker.Game;
using Pathbreaker.Game.Devil;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Tests.Game.Hero;

namespace Pathbreaker.Tests.Game.Desktop;

/// <summary>The development rehearsals: read from the command line over the environment, and staged by the run.</summary>
public class RehearsalOptionTests
{
    /// <summary>
    /// Each row holds the arguments, the variables as one string and the expected options. A bad
    /// value in the environment is dropped without an error, whereas the same "0" rings or "-1"
    /// time on the command line is refused in the test further down.
    /// </summary>
    public static TheoryData<string[], string, RehearsalOptions> Readings => new()
    {
        { [], "", RehearsalOptions.None },
        {
            [], "PATHBREAKER_DEVIL=3 PATHBREAKER_DEVIL_FREEZE=0.5 PATHBREAKER_RINGS=4 PATHBREAKER_PANEL=result PATHBREAKER_PANEL_AT=2.5",
            new RehearsalOptions { DevilCurse = 3, DevilFreezeAfter = 0.5f, Rings = 4, Panel = "result", PanelAt = 2.5f }
        },
        // Values that do not read are left out, as before.
        { [], "PATHBREAKER_DEVIL=x PATHBREAKER_RINGS=0 PATHBREAKER_PANEL_AT=-1", RehearsalOptions.None },
        {
            ["--devil", "1", "--devil-freeze", "2", "--rings", "6", "--panel", "Pause", "--panel-at", "0"],
            "PATHBREAKER_DEVIL=3 PATHBREAKER_RINGS=4 PATHBREAKER_PANEL=result",
            new RehearsalOptions { DevilCurse = 1, DevilFreezeAfter = 2f, Rings = 6, Panel = "pause", PanelAt = 0f }
        },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void The_command_line_overrides_the_environment(string[] args, string environment, RehearsalOptions read)
    {
        // Pairs are cut at spaces and then at the equals sign, so a value in the rows can contain
        // neither.
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(v => v.Split('=')).ToDictionary(v => v[0], v => v[1]);
        Assert.Equal(read, Options.Parse(args, name => variables.GetValueOrDefault(name)).Rehearsal);
    }

    [Theory]
    [InlineData(new[] { "--devil", "5" }, "--devil")]
    [InlineData(new[] { "--rings", "0" }, "--rings")]
    [InlineData(new[] { "--panel", "map" }, "--panel")]
    [InlineData(new[] { "--panel-at", "-1" }, "--panel-at")]
    public void Bad_rehearsal_options_name_themselves(string[] args, string named)
    {
        // The lookup answers null for every name, which keeps variables set on the machine out of
        // the result.
        var e = Assert.Throws<ArgumentException>(() => Options.Parse(args, _ => null));
        Assert.Contains(named, e.Message);
    }

    [Fact]
    public void A_rehearsed_devil_comes_with_its_curse_a_second_into_the_run()
    {
        using var run = Rehearse(new RehearsalOptions { DevilCurse = 3 });
        var devils = DevilManager.Instance!;
        run.Step(45);
        // Checked at 45 frames and again at 75, on either side of the first second; without this
        // check a curse laid at the very start would pass.
        Assert.NotEqual(3, devils.Debuff_Index);
        run.Step(30);
        Assert.Equal(3, devils.Debuff_Index);
    }

    [Fact]
    public void A_rehearsed_panel_opens_at_its_time()
    {
        using var run = Rehearse(new RehearsalOptions { Panel = "pause", PanelAt = 0.5f });
        run.Step(20);
        // Twenty frames fall short of the half second and forty go past it, so the clock must
        // still run here and stand still at the next check.
        Assert.Equal(1f, Time.timeScale);
        run.Step(20);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(UIManager.Instance!.obj_Paue.activeSelf);
    }

    private static HeroRun Rehearse(RehearsalOptions rehearsal)
        => HeroRun.Enter(options: new GameOptions { DevButtons = true, Rehearsal = rehearsal }).StartRun();
}
