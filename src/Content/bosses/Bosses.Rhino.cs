namespace Lantern.Content;

// The golden-armour rhino of the home mountain. Its stone and its lightning are the stock ones.
public static partial class Bosses
{
    /// <summary>Its moves; the horn lightning it keeps for getting up out of a stun.</summary>
    private static readonly string[] RhinoMoves = ["攻击_冲撞", "攻击_挑角", "攻击_掷石", "攻击_落雷", "攻击_踏地"];

    [Template(Folder + nameof(金甲犀))]
    public static EnemyAI_金甲犀 金甲犀()
    {
        var boss = Fighters.Boss<EnemyAI_金甲犀>(Enum_Enemy.金甲犀, "金甲犀", reach: 6);
        boss.Parts()._Enemy出招控制器 = boss.Object.Add(new Enemy出招控制器 { _List_招式名字 = [.. RhinoMoves] });
        boss._C_弹道_石头 = Template.Of(Projectiles.Stone);
        boss._Tsf_石头 = boss.FloorAnchor("石头", 3.6f);
        boss._C_大落雷_Prefab = Template.Of(Strikes.BigLightning);
        boss._Tsf_落雷 = boss.FloorAnchor("落雷", 5.5f);
        return boss;
    }
}
