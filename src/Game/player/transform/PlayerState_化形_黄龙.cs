namespace Lantern.Game;

/// <summary>The Yellow Dragon's normal movement, where the heavy key picks one of three moves.</summary>
public class PlayerState_化形_黄龙_正常移动 : PlayerState_化形_正常移动
{
    public override void F_重攻击Down()
    {
        if (HasPower)
            StartHeavy(
                _Data._重攻击衔接切手技 ? Enum_化形_重攻击.识破
                : _Data._Curr蓄力 > PlayerState_化形_黄龙_重攻击.DashCharge ? Enum_化形_重攻击.空中龙车
                : Enum_化形_重攻击.普通
            );
    }
}

/// <summary>The Yellow Dragon's light combo; a heavy press follows any stage with the see-through.</summary>
public class PlayerState_化形_黄龙_轻攻击() : PlayerState_化形_轻攻击Base(200301)
{
    public override Steps Cor_攻击_1() =>
        Cor_挥击(攻击_1, "Player_攻击_1", time: 0.5f, window: 0.2f, cut: 0.22f, windUp: 0.13f, lunge: 12);

    public override Steps Cor_攻击_2()
    {
        _Data._重攻击衔接切手技 = true;
        yield return Wait.For(
            Cor_挥击(攻击_2, "Player_攻击_2", time: 1, window: 0.2f, cut: 0.3f, windUp: 0.13f, lunge: 12)
        );
        yield return Wait.Seconds(0.24f);
        Body.Velocity = Ahead * 12;
    }

    public override Steps Cor_攻击_3() =>
        Cor_挥击(攻击_3, "Player_攻击_3", time: 0.67f, window: 0.2f, cut: 0.22f, windUp: 0.13f, lunge: 15);

    public override void F_重攻击Down()
    {
        _Data._重击选项 = Enum_化形_重攻击.识破;
        FollowWith(TypeName_化形.重攻击);
    }
}
