using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Devil;

/// <summary>
/// One companion of a ring. A bat (ring 0) catches the monster shots that touch it; a justice orb (ring 1) does
/// nothing on its own contact: it is a skill that strikes the monsters it meets with the hero's attack.
/// </summary>
public sealed class Bat : MonoBehaviour
{
    /// <summary>Drawn over the field objects, below the devil and the help god.</summary>
    public const int DrawingOrder = 499;
    private const float FlapSeconds = 0.12f;

    public int Index;
    public SpriteRenderer Render = null!;
    /// <summary>The two wing beats of a bat, swapped as it flies; none for an orb.</summary>
    public string[] FlapSprites = [];
    /// <summary>What an orb deals to a monster it touches: the hero's attack as it stands.</summary>
    public Damage? StrikeDamage;

    public void Init(int _index)
    {
        Index = _index;
        Render.sortingOrder = DrawingOrder;
        gameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (FlapSprites.Length > 1)
            Render.sprite = FlapSprites[(int)(Time.time / FlapSeconds) % FlapSprites.Length];
        if (StrikeDamage != null && PlayerManager.Instance is { } players)
            StrikeDamage.m_Damge = players.Player.m_iAttack;
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (Index != BatList.BatRing) return;
        if (other.CompareTag("Bullet") || other.CompareTag("Spine_Bullet")) other.gameObject.SetActive(false);
    }
}
