using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Devil;

/// <summary>
/// The scroll that names the curse. Its animation unrolls it (moving the two ends apart), writes the curse's name
/// once it is open, rolls it up again and hides it. The end pieces follow the animated ends every frame; the paper
/// and its text show only between them.
/// </summary>
public sealed class Devil_Scroll : MonoBehaviour
{
    public const string TextTag = "Devil_Scroll_Ment";

    public Transform tr_Scroll_L = null!;
    public Transform tr_Scroll_R = null!;
    public Transform tr_Left_Object = null!;
    public Transform tr_Right_Object = null!;
    public UILabel Label_Effect = null!;
    public GameObject obj_Parent = null!;
    /// <summary>The paper between the ends: its width follows them, and it shows its text only inside it.</summary>
    public UISprite? Paper;
    public UIPanel? PaperClip;
    /// <summary>The animated ends, when an animation drives them.</summary>
    public FigureBones? Ends;

    /// <summary>The curses' names, by curse.</summary>
    public static readonly string[] Tags = { TextTag + 0, TextTag + 1, TextTag + 2, TextTag + 3, TextTag + 4 };

    protected override void OnEnable()
    {
        // The name is written once the scroll is open, never left over from the last curse.
        if (Label_Effect != null) Label_Effect.text = "";
    }

    public void Ani_LabelOn()
    {
        int index = DevilManager.Instance?.Debuff_Index ?? 0;
        Label_Effect.text = Lang.GetText_tag(Tags[Math.Clamp(index, 0, Tags.Length - 1)]);
    }

    public void Ani_ObjectOff() => obj_Parent.SetActive(false);

    protected override void LateUpdate()
    {
        Ends?.Apply();
        tr_Left_Object.position = tr_Scroll_L.position;
        tr_Right_Object.position = tr_Scroll_R.position;
        float width = MathF.Max(0f, tr_Right_Object.localPosition.X - tr_Left_Object.localPosition.X);
        if (Paper != null) Paper.width = MathF.Max(1f, width);
        if (PaperClip != null) PaperClip.clipSize = new System.Numerics.Vector2(width, PaperClip.clipSize.Y);
    }
}
