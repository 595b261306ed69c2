using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Lobby;

/// <summary>
/// The controls page: each action with its keyboard, mouse and pad bindings. Pressing a binding waits for the next
/// input of its device (Esc cancels, Backspace clears it); a refused input leaves everything as it was and says who
/// holds it. Below: rising by holding or toggling, and a reset to the defaults. Every change is saved at once.
/// </summary>
public sealed class ControlsPage : MonoBehaviour
{
    public static readonly InputDevice[] Columns = [InputDevice.Keyboard, InputDevice.Mouse, InputDevice.Gamepad];

    /// <summary>One action's line: its three binding buttons and their labels, in the order of <see cref="Columns"/>.</summary>
    public sealed class Row
    {
        public Control Control;
        public readonly UIButton[] Cells = new UIButton[3];
        public readonly UILabel[] Labels = new UILabel[3];
    }

    public readonly List<Row> Rows = new();
    public UILabel Label_Status = null!;
    /// <summary>Hold or toggle for rising.</summary>
    public ChoiceRow RiseModes = null!;
    public GameObject obj_Capture = null!;
    public UILabel Label_CaptureTitle = null!, Label_CapturePrompt = null!;

    private bool _capturing;
    private Control _control;
    private InputDevice _device;

    /// <summary>The action and device waiting for an input, if any.</summary>
    public (Control Control, InputDevice Device)? Waiting => _capturing ? (_control, _device) : null;

    private static ControlSettings? Settings => ControlSettings.Current;

    protected override void OnEnable()
    {
        Refresh();
        Say(Settings?.Damaged == true ? "Controls_Damaged" : null);
    }

    protected override void OnDisable() => EndCapture();

    protected override void Update()
    {
        if (_capturing) Listen(GameHost.Current.Input);
    }

    public void Button_Cell(Control control, InputDevice device)
    {
        var settings = Settings;
        if (settings == null || _capturing) return;
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        if (settings.Bindings.IsFixed((int)control, device))
        {
            Say("Controls_EscFixed");
            return;
        }
        _capturing = true;
        _control = control;
        _device = device;
        GameHost.Current.Input.SuspendActions();
        Label_CaptureTitle.text = $"{ActionName(control)} ({Lang.GetText_tag(DeviceTag(device))})";
        Label_CapturePrompt.text = Lang.GetText_tag(device switch
        {
            InputDevice.Mouse => "Controls_PressMouse",
            InputDevice.Gamepad => "Controls_PressPad",
            _ => "Controls_PressKey",
        }) + "\n" + Lang.GetText_tag("Controls_ClearHint");
        obj_Capture.SetActive(true);
    }

    public void Button_RiseMode(RiseMode mode)
    {
        var settings = Settings;
        if (settings == null) return;
        settings.SetRiseMode(mode);
        Refresh();
        Say(settings.Save() ? null : "Controls_NotSaved");
    }

    public void Button_Reset()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        var settings = Settings;
        if (settings == null) return;
        settings.ResetToDefaults();
        Refresh();
        Say(settings.Save() ? "Controls_ResetDone" : "Controls_NotSaved");
    }

    // Esc (or a back given directly) cancels, Backspace clears; otherwise the first input of the device pressed.
    private void Listen(InputSnapshot input)
    {
        var settings = Settings;
        if (settings == null || input.BackPressed || input.GetKeyDown(KeyCode.Escape))
        {
            EndCapture();
            return;
        }
        BindResult result;
        KeyCode code = KeyCode.None;
        if (input.GetKeyDown(KeyCode.Backspace)) result = settings.Clear(_control, _device);
        else
        {
            code = input.FirstPressed(_device);
            if (code == KeyCode.None) return;
            result = settings.TryBind(_control, _device, code);
        }
        var control = _control;
        EndCapture();
        Refresh();
        if (result.Bound)
        {
            if (!settings.Save()) Say("Controls_NotSaved");
            else if (code == KeyCode.None) Say(null);
            else SayText(Lang.GetText_tag("Controls_Bound").Replace("{action}", ActionName(control)).Replace("{key}", KeyName(code)), false);
            return;
        }
        switch (result.Refusal)
        {
            case BindRefusal.Taken:
                SayText(Lang.GetText_tag("Controls_Taken").Replace("{key}", KeyName(code))
                    .Replace("{action}", ActionName((Control)result.Holder)), true);
                break;
            case BindRefusal.Reserved:
                Say(code == KeyCode.Escape ? "Controls_EscFixed" : "Controls_Pointer", true);
                break;
            case BindRefusal.LastBinding:
                Say("Controls_Last", true);
                break;
            default:
                Say("Controls_EscFixed", true);
                break;
        }
    }

    private void EndCapture()
    {
        if (!_capturing) return;
        _capturing = false;
        if (GameHost.HasCurrent) GameHost.Current.Input.ResumeActions();
        if (obj_Capture != null) obj_Capture.SetActive(false);
    }

    /// <summary>Shows every binding and the rising mode as they stand.</summary>
    public void Refresh()
    {
        var settings = Settings;
        if (settings == null) return;
        foreach (var row in Rows)
            for (int c = 0; c < Columns.Length; c++)
            {
                var codes = settings.Bindings.Codes((int)row.Control, Columns[c]);
                row.Labels[c].text = BindingText(codes);
                // A fixed binding still answers a click, with why it cannot change.
                row.Cells[c].GetComponent<UISprite>()!.spriteName =
                    settings.Bindings.IsFixed((int)row.Control, Columns[c]) ? UiArt.ButtonGray : UiArt.ButtonBlue;
            }
        RiseModes.Show(settings.RiseMode == RiseMode.Toggle ? 1 : 0);
    }

    private void Say(string? tag, bool refusal = false) => SayText(tag == null ? "" : Lang.GetText_tag(tag), refusal);

    private void SayText(string text, bool refusal)
    {
        Label_Status.text = text;
        Label_Status.color = refusal ? Palette.Hp : Palette.Text;
    }

    public static string ActionName(Control control) => Lang.GetText_tag("Control_" + control);

    public static string DeviceTag(InputDevice device) => device switch
    {
        InputDevice.Mouse => "Controls_Mouse",
        InputDevice.Gamepad => "Controls_Gamepad",
        _ => "Controls_Keyboard",
    };

    /// <summary>A key's name as the player reads it; the mouse buttons in the player's language.</summary>
    public static string KeyName(KeyCode code) => KeyCodes.DeviceOf(code) == InputDevice.Mouse
        ? Lang.GetText_tag("Key_" + code)
        : KeyCodes.ShownName(code);

    private static string BindingText(ReadOnlySpan<KeyCode> codes)
    {
        if (codes.Length == 0) return "-";
        var text = KeyName(codes[0]);
        for (int i = 1; i < codes.Length; i++) text += " / " + KeyName(codes[i]);
        return text;
    }
}
