/*
 * Checks how the desktop command line reads its class option: letter case does not matter and the
 * upper-case name comes back, while an unknown name, NON or CLASS raises an ArgumentException
 * whose message names the option.
 */
using Pathbreaker.Desktop;

namespace Pathbreaker.Tests.Game.Hero;

public class ClassOptionTests
{
    [Theory]
    [InlineData("warrior", "WARRIOR")]
    [InlineData("ArchMage", "ARCHMAGE")]
    public void The_class_option_takes_any_class_name(string given, string read)
    {
        Assert.Equal(read, Options.Parse(new[] { "--scene", "GameScene", "--class", given }).StartClass);
    }

    [Theory]
    [InlineData("knight")]
    [InlineData("NON")]
    [InlineData("CLASS")]
    public void The_class_option_refuses_what_is_not_a_class(string given)
    {
        var e = Assert.Throws<ArgumentException>(() => Options.Parse(new[] { "--class", given }));
        Assert.Contains("--class", e.Message);
    }
}
