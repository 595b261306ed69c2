/*
 * Checks the hero's art for each class index: that its sprites are registered, that figures, clips
 * and controllers agree, that animation events fire at the right moments, and that painted poses
 * have the right shape. The timing tests go through the nested Hero, which boots a headless host
 * with one Animator, logs each event it fires and moves only when stepped. Such a test sets a flag
 * on the Animator, steps frames, then reads State and Fired. The painting tests skip the host and
 * work on pixels from SpriteAtlasBuilder or HeroArtImages, leaving PNG files behind to look at.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Art;

namespace Pathbreaker.Tests.Game.Art;

public class HeroArtTests
{
    /// <summary>
    /// Receives the painted PNG files for viewing by eye; no assertion reads them back.
    /// </summary>
    private const string LookFolder = "/tmp/pb-art";

    /// <summary>
    /// The indices are written out, not taken from HeroArt.ClassCount, so a further class needs its
    /// index added here before the theories run on it.
    /// </summary>
    public static TheoryData<int> Classes => new() { 0, 1, 2, 3, 4, 5, 6 };

    /// <summary>An animator on one class's controller in an empty headless scene, recording the events it fires.</summary>
    private sealed class Hero : IDisposable
    {
        private readonly GameHost _host;
        /// <summary>
        /// Kept beside the Animator because State needs the controller's list of state names.
        /// </summary>
        private readonly AnimatorController _controller;

        /// <summary>
        /// The empty scene is booted before the GameObject is made, so nothing but this Animator
        /// acts in it. The optional callback gets the Hero itself, which lets a test change flags
        /// from inside an event.
        /// </summary>
        public Hero(int classIndex, Action<Hero, string>? onEvent = null)
        {
            _host = new GameHost(new HeadlessPlatform(), 1);
            _host.Scenes.Register("Test", () => { });
            _host.Boot("Test");
            _controller = HeroArt.Controller(classIndex);
            Animator = new GameObject("Hero").AddComponent<Animator>();
            Animator.runtimeAnimatorController = _controller;
            foreach (var key in HeroArt.EventKeys)
                Animator.BindEvent(key, () =>
                {
                    // The whole part of normalizedTime is the number of finished loops, so an
                    // event at 2.4 is logged with loop 2. The entry is added before the callback
                    // runs, so the callback already finds it in Fired.
                    Fired.Add((key, State, (int)Animator.GetCurrentAnimatorStateInfo(0).normalizedTime));
                    onEvent?.Invoke(this, key);
                });
        }

        public Animator Animator { get; }
        public List<(string Key, string State, int Loop)> Fired { get; } = new();

        /// <summary>
        /// The state info can only confirm a name, so each state of the controller is tried in
        /// turn. A "?" means that none matched.
        /// </summary>
        public string State
        {
            get
            {
                var info = Animator.GetCurrentAnimatorStateInfo(0);
                for (int i = 0; i < _controller.StateCount; i++)
                    if (info.IsName(_controller.GetState(i).Name)) return _controller.GetState(i).Name;
                return "?";
            }
        }

        public int Count(string key) => Fired.Count(f => f.Key == key);

        /// <summary>
        /// The tests count 60 frames as one second, so Step(180) plays three seconds.
        /// </summary>
        public void Step(int frames = 1)
        {
            for (int i = 0; i < frames; i++) _host.Step();
        }

        /// <summary>Steps until the condition holds; the frames it took.</summary>
        public int StepUntil(Func<bool> condition, int maxFrames)
        {
            // The condition is tested before each step, so one that already holds returns 0
            // without moving time. With maxFrames 10 the last test comes after nine steps; a
            // condition first met by the tenth step still throws.
            for (int i = 0; i < maxFrames; i++)
            {
                if (condition()) return i;
                _host.Step();
            }
            throw new Xunit.Sdk.XunitException($"not reached within {maxFrames} frames (state {State})");
        }

        /// <summary>Raises a flag for half a second of frames, as the hero's code does for skills and revival.</summary>
        public void Pulse(string flag)
        {
            Animator.SetBool(flag, true);
            // The flag stays up for all 30 frames and drops with no step after it, so the caller's
            // next step is the first to run with it cleared.
            Step(30);
            Animator.SetBool(flag, false);
        }

        public void Dispose() => _host.Dispose();
    }

    [Fact]
    public void Every_sprite_the_hero_and_its_effects_show_is_registered_by_the_game()
    {
        var library = new SpriteLibrary();
        GameArt.Register(library);

        for (int i = 0; i < HeroArt.ClassCount; i++)
        {
            var figure = HeroArt.Figure(i).Freeze();
            // A figure with hardly any sprites would pass the name check below almost untested, so
            // a minimum count is asked for first.
            Assert.True(figure.SpriteNames.Count > 10, $"{figure} shows only {figure.SpriteNames.Count} sprites");
            foreach (var name in figure.SpriteNames) Assert.True(library.Contains(name), $"{figure} shows unregistered \"{name}\"");
        }
        // Effects carry their own figures, so their sprite names are checked apart from those of
        // the classes.
        foreach (var effect in HeroEffectArt.Names.Select(HeroEffectArt.Get))
            foreach (var name in effect.Figure.Freeze().SpriteNames)
                Assert.True(library.Contains(name), $"effect {effect.Name} shows unregistered \"{name}\"");
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void Controller_clips_flags_and_event_keys_agree(int classIndex)
    {
        var controller = HeroArt.Controller(classIndex);
        var figure = HeroArt.Figure(classIndex).Freeze();

        figure.CheckAgainst(controller);
        // The other way round too: a state without a clip would freeze the hero in its rest pose.
        for (int i = 0; i < controller.StateCount; i++)
            Assert.NotNull(figure.GetClip(controller.GetState(i).Name));
        // The hero attacks when no flag is set; the timing tests rely on this when they start
        // stepping a fresh Hero and expect swings.
        Assert.Equal(HeroArt.NormalAttack, controller.DefaultStateName);
        foreach (var flag in HeroArt.Flags) Assert.True(controller.IndexOfParameter(flag) >= 0, $"no flag \"{flag}\"");
        foreach (var skill in HeroArt.SkillStates) Assert.True(controller.HasState(skill), $"no state \"{skill}\"");
        // Both sides are sorted, so the order of the keys is free, but a missing, extra or doubled
        // key fails.
        Assert.Equal(HeroArt.EventKeys.Order(), controller.EventKeys.ToArray().Order());
    }

    [Fact]
    public void Effects_start_in_their_documented_state_and_name_only_their_own_keys()
    {
        foreach (var name in HeroEffectArt.Names)
        {
            var e = HeroEffectArt.Get(name);
            e.Figure.CheckAgainst(e.Controller);
            Assert.Equal(e.State, e.Controller.DefaultStateName);
            var state = e.Controller.GetState(e.Controller.IndexOfState(e.State));
            Assert.Equal(e.Loop, state.Loop);
            Assert.Equal(e.Length, state.Length);
            // An effect without an end event must have no keys at all; one with an end event must
            // have exactly that key.
            Assert.Equal(e.EndEvent == null ? Array.Empty<string>() : new[] { e.EndEvent }, e.Controller.EventKeys.ToArray());
        }
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void The_attack_loop_fires_NormalAttack_once_per_swing_at_any_attack_speed(int classIndex)
    {
        using var hero = new Hero(classIndex);
        hero.Step(180); // 3 s: five swings
        Assert.Equal(HeroArt.NormalAttack, hero.State);
        // Five loops in 180 frames make 36 frames a swing. Matching the sequence 0, 1, 2, 3, 4
        // shows that each loop fired once, which a plain count of five would not.
        Assert.Equal(Enumerable.Range(0, 5), hero.Fired.Select(f => f.Loop));

        hero.Fired.Clear();
        hero.Animator.speed = 2f; // the hero's code sets the attack speed here
        // At double speed 90 frames play as much animation as the 180 above, so five swings are
        // due again.
        hero.Step(90);
        Assert.Equal(5, hero.Count(HeroArt.NormalAttackEvent));
        // Two events in one loop would share a loop number, so the distinct count would fall below
        // the total.
        Assert.Equal(hero.Fired.Count, hero.Fired.Select(f => f.Loop).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void Death_ends_in_GameRestart_and_the_revival_gets_back_to_attacking(int classIndex)
    {
        // The callback captures this variable, so the same Hero can die for good first and be
        // revived the second time.
        bool revive = false;
        using var hero = new Hero(classIndex, (h, key) =>
        {
            // What the hero does with a free life: drop "Die" and raise "Rebirth".
            if (key != HeroArt.GameRestartEvent || !revive) return;
            // Both flags change inside the event, before the next frame is stepped, so no frame
            // runs with neither of them raised.
            h.Animator.SetBool(HeroArt.Die, false);
            h.Animator.SetBool(HeroArt.Rebirth, true);
        });
        hero.Step(10);
        hero.Animator.SetBool(HeroArt.Die, true);
        // One frame must be enough for the death to interrupt the attack loop.
        hero.Step();
        Assert.Equal(HeroArt.Die, hero.State);

        // The count starts after the one step above. The range of 54 to 62 frames is about 0.9 to
        // 1.03 seconds.
        int frames = hero.StepUntil(() => hero.Count(HeroArt.GameRestartEvent) > 0, 90);
        Assert.InRange(frames, 54, 62); // at the end of a fall of about a second
        hero.Step(120); // lying still while the run waits: no second restart, no swings
        Assert.Equal(1, hero.Count(HeroArt.GameRestartEvent));
        Assert.Equal(HeroArt.Die, hero.State);

        // The second death revives.
        revive = true;
        // Dropping the flag without raising Rebirth must also lead back to attacking, which sets
        // up the second death from a normal swing.
        hero.Animator.SetBool(HeroArt.Die, false);
        hero.StepUntil(() => hero.State == HeroArt.NormalAttack, 10);
        hero.Animator.SetBool(HeroArt.Die, true);
        // Nothing here raises Rebirth directly: the state is reached only if GameRestart fires
        // again and the callback swaps the flags.
        hero.StepUntil(() => hero.State == HeroArt.Rebirth, 90);
        // Holds Rebirth for half a second as Pulse would; Pulse itself does not fit because the
        // callback has already raised the flag.
        hero.Step(30);
        hero.Animator.SetBool(HeroArt.Rebirth, false);
        hero.StepUntil(() => hero.State == HeroArt.NormalAttack, 60);
        int swings = hero.Count(HeroArt.NormalAttackEvent);
        // From the moment NormalAttack is entered, 40 frames cover one 36-frame swing and a little
        // of the next, so exactly one more strike is expected.
        hero.Step(40);
        Assert.Equal(swings + 1, hero.Count(HeroArt.NormalAttackEvent));
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void Every_skill_flag_plays_its_motion_once_between_SkillStart_and_SkillEnd(int classIndex)
    {
        using var hero = new Hero(classIndex);
        foreach (var skill in HeroArt.SkillStates)
        {
            // Press right after a swing, so the attack loop cannot strike in between.
            hero.Fired.Clear();
            // A swing lasts 36 frames, so 60 are enough to meet one from any point in the loop.
            hero.StepUntil(() => hero.Count(HeroArt.NormalAttackEvent) > 0, 60);
            hero.Fired.Clear();
            hero.Animator.SetBool(skill, true);
            hero.Step();
            Assert.Equal(skill, hero.State);
            // Together with the single step above, the flag is up for 30 frames, the same half
            // second as in Pulse.
            hero.Step(29);
            hero.Animator.SetBool(skill, false);
            hero.StepUntil(() => hero.State == HeroArt.NormalAttack, 60);
            // The whole list is compared, so a repeated motion, a swing in between or the two
            // events in the wrong order all fail.
            Assert.Equal(new[] { HeroArt.SkillStartEvent, HeroArt.SkillEndEvent }, hero.Fired.Select(f => f.Key));
        }
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void Double_and_triple_attack_buffs_swing_two_and_three_times_then_carry_on(int classIndex)
    {
        using var hero = new Hero(classIndex);
        // Pairs each flag with the number of strikes its combo must make before the hero returns
        // to the normal loop.
        foreach (var (flag, swings) in new[] { (HeroArt.DoubleAttackFlag, 2), (HeroArt.TripleAttackFlag, 3) })
        {
            // Start right after a swing, so the attack loop cannot strike in between.
            hero.Fired.Clear();
            hero.StepUntil(() => hero.Count(HeroArt.NormalAttackEvent) > 0, 60);
            hero.Fired.Clear();
            hero.Pulse(flag);
            hero.StepUntil(() => hero.State == HeroArt.NormalAttack, 60);
            Assert.Equal(swings, hero.Count(HeroArt.NormalAttackEvent));
            // The state logged with each event shows where a strike came from. Without this check
            // a strike of the ordinary loop could make up for one missing from the combo.
            Assert.All(hero.Fired, f => Assert.NotEqual(HeroArt.NormalAttack, f.State));
        }
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void The_help_god_ride_lasts_as_long_as_its_flag(int classIndex)
    {
        using var hero = new Hero(classIndex);
        hero.Step(5);
        hero.Animator.SetBool(HeroArt.HelpGod, true);
        hero.Step();
        // Cleared once the ride has begun, so swings from the first frames do not count against
        // it.
        hero.Fired.Clear();
        // Five seconds with the flag held: the hero must neither leave the state by itself nor
        // fire any event.
        hero.Step(300);
        Assert.Equal(HeroArt.HelpGod, hero.State);
        Assert.Empty(hero.Fired);
        hero.Animator.SetBool(HeroArt.HelpGod, false);
        hero.Step();
        Assert.Equal(HeroArt.NormalAttack, hero.State);
    }

    [Fact]
    public void The_atlas_paints_and_no_drawing_is_cut_off_by_its_sprite_box()
    {
        // The order of this list matters: the loop below pairs sprites[i] with atlas.Entries[i].
        var sprites = Enumerable.Range(0, HeroArt.ClassCount).SelectMany(HeroArt.Sprites).Concat(HeroEffectArt.Sprites()).ToList();
        var atlas = SpriteAtlasBuilder.Build(sprites, 2f);
        for (int p = 0; p < atlas.Pages.Count; p++) HeroArtImages.WritePng(atlas.Pages[p], $"{LookFolder}/hero_atlas_{p}.png");

        for (int i = 0; i < sprites.Count; i++)
        {
            var e = atlas.Entries[i];
            var page = atlas.Pages[e.Page];
            int edge = 0, most = 0;
            for (int y = 0; y < e.Height; y++)
            for (int x = 0; x < e.Width; x++)
            {
                // Pixels are four bytes each with alpha last. The entry's X and Y move from the
                // sprite's own box to its place on the shared page.
                int a = page.Pixels[((e.Y + y) * page.Width + e.X + x) * 4 + 3];
                most = Math.Max(most, a);
                if (x == 0 || y == 0 || x == e.Width - 1 || y == e.Height - 1) edge = Math.Max(edge, a);
            }
            // Both limits are out of 255, so 60 is a little under a quarter opaque. Soft or
            // smoothed rims stay below it, while a shape that runs out of its box does not.
            Assert.True(most > 60, $"{sprites[i].Name} paints nothing");
            Assert.True(edge < 60, $"{sprites[i].Name} is cut off at the edge of its box (alpha {edge})");
        }
    }

    // The body alone, without what it holds or wears on top, measures the figure's height.
    private static readonly HashSet<string> BodyParts = ["LegBack", "LegFront", "Torso", "Head", "ArmBack", "ArmFront"];

    [Theory]
    [MemberData(nameof(Classes))]
    public void Poses_stand_about_110_tall_while_attacking_and_lie_flat_after_the_fall(int classIndex)
    {
        const float ppu = 2f;
        var figure = HeroArt.Figure(classIndex);
        var controller = HeroArt.Controller(classIndex);
        var cache = new HeroArtImages.SpriteCache(HeroArt.Sprites(classIndex), ppu);
        string key = HeroArt.Key(classIndex);

        (int W, int H) Measure(string state, double t)
        {
            // The canvas starts transparent and must stay so, because OpaqueBox would take a
            // filled background for the figure. With the origin at pixel (280, 300) and two pixels
            // a unit, there is room for 150 units above it and 140 to the left.
            var image = new PixelImage(400, 400);
            HeroArtImages.DrawFigure(image, figure, figure.GetClip(state), t, controller.GetState(controller.IndexOfState(state)).Loop,
                cache, 280, 300, BodyParts.Contains);
            var box = HeroArtImages.OpaqueBox(image) ?? throw new Xunit.Sdk.XunitException($"{key} {state} {t} draws nothing");
            // The box includes both of its end pixels, hence the 1: rows 80 to 299 are 220 pixels,
            // or 110 units.
            return ((int)((box.Right - box.Left + 1) / ppu), (int)((box.Bottom - box.Top + 1) / ppu));
        }

        // Samples several moments of the swing, since the body may lean or stretch but must stay
        // within 12 units of 110.
        foreach (var t in new[] { 0.0, 0.3, 0.45, 0.7 }) Assert.InRange(Measure(HeroArt.NormalAttack, t).H, 98, 122);
        var lying = Measure(HeroArt.Die, 1.0);
        // Lying needs both a low body and a wide one: a body 60 units tall has to be more than 90
        // wide.
        Assert.True(lying.H < 70 && lying.W > 1.5f * lying.H, $"{key} lies {lying.W} wide and {lying.H} tall");

        // Frames to look at.
        foreach (var (state, t) in new[] { (HeroArt.NormalAttack, 0.0), (HeroArt.NormalAttack, 0.3), (HeroArt.NormalAttack, 0.45),
                     (HeroArt.NormalAttack, 0.7), (HeroArt.Die, 0.2), (HeroArt.Die, 1.0), (HeroArt.HelpGod, 0.25),
                     (HeroArt.Rebirth, 0.3), (HeroArt.TripleAttack3, 0.5), ("SwordShot", 0.42), ("ArrowShower", 0.3) })
        {
            var image = new PixelImage(440, 360);
            HeroArtImages.Fill(image, 184, 226, 248);
            // No part filter is passed here, so weapons and worn pieces are drawn too, unlike in
            // Measure.
            HeroArtImages.DrawFigure(image, figure, figure.GetClip(state), t, controller.GetState(controller.IndexOfState(state)).Loop,
                cache, 250, 320);
            HeroArtImages.WritePng(image, $"{LookFolder}/hero_{key}_{state}_{t:0.##}.png");
        }
    }
}
