using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Lobby;

/// <summary>The exit popup: a banner while it shows, and store pages of the studio's other titles.</summary>
public sealed class CloseManager : MonoBehaviour
{
    protected override void OnEnable() => AdsManager.ShowBanner();

    protected override void OnDisable() => AdsManager.HideBanner();

    /// <summary>Opens the configured store page of another title in the system browser.</summary>
    public void Button_OtherTitle(int index)
    {
        var pages = GameLinks.OtherTitlePages;
        if (index >= 0 && index < pages.Count) WebAddress.Open(pages[index]);
    }
}
