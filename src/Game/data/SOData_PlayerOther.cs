namespace Lantern.Game;

/// <summary>The values of the Guangzhi form and of the monkey clones.</summary>
public sealed class SOData_PlayerOther : IShared
{
    public float 广智正常移动速度;
    public float 广智翻滚速度;
    public float 广智突刺速度;
    public List<DataInfo_广智等级> _List_广智等级 = [];
    public List<DataInfo_猴子猴孙等级> _List_猴子猴孙等级 = [];
}

/// <summary>The Guangzhi form's health, momentum and attack at one level.</summary>
public struct DataInfo_广智等级
{
    public float _生命;
    public float _气势;
    public float _攻击;
}

/// <summary>A clone's health and attack at one level.</summary>
public struct DataInfo_猴子猴孙等级
{
    public float _生命;
    public float _攻击;
}
