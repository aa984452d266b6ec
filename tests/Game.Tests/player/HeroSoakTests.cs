/*
 * Plays random keys for many rounds and checks after each that the hero can be brought back to a
 * normal state. Each round picks a loadout, spawns four foes and calls Meddle before each frame;
 * then the foes are destroyed and AssertRecovers lets go of the keys and waits for him. The states
 * seen are gathered on the way, so that a run that missed the interesting ones fails too. All
 * choices come from one seeded dice, so a failure can be played again by its seed.
 */
namespace Lantern.Tests;

/// <summary>Ten minutes of random keys among enemies, with deaths, pauses and map switches.</summary>
public class HeroSoakTests : HeroTest
{
    /// <summary>
    /// 20 rounds of 1,800 frames make 36,000, which is ten minutes at 60 frames a second.
    /// </summary>
    private const int Rounds = 20,
        RoundFrames = 30 * 60;
    /// <summary>
    /// Repeats are weights: J takes 3 of the 19 places and K 2, so that combos and charges come up
    /// often.
    /// </summary>
    private static readonly Control[] Buttons =
    [
        Control.W,
        Control.A,
        Control.S,
        Control.D,
        Control.J,
        Control.J,
        Control.J,
        Control.K,
        Control.K,
        Control.L,
        Control.I,
        Control.O,
        Control.R,
        Control.F,
        Control.E,
        Control.Digit1,
        Control.Digit2,
        Control.Digit3,
        Control.Digit4,
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void He_always_comes_back_to_normal_movement_visible_and_hittable(int seed)
    {
        EnterYard(seed);
        var dice = new Dice(seed);
        foreach (var buff in Enum.GetValues<PlayerBuff>())
            Learn(buff);
        Record._List_已解锁_同伴.AddRange([3001, 3002, 3003]);
        var kinds = Template.Addresses.Where(address => address.StartsWith("敌人/")).ToList();
        var seen = new HashSet<Player_StateName_Type>();
        Hero._FSM.OnStateChange += (_, state) => seen.Add(state);
        var flow = new HashSet<Enum_UIState>();

        for (var round = 0; round < Rounds; round++)
        {
            // Round and seed together run through the ten spirits from 1005 to 1014, each twice in
            // 20 rounds: with seed 1, round 0 takes 1006 and round 8 takes 1014. Forms and outfits
            // alternate by the round alone, and the companion is rolled.
            Record._当前使用精魄 = 1005 + (round + seed) % 10;
            Record._当前使用变身 = 2001 + round % 3;
            Record._当前使用套装 = 4001 + round % 2;
            Record._当前使用同伴 = 3001 + dice.Range(0, 3);
            // The last round may have ended elsewhere or after a death, so each starts from the
            // same place.
            Game.GoTo(Yards.Gatehouse);
            Hero.F_SetPos(new(0, Mark.Y));
            var foes = Enumerable.Range(0, 4).Select(_ => Spawn(kinds[dice.Range(0, kinds.Count)], dice)).ToList();

            for (var frame = 0; frame < RoundFrames; frame++)
            {
                Meddle(dice);
                flow.Add(Game.State);
                Host.Step();
                // One NaN or infinity makes the whole sum non-finite, so a single check covers all
                // the values.
                Assert.True(
                    float.IsFinite(
                        Hero.Position.Length
                            + Parts._Rb2D.Velocity.Length
                            + Data._Curr生命
                            + Data._Curr法力
                            + Data._Curr气力
                            + Data._Curr蓄力
                    ),
                    "a value is not a number"
                );
            }
            // The foes go first: a hit during the recovery would look like a hero who cannot get
            // back.
            foes.ForEach(foe => foe.Destroy());
            AssertRecovers();
        }
        // These checks guard the test itself: without a pause, a map switch, a death and the rest
        // having come up, the rounds would prove little.
        Assert.Contains(Enum_UIState.游戏暂停界面, flow);
        Assert.Contains(Enum_UIState.切换地图, flow);
        Assert.Superset(
            new HashSet<Player_StateName_Type>
            {
                Player_StateName_Type.死亡,
                Player_StateName_Type.化形,
                Player_StateName_Type.精魄,
                Player_StateName_Type.破隐一击,
                Player_StateName_Type.完美闪避,
            },
            seen
        );
    }

    private SceneObject Spawn(string address, Dice dice)
    {
        var at = new Vec2(dice.Range(-12f, 12f), dice.Range(-7f, -1f));
        // Parented to the map, so that the foes go with it when it is destroyed.
        var foe = Scene.Create(Template.Load<SceneObject>(address), at, parent: Game.Map.Transform);
        foe.AllBelow<IEnemy>().ForEach(enemy => enemy.F_显示());
        return foe;
    }

    private void Meddle(Dice dice)
    {
        // In the pause menu Escape goes down in about one frame of twenty, so a pause lasts some
        // frames but does not eat up the round.
        if (Game.State == Enum_UIState.游戏暂停界面)
            Host.Set(Control.Escape, dice.Range(0, 20) == 0);
        else if (dice.Range(0, 3) == 0)
            Host.Set(Buttons[dice.Range(0, Buttons.Length)], dice.Range(0, 5) < 2);
        if (!Game.IsPlaying)
            return;
        // One roll decides the rare events, so a single number comes up about once in 3,600
        // playing frames, or some ten times in a full run.
        var chance = dice.Range(0, 3600);
        Host.Set(Control.Escape, chance < 2);
        // With the gun out the chance to put it away is much larger, or he would spend most of the
        // round shooting.
        Host.Set(Control.G, chance is >= 2 and < 4 || (State == Player_StateName_Type.AK && chance < 40));
        Host.Set(Control.U, chance == 4);
        // The first match wins. The last branch takes 20 to 49, but up to 299 during a roll,
        // because a perfect dodge needs a hit in the roll's first moments.
        if (chance == 5)
            Game.Flow.F_通过传送区域切换场景(Yards.Gatehouse, 1);
        else if (chance == 6)
            Strike(9999);
        else if (chance is 7 or 8)
            Strike(20, hit => hit.atk_强制受击 = true);
        else if (chance == 9)
            Scene.Create(Template.Of(Props.Firecracker), Hero.Position + Vec2.Right);
        else if (chance is >= 10 and < 14)
            GameManager.Instance.F_获得经验(300);
        else if (chance is >= 14 and < 20)
            Data.F_重生技能CD();
        else if (chance is >= 20 and < 50 || (State == Player_StateName_Type.翻滚 && chance < 300))
            Hero.BeAttack(new(10) { atk_Pos = Hero.Position + dice.InCircle, atk_击退力度 = 8 });
    }

    /// <summary>With the keys let go, but for those that put the gun away and close a menu.</summary>
    private void AssertRecovers()
    {
        foreach (var key in (Control[])[.. Buttons, Control.Escape, Control.G, Control.U])
            Host.Release(key);
        // At least one second passes, so that the released keys take effect. After that each
        // second looks at what holds him and does what a player would, for at most 60 seconds.
        // _名刀司命 must be over as well, since the final strike has to land.
        for (var second = 0; second == 0 || !(Game.IsPlaying && Hero._Is_正常移动 && !Data._名刀司命); second++)
        {
            Assert.True(second < 60, $"stuck in {State}, with the flow in {Game.State}");
            Keys("1.0");
            if (
                Game.State == Enum_UIState.游戏暂停界面
                || (Game.State == Enum_UIState.游戏主界面 && !GameManager._CanPlay && !Data._Is死亡)
            )
                Keys("Escape");
            else if (State == Player_StateName_Type.AK)
                Keys("G");
            else if (Game.State == Enum_UIState.对话界面)
                Game.Settle();
        }
        // Moves change these values for a while, so a leftover from any interrupted move shows
        // here, long after the move itself.
        Assert.Equal(
            (1f, 1f, 1f, 5f, 5f, BodyKind.Dynamic, Layers.Player),
            (
                Time.Scale,
                Parts._Ani.Speed,
                Parts._SR_影子.Alpha,
                Parts._Rb2D.Mass,
                Parts._Rb2D.Drag,
                Parts._Rb2D.Kind,
                Hero.Object.Layer
            )
        );
        Assert.True(Parts._SR_Model.Alpha > 0.85f && Parts._Co_自身碰撞器.Enabled && Hero._可以被敌人发现);
        Assert.Single(Hero.AllBelow<PuppetRig>());
        // A strike of 1 from full health must cost exactly 1 and make him react, which rules out
        // protection left behind by a dodge, a form or a rescue.
        Data._Curr生命 = Data._Max生命;
        Strike(1);
        Assert.Equal((Player_StateName_Type.受击, Data._Max生命 - 1), (State, Data._Curr生命));
    }
}
