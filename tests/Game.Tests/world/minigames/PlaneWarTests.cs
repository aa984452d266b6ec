/*
 * Plays the plane mini-game through simulated controls and checks how it is won and lost and how
 * the spin on the O key works. The spin turns ranged attacks aside at the cost of stamina, so the
 * tests start it, step a frame for it to take hold, and then compare health and stamina around a
 * single blow.
 */
namespace Lantern.Tests;

public sealed class PlaneWarTests() : MiniGameTest(PlaneWar.Id)
{
    [Fact]
    public void ItIsLostByKeepingStillAndThenWonByHuntingTheBats()
    {
        Begin();
        Lose(() => { });

        WalkIn();
        // Level and experience are compared as a pair, so a gain that shows in either one counts.
        var experience = (Hero._Data._Curr等级, Hero._Data._mCurr经验);
        Win(
            () =>
            {
                var bat = Scene
                    .All<EnemyAI_青蝠_飞机>()
                    .Where(bat => !bat._Data._Is死亡)
                    .MinBy(bat => Vec2.Distance(bat.Position, Hero.Position));
                // Aims for a point 1.6 to the left of the nearest living bat, or of the map's
                // origin when there is none.
                var way = (bat?.Position ?? Vec2.Zero) + Vec2.Left * 1.6f - Hero.Position;
                Host.Tilt(way.Length > 0.6f ? (way * new Vec2(1, 2)).Normalized : Vec2.Zero);
                // Starting a spin takes more than 35 stamina, but one under way is held down to 2.
                // With a single threshold it would flicker on and off around that value.
                Host.Set(
                    Control.O,
                    bat != null && way.Length < 1.5f && Hero._Data._Curr气力 > (Hero._Data._Is免疫远程 ? 2 : 35)
                );
            },
            // It won at the first try on each of seeds 0 to 19; the bats fly by chance, so one spare.
            lives: 2
        );
        Assert.NotEqual(experience, (Hero._Data._Curr等级, Hero._Data._mCurr经验));
    }

    [Fact]
    public void ASpinTurnsShotsForStaminaAndEndsWhenTheMapIsLeft()
    {
        Begin();
        Host.Press(Control.O);
        Host.Step();
        var (health, stamina) = (Hero._Data._Curr生命, Hero._Data._Curr气力);
        Hero.BeAttack(new AttackInfo(10) { atk_Is远程 = true });
        Assert.Equal((health, stamina - 25), (Hero._Data._Curr生命, Hero._Data._Curr气力));

        // Leaves in the middle of the spin; the check that follows fails if he is still immune to
        // shots.
        Game.GoTo(Fairground.Id);
        AssertBackAndClean();
    }

    [Theory]
    [InlineData(100f, true, 0f, 25f)]
    [InlineData(100f, false, 10f, 0f)]
    [InlineData(0.5f, true, 10f, 0f)]
    public void OnlyASpinTurnsShotsAsideAndItTakesStaminaToStart(
        float stamina,
        bool ranged,
        float healthLost,
        float staminaLost
    )
    {
        Begin();
        Hero._Data._Curr气力 = stamina;
        Host.Press(Control.O);
        Host.Step();
        // Read after the spin's first frame, so what is lost below comes from the blow alone. With
        // 0.5 stamina no spin starts, and the shot takes its full 10 health.
        var (health, left) = (Hero._Data._Curr生命, Hero._Data._Curr气力);
        Hero.BeAttack(new AttackInfo(10) { atk_Is远程 = ranged, atk_Pos = Hero.Position + Vec2.Right });
        Assert.Equal((healthLost, staminaLost), (health - Hero._Data._Curr生命, left - Hero._Data._Curr气力));
    }

    [Fact]
    public void AHeldSpinEndsByItselfOnceTheStaminaRunsOut()
    {
        Begin();
        Host.Press(Control.O);
        Host.Step();
        Assert.True(Hero._Data._Is免疫远程);
        Hero._Data._Curr气力 = 3;
        // The key is still down, so only the lack of stamina can end the spin.
        Await(() => !Hero._Data._Is免疫远程, seconds: 2);
        Assert.True(Hero._Data._Curr气力 < 1);
    }

    [Fact]
    public void OneWhoFallsInTheLastSecondIsNotFlownOut()
    {
        Begin();
        Scene.Find<C_飞机大战>()!._飞机大战时间_Timer = 0.2f;
        Lose(() => Hero.BeAttack(new AttackInfo(9999)));
        // A win and a loss both lead to the yard, so the map alone would not tell them apart; his
        // place in it does.
        Assert.True(Hero.Position.X < -20, "He should wake at the shrine.");
    }
}
