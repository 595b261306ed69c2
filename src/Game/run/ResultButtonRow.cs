using System.Numerics;
using Pathbreaker.Engine;

namespace Pathbreaker.Game.Run;

/// <summary>
/// Keeps the shown buttons of one result row centred: the advertisement rewards come and go (the box only after
/// every mission, the gold gone once taken), and a lone button should not sit off to one side.
/// </summary>
public sealed class ResultButtonRow : MonoBehaviour
{
    public readonly List<GameObject> Buttons = new(2);
    public float Spacing = 300f;
    public float Y;

    private int _shown = -1;

    protected override void LateUpdate()
    {
        int mask = 0;
        for (int i = 0; i < Buttons.Count; i++)
            if (Buttons[i].activeSelf) mask |= 1 << i;
        if (mask == _shown) return;
        _shown = mask;
        int count = System.Numerics.BitOperations.PopCount((uint)mask);
        float x = -(count - 1) * Spacing / 2;
        for (int i = 0; i < Buttons.Count; i++)
        {
            if ((mask & (1 << i)) == 0) continue;
            Buttons[i].transform.localPosition = new Vector3(x, Y, 0);
            x += Spacing;
        }
    }
}
