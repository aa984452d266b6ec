namespace Lantern.Game;

/// <summary>
/// The water-curtain cave's mouth: the way in opens to a hero who brings four pieces of the Great Sage's armour, or who
/// wears it already; anyone else meets the words that send him back for the rest.
/// </summary>
public sealed class C_对话_第六章水帘洞 : Component
{
    public const int PiecesToEnter = 4;

    public SceneObject _GO_不能进入对话 = null!;

    // The words at the open way in. They keep to a trigger of their own, which asks the same question as this one.
    public SceneObject? _GO_能进入对话;
    public SceneObject _GO_传送门 = null!;
    public bool _可以进入;

    /// <summary>Whether a hero with this record may go in.</summary>
    public static bool F_可以进入(PlayerItemDataInfo record) =>
        record._道具_6001 >= PiecesToEnter || record._List_已解锁_套装.Contains(GameManager.SageOutfit);

    protected override void OnEnable()
    {
        _可以进入 = F_可以进入(MyDataManager.Instance._Data_SL);
        _GO_不能进入对话.Active = !_可以进入;
        _GO_传送门.Active = _可以进入;
    }
}
