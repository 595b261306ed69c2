using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// The lobby's shop keeper: the ad box's cool-down (kept in the save as a local date and time), pet gains, and the
/// link to the pet page. At the lobby's start it works out what the next run takes from the pets.
/// </summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    public static readonly TimeSpan CoolDown = TimeSpan.FromMinutes(10);

    public PetManager Pet_Manager = null!;
    public DateTime ADBoxOpenTime = DateTime.MinValue;
    public TimeSpan distance;

    protected override void Start()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        ADBoxOpenTime = StoredOpenTime(game.BoxCoolTimeList);
        Pet_Manager.PetList_AllUpdate();
    }

    public static DateTime Now => GameHost.Current.WallClock.GetLocalNow().DateTime;

    /// <summary>The stored end of the cool-down; a date that cannot be (a damaged save) means the box is ready.</summary>
    public static DateTime StoredOpenTime(int[] list)
    {
        if (list.Length < 6) return DateTime.MinValue;
        try
        {
            return new DateTime(list[0], list[1], list[2], list[3], list[4], list[5], DateTimeKind.Local);
        }
        catch (ArgumentOutOfRangeException)
        {
            return DateTime.MinValue;
        }
    }

    /// <summary>
    /// What is left of the cool-down now. A clock set back since the box was opened would stretch it without end:
    /// it never counts more than the cool-down itself.
    /// </summary>
    public TimeSpan Remaining()
    {
        var left = ADBoxOpenTime - Now;
        return left > CoolDown ? CoolDown : left;
    }

    /// <summary>Starts the cool-down from now and writes its end into the save's list.</summary>
    public void StartCoolDown(GameManager game)
    {
        ADBoxOpenTime = Now + CoolDown;
        Store(game);
    }

    /// <summary>A watched ad ends the cool-down, and the save keeps that (a restart would not bring it back).</summary>
    public void ADReward_CoolTime()
    {
        ADBoxOpenTime = Now;
        if (GameManager.Instance is not { } game) return;
        Store(game);
        GameDataManager.Instance?.StartSavingGameData();
    }

    private void Store(GameManager game)
    {
        var t = ADBoxOpenTime;
        int[] parts = { t.Year, t.Month, t.Day, t.Hour, t.Minute, t.Second };
        Array.Copy(parts, game.BoxCoolTimeList, Math.Min(parts.Length, game.BoxCoolTimeList.Length));
    }

    /// <summary>Pet <paramref name="_num"/> is gained, or gains a level (up to 9).</summary>
    public static void Pet_GetIt(int _num)
    {
        if (GameManager.Instance is { } game) PetId.Gain(game.PetList, _num);
    }
}
