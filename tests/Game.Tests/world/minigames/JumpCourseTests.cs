/*
 * Rides the jump course through simulated controls and checks its loss, its win, its single reward
 * and the help it gives after many deaths. Rider supplies the pilot that wins, while merely
 * holding right is enough to lose. The leap test sets the moment of the press itself and calls the
 * release directly, so it needs no real holding time.
 */
using Lantern.Stagehand;

namespace Lantern.Tests;

public sealed class JumpCourseTests() : MiniGameTest(JumpCourse.Id)
{
    protected override (int Map, int Point) Door => Chapter6.ToTheCourse;
    protected override int WayOut => Chapter6.AfterTheCourse.Map;

    private static C_Tobran跳跳跳 Course => Scene.Find<C_Tobran跳跳跳>()!;

    [Fact]
    public void ItIsLostInTheFirstGapAndThenWonByItsPennantsForOneReward()
    {
        // Both dialogues are struck from the record first, so that the visit has to play them
        // again.
        Begin(0, Enum_对话.凤翅将军_小游戏前对话, Enum_对话.凤翅将军_小游戏后对话);
        Lose(() => Host.Tilt(Vec2.Right));
        Assert.True(MyDataManager.Instance.F_判断对话((int)Enum_对话.凤翅将军_小游戏前对话));

        for (var run = 0; run < 2; run++)
        {
            WalkIn();
            Win(Rider());
            // Still one after the second win, so the reward is not given twice.
            Assert.Equal(1, Record._道具_6001);
        }
    }

    [Theory]
    [InlineData(24, 0.95f, 1.05f)]
    [InlineData(25, 0.55f, 0.75f)]
    [InlineData(50, 0.25f, 0.45f)]
    public void EnoughDeathsBringTheEndCloser(int deaths, float least, float most)
    {
        Begin();
        // The loss that follows adds the last death: set to 24, the count reaches 25 and the end
        // moves to roughly two thirds of its usual distance.
        Course._本场景中玩家死亡次数 = deaths - 1;
        Lose(() => Host.Tilt(Vec2.Right));

        WalkIn();
        Assert.InRange(Course._Tsf_终点.Position.X / Course._Tsf_默认终点位置.Position.X, least, most);
        Win(Rider());
    }

    /// <summary>
    /// A tap leaps 4 high and each second held adds 8, up to 20; a release in the air does nothing, and no blow hurts
    /// the rider.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 12)]
    [InlineData(2, 20)]
    [InlineData(3.5f, 20)]
    public void TheLongerTheJumpIsHeldTheHigherTheLeapUpToTwenty(float held, float height)
    {
        Begin();
        Drive(() => Host.Tilt(Vec2.Right), () => HeroState == Player_StateName_Type.Tobran跳跳跳);
        var ride = (PlayerState_Tobran跳跳跳)Hero._FSM.currState;
        Await(() => !ride._跳跃中);

        var body = Parts._Rb2D;
        ride._按下跳跃时间 = Time.Now - held;
        ride.F_跳跃Up();
        var rise = body.Velocity.Y;
        // Turns the launch speed back into a height. A leap of 12 needs a squared speed of 48
        // times gravity scale times mass; 3.5 seconds would give 32 but for the limit of 20.
        Assert.Equal(height, rise * rise / (4 * body.GravityScale * body.Mass), 2);

        Host.Step();
        // A five-second hold would earn a full leap from the ground, so any new leap would show in
        // the speed.
        ride._按下跳跃时间 = Time.Now - 5;
        ride.F_跳跃Up();
        Assert.True(body.Velocity.Y < rise, "A release in the air leapt again.");

        var health = Hero._Data._Curr生命;
        Hero.BeAttack(new(50) { atk_Pos = Hero.Position + Vec2.Right });
        Assert.Equal(health, Hero._Data._Curr生命);
    }

    private Action Rider()
    {
        // Made outside the returned action, so one leaper serves all the frames of a run.
        var leaper = new Leaper();
        return () =>
        {
            Host.Tilt(Vec2.Right);
            Host.Set(Control.I, leaper.Holds(Hero));
        };
    }
}
