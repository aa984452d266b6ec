/*
 * Builds three enemies on Fighters.Enemy, two of which then have fields of their controller set.
 */
namespace Lantern.Content;

// Those who act together, and the apothecary.
public static partial class Enemies
{
    [Template(Folder + nameof(狸侍长))]
    public static EnemyAI_狸侍长 狸侍长() => Fighters.Enemy<EnemyAI_狸侍长>(Enum_Enemy.狸侍长, sight: 8, reach: 6);

    [Template(Folder + nameof(御剑道士))]
    public static EnemyAI_御剑道士 御剑道士()
    {
        var taoist = Fighters.Enemy<EnemyAI_御剑道士>(Enum_Enemy.御剑道士, sight: 8, reach: 4.5f);
        taoist._开启游荡模式 = false;
        return taoist;
    }

    [Template(Folder + nameof(蛇司药))]
    public static EnemyAI_蛇司药 蛇司药()
    {
        // The hand anchor lies on the floor, 0.9 ahead, because the bottle draws itself 2 units
        // above its launch point.
        var snake = Fighters.Enemy<EnemyAI_蛇司药>(Enum_Enemy.蛇司药, sight: 9);
        (snake._蛇司药毒瓶, snake._Tsf_手) = (Template.Of(Strikes.PoisonBottle), snake.FloorAnchor("手", 0.9f));
        return snake;
    }
}
