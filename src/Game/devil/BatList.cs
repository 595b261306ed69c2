using System.Numerics;
using Pathbreaker.Engine;

namespace Pathbreaker.Game.Devil;

/// <summary>
/// A ring of companions orbiting the hero that cards fill one by one. Ring 0, the bats, keeps its bats upright as it
/// turns and they catch monster shots; ring 1, the justice orbs, spins its orbs as it turns.
/// </summary>
public sealed class BatList : MonoBehaviour
{
    public const int BatRing = 0, JusticeRing = 1;
    /// <summary>How fast a ring 1 orb spins, against the ring's own turn.</summary>
    private const float SpinFactor = 8f;

    public int Index;
    public Bat[] objList = [];
    /// <summary>Degrees the ring turns per frame (not scaled by time or game speed).</summary>
    public Vector3 rotSpeed;

    protected override void Start()
    {
        rotSpeed = Index == BatRing ? new Vector3(0, 0, 3) : new Vector3(0, 0, -2);
    }

    /// <summary>One more companion on the ring: the first one not yet out. A full ring stays as it is.</summary>
    public void AddVat()
    {
        for (int i = 0; i < objList.Length; i++)
        {
            if (objList[i].gameObject.activeSelf) continue;
            objList[i].Init(Index);
            return;
        }
    }

    /// <summary>Companions out on this ring.</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < objList.Length; i++)
                if (objList[i].gameObject.activeSelf) n++;
            return n;
        }
    }

    protected override void Update()
    {
        transform.localEulerAngles = Turn(transform.localEulerAngles, rotSpeed.Z);
        float own = Index == BatRing ? -rotSpeed.Z : SpinFactor * rotSpeed.Z;
        for (int i = 0; i < objList.Length; i++)
        {
            var t = objList[i].transform;
            t.localEulerAngles = Turn(t.localEulerAngles, own);
        }
    }

    // Kept within a turn, so a long run does not wear the angle's precision away.
    private static Vector3 Turn(Vector3 euler, float degrees)
    {
        float z = (euler.Z + degrees) % 360f;
        return new Vector3(euler.X, euler.Y, z);
    }
}
