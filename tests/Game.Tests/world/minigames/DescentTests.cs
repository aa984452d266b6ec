namespace Lantern.Tests;

public sealed class DescentTests() : MiniGameTest(Descent.Id)
{
    private C_平台? target;

    private static C_是Tobran就下地狱100层 Shaft => Scene.Find<C_是Tobran就下地狱100层>()!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ItIsLostByKeepingStillAndThenWonTwice(int seed)
    {
        Begin(seed);
        Lose(() => Host.Tilt(Hero.Position is { X: < 0, Y: > 1 } ? Vec2.Right : Vec2.Zero));

        // The second shaft is the longer, so a camera limit left over from the first would stop it short.
        foreach (var platforms in new[] { 25, 54 })
        {
            WalkIn();
            Assert.Equal(5, Shaft._已经生成平台数量);
            Assert.InRange(Shaft._最大平台数量, 25, 54);
            Shaft._最大平台数量 = platforms;
            Win(Climb);
        }
    }

    [Fact]
    public void TheBladesTakeAShareOfHealthAndPressTheHeroThroughHisFloor()
    {
        Begin();
        Drive(() => Host.Tilt(Vec2.Right), () => CameraController.Instance._由外部控制中);
        Hero.F_SetPos(new(-6, 2.1f));
        Await(() => Hero._Data._Curr生命 < Hero._Data._Max生命);
        Assert.Equal(0.81f, Hero._Data._Curr生命 / Hero._Data._Max生命, 0.001f);
        Await(() => Hero.Position.Y < 0, seconds: 0.5f);
    }

    /// <summary>Makes for the next platform in sight, and jumps in the air when it would fall short.</summary>
    private void Climb()
    {
        var (at, view) = (Hero.Position, Camera.Main!.View);
        var under = Physics.Raycast(at + Vec2.Up * 0.1f, Vec2.Down, 0.4f, 1 << Layers.Default)?.Collider;
        var bottom = Shaft._是Tobran就下地狱100层_底部;
        Host.Release(Control.I);
        if (!CameraController.Instance._由外部控制中)
        {
            Host.Tilt(Vec2.Right);
            return;
        }

        if (under != null || !target.IsAlive() || target.Position.Y > at.Y + 3)
            target = Scene
                .All<C_平台>()
                .Where(p => p.Position.Y < at.Y - 1 && p.Position.Y > view.Min.Y + 0.5f && p.Name != "perch")
                .MaxBy(p => p.Position.Y - (p is C_平台_尖刺平台 ? 7 : 0));
        var goal = target?.Position.X ?? under?.Position.X ?? at.X;
        if (under != null && (target != null || (bottom._到达底部 && !Shaft._是Tobran就下地狱100层_死亡区域._Tsf_下.Object.Active)))
        {
            var (left, right) = (under.Bounds.Min.X - 1, under.Bounds.Max.X + 1);
            goal = right > 9 || (left > -9 && goal < under.Position.X) ? left : right;
        }
        Host.Tilt(new(MathF.Abs(goal - at.X) < 0.25f ? 0 : Calc.Sign(goal - at.X), 0));
        if (under == null && target != null && Velocity.Y < 0 && at.Y < target.Position.Y + 0.5f && MathF.Abs(goal - at.X) > 2.2f)
            Host.Press(Control.I);
    }
}
