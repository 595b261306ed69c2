/*
 * Checks how effects move and what ends them, frame by frame, in a small field with one hero. Each
 * test builds its own EffectField, starts a shot through the effect manager, steps the host and
 * then reads the shot's place, its active flag or the hero's health. The run flags and speeds are
 * static, and the field's constructor sets them, so a test changes them only after building the
 * field.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Run;
using static Pathbreaker.Tests.Game.Effects.EffectField;

namespace Pathbreaker.Tests.Game.Effects;

public class EffectFlightTests
{
    /// <summary>Stands in for a monster: every hero shot that reaches it asks the shot whether it flies on.</summary>
    private sealed class Target : MonoBehaviour
    {
        public int Hits;

        /// <summary>
        /// The hit is counted before the shot is asked, so the monster that uses the shot up still
        /// counts it. Check_Piercing also spends the shot's piercing: one that starts with 5 has 2
        /// left after three targets.
        /// </summary>
        public override void OnTriggerEnter(Collider other)
        {
            if (!other.CompareTag("WeaponBullet")) return;
            Hits++;
            var shot = other.GetComponent<BulletEffect>()!;
            if (!shot.Check_Piercing()) shot.gameObject.SetActive(false);
        }
    }

    /// <summary>
    /// An arrow's speed is -2.5, so at angle 0 it flies left, and at 90 degrees that leftward
    /// direction turns to straight down. With 360 field units to a scene unit, one frame covers 2.5
    /// * 360 / 60 = 15 units; speeds 1.5 and 2 multiply to 3, giving 45.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f, -15f, 0f)]
    [InlineData(90f, 1f, 1f, 0f, -15f)]
    [InlineData(180f, 1f, 1f, 15f, 0f)]
    [InlineData(0f, 2f, 1f, -30f, 0f)]
    [InlineData(0f, 1.5f, 2f, -45f, 0f)]
    public void A_monster_shot_flies_along_its_angle_at_its_speed_times_both_game_speeds(float rotate, float speed,
        float normal, float dx, float dy)
    {
        using var f = new EffectField();
        GameSceneManager.stGameSpeed = speed;
        GameSceneManager.stGameNormalSpeed = normal;
        var shot = f.Create(Arrow, new Vector3(100, 100, 0), rotate);
        f.Step(2);
        // 2.5 scene units a second; a scene unit is half the screen's height.
        var moved = shot.transform.localPosition - new Vector3(100, 100, 0);
        Assert.Equal(2 * dx, moved.X, 0.01f);
        Assert.Equal(2 * dy, moved.Y, 0.01f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Effects_stand_still_before_the_run_starts_and_after_it_ends(bool started, bool ended)
    {
        using var f = new EffectField(runGoing: started);
        GameSceneManager.stGameEnd = ended;
        var shot = f.Create(Arrow, new Vector3(100, 100, 0));
        var glow = f.Create(Glow, new Vector3(0, 0, 0));
        // The glow gets no speed from its kind, so without this it would stand still even in a
        // running game and the last check would fail.
        glow.MoveBullet(3f);
        f.Step(10);
        Assert.Equal(new Vector3(100, 100, 0), shot.transform.localPosition);
        Assert.Equal(Vector3.Zero, glow.transform.localPosition);

        GameSceneManager.stGameStart = true;
        GameSceneManager.stGameEnd = false;
        f.Step();
        Assert.NotEqual(new Vector3(100, 100, 0), shot.transform.localPosition);
        Assert.NotEqual(Vector3.Zero, glow.transform.localPosition);
    }

    [Theory]
    [InlineData(0, new[] { 1, 0, 0 }, false, 0)]
    [InlineData(2, new[] { 1, 1, 1 }, false, 0)] // passes two and vanishes at the third
    [InlineData(5, new[] { 1, 1, 1 }, true, 2)]
    public void A_hero_shot_passes_through_as_many_monsters_as_the_heros_piercing(int piercing, int[] hits,
        bool flying, int left)
    {
        using var f = new EffectField();
        f.Hero.m_iPiercing = piercing;
        var hero = f.Hero.transform.localPosition;
        var targets = new[] { -150f, 50f, 250f }
            .Select(x => f.Box("Monster", x, hero.Y + 57, 40, 200).AddComponent<Target>()).ToArray();
        f.Effects.CreatEffect("ArcherNormal", f.Effects.transform, hero, EffectType.Skill, 200, 0, 0);
        // The field is new and holds no idle effect to reuse, so the shot just made is the last in
        // the list.
        var shot = (BulletEffect)f.Effects.EffectList[^1];
        Assert.Equal(piercing, shot.Piercing);

        f.Step(45);
        Assert.Equal(hits, targets.Select(t => t.Hits));
        Assert.Equal(flying, shot.gameObject.activeSelf);
        // A shot that has ended is not asked for its remaining piercing; only the flying case has
        // a meaningful count.
        if (flying) Assert.Equal(left, shot.Piercing);
    }

    /// <summary>
    /// The shot starts 300 units from the hero at the given elevation. Its speed is negative, so
    /// turning it by that same elevation sends it back down the line to the hero; -30 reads as 330
    /// because Euler angles are compared in the 0 to 360 range. The limits differ by side: 55 above
    /// is still aimed and 65 is not, while below -35 is aimed and -45 is not. A refused aim leaves
    /// angle 0, straight left.
    /// </summary>
    [Theory]
    [InlineData(90f, 0f)] // straight above the hero: the aim would be straight down
    [InlineData(30f, 30f)]
    [InlineData(-30f, 330f)]
    [InlineData(55f, 55f)]
    [InlineData(65f, 0f)]
    [InlineData(-35f, 325f)]
    [InlineData(-45f, 0f)]
    public void An_aimed_shot_turns_toward_the_hero_unless_the_aim_is_too_steep(float elevation, float angle)
    {
        using var f = new EffectField();
        var hero = f.Hero.transform.position;
        float e = elevation * MathF.PI / 180f;
        var from = hero + 300 * new Vector3(MathF.Cos(e), MathF.Sin(e), 0);
        var shot = f.Create(Aimed, from);

        Assert.Equal(angle, shot.transform.localEulerAngles.Z, 0.01f);
        Assert.Equal(-2f, shot.m_fMoveSpeed);
        f.Step(3);
        var flown = Vector3.Normalize(shot.transform.position - from);
        var expected = angle == 0f ? -Vector3.UnitX : Vector3.Normalize(hero - from);
        Assert.Equal(expected.X, flown.X, 0.001f);
        Assert.Equal(expected.Y, flown.Y, 0.001f);
    }

    [Fact]
    public void A_plain_monster_shot_is_used_up_on_the_hero_and_deals_its_damage()
    {
        using var f = new EffectField();
        var hero = f.Hero.transform.localPosition;
        var arrow = f.Create(Arrow, hero + new Vector3(60, 50, 0), damage: 120);
        // The arrow starts 60 units to the right and touches once its centre is within 35 (25 of
        // hero, 10 of arrow), so at 15 units a frame two frames are enough.
        f.StepUntil(() => !arrow.gameObject.activeSelf, 10);
        Assert.Equal(1500 - 120, f.Hero.m_iHp);
    }

    [Fact]
    public void A_shot_with_a_body_stops_on_the_hero_plays_its_hit_and_ends_whole_again()
    {
        using var f = new EffectField();
        var hero = f.Hero.transform.localPosition;
        var shot = f.Create(Body, hero + new Vector3(60, 50, 0), damage: 100);
        var box = shot.GetComponent<Collider>()!;
        // The collider going off marks the moment of impact, which also keeps the resting body
        // from hurting again.
        f.StepUntil(() => !box.enabled, 10);
        var stopped = shot.transform.localPosition;
        Assert.False(shot.isMoved);
        Assert.Equal(1400, f.Hero.m_iHp); // the body stays, and hurts once

        // Five frames fall inside the quarter-second Hit state, whose closing event calls
        // Ani_objOff and switches the shot off.
        f.Step(5);
        Assert.True(shot.gameObject.activeSelf);
        Assert.Equal(stopped, shot.transform.localPosition);
        f.StepUntil(() => !shot.gameObject.activeSelf, 30);
        Assert.True(box.enabled);
        Assert.Equal(1400, f.Hero.m_iHp);
    }
}
