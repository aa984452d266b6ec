namespace Lantern.Game;

/// <summary>
/// The meeting on the Flaming Mountain: the princess and the earth god have their say, she leaves in smoke, and he
/// carries the hero off to his floor. Once both talks are had, the way to his floor stands open instead.
/// </summary>
public sealed class C_对话_火焰山土地 : MeetingOnce
{
    public Enum_对话 _Enum_对话类型_1;
    public Enum_对话 _Enum_对话类型_2;
    public SceneObject _GO_烟雾爆炸特效 = null!;
    public C_传送区域 _Boss战传送门 = null!;
    public SceneObject _GO_铁扇公主 = null!;
    public SceneObject _GO_土地 = null!;

    protected override void OnEnable()
    {
        _已触发对话 = MyDataManager.Instance.F_判断对话((int)_Enum_对话类型_2);
        _Boss战传送门.Object.Active = _已触发对话;
        _GO_铁扇公主.Active = _GO_土地.Active = !_已触发对话;
    }

    protected override void Begin() => UIManager.Instance.F_触发对话(_Enum_对话类型_1, PrincessLeaves);

    private void PrincessLeaves()
    {
        _GO_铁扇公主.Active = false;
        Scene.Create(_GO_烟雾爆炸特效, _GO_铁扇公主.Transform.Position + Vec2.Up);
        UIManager.Instance.F_触发对话(_Enum_对话类型_2, _Boss战传送门.F_触发传送);
    }
}
