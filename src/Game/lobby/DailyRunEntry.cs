using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Lobby;

/// <summary>
/// The daily run's entry on the maps page: today's map, today's best and the time until the next day's run. Its
/// button starts the day's run on the day's map, locked for this player or not: everyone runs the same one.
/// </summary>
public sealed class DailyRunEntry : MonoBehaviour
{
    public UISprite sp_Map = null!;
    public UILabel Label_Map = null!;
    public UILabel Label_Best = null!;
    public UILabel Label_Next = null!;
    /// <summary>Shown when the day's map is one the player has not opened yet.</summary>
    public GameObject obj_OpenToday = null!;
    /// <summary>Shown for a while when the record file could not be read and was kept aside.</summary>
    public TimedNote note_KeptAside = null!;

    private DailyRunDay _shownDay;
    private int _shownMinutes = -1;

    /// <summary>Back in the lobby, runs are normal again (before the map selector reads the chosen map).</summary>
    protected override void Awake() => DailyRun.Leave();

    protected override void Start() => ShowDay(Today);

    private static DailyRunDay Today => DailyRunDay.Of(GameHost.Current.WallClock.GetUtcNow());

    // Once a frame only the minute is compared; texts are made when it changes.
    protected override void Update()
    {
        var now = GameHost.Current.WallClock.GetUtcNow();
        if (DailyRunDay.Of(now) != _shownDay) ShowDay(DailyRunDay.Of(now));
        int minutes = (int)Math.Ceiling(DailyRunDay.UntilNext(now).TotalMinutes);
        if (minutes == _shownMinutes) return;
        _shownMinutes = minutes;
        Label_Next.text = Lang.GetText_tag(DailyRunTexts.Next).Replace("@", (minutes / 60).ToString(CultureInfo.InvariantCulture)
                                                                  + ":" + (minutes % 60).ToString("00", CultureInfo.InvariantCulture));
    }

    private void ShowDay(DailyRunDay day)
    {
        _shownDay = day;
        _shownMinutes = -1;
        int map = (int)day.Map;
        sp_Map.spriteName = "Mode_" + map.ToString(CultureInfo.InvariantCulture);
        Label_Map.text = Lang.GetText_tag("Stage_" + map.ToString(CultureInfo.InvariantCulture));
        var records = DailyRunRecords.Open();
        Label_Best.text = records.Best(day) is { } best
            ? NumberText.Comma(best.Distance) + " M"
            : Lang.GetText_tag(DailyRunTexts.NoRecord);
        if (records.Damaged) note_KeptAside.Show();
        obj_OpenToday.SetActive(!IsOpen(day.Map));
    }

    private static bool IsOpen(PLAYMODE map)
    {
        var game = GameManager.Instance;
        return map switch
        {
            PLAYMODE.GHOST => game?.Unlock_Ghost ?? false,
            PLAYMODE.DINO => game?.Unlock_Dino ?? false,
            _ => true,
        };
    }

    /// <summary>Starts the day's run.</summary>
    public void Button_DailyRun()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.START_INGAME);
        DailyRun.Begin(Today);
        SceneManager.LoadScene(SceneNames.Game);
    }
}
