using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Game.Run;

/// <summary>
/// The run's numbers on screen: the HUD (bars, level, gold, distance), the pause panel with the back key, and the
/// labels and buttons of the result panel. Every label re-formats only when the number behind it changes, so a
/// steady frame builds no strings.
/// </summary>
public sealed class UIManager : MonoBehaviour
{
    private static UIManager? _instance;

    public UISprite? UI_HP, UI_Exp;
    public UILabel? Label_HPvalue, Label_Exp, Label_Level, Label_Money, Label_Miter;
    public GameObject? obj_StartButton;
    /// <summary>The pause panel; shown exactly while the game is paused from it.</summary>
    public GameObject obj_Paue = null!;
    /// <summary>The settings the pause panel opens over itself; the back key closes them before it resumes.</summary>
    public GameObject? obj_Settings;
    public UILabel? Label_Result_Miter, Label_Result_Gold, Label_Result_Box;
    /// <summary>The line under the result's gold: the parts it is made of, which add up to it.</summary>
    public UILabel? Label_Result_GoldParts;

    private readonly DistanceText _miter = new();
    private int _hp = -1, _hpMax = -1, _exp = -1, _expMax = -1, _level = -1, _money = -1;
    private int _resultMiter = -1, _resultGold = -1, _resultBox = -1;

    public static UIManager? Instance => SceneInstance.Find(ref _instance);

    /// <summary>
    /// Thousands with commas whatever the player's system culture (a German desktop would otherwise show dots);
    /// a plain "0" because "#,###" would leave zero empty.
    /// </summary>
    public static string GetCommaInt(int n) => CommaInt(stackalloc char[16], n).ToString();

    /// <summary><see cref="GetCommaInt"/> written into a buffer, for labels that change during a run.</summary>
    public static ReadOnlySpan<char> CommaInt(Span<char> buffer, int n)
    {
        if (n == 0) return "0";
        n.TryFormat(buffer, out int length, "#,###", CultureInfo.InvariantCulture);
        return buffer[..length];
    }

    // "a/b" and "n" plus a suffix, as string concatenation would print them (the culture's own digits and sign).
    private static ReadOnlySpan<char> Fraction(Span<char> buffer, int a, int b)
    {
        a.TryFormat(buffer, out int n, default, CultureInfo.InvariantCulture);
        buffer[n++] = '/';
        b.TryFormat(buffer[n..], out int m, default, CultureInfo.InvariantCulture);
        return buffer[..(n + m)];
    }

    internal static ReadOnlySpan<char> Number(Span<char> buffer, int value, ReadOnlySpan<char> suffix)
    {
        value.TryFormat(buffer, out int n, default, CultureInfo.InvariantCulture);
        suffix.CopyTo(buffer[n..]);
        return buffer[..(n + suffix.Length)];
    }

    /// <summary>Whole metres rounded down to a multiple of 5, so the distance moves in steps of 5 m.</summary>
    public static int SteppedMetres(float miter) => (int)miter / 5 * 5;

    /// <summary>
    /// The back key works once the run has begun and while no card or class choice is up.
    /// </summary>
    public static bool PauseAllowed => GameSceneManager.stGameStart && !CardChoiceOpen;

    /// <summary>
    /// The pause button works while no card or class choice is up: those stop time themselves, and a continue from
    /// the pause panel would set the game running under the open choice.
    /// </summary>
    public static bool PauseButtonAllowed => !CardChoiceOpen;

    private static bool CardChoiceOpen => CardManager.Instance?.GetCardChoiceTime() ?? false;

    public bool Paused => obj_Paue != null && obj_Paue.activeSelf;

    private Action<bool>? _focusHandler;

    // A run whose window loses its focus pauses with its panel up, and stays paused until the player resumes.
    protected override void OnEnable()
    {
        _focusHandler ??= OnFocusChanged;
        GameHost.Current.FocusChanged += _focusHandler;
    }

    protected override void OnDisable() => GameHost.Current.FocusChanged -= _focusHandler;

    private void OnFocusChanged(bool focused)
    {
        if (!focused && PauseAllowed && !Paused && !GameSceneManager.stGameEnd) Button_Pauese();
    }

    protected override void Update()
    {
        UpdateHud();
        UpdateResult();
        if (Input.GetKeyDown(KeyCode.Escape) && obj_Settings is { activeSelf: true })
        {
            SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
            obj_Settings.SetActive(false);
            return;
        }
        if (Input.GetKeyDown(KeyCode.Escape) && PauseAllowed)
        {
            if (Paused) Button_Continue();
            else Button_Pauese();
        }
    }

    private void UpdateHud()
    {
        var players = PlayerManager.Instance;
        var player = players?.Player;
        if (player != null)
        {
            if (player.m_iHp != _hp || player.m_MaxHP != _hpMax)
            {
                _hp = player.m_iHp; _hpMax = player.m_MaxHP;
                if (UI_HP != null) UI_HP.fillAmount = _hpMax > 0 ? Math.Clamp((float)_hp / _hpMax, 0f, 1f) : 0f;
                // A killing blow takes HP below 0; the bar and the figure stop at 0.
                if (Label_HPvalue != null) Label_HPvalue.SetText(Fraction(stackalloc char[24], Math.Max(0, _hp), _hpMax));
            }
            if (player.m_iExp != _exp || player.m_iExpMax != _expMax)
            {
                _exp = player.m_iExp; _expMax = player.m_iExpMax;
                if (UI_Exp != null) UI_Exp.fillAmount = _expMax > 0 ? Math.Clamp((float)_exp / _expMax, 0f, 1f) : 0f;
                if (Label_Exp != null) Label_Exp.SetText(Fraction(stackalloc char[24], _exp, _expMax));
            }
            if (player.m_iLevel != _level)
            {
                _level = player.m_iLevel;
                if (Label_Level != null) Label_Level.SetText(Number(stackalloc char[12], _level, ""));
            }
        }
        if (players != null && players.m_iMoney != _money)
        {
            _money = players.m_iMoney;
            if (Label_Money != null) Label_Money.SetText(Number(stackalloc char[16], _money, " G"));
        }
        var run = GameSceneManager.Instance;
        if (run != null && Label_Miter != null && _miter.Update(run.RunMiter)) Label_Miter.SetText(_miter.Text);
    }

    private void UpdateResult()
    {
        var run = GameSceneManager.Instance;
        if (run == null) return;
        int miter = SteppedMetres(run.RunMiter);
        if (miter != _resultMiter && Label_Result_Miter != null)
        {
            _resultMiter = miter;
            Label_Result_Miter.SetText(CommaInt(stackalloc char[16], miter));
        }
        int gold = PlayerManager.Instance?.Result_Money ?? 0;
        if (gold != _resultGold && Label_Result_Gold != null)
        {
            _resultGold = gold;
            Label_Result_Gold.SetText(CommaInt(stackalloc char[16], gold));
            if (Label_Result_GoldParts != null) Label_Result_GoldParts.text = (PlayerManager.Instance?.ResultGold ?? default).Describe();
        }
        if (run.GetBoxNum != _resultBox && Label_Result_Box != null)
        {
            _resultBox = run.GetBoxNum;
            Label_Result_Box.SetText(Number(stackalloc char[12], _resultBox, ""));
        }
    }

    /// <summary>The pause button (and its shortcut): stops time and shows the pause panel.</summary>
    public void Button_Pauese()
    {
        if (!PauseButtonAllowed) return;
        SoundManager.Instance?.SoundStart(SOUNDLIST.Tap);
        Time.timeScale = 0f;
        obj_Paue.SetActive(true);
    }

    public void Button_Continue()
    {
        Time.timeScale = 1f;
        obj_Paue.SetActive(false);
    }

    public void Button_Start() => obj_StartButton?.SetActive(false);

    /// <summary>Back to the lobby from the pause panel.</summary>
    public void Button_Exit() => ToLobby();

    public void Button_Result_Back() => ToLobby();

    /// <summary>Back to the lobby, which then opens its box page.</summary>
    public void Button_Result_BoxOpen()
    {
        var game = GameManager.Instance;
        if (game != null) game.Result_BoxOpen = true;
        ToLobby();
    }

    /// <summary>The same map again at once, past the loading overlay's tips (the player has read them).</summary>
    public void Button_Result_Retry()
    {
        var game = GameManager.Instance;
        if (game != null) game.Result_QuickRestart = true;
        SoundManager.Instance?.SoundStart(SOUNDLIST.START_INGAME);
        SceneManager.LoadScene(SceneNames.Game);
    }

    // A pause leaves the time stopped; the lobby sets it going again as it starts.
    private static void ToLobby()
    {
        SoundManager.Instance?.BGMChange(0);
        SceneManager.LoadScene(SceneNames.Stage);
    }
}

/// <summary>The HUD's distance text; it re-formats (into its own buffer, no string) only when the shown step changes.</summary>
public sealed class DistanceText
{
    private readonly char[] _chars = new char[16];
    private int _shown = -1;
    private int _length;

    public ReadOnlySpan<char> Text => _chars.AsSpan(0, _length);

    /// <summary>True when the distance moved to another step, and with it the text.</summary>
    public bool Update(float miter)
    {
        int steps = UIManager.SteppedMetres(miter);
        if (steps == _shown) return false;
        _shown = steps;
        _length = UIManager.Number(_chars, steps, " M").Length;
        return true;
    }
}
