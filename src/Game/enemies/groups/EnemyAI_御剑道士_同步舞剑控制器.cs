namespace Lantern.Game;

/// <summary>Starts the dance of every sword Taoist who is at his post, all in the same frame.</summary>
public class EnemyAI_御剑道士_同步舞剑控制器 : Component
{
    public List<EnemyAI_御剑道士> _List_御剑道士 = [];

    public Steps Cor_同步舞剑控制器()
    {
        while (true)
        {
            yield return Wait.Seconds(Rand.Range(1.5f, 3.5f));
            F_尝试发送舞剑信号();
        }
    }

    public void F_尝试发送舞剑信号()
    {
        Log.Warning("F_尝试发送舞剑信号");
        var first = true;
        foreach (var member in _List_御剑道士)
        {
            if (!member.F_是否回归原点())
                continue;
            (member._开启音效, first) = (first, false);
            member.F_舞剑(1);
        }
        Log.Warning("F_尝试发送舞剑信号66666666666666");
    }

    protected override void OnEnable() => Run(Cor_同步舞剑控制器());

    protected override void OnDisable() => StopSequences();
}
