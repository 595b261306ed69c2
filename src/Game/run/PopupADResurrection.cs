using Pathbreaker.Engine;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Run;

/// <summary>
/// The revival offer after a death: watch an advertisement to be revived, or close it and end the run. The run
/// controller gives it both actions; a failed or skipped advertisement runs nothing and the popup stays up.
/// </summary>
public sealed class PopupADResurrection : MonoBehaviour
{
    public Action m_ActOk = static () => { };
    public Action m_ActClose = static () => { };

    public void OKAction(Action action) => m_ActOk = action;

    public void CloseAction(Action action) => m_ActClose = action;

    /// <summary>The advertisement button: the reward is the OK action.</summary>
    public void ShowAD() => AdsManager.ShowRewardedAd(m_ActOk);

    /// <summary>The close button.</summary>
    public void Close() => m_ActClose();
}
