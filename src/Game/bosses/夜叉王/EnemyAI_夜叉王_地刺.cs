namespace Lantern.Game;

/// <summary>
/// The Yaksha King's ground-spike field (地刺): a carpet of bristles ripples up around where he stood, big spikes
/// burst from an ellipse while one damage area is live for a moment, and all of it sinks away. The spikes are only
/// pictures; the harm is the damage area's alone.
/// </summary>
public class EnemyAI_夜叉王_地刺 : Component
{
    private const float BristleDown = -1.8f;
    private const float SpikeDown = -3.8f;
    private const float Wave = 0.8f;
    private const float Rise = 0.15f;
    private const float Sink = 0.25f;
    private const float Live = 0.2f;
    private const float FirstBurst = 1.33f;
    private const float Pause = 0.83f;

    public List<Sprite> _List_毛刺图片 = [];
    public List<Sprite> _List_地刺图片 = [];
    public EnemyAI_夜叉王_地刺_刺 _毛刺_Prefab = null!;
    public EnemyAI_夜叉王_地刺_刺 _地刺_Prefab = null!;
    public Transform? _Tsf_毛刺;
    public Transform? _Tsf_地刺;

    /// <summary>The damage area; its local scale is also the ellipse that the big spikes burst from.</summary>
    public C_攻击判断 _C_攻击判断 = null!;

    public int _毛刺数量 = 100;
    public int _地刺数量 = 100;

    /// <summary>The bristles, nearest the middle first, so that the wave rolls outward.</summary>
    public List<EnemyAI_夜叉王_地刺_刺> _List_毛刺 = [];
    public List<EnemyAI_夜叉王_地刺_刺> _List_地刺 = [];
    public int _当前Index;
    public int _目标Index;

    protected override void OnStart()
    {
        _毛刺_Prefab.Object.Active = false;
        _地刺_Prefab.Object.Active = false;
        F_隐藏刺();
    }

    public void F_隐藏刺()
    {
        _C_攻击判断.Object.Active = false;
        foreach (var bristle in _List_毛刺)
            Bury(bristle, BristleDown);
        foreach (var spike in _List_地刺)
            Bury(spike, SpikeDown);
    }

    /// <summary>One burst of big spikes.</summary>
    public void F_地刺出现_1() => Restart(Cor_地刺出现_1());

    /// <summary>Two bursts from the same spikes, which half sink between them.</summary>
    public void F_地刺出现_2() => Restart(Cor_地刺出现_2());

    public void F_造成伤害()
    {
        _C_攻击判断.Object.Active = true;
        After(Live, F_关闭伤害区域);
    }

    public void F_关闭伤害区域() => _C_攻击判断.Object.Active = false;

    public void F_设置伤害(float 伤害) => _C_攻击判断._伤害 = 伤害;

    public void F_显示毛刺()
    {
        while (_当前Index < _目标Index)
        {
            Log.Error($"{_当前Index}");
            _List_毛刺[_当前Index].Object.Active = true;
            _当前Index++;
        }
    }

    public Steps Cor_地刺出现_1()
    {
        yield return Wait.For(Erupt(sinkTo: -1));
        FinalSink();
    }

    public Steps Cor_地刺出现_2()
    {
        yield return Wait.For(Erupt(sinkTo: -2));
        SinkSpikes(0);
        F_造成伤害();
        yield return Wait.Seconds(Pause);
        FinalSink();
    }

    /// <summary>How both bursts begin: the bristles, the big spikes and their harm, and a sinking part way.</summary>
    private Steps Erupt(float sinkTo)
    {
        BristleWave();
        yield return Wait.Seconds(FirstBurst);
        Burst();
        yield return Wait.Seconds(Pause);
        SinkSpikes(sinkTo);
        yield return Wait.Seconds(Pause);
    }

    private void Restart(Steps burst)
    {
        F_隐藏刺();
        StopSequences();
        Run(burst);
    }

    private void BristleWave()
    {
        var count = _List_毛刺.Count;
        for (var i = 0; i < count; i++)
        {
            var bristle = _List_毛刺[i];
            Show(bristle, _List_毛刺图片);
            bristle._SR.Transform.LocalMoveYTo(0, Rise).Delay((float)i / count * Wave);
        }
    }

    private void Burst()
    {
        var reach = _C_攻击判断.Transform.LocalScale;
        foreach (var spike in _List_地刺)
        {
            Show(spike, _List_地刺图片);
            var u = Rand.InCircle;
            spike.Transform.LocalPosition = new(reach.X * u.X, reach.Y * u.Y);
            spike.Transform.LocalScale = new(Rand.Value < 0.5f ? 1 : -1, 1);
            spike._SR.Transform.LocalMoveYTo(0, Rise);
        }
        F_造成伤害();
    }

    private void SinkSpikes(float y)
    {
        foreach (var spike in _List_地刺)
            spike._SR.Transform.LocalMoveYTo(y, Rise);
    }

    private void FinalSink()
    {
        foreach (var bristle in _List_毛刺)
            SinkAway(bristle, BristleDown);
        foreach (var spike in _List_地刺)
            SinkAway(spike, SpikeDown);
    }

    private static void Show(EnemyAI_夜叉王_地刺_刺 spike, List<Sprite> pictures)
    {
        spike.Object.Active = true;
        if (pictures.Count > 0)
            spike._SR.Sprite = pictures.GetRandom();
    }

    private static void SinkAway(EnemyAI_夜叉王_地刺_刺 spike, float y) =>
        spike._SR.Transform.LocalMoveYTo(y, Sink).OnComplete(() => spike.Object.Active = false);

    private static void Bury(EnemyAI_夜叉王_地刺_刺 spike, float y)
    {
        // A rise or sink still under way from the last burst would otherwise move a spike of this one.
        Tween.KillAll(spike._SR.Transform);
        spike.Object.Active = false;
        spike._SR.Transform.LocalPosition = new(0, y);
    }
}
