namespace Lantern.Tests;

/// <summary>
/// The chests that the home mountain's bosses leave: each holds a piece of the Great Sage's outfit the first time it
/// is ever opened, nothing more in that cycle, and a random elixir in every cycle after.
/// </summary>
public class SagePieceChestTests : WorldTest
{
    private const int Piece = 6001;

    [Theory]
    [InlineData(603, Enum_Enemy.金甲犀)]
    [InlineData(605, Enum_Enemy.步云鹿)]
    public void A_boss_s_chest_gives_his_piece_once_and_an_elixir_in_a_later_cycle(int arena, Enum_Enemy boss)
    {
        Play();
        Record._道具_6001 = 0;
        Assert.Equal([Piece], OpenAfter(boss, arena));
        Assert.Equal(1, Record._道具_6001);

        // Once open it stays so for the cycle, after a restart too, and gives nothing again.
        Game.Relaunch().Start();
        Assert.Empty(OpenAfter(boss, arena));

        Game.Relaunch().Flow.F_再入轮回();
        Game.Settle().SkipStory();
        var granted = Assert.Single(OpenAfter(boss, arena));
        Assert.InRange(granted, 101, 105);
        Assert.Equal(1, Record._道具_6001);
    }

    /// <summary>Beats the boss in the record, goes to his arena and opens the chest that he left; what it gave.</summary>
    private List<int> OpenAfter(Enum_Enemy boss, int arena)
    {
        Record._List_Boss已击败.TryAdd((int)boss);
        Game.GoTo(arena);
        var chest = Game.Map.AllBelow<C_宝箱>().Single(chest => chest._BossName == boss);
        var granted = new List<int>();
        void Note(QZV_EventArgs item) => granted.Add(((EventArgs_道具提示)item).info._PorpID);
        QZV_EventManager.Instance.Subscribe(EventArgs_道具提示._EventID, Note);
        Use(chest);
        Host.StepSeconds(1);
        Game.Settle();
        QZV_EventManager.Instance.UnSubscribe(EventArgs_道具提示._EventID, Note);
        Assert.True(chest._已经开启);
        return granted;
    }
}
