using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Services;

/// <summary>
/// The question before a copy to or from the cloud: it shows when this device last saved and when the cloud copy
/// was saved, and copies only on yes. It then says how the copy went; a load that worked restarts the game.
/// </summary>
public sealed class CloudSaveQuestion : MonoBehaviour
{
    public const string TimeFormat = "yyyy-MM-dd HH:mm";

    public GameObject obj_Popup = null!;
    public UILabel Label_Ask = null!;
    public UILabel Label_Times = null!;
    public GameObject obj_Yes = null!;
    public PanelStack Stack = PanelStack.None;

    /// <summary>True while the question is about a load.</summary>
    public bool Loading { get; private set; }

    public void Ask(bool load)
    {
        Loading = load;
        CloudSaveSystem.Peek((status, slot) =>
        {
            if (status == SavedGameStatus.NotSignedIn) Say("Cloud_SignedOut", "");
            else
            {
                Label_Ask.text = Lang.GetText_tag(load ? "Cloud_LoadAsk" : "Cloud_SaveAsk");
                Label_Times.text = Lang.GetText_tag("Cloud_LocalTime").Replace("{0}", When(CloudSaveSystem.LocalSavedAt())) + "\n"
                                   + Lang.GetText_tag("Cloud_CloudTime").Replace("{0}", When(slot?.SavedAtUtc));
                obj_Yes.SetActive(true);
            }
        });
        Stack.Show(obj_Popup);
    }

    public void Button_Yes()
    {
        obj_Yes.SetActive(false);
        if (Loading) CloudSaveSystem.LoadToCloud(true, status => Told(status));
        else CloudSaveSystem.SaveToCloud(status => Told(status));
    }

    public void Button_Close()
    {
        Stack.Hide(obj_Popup);
    }

    private void Told(SavedGameStatus status)
    {
        // A load that worked restarts from the logo at once; there is nothing to say.
        if (Loading && status == SavedGameStatus.Success) return;
        Say(status switch
        {
            SavedGameStatus.Success => "Cloud_Saved",
            SavedGameStatus.NotSignedIn => "Cloud_SignedOut",
            SavedGameStatus.NoData => "Cloud_NoData",
            SavedGameStatus.Damaged => "Cloud_Damaged",
            _ => "Cloud_Failed",
        }, Label_Times.text);
    }

    private void Say(string tag, string times)
    {
        Label_Ask.text = Lang.GetText_tag(tag);
        Label_Times.text = times;
        obj_Yes.SetActive(false);
    }

    private static string When(DateTimeOffset? utc)
        => utc is { } at
            ? TimeZoneInfo.ConvertTime(at, Engine.Hosting.GameHost.Current.WallClock.LocalTimeZone).ToString(TimeFormat, CultureInfo.InvariantCulture)
            : Lang.GetText_tag("Cloud_Never");
}
