using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Services;

/// <summary>One achievement's line on the screen.</summary>
public sealed class AchievementRow
{
    public UISprite Plate = null!;
    public UISprite Icon = null!;
    public UILabel Label_Name = null!;
    public UILabel Label_When = null!;
}

/// <summary>
/// The local service's achievement screen, a lobby panel: every achievement in order, unlocked ones with the time
/// of their unlock, locked ones greyed. Pet achievements are named by a format text around the pet's own name, so
/// each language needs two texts, not one per pet.
/// </summary>
public sealed class AchievementScreen : ServiceScreen
{
    public const string RunNameTag = "Achievement_Run", PetNameTag = "Achievement_Pet", LockedTag = "Achievement_Locked";
    public const string KeptAsideTag = "Service_KeptAside";
    public const string TimeFormat = "yyyy-MM-dd HH:mm";
    public static readonly Color LockedTint = new(0.55f, 0.55f, 0.55f, 0.75f);
    public static readonly Color LockedText = Color.FromHex("#8A7F74");
    public static readonly Color UnlockedTime = Color.FromHex("#FFCF3F");
    public static readonly Color LockedNote = Color.FromHex("#D8D2C8");

    private static AchievementScreen? _instance;

    public readonly List<AchievementRow> Rows = new();
    public UILabel Label_Count = null!;
    public UILabel Label_Notice = null!;
    /// <summary>The pet's name in the current language, by pet number (the pet table lives with the pets).</summary>
    public Func<int, string> PetName = static n => n.ToString(CultureInfo.InvariantCulture);

    public static AchievementScreen? Instance => SceneInstance.Find(ref _instance);

    protected override void Fill(LocalGameService service)
    {
        var names = Olvenmark.AllAchievementNames;
        var store = service.Achievements;
        int unlocked = 0;
        for (int i = 0; i < Rows.Count && i < names.Count; i++)
        {
            var row = Rows[i];
            var at = store.UnlockedAt(Olvenmark.Id(names[i]));
            if (at != null) unlocked++;
            row.Label_Name.text = i == 0 ? Lang.GetText_tag(RunNameTag) : Lang.GetText_tag(PetNameTag).Replace("{0}", PetName(i));
            row.Label_When.text = at is { } time
                ? service.Local(time).ToString(TimeFormat, CultureInfo.InvariantCulture)
                : Lang.GetText_tag(LockedTag);
            var tint = at != null ? Color.white : LockedTint;
            row.Icon.color = tint;
            row.Plate.color = tint;
            row.Label_Name.color = at != null ? Color.white : LockedText;
            row.Label_When.color = at != null ? UnlockedTime : LockedNote;
        }
        Label_Count.text = unlocked.ToString(CultureInfo.InvariantCulture) + " / " + names.Count.ToString(CultureInfo.InvariantCulture);
        Label_Notice.gameObject.SetActive(store.Damaged);
        if (store.Damaged) Label_Notice.text = Lang.GetText_tag(KeptAsideTag);
    }
}
