using System.Collections;
using System.Numerics;
using Pathbreaker.Engine;

namespace Pathbreaker.Game.Run;

/// <summary>
/// A plain one-layer scroller for screens without a run: its tiles move a fixed step every frame (not scaled by frame
/// time or game speed) and jump back to the right past the limit. It ignores the run flags.
/// </summary>
public sealed class BackgroundManager : MonoBehaviour
{
    // A hundredth of a second: at 60 frames per second the routine resumes every frame.
    private static readonly WaitForSeconds Tick = new(0.01f);

    public float fMoveSpeed = -7f;
    public float fMoveLimitX = -1670f;
    public float fReStartPoint = 2020f;
    public Transform[] TrBackGroundList = [];

    protected override void Start()
    {
        Application.targetFrameRate = 60;
        StartCoroutine(Col_Scroll());
    }

    private IEnumerator Col_Scroll()
    {
        while (true)
        {
            var tiles = TrBackGroundList;
            for (int i = 0; i < tiles.Length; i++)
            {
                tiles[i].Translate(new Vector3(fMoveSpeed, 0, 0));
                if (tiles[i].localPosition.X < fMoveLimitX) tiles[i].localPosition = new Vector3(fReStartPoint, 0, 0);
            }
            yield return Tick;
        }
    }
}
