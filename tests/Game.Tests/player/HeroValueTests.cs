/*
 * Holds the hero's focus bar and beans, experience, clone fan and walking speed to exact figures.
 * The tests either set values on Data and read back what it made of them, or press keys through
 * Keys and look at where things ended up. Event subscriptions catch what is announced along the
 * way, such as the clones' places at the moment they appear.
 */
namespace Lantern.Tests;

/// <summary>The rules behind his gauges and his spells' numbers, each held to cases worked out by hand.</summary>
public class HeroValueTests : HeroTest
{
    /// <summary>
    /// xUnit builds the class anew for each case, so each starts from a yard entered at level 20.
    /// </summary>
    public HeroValueTests() => EnterYard();

    /// <summary>At level 20 he holds three beans; at level 5 two; in the Great Sage's outfit four.</summary>
    [Fact]
    public void A_full_bar_becomes_a_bean_until_the_cap_and_taking_one_from_a_full_set_empties_it()
    {
        // The stage is the length of the bar for the next bean: with two held it is the third's,
        // with three of four the fourth's. A full set keeps the length it was filled at, so five
        // asked from none gives three beans and a bar still as long as the first stage.
        var (first, second, third, fourth) = (Data._m棍势_一段, Data._m棍势_二段, Data._m棍势_三段, Data._m棍势_四段);
        (string Case, int Level, int Outfit, int From, Action Act, int Beans, float Focus, float Stage)[] cases =
        [
            ("one taken from three", 20, 0, 3, () => Data._Curr豆子 = 2, 2, 0, third),
            ("five asked of three", 20, 0, 0, () => Data._Curr豆子 = 5, 3, first, first),
            ("the second of two filled", 5, 0, 1, () => Data._Curr蓄力 += second, 2, second, second),
            ("three of four held", 20, Player_StateData.大圣套, 3, () => { }, 3, 0, fourth),
        ];
        var reported = (Focus: 0f, Full: 0f);
        QZV_EventManager.Instance.Subscribe(EventArgs_Player_蓄力_Change._EventID, args =>
            reported = (((EventArgs_Player_蓄力_Change)args)._当前Val, ((EventArgs_Player_蓄力_Change)args)._最大Val)
        );
        foreach (var (name, level, outfit, from, act, beans, focus, stage) in cases)
        {
            Refresh();
            (Data._mCurr等级, Data._当前使用套装) = (level, outfit);
            // Level and outfit come first because they decide how many beans he can hold.
            Data._Curr豆子 = from;
            act();
            Assert.Equal((name, beans, focus, stage), (name, Data._Curr豆子, Data._Curr蓄力, Data._mMax蓄力));
            // A bean that fills the set leaves the bar full, and says so.
            if (focus > 0)
                Assert.Equal((name, focus, stage), (name, reported.Focus, reported.Full));
        }
    }

    [Fact]
    public void Experience_can_bring_two_levels_at_once_and_is_not_counted_at_the_top()
    {
        // table[level] holds the price of leaving that level, so the two prices plus 1 take him
        // from 20 to 22 with 1 left over.
        var (level, table) = (Data._Curr等级, MyDataManager.Instance._SOData_Player._List_Player等级);
        Data._mCurr经验 = 0;
        Data.F_增加经验(table[level]._下一级所需经验 + table[level + 1]._下一级所需经验 + 1);
        Assert.Equal((level + 2, 1f, 1f), (Data._Curr等级, Data._mCurr经验, Record._Player经验));

        Data._mCurr等级 = Data._mMax等级;
        Data.F_增加经验(1000);
        Assert.Equal(1f, Data._mCurr经验);
    }

    /// <summary>Three clones stand three units out, in a fan that opens the way he faces.</summary>
    [Theory]
    [InlineData(true, new[] { -90f, -30f, 30f })]
    [InlineData(false, new[] { 90f, 150f, 210f })]
    public void Clones_appear_in_a_fan_on_the_side_he_faces(bool right, float[] angles)
    {
        Assert.Equal(3, MyDataManager.Instance._SOData_Player.身外身法数量);
        Hero.F_玩家转向_强制(right ? 1 : -1);
        List<(Vec2 Offset, bool Right)> clones = [];
        QZV_EventManager.Instance.Subscribe(EventArgs_玩家释放身外身法._EventID, args =>
            clones.AddRange(
                ((EventArgs_玩家释放身外身法)args)._List_猴子猴孙.Select(clone =>
                    (clone.Position - Hero.Position, clone._朝向右边)
                )
            )
        );
        Keys("3 .7");
        Assert.Equal(angles.Length, clones.Count);
        foreach (var (angle, (offset, facing)) in angles.Zip(clones))
        {
            // Facing right, the middle clone at -30 degrees stands about (2.6, -1.5) from him.
            Assert.Equal(0, Vec2.Distance(Vec2.FromAngle(angle) * 3, offset), 2);
            Assert.Equal(right, facing);
        }
    }

    /// <summary>The floor is seen at a slant: up and down count half before the push is made whole.</summary>
    [Fact]
    public void A_held_direction_drives_him_as_fast_whichever_way_leaning_toward_the_horizontal()
    {
        (string Keys, Vec2 Way, bool Right)[] cases =
        [
            ("+A", new(-1, 0), false),
            ("+D +W", new(0.894f, 0.447f), true),
            ("+S", new(0, -1), false),
        ];
        var speeds = new List<float>();
        foreach (var (keys, way, right) in cases)
        {
            Refresh();
            // He starts out facing left, so +D has to turn him, while +S alone must leave him as
            // he was.
            Hero.F_玩家转向_强制(-1);
            Keys(keys + " .5");
            Assert.Equal(0, Vec2.Distance(way, Data._Dir), 2);
            speeds.Add(Parts._Rb2D.Velocity.Length);
            Keys("-A -D -W -S .1");
            Assert.Equal((keys, right), (keys, Data._朝向右边));
        }
        Assert.All(speeds, speed => Assert.Equal(speeds[0], speed, 2));
    }
}
