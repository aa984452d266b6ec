namespace Lantern.Game;

/// <summary>The sound table.</summary>
public class SOData_Audio
{
    public List<SO_Item_Audio> _List_Audio = [];

    /// <summary>The list by name.</summary>
    public MyDictionary<string, SO_Item_Audio> _Dict_Audio => field ??= Index();

    private MyDictionary<string, SO_Item_Audio> Index()
    {
        var byName = new MyDictionary<string, SO_Item_Audio>();
        foreach (var item in _List_Audio)
            byName.Add(item._音效名, item);
        return byName;
    }
}

/// <summary>A clip, and the name that the game asks for it by.</summary>
public class SO_Item_Audio
{
    public string _音效名 = "";
    public AudioClip _音效 = null!;
}
