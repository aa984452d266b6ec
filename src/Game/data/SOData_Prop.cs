namespace Lantern.Game;

/// <summary>The items that chests and pickups give.</summary>
public sealed class SOData_Prop : IShared
{
    public List<DataInfo_Porp> _List_Porp_Info = [];

    public DataInfo_Porp F_Porp_ID_Get_Info(int id) =>
        _List_Porp_Info.Find(prop => prop._PorpID == id)
        ?? throw new KeyNotFoundException($"没找到该ID对应的道具<<{id}");
}

/// <summary>One item. Effects: 101 experience, 102 attack, 103 health, 104 mana, 105 stamina.</summary>
public sealed class DataInfo_Porp : IShared
{
    public int _PorpID;
    public Sprite? _Sprite;
    public int _效果ID;
    public float _效果Val;
    public string _PorpName = "";
    public string _Porp介绍 = "";
}
