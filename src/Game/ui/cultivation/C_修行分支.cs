namespace Lantern.Game;

/// <summary>A branch of the cultivation tree. Its entries are not its children, but they show and hide with it.</summary>
public class C_修行分支 : Component
{
    public List<SceneObject> _List_加点 = [];

    /// <summary>Covers the branch's first entry, which stays when the branch is hidden.</summary>
    public SceneObject _GO_锁 = null!;

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    private void Show(bool unlocked)
    {
        _List_加点.ForEach(entry => entry.Active = unlocked);
        _GO_锁.Active = !unlocked;
    }
}
