/*
 * Checks the hero attack and skill effects built by name through an EffectField, a fixture holding
 * a field, a hero and a frame-stepped clock. One test creates an effect, inspects its type, tag,
 * damage and draw order, then steps frames to bracket the moment it deactivates itself. The other
 * adds a SoundManager and reads the silent audio platform's record of one-shots to see which names
 * make a sound.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Tests.Game.Effects;

public class HeroEffectTemplateTests
{
    [Theory]
    [InlineData("NobisNormal", typeof(SkillEffect), "weapon", 10, 20)]
    [InlineData("WarriorNormal", typeof(SkillEffect), "weapon", 10, 20)]
    [InlineData("WarriorNormal_2", typeof(BulletEffect), "WeaponBullet", 40, 80)]
    [InlineData("ArcherNormal", typeof(BulletEffect), "WeaponBullet", 40, 80)]
    [InlineData("MagicionNormal", typeof(BulletEffect), "WeaponBullet", 40, 80)]
    [InlineData("MagicShield", typeof(BuffEffect), "Untagged", 110, 125)]
    [InlineData("Hit_Effect", typeof(SimpleEffect), "Untagged", 15, 30)]
    public void Every_hero_effect_carries_its_damage_draws_above_the_field_and_ends_by_itself(string name, Type kind,
        string tag, int aliveAt, int goneBy)
    {
        using var f = new EffectField();
        f.Box("PlayerLimit", 820, 0, 200);
        var hero = f.Hero.transform.localPosition;
        var effect = f.Create(name, hero, damage: 250, runTime: 2);

        Assert.IsType(kind, effect);
        Assert.Equal(tag, effect.tag);
        Assert.Equal(250, effect.myDamage.m_Damge);
        Assert.NotEmpty(effect.MyRenderList);
        Assert.All(effect.MyRenderList, r => Assert.Equal(EffectBasic.EffectDepth, r.sortingOrder));
        // Tagged effects must have a collider; the Untagged shield and hit visuals must have none.
        Assert.Equal(tag != "Untagged", effect.GetComponent<Collider>() != null);

        f.Step(aliveAt);
        Assert.True(effect.gameObject.activeSelf, $"{name} ended before frame {aliveAt}");
        // Steps only the difference, since both limits count from creation: NobisNormal is checked
        // at frame 10, then 10 frames later at 20.
        f.Step(goneBy - aliveAt);
        Assert.False(effect.gameObject.activeSelf, $"{name} still shows at frame {goneBy}");
    }

    [Fact]
    public void Skill_effects_play_the_sound_of_their_name_but_class_attacks_are_silent()
    {
        using var f = new EffectField();
        new GameObject("SoundManager").AddComponent<SoundManager>();
        // A skill's visual under a sound's name, built like the class attacks.
        f.Host.Content.AddTemplate("Effect/Meteo", () =>
        {
            var go = f.Host.Content.LoadTemplate("Effect/NobisNormal")!.Instantiate();
            // The sound is chosen by name, so the borrowed NobisNormal visual must be renamed.
            go.name = "Meteo";
            return go;
        });
        f.Step();
        var audio = f.Platform.SilentAudio;
        int handle = SoundManager.Instance!.SoundList[(int)SOUNDLIST.Meteo]!.Handle;

        f.Create("NobisNormal", Vector3.Zero);
        Assert.Equal(0, audio.OneShotCount);
        f.Create("Meteo", Vector3.Zero);
        // Comparing the whole list also proves that NobisNormal added nothing before it.
        Assert.Equal(new[] { handle }, audio.OneShots.Select(s => s.Handle));
    }
}
