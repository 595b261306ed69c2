using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Monsters;

/// <summary>
/// A trap on the ground or a rolling rock: never hit, never dying. The hero's own contact handler takes the damage
/// from <see cref="damge"/>, which the trap-master buff turns to 0 while it lasts.
/// </summary>
public class Trap : MonsterBase
{
    /// <summary>Under every other field object.</summary>
    public const int TrapOrder = 3;
    public const float RockSpeed = -15f;

    public Damage damge = null!;
    public Renderer[] RenderList = [];

    public override void MonsterInit()
    {
        if (Type == MonsterClass.Rock) SoundManager.Instance?.SoundStart(SOUNDLIST.ROCK);
        damge.m_Damge = attack;
        var at = MonsterPlacement.Trap();
        tr_Monster.localPosition = at;
        gameObject.SetActive(true);
        if (Type == MonsterClass.Trap)
        {
            for (int i = 0; i < RenderList.Length; i++) RenderList[i].sortingOrder = TrapOrder;
        }
        else if (Type == MonsterClass.Rock)
        {
            int depth = MonsterPlacement.Depth(at.Y);
            for (int i = 0; i < RenderList.Length; i++) RenderList[i].sortingOrder = depth - i;
            fMoveSpeed = RockSpeed;
        }
    }

    public override void Restart() { }

    protected override void Update()
    {
        damge.m_Damge = PlayerManager.Instance?.TrapMaster_Buff == true ? 0 : attack;
        if (MonsterMove.RunGoing) MonsterMove.Walk(this);
        else if (GameSceneManager.stGameEnd && Type == MonsterClass.Rock)
            tr_Monster.localPosition += new Vector3(fMoveSpeed, 0f, 0f);
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Limit")) gameObject.SetActive(false);
    }
}
