/*
 * Checks how a player's level turns into cultivation points and how buttons spend them, on a small
 * tree whose costs are easy to add up. The test puts that tree into MyDataManager, writes a level
 * and the levels taken straight into the record, and has the manager recompute before it reads or
 * spends anything.
 */
namespace Lantern.Tests;

public class CultivationPointTests : GameTest
{
    // Three buffs that cost 1, 2 and 3 points; button 7 takes them in turn, button 8 has one level of the dearest.
    private static SOData_PlayerLevel Tree()
    {
        var tree = new SOData_PlayerLevel();
        foreach (var id in new[] { 1, 2, 3 })
            tree._Dict_PlayerLevel_Info[id] = new()
            {
                _BuffID = id,
                _每一级数值 = id * 10,
                _每一级消耗点数 = id,
            };
        tree._Dict_PlayerLevel_Info_Btn[7] = new()
        {
            _BtnID = 7,
            _Btn_等级上限 = 3,
            _List_BuffID = [1, 2, 3],
        };
        tree._Dict_PlayerLevel_Info_Btn[8] = new()
        {
            _BtnID = 8,
            _Btn_等级上限 = 1,
            _List_BuffID = [3],
        };
        return tree;
    }

    [Fact]
    public void Points_are_the_level_less_what_the_levels_taken_cost_and_buy_only_what_they_cover()
    {
        Play();
        var data = MyDataManager.Instance;
        data._SOData_PlayerLevel = Tree();
        (Record._Player等级, Record._Player_LevelInfo._Dict_BtnID_点数) = (8, new() { [7] = 2, [8] = 1 });
        data.F_开始游戏_计算玩家加点();
        // Button 7 at two levels cost 1 + 2 and button 8 at one level cost 3, so 6 are spent and 8
        // - 6 leaves 2.
        Assert.Equal((6, 2), (Record._Player_LevelInfo._已用技能点数, data._修行点));
        Assert.Equal([10f, 20f, 30f], new[] { 1, 2, 3 }.Select(data.F_Get_PlayerLevel_BuffVal));

        // The third level of 7 costs 3; 8 is at its cap, which is not a shortage of points.
        Assert.Equal((false, false), (data.F_添加BtnID点数(7, out var enough), enough));
        Assert.Equal((false, true), (data.F_添加BtnID点数(8, out enough), enough));
        Record._Player等级 = 9;
        data.F_玩家升级();
        Assert.Equal((true, true), (data.F_添加BtnID点数(7, out enough), enough));
        // The ninth level brought the points to 3, just the price of the third level of 7.
        Assert.Equal((0, 3, 3), (data._修行点, data.F_Get_BtnID_加点点数(7), data.F_Get_PlayerLevel_Buff(7)._BuffID));
    }
}
