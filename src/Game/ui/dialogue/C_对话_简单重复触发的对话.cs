namespace Lantern.Game;

/// <summary>A talk that plays every time the hero walks up, however often he has heard it.</summary>
public sealed class C_对话_简单重复触发的对话 : Component
{
    public Enum_对话 _Enum_对话类型;
    public SceneObject? _烟雾特效_Prefab;
    public Transform? _Tsf_烟雾特效;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
            F_触发对话();
    }

    public void F_触发对话() => UIManager.Instance.F_触发对话(_Enum_对话类型);

    /// <summary>A puff of smoke where the scene asks for one.</summary>
    public void F_生成烟雾特效()
    {
        if (_烟雾特效_Prefab != null && _Tsf_烟雾特效 != null)
            Scene.Create(_烟雾特效_Prefab, _Tsf_烟雾特效.Position);
    }
}
