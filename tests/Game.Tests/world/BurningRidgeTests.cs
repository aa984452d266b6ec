namespace Lantern.Tests;

/// <summary>The burning ridge, where the earth god and the princess wait across the road.</summary>
public class BurningRidgeTests : WorldTest
{
    private const int Ridge = 509;
    private const int InkPool = 590;

    /// <summary>
    /// Walking up to them plays both talks, the second after she has gone, and takes the hero to the god's floor; back
    /// on the ridge, they are gone, the way to the floor stands open, and the spot says nothing more.
    /// </summary>
    [Fact]
    public void The_earth_god_and_the_princess_talk_once_and_he_takes_the_hero_to_his_floor()
    {
        Play(Ridge);
        Record._List_对话类型_ID_已完成.RemoveAll(id =>
            id is (int)Enum_对话.火焰山土地前置_上 or (int)Enum_对话.火焰山土地前置_下
        );
        Game.GoTo(Ridge);
        var meeting = OnMap<C_对话_火焰山土地>();
        Assert.Equal((true, true, false), Shown(meeting));

        var heard = new List<Enum_对话>();
        WalkThrough(meeting);
        Await(() => Game.State == Enum_UIState.对话界面, 3);
        while (Game.Map._MapID == Ridge)
        {
            heard.Add((Enum_对话)Game.Flow._Data._下一个对话ID);
            Host.Tap(Control.Space);
            Host.Step(6);
        }
        AwaitMapSwitch();
        Assert.Equal(
            [Enum_对话.火焰山土地前置_上, Enum_对话.火焰山土地前置_下],
            heard.Where(id => id != Enum_对话.NULL).Distinct()
        );
        Assert.Equal(InkPool, Game.Map._MapID);

        Game.GoTo(Ridge);
        meeting = OnMap<C_对话_火焰山土地>();
        Assert.Equal((false, false, true), Shown(meeting));
        WalkThrough(meeting);
        Host.StepSeconds(2);
        Assert.True(Game.IsPlaying, $"{Game.State} on {Game.Map._MapID}");
    }

    private static (bool Princess, bool God, bool Way) Shown(C_对话_火焰山土地 meeting) =>
        (meeting._GO_铁扇公主.Active, meeting._GO_土地.Active, meeting._Boss战传送门.Object.Active);

    /// <summary>Walks the hero along the road across the talk's strip, stopping short of the way to the floor.</summary>
    private void WalkThrough(C_对话_火焰山土地 meeting)
    {
        Hero.F_SetPos(new(meeting.Position.X - 4, -4.5f));
        Step();
        Game.WalkTo(new(meeting.Position.X + 2, -4.5f), 2);
    }
}
