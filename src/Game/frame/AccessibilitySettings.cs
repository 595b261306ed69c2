using System.Text.Json.Nodes;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Frame;

/// <summary>How hard the camera shakes when the hero takes a heavy hit.</summary>
public enum ScreenShake { Full, Reduced, Off }

/// <summary>
/// The accessibility page's choices, kept in the "accessibility" section of settings.json: the screen shake, softer
/// flashes, the text size, bright outlines round the hero and what hurts it, and a slower game speed for runs.
/// A value that is missing or not one of the page's own reads as its default.
/// </summary>
public sealed class AccessibilitySettings
{
    public const string SectionName = "accessibility";
    public const int MinTextSize = 100, MaxTextSize = 150, TextSizeStep = 25;
    public const int MinGameSpeed = 70, MaxGameSpeed = 100, GameSpeedStep = 10;
    /// <summary>The reduced shake keeps about a third of the full one.</summary>
    public const float ReducedShake = 1f / 3f;
    /// <summary>How strong a hit flash stays when flashes are limited.</summary>
    public const float DimmedHitFlash = 0.4f;

    private static readonly string[] ShakeNames = ["full", "reduced", "off"];

    public ScreenShake Shake = ScreenShake.Full;
    public bool LimitFlashes;
    public int TextSize = MinTextSize;
    public bool Outlines;
    public int GameSpeed = MaxGameSpeed;

    private readonly PlayerSettings? _file;

    public AccessibilitySettings(PlayerSettings? file = null)
    {
        _file = file;
        if (file == null) return;
        var section = file.Section(SectionName);
        Shake = (ScreenShake)Array.IndexOf(ShakeNames, PlayerSettings.ReadChoice(section, "shake", ShakeNames[0], ShakeNames));
        LimitFlashes = PlayerSettings.ReadBool(section, "limitFlashes", false);
        TextSize = ReadStep(section, "textSize", MinTextSize, MaxTextSize, TextSizeStep, MinTextSize);
        Outlines = PlayerSettings.ReadBool(section, "outlines", false);
        GameSpeed = ReadStep(section, "gameSpeed", MinGameSpeed, MaxGameSpeed, GameSpeedStep, MaxGameSpeed);
    }

    /// <summary>The choices of the game installed last (defaults until then).</summary>
    public static AccessibilitySettings Current { get; private set; } = new();

    internal static void Use(AccessibilitySettings settings) => Current = settings;

    /// <summary>The share of the full camera shake this choice keeps.</summary>
    public float ShakeScale => Shake switch
    {
        ScreenShake.Reduced => ReducedShake,
        ScreenShake.Off => 0f,
        _ => 1f,
    };

    /// <summary>How strong a monster's hit flash and the hit burst are drawn.</summary>
    public float HitFlashStrength => LimitFlashes ? DimmedHitFlash : 1f;

    /// <summary>True when a run at this speed is slower than the game's own pace (such runs keep off the boards).</summary>
    public bool Slowed => GameSpeed < MaxGameSpeed;

    /// <summary>Puts what shows everywhere into effect (the text size); the game speed is taken by each run as it starts.</summary>
    public void Apply() => UILabel.textScale = TextSize / 100f;

    /// <summary>Writes the section and the file; false when the file could not be written.</summary>
    public bool Save()
    {
        if (_file == null) return false;
        var section = _file.Section(SectionName);
        section["shake"] = ShakeNames[(int)Shake];
        section["limitFlashes"] = LimitFlashes;
        section["textSize"] = TextSize;
        section["outlines"] = Outlines;
        section["gameSpeed"] = GameSpeed;
        return _file.Save();
    }

    // A value of the page's own steps (100, 125, 150), or the fallback.
    private static int ReadStep(JsonObject section, string key, int min, int max, int step, int fallback)
    {
        int value = PlayerSettings.ReadInt(section, key, fallback, min, max);
        return (value - min) % step == 0 ? value : fallback;
    }
}
