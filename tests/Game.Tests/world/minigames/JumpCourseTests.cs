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
        Begin(0, Enum_对话.凤翅将军_小游戏前对话, Enum_对话.凤翅将军_小游戏后对话);
        Lose(() => Host.Tilt(Vec2.Right));
        Assert.True(MyDataManager.Instance.F_判断对话((int)Enum_对话.凤翅将军_小游戏前对话));

        for (var run = 0; run < 2; run++)
        {
            WalkIn();
            Win(Rider());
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
        Course._本场景中玩家死亡次数 = deaths - 1;
        Lose(() => Host.Tilt(Vec2.Right));

        WalkIn();
        Assert.InRange(Course._Tsf_终点.Position.X / Course._Tsf_默认终点位置.Position.X, least, most);
        Win(Rider());
    }

    private Action Rider()
    {
        var leaper = new Leaper();
        return () =>
        {
            Host.Tilt(Vec2.Right);
            Host.Set(Control.I, leaper.Holds(Hero));
        };
    }
}
