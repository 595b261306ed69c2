using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Services;

/// <summary>
/// A house break on screen, above everything, with the game's clock stopped and the music turned down: one of the
/// studio's other titles with its picture, name, line and a button to its store page, and a countdown on real time.
/// A rewarded break earns its reward when the countdown runs out and pays it as it closes; one closed before then
/// (the back key closes any break) earns nothing. An interstitial may be skipped after a moment. While it shows,
/// the frame's keys go no further than the break.
/// </summary>
public sealed class HouseAdScreen : MonoBehaviour
{
    public const float RewardedSeconds = 5f, InterstitialSeconds = 5f, SkipAfter = 2f;
    /// <summary>The share of the music's volume left during a break.</summary>
    public const float MusicShare = 0.25f;

    public UISprite sp_Backdrop = null!;
    public UISprite sp_Picture = null!;
    public UISprite UI_Progress = null!;
    public UILabel Label_Kind = null!;
    public UILabel Label_Studio = null!;
    public UILabel Label_Name = null!;
    public UILabel Label_Line = null!;
    public UILabel Label_Status = null!;
    public UILabel Label_Count = null!;
    public UILabel Label_Hint = null!;
    public GameObject obj_Count = null!;
    public UIButton button_Visit = null!;
    public UIButton button_Skip = null!;
    public UIButton button_Close = null!;

    private readonly char[] _text = new char[96];
    private HouseAdVideo? _video;
    private float _elapsed, _length;
    private bool _ended;
    private int _shownSecond = -1;
    private float _foundTimeScale = 1f;
    private AudioSource? _music;
    private float _musicVolume;
    private string _countingText = "";

    public bool IsShowing => _video != null;

    /// <summary>The break on screen is rewarded.</summary>
    public bool Rewarded => _video?.Rewarded == true;

    /// <summary>The countdown of the break on screen has run out.</summary>
    public bool CountdownOver => _ended;

    public float Elapsed => _elapsed;

    internal void Present(HouseAdVideo video)
    {
        _video = video;
        _elapsed = 0;
        _ended = false;
        _shownSecond = -1;
        _length = video.Rewarded ? RewardedSeconds : InterstitialSeconds;
        _foundTimeScale = Time.timeScale;
        Time.timeScale = 0f;
        TurnDownMusic();
        Fill(video.Title!, video.Rewarded);
        gameObject.SetActive(true);
        ShowCountdown();
    }

    protected override void Update()
    {
        if (_video == null) return;
        if (TakeKeys())
        {
            Close();
            return;
        }
        _elapsed += Time.unscaledDeltaTime;
        if (!_ended && _elapsed >= _length) _ended = true;
        ShowCountdown();
    }

    public void Button_Close() => Close();

    public void Button_Visit()
    {
        if (_video?.Title is { } title) WebAddress.Open(title.Page);
    }

    private void Close()
    {
        var video = _video;
        if (video == null) return;
        _video = null;
        gameObject.SetActive(false);
        Time.timeScale = _foundTimeScale;
        RestoreMusic();
        video.Ended(earned: video.Rewarded && _ended);
    }

    /// <summary>Ends this frame's key presses here, so nothing under the break hears them; true for the back key.</summary>
    private static bool TakeKeys()
    {
        var input = GameHost.Current.Input;
        bool back = input.BackPressed;
        input.BackPressed = false;
        for (int k = 1; k < (int)KeyCode.Count; k++)
        {
            var key = (KeyCode)k;
            if (input.GetKeyDown(key)) input.SetKey(key, input.GetKey(key), false);
        }
        input.ScrollWheel = 0;
        input.Typed.Clear();
        return back;
    }

    private void Fill(HouseAdTitle title, bool rewarded)
    {
        sp_Backdrop.color = title.Backdrop;
        sp_Picture.spriteName = title.Picture;
        Label_Kind.text = Lang.GetText_tag("HouseAd_Tag");
        Label_Studio.text = Lang.GetText_tag("Other_Games");
        Label_Name.text = Lang.GetText_tag(title.NameTag);
        Label_Line.text = Lang.GetText_tag(title.LineTag);
        UiText(button_Visit).text = Lang.GetText_tag("HouseAd_Visit");
        UiText(button_Skip).text = Lang.GetText_tag("HouseAd_Skip");
        Label_Hint.text = Lang.GetText_tag("HouseAd_EarlyClose");
        Label_Hint.gameObject.SetActive(rewarded);
        _countingText = Lang.GetText_tag(rewarded ? "HouseAd_RewardIn" : "HouseAd_SkipIn");
    }

    private static UILabel UiText(UIButton button) => button.transform.Find("Label")!.gameObject.GetComponent<UILabel>()!;

    // The bar moves every frame; the texts change once a second.
    private void ShowCountdown()
    {
        UI_Progress.fillAmount = _length > 0 ? _elapsed / _length : 1f;
        bool rewarded = Rewarded;
        bool skippable = !rewarded && !_ended && _elapsed >= SkipAfter;
        if (button_Skip.gameObject.activeSelf != skippable) button_Skip.gameObject.SetActive(skippable);
        if (button_Close.gameObject.activeSelf != _ended) button_Close.gameObject.SetActive(_ended);
        if (obj_Count.activeSelf == _ended) obj_Count.SetActive(!_ended);
        if (rewarded && _ended && Label_Hint.gameObject.activeSelf) Label_Hint.gameObject.SetActive(false);

        int second = _ended ? 0 : (int)MathF.Ceiling(_length - _elapsed);
        if (second == _shownSecond) return;
        _shownSecond = second;
        Label_Count.SetText(Whole(_text, second));
        if (_ended) Label_Status.text = rewarded ? Lang.GetText_tag("HouseAd_Rewarded") : "";
        else if (rewarded) Label_Status.SetText(WithNumber(_countingText, second));
        else if (_elapsed < SkipAfter) Label_Status.SetText(WithNumber(_countingText, (int)MathF.Ceiling(SkipAfter - _elapsed)));
        else Label_Status.text = "";
    }

    private ReadOnlySpan<char> WithNumber(string template, int value)
    {
        int at = template.IndexOf('@');
        if (at < 0 || template.Length + 8 > _text.Length) return template;
        template.AsSpan(0, at).CopyTo(_text);
        int n = Whole(_text.AsSpan(at), value).Length;
        template.AsSpan(at + 1).CopyTo(_text.AsSpan(at + n));
        return _text.AsSpan(0, template.Length - 1 + n);
    }

    private static ReadOnlySpan<char> Whole(Span<char> into, int value)
    {
        value.TryFormat(into, out int n, default, System.Globalization.CultureInfo.InvariantCulture);
        return into[..n];
    }

    private void TurnDownMusic()
    {
        _music = SoundManager.Instance?.BGMAudio;
        if (_music == null) return;
        _musicVolume = _music.volume;
        _music.volume = _musicVolume * MusicShare;
    }

    private void RestoreMusic()
    {
        if (_music != null) _music.volume = _musicVolume;
        _music = null;
    }
}
