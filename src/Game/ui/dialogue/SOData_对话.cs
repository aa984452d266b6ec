namespace Lantern.Game;

/// <summary>The dialogue asset: the speakers and every conversation.</summary>
public class SOData_对话
{
    public List<DataInfo_对话框> _List_对话框 = [];
    public List<DataInfo_一条对话> _List_对话内容 = [];

    public DataInfo_一条对话 F_得到一条对话(int 对话ID) =>
        _List_对话内容.Find(dialogue => dialogue._对话ID == 对话ID) ?? throw Missing(对话ID);

    public DataInfo_对话框 F_得到对话框(int 对话框数字ID) =>
        _List_对话框.Find(speaker => speaker._说话人ID == 对话框数字ID) ?? throw Missing(对话框数字ID);

    private static KeyNotFoundException Missing(int id) => new($"没有名称为<<{id}>>的对话!");
}

/// <summary>A speaker. The box opens on the portrait of speaker 0, an address for <see cref="Sprite.Load"/> that is read when a dialogue opens.</summary>
public class DataInfo_对话框
{
    public int _说话人ID;
    public string _说话人Name = "";
    public string _说话人头像 = "";
}

/// <summary>One dialogue. The two 只读 texts are notes for its writer.</summary>
public class DataInfo_一条对话
{
    public int _对话ID;
    public string _只读_对话标题 = "";
    public int _回调事件ID;
    public string _只读_回调事件 = "";
    public List<DataInfo_对话内容_Item> _对话内容 = [];
}

/// <summary>One line of a dialogue.</summary>
public class DataInfo_对话内容_Item
{
    public int _说话人ID;
    public string _说话内容 = "";
}
