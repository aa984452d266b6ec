/*
 * Flies a spear in to its object's position, then creates rings there at intervals before fading
 * out. Callers place it with F_Init_生成 and set the numbers with F_设置伤害 before F_发射, because the
 * sequence reads the stored distance and each ring copies the stored ring damage when it is made.
 */
namespace Lantern.Game;

/// <summary>A thunder spear: it slides to the point where this object stands and sheds electric rings there.</summary>
public class C_亢金_雷枪 : Component
{
    private const float RingInterval = 1.75f;

    public float _飞行速度 = 20;
    public Transform _Tsf_雷枪 = null!;
    public SpriteRenderer _SR_雷枪 = null!;
    public SpriteRenderer _SR_影子 = null!;
    public C_攻击判断 _C_攻击判断_自身 = null!;
    public C_攻击判断 _C_电圈_Prefab = null!;
    public float _dis_距离;
    public float _电圈_伤害;
    public float _电圈_击退;

    public void F_Init_生成(Vec2 pos_雷枪, Vec2 dir_雷枪, float dis_距离)
    {
        _dis_距离 = dis_距离;
        FallingStrike.Ready(_Tsf_雷枪, _SR_雷枪, _SR_影子, pos_雷枪, dir_雷枪);
    }

    public void F_设置伤害(float 雷枪_伤害, float 雷枪_击退, float 电圈_伤害, float 电圈_击退)
    {
        (_C_攻击判断_自身._伤害, _C_攻击判断_自身._击退力度) = (雷枪_伤害, 雷枪_击退);
        (_电圈_伤害, _电圈_击退) = (电圈_伤害, 电圈_击退);
    }

    public void F_发射() => Run(Cor_发射());

    public void F_生成电圈(Vec2 pos)
    {
        var ring = Scene.Create(_C_电圈_Prefab, pos);
        (ring._伤害, ring._击退力度, ring._是地面伤害) = (_电圈_伤害, _电圈_击退, false);
    }

    private Steps Cor_发射()
    {
        // The time comes from the distance the caller gave, not from a measurement: 10 at speed 20
        // takes 0.5 s.
        yield return Wait.For(FallingStrike.Cor_FlyIn(_Tsf_雷枪, _SR_影子, _dis_距离 / _飞行速度));

        // The landing ring comes on top of the random count, so a count of 2 makes 3 rings.
        F_生成电圈(Position);
        for (var rings = Rand.Range(2, 5); rings > 0; rings--)
        {
            yield return Wait.Seconds(RingInterval);
            F_生成电圈(Position);
        }

        yield return Wait.Seconds(0.75f);
        _SR_雷枪.FadeTo(0, 0.45f);
        _SR_影子.FadeTo(0, 0.45f);
        // Outlasts the 0.45 s fades, so the spear is unseen before it is destroyed.
        yield return Wait.Seconds(0.55f);
        Object.Destroy();
    }
}
