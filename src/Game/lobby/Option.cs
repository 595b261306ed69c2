using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Lobby;

/// <summary>
/// The options panel (also the pause panel of a run): music and effect volumes change while the sliders move and are
/// saved on close, when either of them changed.
/// </summary>
public sealed class Option : MonoBehaviour
{
    public UISlider BGMSlider = null!;
    public UISlider EfSlider = null!;
    /// <summary>The lobby's question before a copy to or from the cloud (the pause panel has none).</summary>
    public CloudSaveQuestion? CloudQuestion;

    // The stored percents when the panel opened; -1 until it has opened with the game state present.
    private int _openedBgm = -1, _openedEffect = -1;

    protected override void OnEnable()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        _openedBgm = game.BGMSoundValum;
        _openedEffect = game.EfffectSoundValum;
        BGMSlider.value = game.BGMSoundValum / 100f;
        EfSlider.value = game.EfffectSoundValum / 100f;
    }

    protected override void Update() => SoundManager.Instance?.SetSound(BGMSlider.value, EfSlider.value);

    protected override void OnDisable()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        game.BGMSoundValum = Percent(BGMSlider.value);
        game.EfffectSoundValum = Percent(EfSlider.value);
        // Unchanged volumes would write the file again for nothing: a pause in a run opens and closes this panel,
        // and the save (the whole store as text, written and flushed) would stall that frame each time.
        bool changed = game.BGMSoundValum != _openedBgm || game.EfffectSoundValum != _openedEffect;
        _openedBgm = _openedEffect = -1;
        if (changed) GameDataManager.Instance?.StartSavingGameData();
    }

    public void Button_SaveToCloud()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        CloudQuestion?.Ask(load: false);
    }

    public void Button_LoadFromCloud()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        CloudQuestion?.Ask(load: true);
    }

    /// <summary>
    /// The slider's value as a whole percent, truncated (0.555 is 55). A hair is added first: a saved 53 comes back as
    /// 0.53, which times 100 is a float just under 53, and plain truncation would take a point off at every close.
    /// </summary>
    public static int Percent(float value) => (int)(value * 100f + 0.001f);
}
