using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Audio;
using Xunit.Abstractions;

namespace Pathbreaker.Tests.Game.Audio;

/// <summary>
/// The mix: every effect as loud as its family, the families in order, the music under them all, stacked coins
/// clear of full scale, and tails that ring out. The first test prints every clip's loudness beside what it was
/// before the balancing (run it with the console logger at detailed verbosity to see the table).
/// </summary>
public sealed class BalanceTests
{
    private const double Window = 0.5, CeilingDb = -1;
    private readonly ITestOutputHelper _output;

    public BalanceTests(ITestOutputHelper output) => _output = output;

    private static SoundGroup GroupOf(string name) => EffectRecipes.ByName[name].Group;

    [Fact]
    public void Every_effect_is_as_loud_as_its_family_asks_and_under_the_ceiling()
    {
        var before = Before();
        var table = new StringBuilder();
        var misses = new List<string>();
        table.AppendLine(string.Create(CultureInfo.InvariantCulture,
            $"{"family",-8} {"sound",-21} {"target",7} {"before",7} {"now",7} {"peak before",12} {"peak now",9} {"length before",14} {"now",6}"));
        foreach (var group in Enum.GetValues<SoundGroup>())
            foreach (string name in GameSounds.EffectNames.Where(n => GroupOf(n) == group))
            {
                var clip = SoundBank.Get(name);
                double target = Balance.Target(group), now = Loudness.Momentary(clip), peak = Signal.Db(Signal.Peak(clip.Samples));
                var was = before[name];
                table.AppendLine(string.Create(CultureInfo.InvariantCulture,
                    $"{group,-8} {name,-21} {target,7:F1} {was.Lufs,7:F1} {now,7:F1} {was.Peak,12:F1} {peak,9:F1} {was.Seconds,13:F2}s {clip.Seconds,5:F2}s"));
                if (Math.Abs(now - target) > Window || peak > CeilingDb + 0.01)
                    misses.Add($"{name}: {now:F1} LUFS (target {target}), peak {peak:F1} dBFS");
            }
        foreach (string name in GameSounds.MusicNames)
        {
            var clip = SoundBank.Get(name);
            table.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"{"music",-8} {name,-21} {Balance.Music,7:F1} {before[name].Whole,7:F1} {Loudness.Integrated(clip),7:F1} {before[name].Peak,12:F1} {Signal.Db(Signal.Peak(clip.Samples)),9:F1}   (whole track)"));
        }
        _output.WriteLine(table.ToString());
        Assert.True(misses.Count == 0, string.Join("\n", misses));
    }

    [Fact]
    public void The_families_stand_in_order_of_importance_and_the_music_under_the_quietest()
    {
        var groups = Enum.GetValues<SoundGroup>();
        (double Quietest, double Loudest) Span(SoundGroup g)
        {
            var levels = GameSounds.EffectNames.Where(n => GroupOf(n) == g).Select(n => Loudness.Momentary(SoundBank.Get(n))).ToList();
            return (levels.Min(), levels.Max());
        }
        for (int i = 1; i < groups.Length; i++)
            Assert.True(Span(groups[i]).Quietest > Span(groups[i - 1]).Loudest,
                $"the quietest of {groups[i]} is not over the loudest of {groups[i - 1]}");

        double quietestEffect = Span(groups[0]).Quietest;
        foreach (string name in GameSounds.MusicNames)
        {
            var track = SoundBank.Get(name);
            Assert.True(Loudness.Integrated(track) < quietestEffect - 4, $"{name} is within 4 LU of the quietest effect");
            Assert.True(Loudness.Momentary(track) < quietestEffect, $"the loudest moment of {name} passes the quietest effect");
        }
    }

    /// <summary>
    /// Two coins picked up 20 to 120 ms apart over each run's music, summed as the platform sums its voices (every
    /// voice at full volume, mono effects on both channels). No pan law, ducking of the repeat or limiter is counted:
    /// the plain sum must already keep clear of full scale.
    /// </summary>
    [Fact]
    public void Two_coins_over_the_music_stay_under_full_scale()
    {
        var coin = SoundBank.Get("GOLDGET").Samples;
        var rng = new System.Random(26);
        int over = 0, trials = 0;
        double loudest = 0;
        foreach (string track in new[] { "BGM_Normal", "BGM_Ghost", "BGM_Dino" })
        {
            var music = SoundBank.Get(track).Samples;
            int frames = music.Length / 2;
            for (int trial = 0; trial < 200; trial++, trials++)
            {
                int at = rng.Next(frames - 2 * coin.Length), gap = 44100 * rng.Next(20, 121) / 1000;
                double peak = 0;
                for (int i = 0; i < coin.Length + gap; i++)
                {
                    double effects = (i < coin.Length ? coin[i] : 0) + (i >= gap ? coin[i - gap] : 0);
                    for (int ch = 0; ch < 2; ch++) peak = Math.Max(peak, Math.Abs(effects + music[2 * (at + i) + ch]) / 32767.0);
                }
                loudest = Math.Max(loudest, peak);
                if (peak >= 1) over++;
            }
        }
        Assert.True(over == 0, $"{over} of {trials} stacks reach full scale, the loudest at {loudest:F2}");
    }

    // These rang on past their clip's end and were cut there; now each dies away before it ends.
    [Theory]
    [InlineData("HelpGod")]
    [InlineData("SArrowShower")]
    [InlineData("Ghost_Boxer_death")]
    [InlineData("Ghost_Spider_death")]
    [InlineData("Ghost_Police_death")]
    [InlineData("Ghost_Employee_death")]
    [InlineData("Ghost_Robot_death")]
    [InlineData("Ghost_Roboti_death")]
    [InlineData("Devil_casting")]
    [InlineData("Devil_summon")]
    [InlineData("Devil_PlayerDebuff")]
    [InlineData("MagicShield")]
    [InlineData("SMagicBeam")]
    [InlineData("MagicUp")]
    [InlineData("Potion")]
    [InlineData("Dino_Tirano_death")]
    public void A_ringing_sound_dies_away_before_its_clip_ends(string name)
    {
        var x = SoundBank.Get(name).Samples;
        int ms = 44;
        double peak = Signal.Peak(x);
        double last = x.Skip(x.Length - 50 * ms).Max(v => Math.Abs((int)v)) / 32767.0;
        Assert.True(Signal.Db(last / peak) < -45, $"the last 50 ms reach {Signal.Db(last / peak):F0} dB under the peak");
        // And it fades on the way there: the 100 ms before those are quieter than the 100 ms a quarter second earlier.
        double earlier = Signal.Rms(x, x.Length - 400 * ms, 100 * ms), later = Signal.Rms(x, x.Length - 150 * ms, 100 * ms);
        Assert.True(later < earlier, "the end does not fall away");
    }

    private static Dictionary<string, (double Seconds, double Lufs, double Whole, double Peak)> Before([CallerFilePath] string here = "")
    {
        var figures = new Dictionary<string, (double, double, double, double)>();
        foreach (string line in File.ReadLines(Path.Combine(Path.GetDirectoryName(here)!, "loudness-before.tsv")))
        {
            if (line.StartsWith('#')) continue;
            var f = line.Split('\t');
            double N(int i) => double.Parse(f[i], CultureInfo.InvariantCulture);
            figures[f[0]] = (N(1), N(2), N(3), N(4));
        }
        return figures;
    }
}
