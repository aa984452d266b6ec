namespace Lantern.Game;

/// <summary>
/// Chapter six's opening on the shore: the old monkey comes out of a puff of smoke to greet the hero home, has his say,
/// and goes the same way; the hero's own words follow. Once the last of them is had, he never comes again.
/// </summary>
public sealed class C_对话_第六章开篇 : MeetingOnce
{
    // The landing's own words, which a trigger of their own says as the hero lands; this one leaves them be.
    public Enum_对话 _Enum_对话类型_1;
    public Enum_对话 _Enum_对话类型_2;
    public Enum_对话 _Enum_对话类型_3;
    public SceneObject _GO_烟雾爆炸特效 = null!;
    public SceneObject _GO_老猴子 = null!;

    // Each talk waits for the smoke to thin, so that he is seen as he speaks and seen gone after.
    private const float SmokeClears = 0.6f;

    protected override void OnEnable()
    {
        _已触发对话 = MyDataManager.Instance.F_判断对话((int)_Enum_对话类型_3);
        _GO_老猴子.Active = false;
    }

    protected override void Begin() => Run(Cor_现身(shown: true, _Enum_对话类型_2, OldMonkeyLeaves));

    private void OldMonkeyLeaves() => Run(Cor_现身(shown: false, _Enum_对话类型_3, null));

    /// <summary>Shows or hides him in a puff of smoke, and then plays a talk. Leaving the map drops it.</summary>
    private Steps Cor_现身(bool shown, Enum_对话 talk, Action? then)
    {
        _GO_老猴子.Active = shown;
        Scene.Create(_GO_烟雾爆炸特效, _GO_老猴子.Transform.Position + Vec2.Up);
        yield return Wait.Seconds(SmokeClears);
        UIManager.Instance.F_触发对话(talk, then);
    }
}
