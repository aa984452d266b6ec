namespace Lantern.Game;

/// <summary>A branch of the cultivation tree. Its entries are not its children, but they show and hide with it.</summary>
public class C_修行分支 : Component
{
    public List<SceneObject> _List_加点 = [];

    protected override void OnEnable() => _List_加点.ForEach(entry => entry.Active = true);

    protected override void OnDisable() => _List_加点.ForEach(entry => entry.Active = false);
}
