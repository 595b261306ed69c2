/*
 * Checks what a hero of each class throws and which character is shown for it. Setting the class
 * on the player manager and then calling ClassChange swaps the visible character, whose swings
 * create effects in a shared list. The tests find new effects by comparing which ones are active
 * before and after an action. The attack amount decides the pattern of shots, while speed decides
 * how often a swing comes.
 */
using System.Globalization;
using Pathbreaker.Game;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Tests.Game.Hero;

public class ClassAttackTests
{
    /// <summary>What one swing starts, as "name:height:angle" per effect, heights from the hero's.</summary>
    private static string Swing(HeroRun run)
    {
        var started = run.Started(run.Shown.NormalAttack);
        var heroY = run.Hero.transform.localPosition.Y;
        return string.Join(" ", started.Select(e =>
        {
            bool attached = e.transform.parent == run.Hero.transform;
            // A slash hangs on the hero, so its local height is already relative. A shot lies in
            // the skill layer and has the hero's height subtracted: at -30 with the hero at -60 it
            // reads 30.
            float height = attached ? e.transform.localPosition.Y : e.transform.localPosition.Y - heroY;
            // The invariant culture keeps the minus sign and digits the same on each machine.
            return string.Create(CultureInfo.InvariantCulture, $"{e.Name}:{height:0}:{e.transform.localEulerAngles.Z:0}");
        }));
    }

    /// <summary>
    /// Heights come in mirrored pairs, and the outer pair is tilted by 15 degrees. The number of
    /// shots doesn't simply rise with the amount: an archer gets two at 1, four at 1.5 and three at
    /// 2. Warriors add their flying shots to a slash that comes even at 0. The order within the
    /// string counts too.
    /// </summary>
    [Theory]
    [InlineData(Class.NOBIS, 1f, "NobisNormal:0:0")]
    [InlineData(Class.NOBIS, 1.5f, "NobisNormal:0:0")]
    [InlineData(Class.WARRIOR, 0f, "WarriorNormal:0:0")]
    [InlineData(Class.WARRIOR, 1f, "WarriorNormal:0:0 WarriorNormal_2:0:0")]
    [InlineData(Class.WARRIOR, 2f, "WarriorNormal:0:0 WarriorNormal_2:30:0 WarriorNormal_2:-30:0")]
    [InlineData(Class.WARRIOR, 1.5f, "WarriorNormal:0:0 WarriorNormal_2:0:0 WarriorNormal_2:40:15 WarriorNormal_2:-40:-15")]
    [InlineData(Class.CRUSADER, 3f, "WarriorNormal:0:0 WarriorNormal_2:0:0 WarriorNormal_2:40:15 WarriorNormal_2:-40:-15")]
    [InlineData(Class.ARCHER, 0f, "ArcherNormal:0:0")]
    [InlineData(Class.ARCHER, 1f, "ArcherNormal:30:0 ArcherNormal:-30:0")]
    [InlineData(Class.ARCHER, 2f, "ArcherNormal:0:0 ArcherNormal:40:15 ArcherNormal:-40:-15")]
    [InlineData(Class.ARCHER, 1.5f, "ArcherNormal:30:0 ArcherNormal:-30:0 ArcherNormal:50:15 ArcherNormal:-50:-15")]
    [InlineData(Class.HAWKEYE, 1f, "ArcherNormal:30:0 ArcherNormal:-30:0")]
    [InlineData(Class.MAGICION, 1f, "MagicionNormal:30:0 MagicionNormal:-30:0")]
    [InlineData(Class.MAGICION, 2.5f, "MagicionNormal:30:0 MagicionNormal:-30:0 MagicionNormal:50:15 MagicionNormal:-50:-15")]
    [InlineData(Class.ARCHMAGE, 2f, "MagicionNormal:0:0 MagicionNormal:40:15 MagicionNormal:-40:-15")]
    public void A_swing_makes_the_shots_of_the_class_by_the_attack_amount(Class heroClass, float amount, string shots)
    {
        using var run = HeroRun.Enter();
        run.Players.PlayerClass = heroClass;
        // ClassChange reads PlayerClass, so the class has to be set first.
        run.Hero.ClassChange();
        run.Hero.m_fAttack_Amount = amount;
        run.Hero.m_iAttack = 321;
        // Away from the origin, so that a shot placed without regard to the hero would show in the
        // asserts.
        run.Hero.transform.localPosition = new System.Numerics.Vector3(-350, -60, 0);
        var skillLayer = run.Hero.SkillLayer!;

        // Taken before the swing because Swing returns only text; the loop below needs the effects
        // themselves.
        var before = run.Effects.EffectList.Where(e => e.gameObject.activeSelf).ToHashSet();
        Assert.Equal(shots, Swing(run));
        foreach (var e in run.Effects.EffectList.Where(e => e.gameObject.activeSelf && !before.Contains(e)))
        {
            Assert.Equal(321, e.myDamage.m_Damge);
            // WarriorNormal_2 is left out on purpose: it flies on its own in the skill layer,
            // whereas the two slashes move with the hero.
            bool slash = e.Name is "NobisNormal" or "WarriorNormal";
            Assert.Same(slash ? run.Hero.transform : skillLayer, e.transform.parent);
            Assert.Equal(slash ? 0f : -350f, e.transform.localPosition.X);
        }
    }

    /// <summary>
    /// The three later classes reuse the component type of an earlier one, such as Warrior for
    /// CRUSADER, yet each has its own entry in the list.
    /// </summary>
    [Theory]
    [InlineData(Class.NOBIS, typeof(Nobis), "NobisNormal")]
    [InlineData(Class.WARRIOR, typeof(Warrior), "WarriorNormal")]
    [InlineData(Class.ARCHER, typeof(Archer), "ArcherNormal")]
    [InlineData(Class.MAGICION, typeof(Magicion), "MagicionNormal")]
    [InlineData(Class.CRUSADER, typeof(Warrior), "WarriorNormal_2")]
    [InlineData(Class.HAWKEYE, typeof(Archer), "ArcherNormal")]
    [InlineData(Class.ARCHMAGE, typeof(Magicion), "MagicionNormal")]
    public void A_class_change_shows_the_class_character_whose_swings_attack(Class heroClass, Type kind, string shot)
    {
        using var run = HeroRun.Enter();
        run.Hero.m_fAttack_Speed = 1.5f;
        run.Players.PlayerClass = heroClass;
        run.Hero.ClassChange();

        Assert.IsType(kind, run.Shown);
        Assert.Same(run.Hero.PlayerClassList[(int)heroClass], run.Shown);
        Assert.Same(run.Shown.GetComponent<Pathbreaker.Engine.Animation.Animator>(), run.Hero.MyAnimator);
        Assert.Same(run.Shown.GetComponent<Pathbreaker.Engine.Animation.FigureRenderer>(), run.Hero.MyRender);
        // The speed was set before the change, so the new character's animator must take it over
        // from the hero.
        Assert.Equal(1.5f, run.Hero.MyAnimator!.speed);

        // A swing lasts 0.6 s at speed 1; at 1.5 three swings take 1.2 s.
        int made = 0;
        // 72 frames are 1.2 s, and a swing at speed 1.5 takes 0.6 / 1.5 = 0.4 s, hence three.
        // Counting frame by frame catches effects that end and are reused within that time.
        for (int i = 0; i < 72; i++) made += run.Started(() => run.Step()).Count(e => e.Name == shot);
        // Archers and mages release two shots per swing here, so six are expected of them and
        // three of the others.
        Assert.Equal(3 * (shot == "ArcherNormal" || shot == "MagicionNormal" ? 2 : 1), made);
    }

    [Fact]
    public void The_start_class_option_starts_the_run_in_that_class()
    {
        using var run = HeroRun.Enter(options: new GameOptions { StartClass = Class.HAWKEYE });
        Assert.Equal(Class.HAWKEYE, run.Players.PlayerClass);
        Assert.Same(run.Hero.PlayerClassList[(int)Class.HAWKEYE], run.Shown);
        // Read from the host's report rather than the scene, as this is what an outside reader of
        // the run gets.
        var report = run.Game.Host.Report.Read().ToDictionary(kv => kv.Key, kv => kv.Value);
        Assert.Equal("HAWKEYE", report["PlayerClass"]);
        Assert.Equal(0, report["Deaths"]);
    }

    [Fact]
    public void Every_class_character_binds_every_event_of_its_figure()
    {
        using var run = HeroRun.Enter();
        Assert.Equal(7, run.Hero.PlayerClassList.Length);
        // Goes by number, so the enum values 0 to 6 must match the order of the list.
        for (int i = 0; i < 7; i++)
        {
            run.Players.PlayerClass = (Class)i;
            run.Hero.ClassChange();
            run.Step(80); // an unbound or stray event key fails the animator's first step
            Assert.Same(run.Hero.PlayerClassList[i], run.Shown);
            Assert.Same(run.Hero.PlayerClassList[i].Hero, run.Hero);
        }
    }
}
