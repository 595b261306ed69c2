/*
 * Polls the game manager and rewrites a label only when its count differs from the one last shown;
 * Set must supply both labels before the first Update that finds a manager.
 */
using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Scenes;

/// <summary>The box page's two counts (boxes, free boxes), written only when they change.</summary>
public sealed class BoxCounts : MonoBehaviour
{
    private UILabel _boxes = null!, _free = null!;
    /// <summary>
    /// Starting at int.MinValue makes even a first count of zero get written.
    /// </summary>
    private int _shownBoxes = int.MinValue, _shownFree = int.MinValue;

    public void Set(UILabel boxes, UILabel free)
    {
        _boxes = boxes;
        _free = free;
    }

    protected override void Update()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        if (game.UserBox != _shownBoxes) _boxes.text = (_shownBoxes = game.UserBox).ToString(CultureInfo.InvariantCulture);
        if (game.UserADBox != _shownFree) _free.text = (_shownFree = game.UserADBox).ToString(CultureInfo.InvariantCulture);
    }
}
