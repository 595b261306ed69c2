using Pathbreaker.Game.Run;

namespace Pathbreaker.Tests.Game.Pickups;

public class MagnetTests
{
    /// <summary>Where a coin is after one frame, starting at (dx, dy) from the hero.</summary>
    [Theory]
    [InlineData(0, 1f, 200f, 0f, 193f, 0f)]       // no magnet: only the scroll
    [InlineData(2, 1f, 200f, 0f, 187f, 0f)]       // 6 toward the hero, besides the scroll
    [InlineData(2, 1f, 120f, 160f, 109.4f, 155.2f)] // 200 away on a slant: 6 along the line to the hero
    [InlineData(2, 1f, 300f, 0f, 293f, 0f)]       // at 300 the magnet no longer reaches
    [InlineData(5, 1f, 100f, 0f, 78f, 0f)]
    [InlineData(2, 0f, 200f, 0f, 194f, 0f)]       // the run stopped: no scroll, but the pull goes on
    [InlineData(3, 1f, 0f, 0f, -7f, 0f)]          // right on the hero there is no direction to pull in
    public void The_magnet_pulls_three_units_per_frame_per_point_within_300(int magnet, float speed, float dx, float dy,
        float x, float y)
    {
        using var f = new PickupField();
        f.Players.Magnet = magnet;
        GameSceneManager.stGameSpeed = speed;
        var coin = f.Money.MoneyList[0];
        // The magnet does not care about contacts: take the coin's hit circle away for this frame.
        coin.GetComponent<Pathbreaker.Engine.Contacts.CircleCollider>()!.enabled = false;
        PickupField.Show(coin, dx, dy);
        f.Step();
        var moved = coin.transform.localPosition - PickupField.HeroAt;
        Assert.Equal(x, moved.X, 0.01f);
        Assert.Equal(y, moved.Y, 0.01f);
    }

    [Fact]
    public void Potions_drift_and_follow_the_magnet_like_coins()
    {
        using var f = new PickupField();
        f.Players.Magnet = 2;
        var potion = f.Potions.PortionList[0];
        potion.GetComponent<Pathbreaker.Engine.Contacts.CircleCollider>()!.enabled = false;
        PickupField.Show(potion, 200, 0);
        f.Step(2);
        Assert.Equal(200f - 2 * 13, (potion.transform.localPosition - PickupField.HeroAt).X, 0.01f);
    }
}
