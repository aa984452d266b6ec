namespace Lantern.Tests;

/// <summary>
/// The way into the water-curtain cave: the falls on the bank let through only a hero who has won the boat race, the
/// cave's mouth behind them only one who brings four pieces of his old armour or wears it already, and the last piece,
/// under the iron staff inside, puts it on him.
/// </summary>
public class WaterCurtainTests : WorldTest
{
    private const int Cave = 610;

    /// <summary>Before the race is won the falls throw the hero back onto the landing; after, they let him by.</summary>
    [Theory]
    [InlineData(false, Chapter6.Bank)]
    [InlineData(true, Chapter6.Ledge)]
    public void The_falls_on_the_bank_lead_behind_them_once_the_race_is_won(bool won, int leadsTo)
    {
        Play(Chapter6.Bank, Chapter6.Boat);
        Record._成功划船 = won;
        Game.GoTo(Chapter6.Bank, Chapter6.Boat);
        var falls = OnMap<C_水帘洞>()._传送区域;
        Hero.F_SetPos(falls.Position + Vec2.Down * 3.5f);
        Game.WalkTo(falls.Position + Vec2.Up, seconds: 1.5f);
        AwaitMapSwitch();

        // Either way he comes out at the map's point 2: the bank's landing, or the path along the rock behind.
        Assert.Equal(leadsTo, Game.Map._MapID);
        Assert.Equal(Game.Map.F_Get_传送点(2).X, Hero.Position.X, 0.5f);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(3, false, false)]
    [InlineData(4, false, true)]
    [InlineData(0, true, true)]
    public void The_cave_lets_in_a_hero_with_four_pieces_of_armour_or_all_of_it(int pieces, bool wearsIt, bool opens)
    {
        Play(Chapter6.Ledge);
        Record._道具_6001 = pieces;
        if (wearsIt)
            Record._List_已解锁_套装.Add(GameManager.SageOutfit);
        Record._List_对话类型_ID_已完成.Remove((int)Enum_对话.进入水帘洞前);
        Game.GoTo(Chapter6.Ledge);

        var mouth = OnMap<C_对话_第六章水帘洞>();
        Assert.Equal((opens, !opens), (mouth._GO_传送门.Active, mouth._GO_不能进入对话.Active));
        var way = Game.Map.F_Get_传送点(1) + Vec2.Right * 4;
        var heard = Hear(() => Game.WalkTo(way));
        Assert.Equal(opens ? Enum_对话.进入水帘洞前 : Enum_对话.水帘洞前无法进入, heard);
        Game.WalkTo(way);
        if (opens)
            AwaitMapSwitch();
        else
            Host.StepSeconds(1);
        Assert.Equal(opens ? Cave : Chapter6.Ledge, Game.Map._MapID);
    }

    /// <summary>The fifth piece makes the armour whole and puts it on; the staff is gone from the next showing.</summary>
    [Fact]
    public void The_last_piece_under_the_staff_puts_the_armour_on()
    {
        Play(Cave);
        Record._道具_6001 = C_对话_第六章水帘洞.PiecesToEnter;
        Record._List_对话类型_ID_已完成.Remove((int)Enum_对话.进入水帘洞后_金箍棒后);
        Game.GoTo(Cave);
        var staff = OnMap<C_金箍棒>();
        Assert.True(staff.Object.Active);

        var chest = Game.Map.AllBelow<C_宝箱>().MinBy(chest => Vec2.Distance(chest.Position, staff.Position))!;
        Assert.Equal(Enum_对话.进入水帘洞后_金箍棒后, Hear(() => Use(chest)));
        Assert.Equal(
            (0, GameManager.SageOutfit, true),
            (Record._道具_6001, Record._当前使用套装, Record._List_已解锁_套装.Contains(GameManager.SageOutfit))
        );
        Game.GoTo(Cave);
        Assert.False(staff.Object.Active);
    }
}
