namespace Lantern.Game;

/// <summary>Raises the elder's zombies. Its children's local positions are the arena's spawn points in world space.</summary>
public class Enemy_生成_金池_僵尸 : Component
{
    public List<Transform> _List_生成点位 = [];
    public Enemy_金池_僵尸 _金池僵尸Prefab = null!;
    public SceneObject _GO_烟雾特效Prefab = null!;

    public void F_生成一只僵尸(Transform target, Action? 死亡回调)
    {
        var point = _List_生成点位.GetRandom().Position;
        Scene.Create(_GO_烟雾特效Prefab, point + Vec2.Up).Transform.Z = -3;
        Scene.Create(_金池僵尸Prefab, point).F_SetTaget(target, 死亡回调);
    }

    protected override void OnStart()
    {
        _List_生成点位 = [.. Transform.Children];
        Transform.SetParent(null, keepWorldPose: false);
        Position = Vec2.Zero;
    }
}
