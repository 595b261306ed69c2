using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>The potion pool. A dying monster may drop a potion a little ahead of where it fell.</summary>
public sealed class PortionManager : MonoBehaviour
{
    public const int PoolSize = 12;

    private static PortionManager? _instance;

    /// <summary>The potion template the pool is copied from.</summary>
    public Template ProtionValue = null!;
    public List<Portion> PortionList = new(PoolSize);
    /// <summary>Drop offsets: 200 to 280 ahead and -20 to 20 up or down.</summary>
    public SpawnRect RandomValue = new(200f, -20f, 280f, 20f);
    public int Limit_Top = 40;
    public int Limit_Bottom = -300;

    public static PortionManager? Instance => SceneInstance.Find(ref _instance);

    /// <summary>Potions the hero drank in this run (the run report shows it).</summary>
    public int PortionsTaken { get; private set; }

    protected override void Start()
    {
        // The whole pool is built now and kept in the list; a free potion is a hidden one.
        var pool = TemplatePool<Portion>.On(gameObject, ProtionValue, PoolSize);
        for (int i = 0; i < PoolSize; i++) PortionList.Add(pool.Get(potion => potion.name = ProtionValue.Path + PortionList.Count));
        for (int i = 0; i < PortionList.Count; i++) PortionList[i].Taken += () => PortionsTaken++;
    }

    /// <summary>
    /// With chance percent, shows a free potion near a dying monster's local position, healing heal percentage
    /// points plus the PORTION upgrade. A full pool drops nothing.
    /// </summary>
    public void CreatPortion(int chance, int heal, Vector3 position)
    {
        if (Engine.Core.Random.Range(0, 100) >= chance) return;
        var potion = FirstFree();
        if (potion == null) return;
        float dx = Engine.Core.Random.Range(RandomValue.x, RandomValue.width);
        float dy = Math.Clamp(Engine.Core.Random.Range(RandomValue.y, RandomValue.height), Limit_Bottom, Limit_Top);
        var at = position + new Vector3(dx, dy, 0);
        // The bounds keep the potion itself on the band the hero can reach, whatever height the monster fell at.
        at.Y = Math.Clamp(at.Y, Limit_Bottom, Limit_Top);
        potion.transform.localPosition = at;
        float upgrade = GameManager.Instance?.UpgadeValue[(int)UPGRADE.PORTION] ?? 0f;
        potion.InitPortion(heal + (int)upgrade);
    }

    private Portion? FirstFree()
    {
        for (int i = 0; i < PortionList.Count; i++)
            if (!PortionList[i].gameObject.activeSelf) return PortionList[i];
        return null;
    }
}
