using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Lobby;

/// <summary>The options panel: music and effect volumes change while the sliders move and are saved on close.</summary>
public sealed class Option : MonoBehaviour
{
    public UISlider BGMSlider = null!;
    public UISlider EfSlider = null!;

    protected override void OnEnable()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        BGMSlider.value = game.BGMSoundValum / 100f;
        EfSlider.value = game.EfffectSoundValum / 100f;
    }

    protected override void Update() => SoundManager.Instance?.SetSound(BGMSlider.value, EfSlider.value);

    protected override void OnDisable()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        game.BGMSoundValum = (int)(BGMSlider.value * 100);
        game.EfffectSoundValum = (int)(EfSlider.value * 100);
        GameDataManager.Instance?.StartSavingGameData();
    }
}
