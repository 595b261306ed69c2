/*
 * Checks the monster art against the engine that plays it: figures, clips, animator controllers,
 * event keys, sprite names and painted pixels. The static tests walk MonsterArt.Kinds and compare
 * what the art declares with fixed lists. The playing tests build a Stage, a headless host, call
 * Spawn to get one animated body, set animator flags, advance with Step and then read the Log that
 * the bound event handlers filled. That log is the only record of events, so a test that cares
 * about one motion clears it just before setting the flag. Each Stage is disposed by its own test,
 * and none is shared.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Tests.Game.Art;

public class MonsterArtTests
{
    /// <summary>
    /// Kinds held to the tall height range of 150 to 222 units in the size check; a kind absent
    /// from this list, Trap apart, must fit 60 to 92.
    /// </summary>
    private static readonly string[] BigKinds = ["Cyclops", "Orc", "Dino_Tirano"];

    /// <summary>
    /// Written out as literals rather than read from the art, so renaming one of these sprites
    /// fails the registration test.
    /// </summary>
    private static readonly string[] ShotSprites =
    [
        "MonsterArrow", "MonsterTargetArrow", "Ghost_Missile_Robot", "Ghost_Missile_Roboti", "Dino_Ice_Shot",
        "Dino_Fire_Shot", "Ghost_Rock", "DarkWizard_Charge", "DarkWizard_Beam", "GoldBox_0", "GoldBox_1", "GoldBox_2",
        "Monster_HPBar_Back", "Monster_HPBar_Fill",
    ];

    [Fact]
    public void Every_kind_has_a_figure_whose_clips_fit_its_controller()
    {
        // The comparison is by position, so Kinds must follow the enum's order by value as well as
        // hold the same names.
        Assert.Equal(Enum.GetNames<MonsterClass>(), MonsterArt.Kinds);
        foreach (var kind in MonsterArt.Kinds)
        {
            var figure = MonsterArt.Figure(kind).Freeze();
            var controller = MonsterArt.Controller(kind);
            Assert.True(controller.IsBuilt, kind);
            // Nothing is asserted on this call, so it can fail the test only by throwing.
            figure.CheckAgainst(controller);
            Assert.Equal("Walk", controller.DefaultStateName);
            // A state without a clip would freeze the figure in its rest pose.
            for (int i = 0; i < controller.StateCount; i++)
                Assert.True(figure.GetClip(controller.GetState(i).Name) != null, $"{kind} has no clip for {controller.GetState(i).Name}");
            Assert.True(figure.IndexOf("Shadow") >= 0, $"{kind} casts no shadow");
        }
    }

    [Fact]
    public void Every_sprite_a_figure_or_the_game_names_is_registered()
    {
        // A fresh library makes the check depend on GameArt.Register alone, not on what another
        // test registered.
        var library = new SpriteLibrary();
        GameArt.Register(library); // refuses two sprites of one name
        foreach (var kind in MonsterArt.Kinds)
            foreach (var name in MonsterArt.Figure(kind).Freeze().SpriteNames)
                Assert.True(library.Contains(name), $"{kind} shows \"{name}\", which is not registered");
        Assert.All(ShotSprites, name => Assert.True(library.Contains(name), name));

        var back = library.Get(library.IdOf(MonsterArt.HpBarBack));
        var fill = library.Get(library.IdOf(MonsterArt.HpBarFill));
        Assert.Equal((back.Width, back.Height), (fill.Width, fill.Height));
        Assert.True(back.Border.X > 0 && fill.Border.Z > 0, "the bar stretches by its nine-slice ends");
    }

    [Theory]
    [InlineData("Slime", "Die", "Ani_Offobj")]
    [InlineData("Skeleton", "Die", "Ani_Offobj Ani_NormalShot")]
    [InlineData("StrongSkeleton", "Die", "Ani_Offobj Ani_TripleShot")]
    [InlineData("Cyclops", "Die", "Ani_Offobj Ani_TargetShot")]
    [InlineData("Orc", "Die", "Ani_Offobj")]
    [InlineData("DarkWizard", "Attack", "")]
    [InlineData("Trap", "", "")]
    [InlineData("BombMan", "Die", "Ani_Offobj Ani_Bomb")]
    [InlineData("Mimic", "Die Open", "Ani_Offobj")]
    [InlineData("GoldBox", "Die", "Ani_Offobj Ani_GoldBoxBuff")]
    [InlineData("Shield", "Die", "Ani_Offobj")]
    [InlineData("GoldGoblin", "Die Attack", "Ani_Offobj")]
    [InlineData("Rock", "", "")]
    [InlineData("Ghost_Police", "Die", "Ani_Offobj Ani_Ghost_TargetShot")]
    [InlineData("Ghost_Robot", "Die", "Ani_Offobj Ani_Ghost_Missile")]
    [InlineData("Ghost_Roboti", "Die", "Ani_Offobj Ani_Ghost_Missile_TripleShot")]
    [InlineData("Ghost_Boxer", "Die", "Ani_Offobj")]
    [InlineData("Ghost_Employee", "Die", "Ani_Offobj")]
    [InlineData("Ghost_Spider", "Die", "Ani_Offobj")]
    [InlineData("Dino_Bird", "Die Tanos", "Ani_Offobj Ani_TanosDie")]
    [InlineData("Dino_Trikera", "Die Tanos", "Ani_Offobj Ani_TanosDie")]
    [InlineData("Dino_Fire", "Die Tanos", "Ani_Offobj Ani_Fire_TargetShot Ani_TanosDie")]
    [InlineData("Dino_Ice", "Die Tanos", "Ani_Offobj Ani_Ice_TripleShot Ani_TanosDie")]
    [InlineData("Dino_Tirano", "Die Tanos", "Ani_Offobj Ani_TanosDie")]
    public void Each_kind_reads_the_flags_and_fires_the_events_its_code_handles(string kind, string flags, string events)
    {
        // Dropping empty entries turns "" into an empty array, which is how a kind with no flags
        // or events is written. Both sides are sorted, so order does not matter, but a name given
        // twice still fails.
        static string[] Words(string s) => s.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order().ToArray();
        Assert.Equal(Words(flags), MonsterArt.Flags(kind).Order().ToArray());
        Assert.Equal(Words(events), MonsterArt.EventKeys(kind).Order().ToArray());
    }

    /// <summary>
    /// Taken from the flags, so a kind that gains or loses "Die" joins or leaves the death test by
    /// itself. DarkWizard, Trap and Rock have no such flag and get no case.
    /// </summary>
    public static TheoryData<string> MortalKinds() =>
        new(MonsterArt.Kinds.Where(k => MonsterArt.Flags(k).Contains("Die")));

    [Theory]
    [MemberData(nameof(MortalKinds))]
    public void Death_ends_by_handing_the_body_back_to_the_pool(string kind)
    {
        using var stage = new Stage();
        var monster = stage.Spawn(kind);
        // The monster walks a little first, so death starts from a running state; clearing the log
        // then drops anything fired on the way.
        stage.Step(20);
        monster.Log.Clear();
        monster.Animator.SetBool("Die", true);
        // 180 frames are 3 s at 60 a second, the time within which the whole death must have
        // played.
        stage.Step(180);

        // The body goes inactive only through the handler bound in Spawn, so this also shows that
        // the closing event reached it.
        Assert.False(monster.Animator.gameObject.activeSelf);
        var keys = monster.Log.Select(e => e.Key).ToList();
        // What the death motion does on the way comes before the body is put away, once.
        string? before = kind switch { "BombMan" => "Ani_Bomb", "GoldBox" => "Ani_GoldBoxBuff", _ => null };
        // The whole list is compared, so a shot fired while dying or a second Ani_Offobj fails
        // too. BombMan must log Ani_Bomb then Ani_Offobj; Slime must log Ani_Offobj alone.
        Assert.Equal(before == null ? ["Ani_Offobj"] : [before, "Ani_Offobj"], keys);
    }

    [Theory]
    [InlineData("Dino_Bird")]
    [InlineData("Dino_Trikera")]
    [InlineData("Dino_Fire")]
    [InlineData("Dino_Ice")]
    [InlineData("Dino_Tirano")]
    public void The_dust_death_ends_with_its_own_handler(string kind)
    {
        using var stage = new Stage();
        var monster = stage.Spawn(kind);
        stage.Step(10);
        monster.Log.Clear();
        monster.Animator.SetBool("Tanos", true);
        stage.Step(180);
        // A single entry is expected, so the dust death must not also raise Ani_Offobj, which
        // would put the body away by the ordinary route.
        Assert.Equal(["Ani_TanosDie"], monster.Log.Select(e => e.Key));
    }

    [Theory]
    [InlineData("Skeleton", "Ani_NormalShot")]
    [InlineData("StrongSkeleton", "Ani_TripleShot")]
    [InlineData("Cyclops", "Ani_TargetShot")]
    [InlineData("Ghost_Police", "Ani_Ghost_TargetShot")]
    [InlineData("Ghost_Robot", "Ani_Ghost_Missile")]
    [InlineData("Ghost_Roboti", "Ani_Ghost_Missile_TripleShot")]
    [InlineData("Dino_Fire", "Ani_Fire_TargetShot")]
    [InlineData("Dino_Ice", "Ani_Ice_TripleShot")]
    public void A_shooter_opens_fire_by_itself_while_it_crosses_the_screen(string kind, string shot)
    {
        using var stage = new Stage();
        var monster = stage.Spawn(kind);
        // No flag is set and the stage gives the monster no movement, so the timing comes from its
        // controller and clips alone.
        stage.Step(60 * 6);
        var shots = monster.Log.Where(e => e.Key == shot).Select(e => e.Frame / 60.0).ToList();
        // Walking in from x 1000-1100 at 7 units a frame it is on screen from about 1 s to 4 s.
        Assert.NotEmpty(shots);
        // Log frames count from the stage's start, which is also the spawn here, so the first shot
        // must fall between frame 60 and frame 156.
        Assert.InRange(shots[0], 1.0, 2.6);
        Assert.True(shots.Count >= 2, $"{kind} fired only once in 6 s");
    }

    [Theory]
    [InlineData("GoldGoblin", "Attack")]
    [InlineData("DarkWizard", "Attack")]
    [InlineData("Mimic", "Open")]
    public void A_pulsed_flag_plays_its_motion_and_the_monster_walks_on(string kind, string flag)
    {
        using var stage = new Stage();
        var monster = stage.Spawn(kind);
        stage.Step(10);
        monster.Animator.SetBool(flag, true);
        stage.Step(30); // the code clears the flag half a second later
        // The state is looked up by the flag's own name, so the controller must name the state
        // exactly as the flag that leads to it.
        Assert.True(monster.Animator.GetCurrentAnimatorStateInfo(0).IsName(flag));
        monster.Animator.SetBool(flag, false);
        stage.Step(90);
        Assert.True(monster.Animator.GetCurrentAnimatorStateInfo(0).IsName("Walk"));
        // The log is not cleared in this test, so the check covers the whole run: neither the walk
        // nor the pulsed motion may put the body away.
        Assert.DoesNotContain(monster.Log, e => e.Key == "Ani_Offobj");
    }

    [Fact]
    public void The_atlas_paints_and_every_figure_stands_in_its_size_class()
    {
        // The position in this list doubles as the sprite's id in the atlas, so Coverage(atlas, i)
        // and sprites[i] must speak of the same sprite.
        var sprites = MonsterArt.Sprites().Concat(MonsterShotArt.Sprites()).ToList();
        var atlas = SpriteAtlasBuilder.Build(sprites, 1f);
        for (int i = 0; i < sprites.Count; i++)
        {
            var (painted, rim) = Coverage(atlas, i);
            Assert.True(painted > 0, $"{sprites[i].Name} paints nothing");
            // A solid pixel on the rim means the drawing runs out of its box and is cut off.
            bool bleeds = sprites[i].Name is MonsterArt.HpBarBack or "DarkWizard_Beam";
            Assert.True(bleeds || rim == 0, $"{sprites[i].Name} is cut off at its edge ({rim} px)");
        }

        var snapshot = new FigureSnapshot(atlas);
        var box = new Vector4(-300, -60, 600, 400);
        foreach (var kind in MonsterArt.Kinds)
        {
            var image = snapshot.Compose(MonsterArt.Figure(kind).Freeze(), null, 0, false, box, 1f);
            var bounds = FigureSnapshot.OpaqueBounds(image, box, 1f) ?? throw new Xunit.Sdk.XunitException($"{kind} is invisible");
            // Y is the lowest painted edge and W the highest. An Orc painted from -2 to 180 is 182
            // units tall and passes its 150 to 222 range; a Slime of that height would fail.
            float height = bounds.W - bounds.Y;
            var (min, max) = BigKinds.Contains(kind) ? (150f, 222f) : kind == "Trap" ? (36f, 60f) : (60f, 92f);
            Assert.True(height >= min && height <= max, $"{kind} is {height} units tall, not {min}-{max}");
            // The HP bar goes at the height the art reports: just over the drawing, not in it nor far above.
            Assert.InRange(MonsterArt.Height(kind), bounds.W, bounds.W + 24);
        }
    }

    // Pixels with any paint, and half-opaque pixels on the sprite's outermost rows and columns.
    private static (int Painted, int Rim) Coverage(SpriteAtlas atlas, int id)
    {
        // Entry coordinates are relative to the page, and sprites can lie on different pages, so
        // the page is looked up for each sprite.
        var e = atlas.Entries[id];
        var page = atlas.Pages[e.Page];
        int painted = 0, rim = 0;
        for (int y = 0; y < e.Height; y++)
            for (int x = 0; x < e.Width; x++)
            {
                // Pixels are four bytes each, row by row, with alpha last. For an entry at (10, 5)
                // on a page 256 wide, its first pixel's alpha is at (5 * 256 + 10) * 4 + 3 = 5163.
                int alpha = page.Pixels[((e.Y + y) * page.Width + e.X + x) * 4 + 3];
                // Alpha of 8 or less counts as unpainted, so a barely visible haze cannot pass for
                // a drawing.
                if (alpha > 8) painted++;
                // Only alpha from 128 up counts on the rim, which lets a soft, antialiased edge
                // touch the border. A corner pixel is counted once.
                if (alpha >= 128 && (x == 0 || y == 0 || x == e.Width - 1 || y == e.Height - 1)) rim++;
            }
        return (painted, rim);
    }

    /// <summary>A headless host with the game's sprites, where monster bodies play as the run scene plays them.</summary>
    private sealed class Stage : IDisposable
    {
        private readonly GameHost _host;
        /// <summary>
        /// Steps taken since the stage was made; it is never reset, so clearing a log does not
        /// restart its frame numbers.
        /// </summary>
        private int _frame;

        public Stage()
        {
            // The scene's callback is empty, so the monsters in the world are just those a test
            // spawns.
            _host = new GameHost(new HeadlessPlatform(), 1);
            GameArt.Register(_host.Sprites);
            _host.Scenes.Register("MonsterArt", () => { });
            _host.Boot("MonsterArt");
        }

        /// <summary>
        /// Builds the body from figure, animator and controller, then binds a handler to each event
        /// key the kind declares. The handlers capture the Monster, so it must exist before they
        /// are bound, and they read _frame when the event fires, not when it is bound.
        /// </summary>
        public Monster Spawn(string kind)
        {
            var go = new GameObject(kind);
            go.AddComponent<FigureRenderer>().figure = MonsterArt.Figure(kind);
            var animator = go.AddComponent<Animator>();
            animator.runtimeAnimatorController = MonsterArt.Controller(kind);
            var monster = new Monster(animator);
            // Bound the way the monster's body binds them; the end of a death puts the body away.
            foreach (var key in MonsterArt.EventKeys(kind))
                animator.BindEvent(key, () =>
                {
                    monster.Log.Add((key, _frame));
                    if (key is "Ani_Offobj" or "Ani_TanosDie") go.SetActive(false);
                });
            return monster;
        }

        public void Step(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // Counted before the host steps, so an event raised during the first step is
                // logged as frame 1.
                _frame++;
                _host.Step();
            }
        }

        public void Dispose() => _host.Dispose();
    }

    /// <summary>
    /// Pairs the animator a test drives with the log its handlers write; the list starts empty and
    /// belongs to one spawned body.
    /// </summary>
    private sealed record Monster(Animator Animator)
    {
        public List<(string Key, int Frame)> Log { get; } = new();
    }
}
