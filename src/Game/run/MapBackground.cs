using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>
/// The scrolling scenery of one map: a pair of ground tiles that leapfrog each other, and mountain and cloud pieces
/// that jump back to the right once they have left the screen on the left. The layers move at different speeds to
/// give depth, only while the run is moving, and scale with the game speed. The map kinds differ only in their
/// constants.
/// </summary>
public abstract class MapBackground : MonoBehaviour
{
    public float fMoveSpeed = MapScrollConstants.GroundSpeed;
    public float fMoveLimitX;
    public float fReStartPoint;
    public int Length;
    /// <summary>True while ground tile 0 leads and tile 1 follows it.</summary>
    public bool OneFirst = true;
    public float fMountainSpeed = MapScrollConstants.MountainSpeed;
    public float fMountainLimitX;
    public float fMountainReStartPoint;
    public float fCloudSpeed = MapScrollConstants.CloudSpeed;
    public float fCloudLimitX;
    public float fCloudReStartPoint;
    public Transform[] TrBackGroundList = [];
    public Transform[] TrMountainList = [];
    public Transform[] TrCloudList = [];
    /// <summary>Position of the ground tile that has not wrapped yet, taken at the last wrap.</summary>
    public Vector3 AnotherBackPosition;

    /// <summary>Added to the x of a wrapped ground tile before the pair is aligned again.</summary>
    protected readonly float GroundWrapOffset;

    protected MapBackground(MapScrollConstants constants)
    {
        fMoveLimitX = constants.MoveLimitX;
        fReStartPoint = constants.ReStartPoint;
        GroundWrapOffset = constants.GroundWrapOffset;
        Length = constants.Length;
        fMountainLimitX = constants.MountainLimitX;
        fMountainReStartPoint = constants.MountainReStartPoint;
        fCloudLimitX = constants.CloudLimitX;
        fCloudReStartPoint = constants.CloudReStartPoint;
    }

    /// <summary>Hook at the start of the run; the flags already tell the background when to move.</summary>
    public void StartGame() { }

    /// <summary>Hook at the end of the run; nothing to do.</summary>
    public void Gameover() { }

    protected override void Update()
    {
        if (!GameSceneManager.stGameStart || GameSceneManager.stGameEnd) return;
        float frames = GameSceneManager.stGameSpeed * Time.deltaTime * 60f;
        ScrollGround(fMoveSpeed * frames);
        ScrollAndWrap(TrMountainList, fMountainSpeed * frames, fMountainLimitX, fMountainReStartPoint);
        ScrollAndWrap(TrCloudList, fCloudSpeed * frames, fCloudLimitX, fCloudReStartPoint);
    }

    private void ScrollGround(float step)
    {
        var tiles = TrBackGroundList;
        for (int i = 0; i < tiles.Length; i++)
        {
            var tile = tiles[i];
            tile.Translate(new Vector3(step, 0, 0));
            if (tile.localPosition.X < fMoveLimitX)
            {
                AnotherBackPosition = LastTileAheadOfLimit(AnotherBackPosition);
                tile.localPosition = new Vector3(AnotherBackPosition.X + fReStartPoint + GroundWrapOffset, 0, 0);
                OneFirst = !OneFirst;
            }
            AlignPair();
        }
    }

    /// <summary>The last tile in the list still right of the limit; the previous value when there is none.</summary>
    private Vector3 LastTileAheadOfLimit(Vector3 fallback)
    {
        for (int i = TrBackGroundList.Length - 1; i >= 0; i--)
        {
            var at = TrBackGroundList[i].localPosition;
            if (at.X > fMoveLimitX) return at;
        }
        return fallback;
    }

    /// <summary>
    /// Puts the following tile exactly one length behind the leading one. This runs after every tile's step, so it
    /// also overrides the place a wrap chose: the two tiles always stay seamlessly joined and take turns in front.
    /// </summary>
    private void AlignPair()
    {
        if (TrBackGroundList.Length < 2) return;
        var first = TrBackGroundList[0];
        var second = TrBackGroundList[1];
        var offset = new Vector3(Length, 0, 0);
        if (OneFirst) second.localPosition = first.localPosition + offset;
        else first.localPosition = second.localPosition + offset;
    }

    private static void ScrollAndWrap(Transform[] pieces, float step, float limitX, float restartX)
    {
        for (int i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            piece.Translate(new Vector3(step, 0, 0));
            if (piece.localPosition.X < limitX) piece.localPosition = new Vector3(restartX, 0, 0);
        }
    }
}
