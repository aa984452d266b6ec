/*
 * Rides the sand slide through simulated controls and checks obstacles, flips, crashes and the
 * finish. Ride steers right and jumps only from the sand, and the tests differ in when they ask it
 * to jump. For a flip they take over the key themselves: held in the air it turns the hero, and
 * the angle at which it is let go decides how he lands.
 */
namespace Lantern.Tests;

public sealed class SandSlideTests() : MiniGameTest(SandSlide.Id)
{
    private PlayerState_划沙? Slide => Hero._FSM.currState as PlayerState_划沙;
    private bool IsOnSand => Physics.OverlapCircle(Hero.Position, 0.5f, 1 << Layers.Default) != null;

    [Fact]
    public void ItIsLostToObstaclesAndThenWonByJumpingThem()
    {
        Begin();
        Hero._Data._Curr生命 = 50;
        // He jumps only when nearly at rest, to get going again, and otherwise runs into whatever
        // stands in his way.
        Lose(() => Ride(jump: Velocity.X < 5));

        WalkIn();
        // Hidden obstacles are collected too, so one still switched off after the lost ride fails
        // the check below.
        var (obstacles, widest) = (Scene.All<C_滑沙_障碍物>(includeInactive: true), 0f);
        Assert.All(obstacles, obstacle => Assert.True(obstacle.Object.Active));
        Win(() =>
        {
            widest = MathF.Max(widest, Camera.Main!.Size);
            Ride(
                jump: obstacles.Exists(obstacle =>
                    (obstacle.Position.X - Hero.Position.X) / Velocity.X is > 0 and < 0.5f
                )
            );
        });
        Assert.DoesNotContain(obstacles, obstacle => obstacle._Is死亡);
        Assert.InRange(widest, 18, 25);
    }

    [Theory]
    [InlineData(143, 340, true, 0)]
    [InlineData(143, 30, false, 0)]
    [InlineData(3, 150, false, 30)]
    public void AFlipFromARampEarnsABoostAndHalfOfOneACrash(float takeOff, float degrees, bool boosted, float damage)
    {
        Begin();
        Drive(() => Ride(jump: Hero.Position.X is > 58 and < 70), () => Hero.Position.X > takeOff && IsOnSand);
        var health = Hero._Data._Curr生命;
        Host.Press(Control.I);
        Host.Step(10);
        // Letting go at 340 degrees lands as a full flip and earns the boost, 30 changes nothing,
        // and 150 is a crash that costs 30 health.
        Await(() => Slide!._旋转角度 >= degrees);
        Host.Release(Control.I);
        Await(() => IsOnSand);
        Host.Step(4);
        Assert.Equal((boosted, damage), (Slide!._TR_拖尾2.Emitting, health - Hero._Data._Curr生命));
    }

    [Theory]
    [InlineData(true, 30, false)]
    [InlineData(true, 29, true)]
    [InlineData(false, 30, true)]
    public void ACrashThatLeavesNothingStillRidesWhileAHitThatLeavesNothingKills(bool crash, float health, bool dies)
    {
        Begin();
        Drive(() => Ride(jump: false), () => Hero.Position.X > 3 && IsOnSand);
        // The crash and the blow both take 30. From 30 health the crash leaves him riding at
        // exactly 0 while the blow kills; from 29 the crash kills too.
        Hero._Data._Curr生命 = health;
        if (crash)
        {
            Host.Press(Control.I);
            Host.Step(10);
            Await(() => Slide!._旋转角度 >= 150);
            Host.Release(Control.I);
            Await(() => IsOnSand);
        }
        else
            Hero.BeAttack(new(30) { atk_Pos = Hero.Position + Vec2.Left });
        Host.Step(2);
        Assert.Equal(dies, HeroState == Player_StateName_Type.死亡);
        if (!dies)
            Assert.Equal(0, Hero._Data._Curr生命);
    }

    [Fact]
    public void OneWhoLeapsAtTheFinishStillEndsOnTheSandAndCannotWalkBack()
    {
        Begin();
        var finish = Scene.Find<C_划沙器>()!._出口.Position;
        Drive(
            () => Ride(jump: Velocity.X < 5 || Hero.Position.X > finish.X - 60),
            () => HeroState == Player_StateName_Type.翻滚
        );
        // Pushes back up the slope for four seconds, which must not bring him back over the
        // finish.
        Host.Tilt(new(-1, 1));
        Host.StepSeconds(4);
        Assert.True(Hero.Position.X > finish.X - 1 && Hero.Position.Y < finish.Y, $"He is at {Hero.Position}.");
    }

    private void Ride(bool jump)
    {
        Host.Tilt(Vec2.Right);
        // The key goes up as soon as he leaves the sand, so an ordinary jump never turns into a
        // flip.
        Host.Set(Control.I, jump && Slide != null && IsOnSand);
    }
}
