using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Services;

/// <summary>
/// The place of the house banner on a screen (the exit popup): it shows the advert of the banner that stands shown
/// (the title's picture and name and a button to its store page) and nothing at all while none does, so no empty
/// frame is ever seen. A click anywhere on it opens the store page.
/// </summary>
public sealed class HouseAdBannerView : MonoBehaviour
{
    public GameObject obj_Content = null!;
    public UISprite sp_Picture = null!;
    public UILabel Label_Kind = null!;
    public UILabel Label_Name = null!;

    private HouseAdTitle? _shown;

    /// <summary>The title the view shows now, or null.</summary>
    public HouseAdTitle? Shown => _shown;

    protected override void Awake() => obj_Content.SetActive(false);

    protected override void OnEnable() => Follow();

    protected override void Update() => Follow();

    private void Follow()
    {
        var title = HouseAdProvider.Instance?.ShownBanner?.Title;
        if (ReferenceEquals(title, _shown)) return;
        _shown = title;
        obj_Content.SetActive(title != null);
        if (title == null) return;
        sp_Picture.spriteName = title.Picture;
        Label_Kind.text = Lang.GetText_tag("HouseAd_Tag");
        Label_Name.text = Lang.GetText_tag(title.NameTag);
    }

    public void Button_Visit()
    {
        if (_shown != null) WebAddress.Open(_shown.Page);
    }
}
