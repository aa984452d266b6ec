namespace Lantern.Game;

/// <summary>The Nian beast's attack: a charge or a pounce from afar, a roar or a stomp up close.</summary>
public class EnemyState_年兽_攻击 : EnemyState_Boss_招式
{
    /// <summary>Farther than this it charges or pounces; at this or nearer it roars or stomps.</summary>
    public const float CloseRange = 8;

    private const int ChargePushes = 8;

    public EnemyAI_年兽 _Mono_年兽 = null!;
    public DataInfo_Enemy招式数值 咆哮;
    public DataInfo_Enemy招式数值 踩踏;
    public DataInfo_Enemy招式数值 飞扑;
    public DataInfo_Enemy招式数值 泥头车;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_年兽 = (EnemyAI_年兽)data._Mono;
        咆哮 = MoveRecord(8001);
        踩踏 = MoveRecord(8002);
        飞扑 = MoveRecord(8003);
        泥头车 = MoveRecord(8004);
        return base.Init(data);
    }

    public override void F_攻击()
    {
        var far = Survey().Length > CloseRange;
        var heads = Rand.Value < 0.5f;
        StartMove(
            (far, heads) switch
            {
                (true, true) => Cor_泥头车(),
                (true, false) => Cor_飞扑(),
                (false, true) => Cor_咆哮(),
                _ => Cor_踩踏(),
            }
        );
    }

    /// <summary>Stands and roars; the body hurts whoever is near all through it.</summary>
    public Steps Cor_咆哮()
    {
        Brace("咆哮", 咆哮);
        yield return Pause(2);
        Stand();
    }

    /// <summary>Two heavy strides at the hero, each aimed afresh.</summary>
    public Steps Cor_踩踏()
    {
        Brace("踩踏", 踩踏);
        yield return Pause(0.3f);
        F_更新攻击方向();
        yield return Pause(0.3f);
        Lunge(25);
        yield return Pause(0.4f);
        F_更新攻击方向();
        yield return Pause(0.1f);
        Lunge(25);
        yield return Pause(0.6f);
        Stand();
    }

    /// <summary>Lowers its horns and runs at where the hero stood: one aim, pushed on eight times.</summary>
    public Steps Cor_泥头车()
    {
        Brace("龙车", 泥头车);
        F_更新攻击方向();
        for (var push = 0; push < ChargePushes; push++)
        {
            Lunge(30);
            yield return Pause(0.15f);
        }
        yield return Pause(0.35f);
        Stand();
    }

    /// <summary>Crouches, then bounds four times, the second and third bent toward where the hero has gone.</summary>
    public Steps Cor_飞扑()
    {
        Brace("飞扑", 飞扑);
        F_更新攻击方向();
        yield return Pause(0.9f);
        Lunge(25);
        yield return Pause(0.2f);
        AimedLunge(25);
        yield return Pause(0.2f);
        AimedLunge(25);
        yield return Pause(0.2f);
        Lunge(25);
        yield return Pause(0.55f);
        Stand();
    }
}
