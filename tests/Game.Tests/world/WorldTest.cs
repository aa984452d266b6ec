namespace Lantern.Tests;

/// <summary>A test that plays the yards of the world's objects.</summary>
public abstract class WorldTest : GameTest
{
    protected const int ObjectYard = 2;
    protected const int GateYard = 3;

    protected T OnMap<T>(int index = 0)
        where T : class => Game.Map.AllBelow<T>(includeInactive: true)[index];

    /// <summary>Puts the hero a few steps from a point and walks him there.</summary>
    protected void Approach(Vec2 point)
    {
        Hero.F_SetPos(new(point.X - 3, MathF.Min(point.Y, -4)));
        Game.WalkTo(point, seconds: 2);
    }

    protected void Use(Component thing)
    {
        Approach(thing.Position + Vec2.Down * 0.8f);
        Host.Tap(Control.E);
    }

    /// <summary>One light blow from the left.</summary>
    protected void Strike(Component thing)
    {
        Hero.F_SetPos(thing.Position + Vec2.Left * 2.3f);
        Hero.F_玩家转向(1);
        Host.Tap(Control.J);
        Host.StepSeconds(0.6f);
    }

    /// <summary>Goes after a fighter with light blows, unharmed and with the developer's strength, until it falls.</summary>
    protected void Defeat(EnemyAI_Base foe)
    {
        GameManager._免疫伤害 = GameManager._10倍攻击 = true;
        for (var round = 0; !foe._Data._Is死亡; round++)
        {
            Assert.True(round < 400, $"{foe} still stands at {foe.Position}, with the hero at {Hero.Position}.");
            Game.Settle().WalkTo(foe.Position + new Vec2(Hero.AwayFrom(foe.Position) * 2, 0), seconds: 0.3f);
            Host.Tilt(new(foe.AwayFrom(Hero.Position), 0));
            Host.Tap(Control.J);
            Host.Tilt(Vec2.Zero);
            Host.StepSeconds(0.3f);
        }
    }

    /// <summary>Does something that starts a dialogue, and reads it to the end; the dialogue.</summary>
    protected Enum_对话 Hear(Action start)
    {
        start();
        Await(() => Game.State == Enum_UIState.对话界面, 3);
        var heard = (Enum_对话)Game.Flow._Data._下一个对话ID;
        while (Game.State == Enum_UIState.对话界面)
        {
            Host.Tap(Control.Space);
            Host.Step(6);
        }
        Await(() => Game.IsPlaying);
        return heard;
    }

    /// <summary>Walks up to someone three times over; asserts that he says his piece at each visit, and it is noted once.</summary>
    protected void AssertSaidAtEveryVisit(C_对话_简单重复触发的对话 speaker, Enum_对话 piece)
    {
        for (var visit = 0; visit < 3; visit++)
        {
            Hero.F_SetPos(speaker.Position + new Vec2(-6, -2));
            Step();
            Assert.Equal(piece, Hear(() => Game.WalkTo(speaker.Position + Vec2.Down * 1.2f, 2)));
        }
        Assert.Single(Record._List_对话类型_ID_已完成, id => id == (int)piece);
    }

    protected void AwaitMapSwitch()
    {
        Await(() => Game.State == Enum_UIState.切换地图);
        Game.Settle();
    }
}
