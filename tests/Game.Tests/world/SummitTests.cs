namespace Lantern.Tests;

/// <summary>
/// The mountain's top, where the road ends: the Great Sage's remnant, his last words, the lookout where the old monkey
/// keeps the lanterns, and the next cycle that his fall opens on the title.
/// </summary>
public class SummitTests : WorldTest
{
    private const int Summit = 611;

    /// <summary>
    /// The remnant waits until the hero steps onto the crown; his fall is spoken of where the hero stands, once, and he
    /// never comes again. The way on to the lookout opens, where the old monkey has his word at every visit.
    /// </summary>
    [Fact]
    public void The_remnant_s_fall_is_told_once_and_opens_the_lookout_where_the_old_monkey_talks_at_every_visit()
    {
        Play();
        Game.GoTo(Summit);
        Assert.Null(Scene.Find<EnemyAI_大圣残躯>());
        var fellAt = FellTheRemnant();
        Assert.True(Vec2.Distance(fellAt, Hero.Position) < 3, "The last words waited for the hero to walk somewhere.");

        var keeper = OnMap<C_对话_简单重复触发的对话>();
        Assert.True(Game.WalkTo(keeper.Position + new Vec2(-6, -2), seconds: 12), "The lookout stayed shut.");
        AssertSaidAtEveryVisit(keeper, Enum_对话.老Tobran_可重复对话);

        Game.GoTo(Summit).WalkTo(new(0, -4), seconds: 8);
        Host.StepSeconds(2);
        Assert.Equal((true, null), (Game.IsPlaying, Scene.Find<EnemyAI_大圣残躯>()));
        Assert.Single(Record._List_对话类型_ID_已完成, id => id == (int)Enum_对话.打完大圣残躯之后的对话);
    }

    /// <summary>
    /// His fall makes the title's next cycle live; choosing it begins on the first map, where the same foe stands
    /// stronger than it did, the remnant waits again, and the hero keeps his level and what he has learnt.
    /// </summary>
    [Fact]
    public void Beating_the_remnant_opens_the_next_cycle_on_the_first_map_with_stronger_foes()
    {
        Play();
        var first = Strength();
        var menu = Game.Flow._Data._UI_MainMenu;
        BackToTheTitle();
        Assert.False(menu._Btn_再入轮回.Interactable);

        Game.Start().GoTo(Summit);
        FellTheRemnant();
        var level = Record._Player等级;
        BackToTheTitle();
        Assert.Equal((true, "2周目"), (menu._Btn_再入轮回.Interactable, menu._Btn_再入轮回_白字.Text));
        // The cycles are offered under the load button.
        foreach (var button in (Pressable[])[menu._Btn_载入游戏, menu._Btn_再入轮回])
        {
            Host.Click(button);
            Host.StepSeconds(0.3f);
        }
        Game.Settle();

        Assert.Equal(
            (101, 2, level, false),
            (Game.Map._MapID, Record._周目, Record._Player等级, Enum_Enemy.大圣残躯.IsBeaten)
        );
        var (id, health) = Strength();
        Assert.Equal(first.Id, id);
        var bonus = MyDataManager.Instance._SOData_Player.每周目敌人加成;
        Assert.Equal(first.Health * (2 * bonus + 1) / (bonus + 1), health, 0.01f);
        Assert.True(health > first.Health);
    }

    /// <summary>Wakes the remnant, strikes him down and reads what is said after; where the hero stood as he fell.</summary>
    private Vec2 FellTheRemnant()
    {
        Record._List_对话类型_ID_已完成.Remove((int)Enum_对话.打完大圣残躯之后的对话);
        Game.WakeTrigger();
        var at = Hero.Position;
        Scene.Find<EnemyAI_大圣残躯>()!.BeAttack(new AttackInfo(1e7f) { atk_强制受击 = true });
        // Through the victory banner, which wants two presses, and whatever is said after it.
        var heard = new List<Enum_对话>();
        for (var frame = 0; frame < 60 * 20 && !(heard.Count > 0 && Game.IsPlaying); frame++)
        {
            if (Game.State == Enum_UIState.对话界面)
                heard.Add((Enum_对话)Game.Flow._Data._下一个对话ID);
            if (frame % 20 == 0)
                Host.Tap(Control.Space);
            else
                Host.Step();
        }
        Assert.True(Enum_Enemy.大圣残躯.IsBeaten);
        Assert.Equal([Enum_对话.打完大圣残躯之后的对话], heard.Distinct());
        return at;
    }

    private void BackToTheTitle()
    {
        Host.Tap(Control.Escape);
        Await(() => Game.State == Enum_UIState.游戏暂停界面, 2);
        Game.Flow.F_InGame_返回主页();
        Await(() => Game.State == Enum_UIState.默认主页, 5);
        Host.StepSeconds(1.5f);
    }

    /// <summary>The first map's nearest foe: its id and its health.</summary>
    private (Enum_Enemy Id, float Health) Strength()
    {
        var foe = Scene.All<EnemyAI_Base>().Where(foe => foe is not EnemyAI_Boss).MinBy(foe => foe.Position.X)!;
        return (foe.Parts()._EnemyID, foe._Data._MaxHP);
    }
}
