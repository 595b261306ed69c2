using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// The pet page of the lobby: nine rows of three pets, one row per set, the rarest set on top. Built the first time
/// the page shows; every refresh also works out what the next run takes from the pets.
/// </summary>
public sealed class PetManager : Singleton<PetManager>
{
    public GameObject obj_ItemParent = null!;
    public Template obj_Item = null!;
    public float _Gap = -140f;
    public int _ItemCount = GameManager.PetSetNum;
    public PetData[] PetDataList = [];
    public PetSetData[] PetSetList = [];
    public readonly List<Pet> PetList = new();
    /// <summary>Shows why the pet tables could not be read, when they could not.</summary>
    public UILabel? Label_Error;

    private PetTables? _tables;

    /// <summary>The tables of the player's language, read when first needed (the page may be refreshed before it shows).</summary>
    public PetTables Tables
    {
        get
        {
            if (_tables == null)
            {
                _tables = PetTables.ForCurrentLanguage();
                PetDataList = _tables.Pets;
                PetSetList = _tables.Sets;
            }
            return _tables;
        }
    }

    protected override void Awake() => _ = Tables;

    protected override void Start()
    {
        var game = GameManager.Instance;
        for (int i = 0; i < _ItemCount; i++)
        {
            var row = obj_Item.Instantiate(obj_ItemParent.transform).GetComponent<Pet>()!;
            row.transform.localPosition = new Vector3(0, _Gap * i, 0);
            row.Index = i;
            row.Owner = this;
            var pets = game?.PetList ?? new int[GameManager.PetNum];
            row.Init_Pet(GetPetData(PetId.Current(pets, PetTables.PetNumberOf(i, 0))),
                GetPetData(PetId.Current(pets, PetTables.PetNumberOf(i, 1))),
                GetPetData(PetId.Current(pets, PetTables.PetNumberOf(i, 2))),
                i < PetSetList.Length ? PetSetList[i] : new PetSetData());
            PetList.Add(row);
        }
        obj_ItemParent.GetComponent<UIGrid>()?.Reposition();
        if (Label_Error != null)
        {
            Label_Error.text = Tables.LoadError ?? "";
            Label_Error.gameObject.SetActive(Tables.LoadError != null);
        }
        PetList_AllUpdate();
    }

    public PetData GetPetData(int _num) => Tables.GetPetData(_num);

    /// <summary>After a gain or an equip: the rows shown (if built) and what the next run takes.</summary>
    public void PetList_AllUpdate()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        PetLoadout.Refresh(game, Tables);
        for (int i = 0; i < PetList.Count; i++) PetList[i].UpdatePet();
    }
}
