using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// One slot of the card panel. Filled for an offer, it grows in from nothing by a fixed step each frame (the clock
/// is stopped meanwhile) and takes taps and its number key once it is full size.
/// </summary>
public sealed class Card : MonoBehaviour
{
    /// <summary>Scale gained per frame while growing in: 25 frames from nothing.</summary>
    public const float GrowStep = 0.04f;
    /// <summary>Picture shown for a card whose picture is not drawn (a table row ahead of the art).</summary>
    public const string MissingPicture = Art.CardArt.MissingPicture;

    public int Index;
    public int SkillType;
    /// <summary>The card's level before this choice.</summary>
    public int Level;
    public UISprite UI_Image = null!;
    public UILabel Label_Name = null!;
    public UILabel Label_label = null!;
    /// <summary>Level marks 0 to 3; mark 3 carries the count beside it.</summary>
    public GameObject[] LevelStar = [];
    public UILabel Label_StarNum = null!;
    public UIButton Button = null!;
    /// <summary>The card back: gold or normal.</summary>
    public UISprite UI_Card = null!;
    /// <summary>The mark of an advanced class's card.</summary>
    public GameObject obj_Dia = null!;
    /// <summary>The badge of the map-only special cards.</summary>
    public GameObject obj_New = null!;
    public CardManager? Manager;
    /// <summary>The pick action (a number key by default) of this slot.</summary>
    public InputAction Key = InputAction.None;

    private string _image = "";
    private bool _keyActive = true;
    private float _shownAt = float.NegativeInfinity;

    /// <summary>The card's identity (its picture's name), also when its picture is not drawn yet.</summary>
    public string Image => _image;

    private CardManager? Owner => Manager != null ? Manager : CardManager.Instance;

    /// <summary>Fills the slot with a row and starts its growing in.</summary>
    public void SetCardData(CardData row)
    {
        CardFace.Show(row, obj_Dia, obj_New, UI_Card, UI_Image, Label_Name, Label_label);
        transform.localScale = Vector3.Zero;
        Button.isEnabled = false;
        _shownAt = Time.realtimeSinceStartup;
        _image = row.IMAGE;
        Index = row.INDEX;
        SkillType = row.SKILLTYPE;
        Level = Owner?.CheckCardLevel(row.IMAGE) ?? row.LEVEL;
        CardFace.ShowLevel(Level, LevelStar, Label_StarNum);
    }

    /// <summary>The tap: the card's effect, then its level.</summary>
    public void Button_ChoiceCard()
    {
        var owner = Owner;
        if (owner == null || !CardFace.Pressable(_shownAt)) return;
        owner.NoteChosen(_image);
        owner.ChoiceResult(Index, SkillType);
        owner.SetCardLevel(_image);
    }

    /// <summary>Marks the card as one of an advanced class.</summary>
    public void SClassCard_Effect() => obj_Dia.SetActive(true);

    /// <summary>The number key works only while no panel lies above this one.</summary>
    public void SetKeyActive(bool on)
    {
        _keyActive = on;
        if (Button != null) Button.shortcut = on ? Key : InputAction.None;
    }

    protected override void Start() => SetKeyActive(_keyActive);

    protected override void LateUpdate() => CardFace.Grow(transform, Button);
}
