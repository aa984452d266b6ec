namespace Lantern.Content;

// The red-silver war chariot of the fire mountain, which lobs fire from its dragon cannon.
public static partial class Bosses
{
    /// <summary>Where touching the chariot burns, once it has fired: the floor under its carriage and wheels.</summary>
    private static readonly Vec2 ChariotFootprint = new(6, 1.8f);

    /// <summary>What the hero walks into: the carriage between its wheels.</summary>
    private static readonly Vec2 ChariotBody = new(5.2f, 1.3f);

    [Template(Folder + nameof(红银战车))]
    public static EnemyAI_红银战车 红银战车()
    {
        var boss = Fighters.Boss<EnemyAI_红银战车>(Enum_Enemy.红银战车, "红银战车", sight: 40, reach: 40);
        var trigger = boss.Get<PuppetRig>().Trigger;
        trigger.Size = ChariotFootprint;
        boss._GO_车身判断 = trigger.Object;
        ((CapsuleCollider)boss.Parts()._Co2D_自身碰撞器).Size = ChariotBody;
        return LobsFireballs(boss, boss.BoneAnchor("mouth"));
    }

    /// <summary>Arms a boss with falling fireballs, which leave blasts, lobbed from a launch point.</summary>
    private static T LobsFireballs<T>(T boss, Transform launch)
        where T : EnemyAI_Boss_火焰弹
    {
        boss._Tsf_发射点 = launch;
        boss._火焰弹_Prefab = Template.Of(Strikes.FallingFireball);
        boss._火焰弹爆炸伤害_Prefab = Template.Of(Strikes.Explosion);
        (boss._Ani_运动曲线, boss._Ani_运动曲线_高位) = (Strikes.LowLob, Strikes.HighLob);
        return boss;
    }
}
