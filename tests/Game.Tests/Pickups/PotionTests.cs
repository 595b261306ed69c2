/*
 * Checks how potions are dropped, placed, drunk and freed, on a PickupField that holds the manager
 * with its pool and a hero standing still. A test either calls CreatPortion or places a pooled
 * potion by hand, then looks at which pooled objects are active. Potions drift and meet the hero
 * only while the field is stepped, so the drop tests need no frames.
 */
using System.Numerics;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Tests.Game.Pickups;

public class PotionTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(100, 200, 200)]
    [InlineData(15, 10, 55)]
    public void A_dying_monster_drops_a_potion_with_the_given_chance(int chance, int least, int most)
    {
        using var f = new PickupField();
        int drops = 0;
        for (int i = 0; i < 200; i++)
        {
            f.Potions.CreatPortion(chance, 20, Vector3.Zero);
            var shown = f.Potions.PortionList.FirstOrDefault(p => p.gameObject.activeSelf);
            if (shown == null) continue;
            drops++;
            // Hiding the potion gives it back to the pool; left active, it would be counted again
            // on the next pass.
            shown.gameObject.SetActive(false);
        }
        Assert.InRange(drops, least, most);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-290f)]
    [InlineData(15f)]
    [InlineData(-310f)]
    public void A_potion_starts_200_to_280_ahead_and_at_most_20_up_or_down_within_the_field(float monsterY)
    {
        using var f = new PickupField();
        var monster = new Vector3(400, monsterY, 0);
        for (int i = 0; i < 60; i++)
        {
            f.Potions.CreatPortion(100, 20, monster);
            var potion = f.Potions.PortionList.Single(p => p.gameObject.activeSelf);
            var at = potion.transform.localPosition;
            Assert.InRange(at.X - monster.X, 200f, 280f);
            // The upper bound widens for a monster below the floor of -300: at -310 it is 20 + 10
            // = 30, since the potion is lifted to at least -300.
            Assert.InRange(at.Y - monster.Y, -20f, 20f + MathF.Max(0, -300 - monsterY));
            Assert.InRange(at.Y, -300f, 40f);
            // Lower potions get a higher order and so draw in front. The cast cuts toward zero:
            // -290.5 gives 100 + 290 = 390.
            Assert.Equal(100 - (int)at.Y, potion.Render.sortingOrder);
            potion.gameObject.SetActive(false);
        }
    }

    [Theory]
    [InlineData(0, 20, 20)]
    [InlineData(5, 20, 25)]
    [InlineData(3, 15, 18)]
    public void The_hero_drinks_a_potion_for_its_heal_plus_the_PORTION_upgrade_in_percent_of_maximum_HP(int level,
        int heal, int amount)
    {
        using var f = new PickupField(g => g.UpgadeInfo[(int)UPGRADE.PORTION] = level);
        GameManager.Instance!.Update_UpgadeValue();
        f.Hero.m_MaxHP = 1500;
        f.Hero.m_iHp = 100;
        f.Potions.CreatPortion(100, heal, Vector3.Zero);
        var potion = f.Potions.PortionList[0];
        Assert.Equal(amount, potion.HealAmount);
        PickupField.Show(potion, 0, 0);
        f.Step(5);
        Assert.False(potion.gameObject.activeSelf);
        // One percent of 1500 is 15 HP, so level 5 with a heal of 20 adds 25 * 15 = 375 and ends
        // at 475.
        Assert.Equal(100 + amount * 15, f.Hero.m_iHp);
        Assert.Equal(1, f.Potions.PortionsTaken);
    }

    [Fact]
    public void With_every_potion_in_play_a_drop_is_skipped()
    {
        using var f = new PickupField();
        // Twelve certain drops must use up the pool. The next one is aimed far away at x -300, so
        // reusing a potion would show as a changed position.
        for (int i = 0; i < 12; i++) f.Potions.CreatPortion(100, 20, new Vector3(i * 10, 0, 0));
        var places = f.Potions.PortionList.Select(p => p.transform.localPosition).ToArray();
        f.Potions.CreatPortion(100, 20, new Vector3(-300, 0, 0));
        Assert.All(f.Potions.PortionList, p => Assert.True(p.gameObject.activeSelf));
        Assert.Equal(places, f.Potions.PortionList.Select(p => p.transform.localPosition).ToArray());
    }

    [Fact]
    public void A_potion_that_reaches_the_left_edge_is_freed_without_healing()
    {
        using var f = new PickupField();
        f.Hero.m_iHp = 100;
        var potion = f.Potions.PortionList[0];
        potion.HealAmount = 20;
        // The Limit box spans x -960 to -760, so a potion at -700 drifts into it within 15 frames,
        // and it starts already left of the hero at -350.
        potion.transform.localPosition = new Vector3(-700, 200, 0);
        potion.gameObject.SetActive(true);
        f.Step(15);
        Assert.False(potion.gameObject.activeSelf);
        Assert.Equal(100, f.Hero.m_iHp);
    }
}
