namespace Lantern.Game;

/// <summary>
/// The Demon Lord's trigger: he and the Purple Spider stand in their human forms until the hero comes, talk, and go
/// up in smoke as he takes his true shape. When he falls he turns back into a man where he lay, and the two speak
/// again before the cloud comes.
/// </summary>
public sealed class Enemy_区域触发式Boss生成器_百眼魔君 : Enemy_区域触发式Boss生成器
{
    private const float SpeakAfter = 0.6f;
    private const float LieStill = 1.75f;
    private const float Pause = 0.75f;
    private const float Leave = 1;

    public Enum_对话 _Enum_对话类型_战前;
    public Enum_对话 _Enum_对话类型_战后;
    public bool _已触发对话;
    public SceneObject _GO_人形_百眼魔君 = null!;
    public Animator _Ani_人形_百眼魔君 = null!;
    public SceneObject _GO_人形_紫蛛儿 = null!;
    public Animator _Ani_人形_紫蛛儿 = null!;
    public SceneObject _GO_烟雾爆炸特效 = null!;
    public C_传送区域_筋斗云_Boss? _传送区域_筋斗云_Boss;

    private SceneObject[] Forms => [_GO_人形_百眼魔君, _GO_人形_紫蛛儿];

    public override void Init()
    {
        Log.Warning("Init>>Enemy_区域触发式Boss生成器_百眼魔君");
        if (_BossName.IsBeaten)
        {
            Log.Warning($"<<{_BossName}>>已击败或不存在");
            (_需要触发生成, _已触发对话) = (false, false);
            _Boss姿势?.Active = false;
            ShowForms(false);
            _Boss生成器.Init();
            // The cloud is the way on, and it is this trigger's, not the spawner's, to show.
            _传送区域_筋斗云_Boss?.F_直接显示();
            return;
        }
        _需要触发生成 = true;
        Log.Warning($"<<{_BossName}>>未击败");
        _传送区域_筋斗云_Boss?.F_隐藏();
        _已触发对话 = MyDataManager.Instance.F_判断对话((int)_Enum_对话类型_战前);
        if (!_已触发对话)
            PlayForms("站立");
        ShowForms(!_已触发对话);
        _Boss姿势?.Active = _已触发对话;
    }

    protected override void F_玩家进入()
    {
        if (!_需要触发生成)
            return;
        _需要触发生成 = false;
        if (_已触发对话)
        {
            F_生成Boss();
            return;
        }
        _已触发对话 = true;
        Later(SpeakAfter, () => Talk(_Enum_对话类型_战前, TakeTrueShape));
    }

    /// <summary>The cut-scene after the fight, from where he fell.</summary>
    public void F_Boss_死亡(Vec2 pos)
    {
        GameManager.Instance._PC.ChangeToState(Player_StateName_Type.正常移动);
        GameManager._CanPlay = false;
        Run(Cor_战后(pos));
    }

    private void TakeTrueShape()
    {
        PlayForms("施法");
        Later(CastTime, () =>
        {
            ShowForms(false);
            Smoke();
            _Boss生成器.Init();
        });
    }

    private Steps Cor_战后(Vec2 pos)
    {
        _GO_人形_百眼魔君.Transform.Position = pos;
        _GO_人形_百眼魔君.Face(pos.X < Position.X);
        yield return Wait.Seconds(LieStill);

        _Boss生成器.F_清空Boss();
        ShowForms(true);
        _Boss姿势?.Active = false;
        Smoke();
        GameManager.Instance._PC._Data._Mono组件._Ani.Play("站立");
        yield return Wait.Seconds(Pause);

        Talk(_Enum_对话类型_战后, () => _传送区域_筋斗云_Boss?.F_显示());
        yield return Wait.Seconds(Pause);

        ShowForms(false);
        Smoke();
        yield return Wait.Seconds(Leave);
    }

    private void ShowForms(bool shown)
    {
        foreach (var form in Forms)
            form.Active = shown;
    }

    private void PlayForms(string clip)
    {
        _Ani_人形_百眼魔君.Play(clip);
        _Ani_人形_紫蛛儿.Play(clip);
    }

    private void Smoke()
    {
        foreach (var form in Forms)
            Scene.Create(_GO_烟雾爆炸特效, form.Transform.Position + Vec2.Up);
    }
}
