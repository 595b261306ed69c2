/*
 * Pins down how a map's background moves: layer speeds, standing still, wrapping and freedom from
 * allocation. Each test builds a BackgroundField, which sets the static run flags to a moving run
 * at speed 1, then steps the host and reads the positions of the pieces. Because the field's
 * constructor writes those flags, a test that wants other values has to set them after creating
 * the field.
 */
using System.Numerics;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Tests.Game.Backgrounds;

public class BackgroundScrollTests
{
    [Theory]
    [InlineData(PLAYMODE.NORMAL, 1f)]
    [InlineData(PLAYMODE.GHOST, 1f)]
    [InlineData(PLAYMODE.DINO, 1f)]
    [InlineData(PLAYMODE.NORMAL, 2.5f)]
    [InlineData(PLAYMODE.DINO, 0f)]
    public void Ground_mountains_and_clouds_step_7_3_and_5_per_frame_times_the_game_speed(PLAYMODE map, float speed)
    {
        using var f = new BackgroundField(map);
        GameSceneManager.stGameSpeed = speed;
        var b = f.Background;
        // The expected distances hold only while none of these three pieces wraps within the ten
        // steps; at speed 2.5 they are 175, 75 and 125 units.
        float ground = f.GroundX(0), mountain = b.TrMountainList[1].localPosition.X, cloud = b.TrCloudList[1].localPosition.X;
        f.Step(10);
        Assert.Equal(ground - 70 * speed, f.GroundX(0), 0.01f);
        Assert.Equal(mountain - 30 * speed, b.TrMountainList[1].localPosition.X, 0.01f);
        Assert.Equal(cloud - 50 * speed, b.TrCloudList[1].localPosition.X, 0.01f);
    }

    /// <summary>
    /// The first case has not started; the second has started but is flagged as ended, so the end
    /// flag must win over the start flag.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_scenery_stands_still_before_the_run_begins_and_while_it_is_stopped(bool started, bool stopped)
    {
        using var f = new BackgroundField(PLAYMODE.GHOST);
        GameSceneManager.stGameStart = started;
        GameSceneManager.stGameEnd = stopped;
        // ToArray takes the positions now; a lazy query would read them again after the steps and
        // compare the pieces with themselves.
        var pieces = AllPieces(f.Background).Select(t => t.localPosition).ToArray();
        f.Step(30);
        Assert.Equal(pieces, AllPieces(f.Background).Select(t => t.localPosition).ToArray());
    }

    [Theory]
    [InlineData(PLAYMODE.NORMAL)]
    [InlineData(PLAYMODE.GHOST)]
    [InlineData(PLAYMODE.DINO)]
    public void The_ground_tiles_leapfrog_and_stay_exactly_one_length_apart(PLAYMODE map)
    {
        using var f = new BackgroundField(map);
        var b = f.Background;
        int wraps = 0;
        for (int frame = 0; frame < 1200; frame++)
        {
            // OneFirst tells which tile leads, and it is read before the step because the step may
            // flip it.
            int lead = b.OneFirst ? 0 : 1;
            bool leadWasFirst = b.OneFirst;
            f.Step();
            if (b.OneFirst != leadWasFirst)
            {
                // The leading tile passed the limit: in the same frame it stands one length behind the other.
                wraps++;
                // No tolerance here: the wrapped tile has to be placed from the other tile's
                // position, as rounding drift between the two would open a gap.
                Assert.Equal(f.GroundX(1 - lead) + b.Length, f.GroundX(lead));
                // The tile that now leads has not passed the limit itself, so one wrap per frame
                // is enough.
                Assert.True(f.GroundX(1 - lead) >= b.fMoveLimitX);
            }
            int first = b.OneFirst ? 0 : 1;
            Assert.Equal(f.GroundX(first) + b.Length, f.GroundX(1 - first));
            Assert.Equal(0f, b.TrBackGroundList[0].localPosition.Y);
            Assert.Equal(0f, b.TrBackGroundList[1].localPosition.Y);
        }
        // 1200 frames of 7 units cover more than three lengths: both tiles have wrapped, more than once.
        Assert.InRange(wraps, 3, 4);
    }

    [Theory]
    [InlineData(PLAYMODE.NORMAL, -1000f, 1500f, -1000f, 1300f)]
    [InlineData(PLAYMODE.GHOST, -1200f, 2236f, -1380f, 2210f)]
    [InlineData(PLAYMODE.DINO, -1200f, 2236f, -1380f, 2410f)]
    public void Mountains_and_clouds_past_their_limit_come_back_at_their_restart_point(PLAYMODE map,
        float mountainLimit, float mountainRestart, float cloudLimit, float cloudRestart)
    {
        using var f = new BackgroundField(map);
        var mountain = f.Background.TrMountainList[0];
        var cloud = f.Background.TrCloudList[0];
        // A mountain moves 3 and a cloud 5 per step, so both stand at limit + 1 after the first
        // step. The second takes them to limit - 2 and limit - 4, and they land exactly on the
        // restart point, with the overshoot dropped.
        mountain.localPosition = new Vector3(mountainLimit + 4, 0, 0);
        cloud.localPosition = new Vector3(cloudLimit + 6, 0, 0);
        f.Step();
        // Still at the limit after a step that does not cross it.
        Assert.Equal(mountainLimit + 1, mountain.localPosition.X, 0.01f);
        Assert.Equal(cloudLimit + 1, cloud.localPosition.X, 0.01f);
        f.Step();
        Assert.Equal(new Vector3(mountainRestart, 0, 0), mountain.localPosition);
        Assert.Equal(new Vector3(cloudRestart, 0, 0), cloud.localPosition);
    }

    [Fact]
    public void Scrolling_and_wrapping_allocate_nothing()
    {
        using var f = new BackgroundField(PLAYMODE.DINO);
        GameSceneManager.stGameSpeed = 2.5f;
        // These steps come before the first reading so that one-time allocations on the first
        // frames are not counted.
        f.Step(60);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Long enough for every layer to wrap.
        f.Step(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static IEnumerable<Pathbreaker.Engine.Core.Transform> AllPieces(MapBackground b) =>
        b.TrBackGroundList.Concat(b.TrMountainList).Concat(b.TrCloudList);
}
