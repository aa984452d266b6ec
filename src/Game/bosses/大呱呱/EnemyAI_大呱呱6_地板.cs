namespace Lantern.Game;

/// <summary>The golden frog's floor: a row of spikes that rise in a wave away from it.</summary>
public class EnemyAI_大呱呱6_地板 : Component
{
    private const float WarningReach = 5;
    private const float Buried = -2;

    public List<Sprite> _List_地刺图片 = [];
    public EnemyAI_夜叉王_地刺_刺 _地刺_Prefab = null!;
    public Transform? _Tsf_地刺;
    public C_攻击判断 _C_攻击判断 = null!;
    public int _地刺数量 = 100;
    public Animator _Ani_伤害区域 = null!;
    public List<EnemyAI_夜叉王_地刺_刺> _List_地刺 = [];

    public void Init()
    {
        _地刺_Prefab.Object.Active = false;
        _List_地刺.Sort((a, b) => a.Transform.LocalPosition.X.CompareTo(b.Transform.LocalPosition.X));
        F_隐藏刺();
    }

    public void F_隐藏刺()
    {
        _Ani_伤害区域.Play("大呱呱6_地板_伤害区域_无");
        foreach (var spike in _List_地刺)
        {
            // The last lift's sinking would otherwise switch off a spike of the next.
            Tween.KillAll(spike._SR.Transform);
            Tween.KillAll(spike._SR);
            Tween.KillAll(spike._SR_影子);
            spike.Object.Active = false;
            spike._SR.Transform.LocalPosition = new(0, Buried);
            spike._SR.Sprite = _List_地刺图片.GetRandom();
            spike._SR.SetAlpha(0);
            spike._SR_影子.SetAlpha(0);
        }
    }

    public void F_掀地板_准备()
    {
        foreach (var spike in _List_地刺)
            if (spike.Transform.LocalPosition.X < WarningReach)
                Raise(spike, height: -0.5f, time: 0.5f, fade: 0.3f);
    }

    public void F_地刺出现_1()
    {
        StopSequences();
        F_隐藏刺();
        Run(Cor_地刺出现_1());
    }

    public Steps Cor_地刺出现_1()
    {
        // From the start: the hide in this same frame never took, so the last lift's state may still be current.
        _Ani_伤害区域.Play("大呱呱6_地板_伤害区域", 0f);
        foreach (var spike in _List_地刺)
        {
            Raise(spike, height: 2, time: 0.4f, fade: 0.2f)
                .OnComplete(() => spike._SR.Transform.LocalMoveYTo(-0.2f, 0.4f));
            yield return Wait.Seconds(0.025f);
        }
        yield return Wait.Seconds(1.83f);
        foreach (var spike in _List_地刺)
        {
            spike._SR_影子.FadeTo(0, 1);
            spike._SR.Transform.LocalMoveYTo(Buried, 1.25f).OnComplete(() => spike.Object.Active = false);
        }
    }

    public void F_设置伤害(float 伤害) => _C_攻击判断._伤害 = 伤害;

    private static Tween Raise(EnemyAI_夜叉王_地刺_刺 spike, float height, float time, float fade)
    {
        spike.Object.Active = true;
        spike._SR.FadeTo(1, fade);
        spike._SR_影子.FadeTo(1, fade);
        return spike._SR.Transform.LocalMoveYTo(height, time);
    }
}
