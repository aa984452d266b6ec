namespace Lantern.Game;

/// <summary>The cultivation tree: its buttons, and the buff that each level of a button gives.</summary>
public sealed class SOData_PlayerLevel : IShared
{
    public MyDictionary<int, DataInfo_PlayerLevel_Buff> _Dict_PlayerLevel_Info = [];
    public MyDictionary<int, DataInfo_PlayerLevel_Btn> _Dict_PlayerLevel_Info_Btn = [];

    public DataInfo_PlayerLevel_Buff F_Geto_PlayerLevel_Buff(int buffID) =>
        _Dict_PlayerLevel_Info.GetValueOrDefault(buffID) ?? throw new KeyNotFoundException("没有找到对应的buffID");

    public DataInfo_PlayerLevel_Btn F_Geto_PlayerLevel_Btn(int btnID) =>
        _Dict_PlayerLevel_Info_Btn.GetValueOrDefault(btnID) ?? throw new KeyNotFoundException("没有找到对应的BtnID");

    public int F_Get_BtnID_最大点数(int btnID) => F_Geto_PlayerLevel_Btn(btnID)._Btn_等级上限;
}

/// <summary>One buff of the tree.</summary>
public sealed class DataInfo_PlayerLevel_Buff
{
    public int _BuffID;
    public float _每一级数值;
    public string _升级描述 = "";
    public int _升级提示类型;
    public int _每一级消耗点数 = 1;
}

/// <summary>One button of the tree; its level n gives entry n − 1 of its buffs.</summary>
public sealed class DataInfo_PlayerLevel_Btn
{
    public int _BtnID;
    public int _Btn_等级上限;
    public int[] _List_BuffID = [];
}
