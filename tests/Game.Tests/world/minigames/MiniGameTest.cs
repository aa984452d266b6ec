namespace Lantern.Tests;

/// <summary>A visit to one mini-game through its door, in the yard or on the road, played through the devices.</summary>
public abstract class MiniGameTest(int map) : GameTest
{
    protected Player_StateName_Type HeroState => Hero._FSM.currStateName;
    protected PlayerMono组件 Parts => Hero.Get<PlayerMono组件>();

    /// <summary>Where a game that is won lets the hero out.</summary>
    protected virtual int WayOut => Fairground.Id;

    /// <summary>The way in: the yard's door, unless the story leads there. A lost game sends him to that map's shrine.</summary>
    protected virtual (int Map, int Point) Door => Fairground.DoorOf(map);

    protected Vec2 Velocity => Parts._Rb2D.Velocity;

    /// <summary>Starts a game whose hero respawns by the door, and walks in through it.</summary>
    protected void Begin(int seed = 0, params Enum_对话[] unheard)
    {
        Play(Door.Map, seed: seed);
        Record._上香地图ID = Door.Map;
        Record._List_对话类型_ID_已完成.RemoveAll(id => unheard.Contains((Enum_对话)id));
        WalkIn();
    }

    protected void WalkIn()
    {
        // On a story map the hero comes back to life by its shrine, with foes between him and the door.
        if (Game.Map._MapID != Door.Map || Door.Map != Fairground.Id)
            Game.GoTo(Door.Map, Door.Point);
        var door = Game.Map._List_传送区域[Door.Point].Position;
        Drive(
            () =>
                Host.Tilt(
                    Hero.Position.DirectionTo(MathF.Abs(door.X - Hero.Position.X) > 1 ? door + Vec2.Down * 3 : door)
                ),
            () => Game.Map._MapID == map
        );
    }

    /// <param name="lives">More than one for a course that is laid out by chance.</param>
    protected void Win(Action pilot, int lives = 1)
    {
        for (; !Survives(pilot); WalkIn())
            Assert.True(--lives > 0, "The hero never got through.");
    }

    protected void Lose(Action pilot) => Assert.False(Survives(pilot));

    /// <summary>Lets a pilot act before each frame of play, sitting out dialogues and map switches.</summary>
    protected void Drive(Action pilot, Func<bool> until)
    {
        for (var frame = 0; !until(); frame++)
        {
            Assert.True(frame < 150 * 60, $"The hero is stuck at {Hero.Position} in {HeroState}.");
            pilot();
            Host.Step();
            if (Time.Scale > 0)
                continue;
            LetGo();
            Game.Settle();
        }
        LetGo();
    }

    protected void AssertBackAndClean(int home = Fairground.Id)
    {
        Host.StepSeconds(1);
        Assert.Equal((home, Player_StateName_Type.正常移动), (Game.Map._MapID, HeroState));
        Assert.Equal((5, 0, BodyKind.Dynamic), (Parts._Rb2D.Drag, Parts._Rb2D.GravityScale, Parts._Rb2D.Kind));
        Assert.Equal((true, Parts._碰撞器_默认大小), (Parts._Co_自身碰撞器.Enabled, Parts._Co_自身碰撞器.Size));
        Assert.Equal(
            (Color.White, 0, 1),
            (Parts._SR_Model.Color, Parts._SR_Model.Transform.LocalRotation, Parts._SR_影子.Alpha)
        );
        Assert.False(Hero._Data._Is免疫远程 || Hero._m开启反弹弹道 || Hero._静止玩家);
        Assert.False(Parts._打飞机云.Active || Parts._GO_凤翅将军.Object.Active || Parts._GO_老猴子换船.Object.Active);
        Assert.True(Velocity.Length < 0.5f, $"He still moves at {Velocity}.");

        var rig = CameraController.Instance;
        Assert.Equal(
            (false, Launcher._镜头默认大小, Launcher._镜头偏移),
            (rig._由外部控制中, rig._Camera.Size, rig._Camera.Transform.LocalPosition)
        );
        Assert.True(GameManager.Instance._可以生成同伴);
        Assert.Empty(Scene.All<C_平台>(includeInactive: true));
        Assert.Empty(Scene.All<PlayerState_Tobran划龙舟_老猴子换船_障碍物>(includeInactive: true));
        Assert.Empty(Scene.All<EnemyAI_Base>().Except(Game.Map.AllBelow<EnemyAI_Base>()));
        Assert.Empty(Scene.All<C_弹道>());
    }

    /// <summary>Presses a key on one frame in so many and releases it on the next.</summary>
    protected void Drum(Control key, int everyFrames) => Host.Set(key, Time.Frame % everyFrames == 0);

    /// <summary>Plays to the end, good or bad, and checks the hero's return to the yard.</summary>
    private bool Survives(Action pilot)
    {
        Drive(pilot, () => Game.Map._MapID != map || Hero.F_玩家已经死亡());
        var died = Hero.F_玩家已经死亡();
        if (died)
        {
            Await(() => Game.State == Enum_UIState.切换地图);
            Game.Settle();
        }
        AssertBackAndClean(died ? Door.Map : WayOut);
        return !died;
    }

    private void LetGo()
    {
        Host.Tilt(Vec2.Zero);
        foreach (var key in new[] { Control.I, Control.J, Control.O })
            Host.Release(key);
    }
}
