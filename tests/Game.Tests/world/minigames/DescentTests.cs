/*
 * Plays the descent mini-game through simulated controls and checks its course, its jumps, its
 * blades and its platforms. The tests enter through the base class's Begin, which seeds the run
 * and walks the hero in, so a course laid by chance is the same for a given seed. The full
 * playthrough hands Climb to Win as its pilot, to be called before every frame; the other tests
 * set up one situation and read the game's own state.
 */
using Lantern.Stagehand;

namespace Lantern.Tests;

public sealed class DescentTests() : MiniGameTest(Descent.Id)
{
    private readonly Climber climber = new();

    // Its bottom opens on the valley past the cave of mercies, where the road goes on.
    protected override int WayOut => Chapter4.WellFoot.Map;

    /// <summary>
    /// Looked up afresh at every use, because another visit may bring another shaft. It can be used
    /// only while the hero is inside the map.
    /// </summary>
    private static C_是Tobran就下地狱100层 Shaft => Scene.Find<C_是Tobran就下地狱100层>()!;

    [Fact]
    public void ItIsLostByKeepingStillAndThenWonTwice()
    {
        Begin(seed: 10);
        Lose(() => Host.Tilt(Hero.Position is { X: < 0, Y: > 1 } ? Vec2.Right : Vec2.Zero));

        var shafts = new List<int>();
        for (var shaft = 0; shaft < 2; shaft++)
        {
            // Wounds from the climb before must not decide this one.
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
                    // Read inside the pilot, since a failed try walks in again to a newly drawn
                    // shaft, and after a win the hero has already left the map. The last value
                    // noted therefore belongs to the shaft that was won.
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

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheShaftOpensOnThreePlainFloorsAndNeverLaysMoreThanFourOddOnesInARow(int seed)
    {
        Begin(seed);
        // Lays the whole course at once, with no need for the hero to climb down it.
        while (!Shaft._停止平台生成)
            Shaft.F_生成地板(false);
        var (plain, perch) = (Shaft._List_平台[0].Object.Name, Shaft._List_平台_远程敌人[0].Object.Name);
        var all = Scene.All<C_平台>();
        // The course runs downwards, so sorting by height from the top gives the floors in the
        // order the hero meets them. Perches are left out, as they are counted apart from the
        // floors.
        var floors = all.Where(floor => floor.Object.Name != perch).OrderByDescending(floor => floor.Position.Y);
        var kinds = string.Concat(floors.Select(floor => floor.Object.Name == plain ? 'p' : 'x'));
        var perches = all.Where(floor => floor.Object.Name == perch).ToList();

        Assert.Equal(Shaft._最大平台数量, kinds.Length);
        Assert.StartsWith("ppp", kinds);
        // Four odd floors in a row pass, and a fifth fails.
        Assert.DoesNotContain("xxxxx", kinds);
        const int half = C_是Tobran就下地狱100层.HalfWidth;
        Assert.All(perches, one => Assert.InRange(one.Position.X, -half, half));
        // The divisions drop their remainders. A shaft of 25 floors must have between 1 + 19 / 4 =
        // 5 and 1 + 20 / 3 = 7 perches.
        Assert.InRange(perches.Count, 1 + (kinds.Length - 6) / 4, 1 + (kinds.Length - 5) / 3);
    }

    [Fact]
    public void TheHeroJumpsOnceMoreInTheAirAndFindsHisFeetWhenHeHasNoJumpLeft()
    {
        Begin();
        var state = (PlayerState_下地狱100层)Hero._FSM.currState;
        Await(() => !state._跳跃中);
        var left = new List<int>();
        for (var press = 0; press < 3; press++)
        {
            var rising = Velocity.Y;
            Host.Tap(Control.I);
            Host.Step();
            // The first two presses must lift him, one from the floor and one in the air. The
            // third finds no jump left and must not.
            Assert.Equal(press < 2, Velocity.Y > rising);
            left.Add(state._Curr跳跃次数);
            Host.Step(10);
        }
        Assert.Equal([1, 0, 0], left);

        Await(() => !state._跳跃中);
        Assert.Equal(2, state._Curr跳跃次数);
        // Takes his jumps away while he stands. The next press must still lift him and leave one
        // jump, which shows that the count went back to two before one was spent.
        state._Curr跳跃次数 = 0;
        Host.Tap(Control.I);
        Host.Step(2);
        Assert.Equal((1, true), (state._Curr跳跃次数, Velocity.Y > 5));
    }

    [Fact]
    public void TheBladesTakeAShareOfHealthAndPressTheHeroThroughHisFloor()
    {
        Begin();
        Drive(() => Host.Tilt(Vec2.Right), () => CameraController.Instance._由外部控制中);
        Hero.F_SetPos(new(-6, 2.1f));
        Await(() => Hero._Data._Curr生命 < Hero._Data._Max生命);
        // One cut leaves 81 percent of full health, so the blades take 19 percent.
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
        // Attribute arguments must be constants, so the case names the factory method and
        // reflection calls it.
        var platform = Scene.Add((C_平台)typeof(Platforms).GetMethod(kind)!.Invoke(null, null)!);
        platform.Position = new(-4.5f, 8);
        Hero.F_SetPos(platform.Position + Vec2.Up * 0.5f);
        // Gives him time to land, so that the fall onto the platform is not measured as part of
        // its effect.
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
        // Fates are joined in the order of the array, so an expected text with two of them must
        // keep that order. A plain platform causes none and gives an empty text.
        Assert.Equal(expected, string.Join(", ", fates.Where(fate => fate.Happened).Select(fate => fate.What)));
    }

    private void Climb()
    {
        // Let go before the climber is asked, so the key stays up on a frame in which it wants no
        // jump.
        Host.Release(Control.I);
        var (stick, jump) = climber.Next(Hero);
        Host.Tilt(stick);
        if (jump)
            Host.Press(Control.I);
    }
}
