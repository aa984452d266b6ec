namespace Lantern.Tests;

public sealed class DescentTests() : MiniGameTest(Descent.Id)
{
    private C_平台? floor;

    private static C_是Tobran就下地狱100层 Shaft => Scene.Find<C_是Tobran就下地狱100层>()!;

    [Fact]
    public void ItIsLostByKeepingStillAndThenWonTwice()
    {
        Begin(seed: 10);
        Lose(() => Host.Tilt(Hero.Position is { X: < 0, Y: > 1 } ? Vec2.Right : Vec2.Zero));

        var shafts = new List<int>();
        for (var shaft = 0; shaft < 2; shaft++)
        {
            Hero._Data._Curr生命 = Hero._Data._Max生命;
            WalkIn();
            Assert.Equal(5, Shaft._已经生成平台数量);
            Assert.InRange(Shaft._最大平台数量, 25, 54);
            // The course is laid by chance, and now and then a blade or a shot ends a climb. Over seeds 0 to 19 the
            // climber got down 32 of 40 shafts at the first try, and none took more than three.
            var platforms = 0;
            Win(
                () =>
                {
                    platforms = Shaft._最大平台数量;
                    Climb();
                },
                lives: 3
            );
            shafts.Add(platforms);
        }
        // On this seed the second shaft is the longer, so a camera limit left over from the first would stop it short.
        Assert.True(
            shafts[1] > shafts[0],
            $"Shafts of {shafts[0]} and {shafts[1]}: each is drawn anew, and this seed lays a longer second."
        );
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

    [Theory]
    [InlineData(nameof(Platforms.Plain), "")]
    [InlineData(nameof(Platforms.Spiked), "hurt again and again")]
    [InlineData(nameof(Platforms.Drum), "thrown up")]
    [InlineData(nameof(Platforms.BeltLeft), "carried off, dropped")]
    [InlineData(nameof(Platforms.Crumbling), "dropped")]
    public void EachKindOfPlatformTreatsAHeroWhoStandsOnIt(string kind, string expected)
    {
        Begin();
        var platform = Scene.Add((C_平台)typeof(Platforms).GetMethod(kind)!.Invoke(null, null)!);
        platform.Position = new(-4.5f, 8);
        Hero.F_SetPos(platform.Position + Vec2.Up * 0.5f);
        Host.StepSeconds(0.3f);

        var (health, highest) = (Hero._Data._Curr生命, 0f);
        for (var frame = 0; frame < 120; frame++, Host.Step())
            highest = MathF.Max(highest, Hero.Position.Y - platform.Position.Y);
        (bool Happened, string What)[] fates =
        [
            (Hero._Data._Curr生命 < health - 20, "hurt again and again"),
            (highest > 1.5f, "thrown up"),
            (Hero.Position.X < platform.Position.X - 2, "carried off"),
            (Hero.Position.Y < platform.Position.Y - 2, "dropped"),
        ];
        Assert.Equal(expected, string.Join(", ", fates.Where(fate => fate.Happened).Select(fate => fate.What)));
    }

    /// <summary>Walks off each floor toward the next platform in sight, and jumps in the air when it would fall short.</summary>
    private void Climb()
    {
        var at = Hero.Position;
        Host.Release(Control.I);
        if (!CameraController.Instance._由外部控制中)
        {
            floor = null;
            Host.Tilt(Vec2.Right);
            return;
        }

        if (Physics.OverlapCircle(at, 0.3f, 1 << Layers.Default)?.Find<C_平台>() is { } touched && Velocity.Y > -5)
            floor = touched;
        var level = MathF.Min(floor?.Position.Y ?? at.Y, at.Y + 8);
        var target = Scene
            .All<C_平台>()
            .Where(p =>
                p.Position.Y < MathF.Min(level - 1, at.Y + 2)
                && p.Position.Y > Camera.Main!.View.Min.Y + 1.5f
                && p.Name != "perch"
            )
            .MaxBy(p => p.Position.Y - (p is C_平台_尖刺平台 ? 6 : 0));
        var goal = target?.Position.X ?? floor?.Position.X ?? at.X;
        var pitIsGone = !Shaft._是Tobran就下地狱100层_死亡区域._Tsf_下.Object.Active;
        if (
            floor?.Get<BoxCollider>().Bounds is { } span
            && at.Y > span.Min.Y - 0.3f
            && (pitIsGone || (target != null && at.Y > Camera.Main!.Position.Y - 1))
        )
        {
            var (left, right) = (span.Min.X - 0.9f, span.Max.X + 0.9f);
            goal = right > 8.8f || (left > -8.8f && goal < span.Centre.X) ? left : right;
        }
        else if (floor != null && at.Y > floor.Position.Y - 0.3f && floor.Get<BoxCollider>().Enabled)
            goal = floor.Position.X;
        else if (Velocity.Y < 0 && at.Y < target?.Position.Y + 0.5f && MathF.Abs(goal - at.X) > 2.2f)
            Host.Press(Control.I);
        Host.Tilt(new(MathF.Abs(goal - at.X) < 0.25f ? 0 : Calc.Sign(goal - at.X), 0));
    }
}
