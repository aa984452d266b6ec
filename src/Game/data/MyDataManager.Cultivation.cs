namespace Lantern.Game;

// Cultivation: one point a level, spent on the buttons of the tree for buffs.
public sealed partial class MyDataManager
{
    /// <summary>The points left to spend.</summary>
    public int _修行点
    {
        get => _m修行点;
        set
        {
            _m修行点 = value;
            EventArgs_Player_修行点_Change.Trigger(value);
        }
    }

    /// <summary>Recomputes the points and every buff from the record.</summary>
    public void F_开始游戏_计算玩家加点(QZV_EventArgs? args = null)
    {
        F_玩家升级(args);
        _mDict_PlayerBuff_ID_Val.Clear();
        foreach (var (btnID, levels) in _Data_SL._Player_LevelInfo._Dict_BtnID_点数)
        {
            var button = _SOData_PlayerLevel.F_Geto_PlayerLevel_Btn(btnID);
            for (var i = 0; i < levels && i < button._Btn_等级上限; i++)
                F_添加_PlayerLevel_BuffVal(button._List_BuffID[i]);
        }
    }

    public void F_玩家升级(QZV_EventArgs? args = null) =>
        _修行点 = _Data_SL._Player等级 - _Data_SL._Player_LevelInfo._已用技能点数;

    public void F_添加_PlayerLevel_BuffVal(int buffID) =>
        _mDict_PlayerBuff_ID_Val[buffID] =
            F_Get_PlayerLevel_BuffVal(buffID) + _SOData_PlayerLevel.F_Geto_PlayerLevel_Buff(buffID)._每一级数值;

    public float F_Get_PlayerLevel_BuffVal(int buffID) => _mDict_PlayerBuff_ID_Val.GetValueOrDefault(buffID);

    public void F_重置修行点()
    {
        _Data_SL.F_重置修行点();
        F_开始游戏_计算玩家加点();
    }

    public int F_Get_BtnID_加点点数(int btnID) => _Data_SL._Player_LevelInfo.F_Get_BtnID_加点点数(btnID);

    public int F_Get_BtnID_最大点数(int btnID) => _SOData_PlayerLevel.F_Get_BtnID_最大点数(btnID);

    /// <summary>Despite its name, true while the button can still be raised.</summary>
    public bool F_判断该BtnID是否满级(int btnID) => F_Get_BtnID_加点点数(btnID) < F_Get_BtnID_最大点数(btnID);

    public int F_得到下一级所需消耗点数(int btnID) => F_Get_PlayerLevel_Buff_预选(btnID)._每一级消耗点数;

    /// <summary>Buys a button's next level. The caller applies the buff and saves.</summary>
    public bool F_添加BtnID点数(int btnID, out bool is修行点足够)
    {
        is修行点足够 = true;
        if (!F_判断该BtnID是否满级(btnID))
            return false;
        var cost = F_得到下一级所需消耗点数(btnID);
        Log.Error($"消耗点数<<{cost}");
        if (_修行点 < cost)
            return is修行点足够 = false;
        _修行点 -= cost;
        _Data_SL._Player_LevelInfo.F_添加点数(btnID);
        return true;
    }

    /// <summary>The buff of the level last taken.</summary>
    public DataInfo_PlayerLevel_Buff F_Get_PlayerLevel_Buff(int btnID) =>
        BuffAt(btnID, F_Get_BtnID_加点点数(btnID) - 1);

    /// <summary>The buff of the next level.</summary>
    public DataInfo_PlayerLevel_Buff F_Get_PlayerLevel_Buff_预选(int btnID) =>
        BuffAt(btnID, F_Get_BtnID_加点点数(btnID));

    private DataInfo_PlayerLevel_Buff BuffAt(int btnID, int index) =>
        _SOData_PlayerLevel.F_Geto_PlayerLevel_Buff(
            _SOData_PlayerLevel.F_Geto_PlayerLevel_Btn(btnID)._List_BuffID[index]
        );
}
