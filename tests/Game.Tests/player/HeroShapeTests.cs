/*
 * Tests what forms and spirits do to the hero besides their reach: how he comes back, what they
 * block, how hard they hit and which shapes he keeps loaded. The choice is made by writing an id
 * into the Record; the key 4 then takes the form and F calls the spirit. Borrowed shapes follow
 * the Record only when a frame is stepped, so a change needs a Host.Step before it is checked.
 */
namespace Lantern.Tests;

/// <summary>The rules of the forms and spirits, beyond their reach.</summary>
public class HeroShapeTests : HeroTest
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so each begins in a fresh
    /// yard.
    /// </summary>
    public HeroShapeTests() => EnterYard();

    [Theory]
    [InlineData(2001, "K .55")]
    [InlineData(2002, "+I")]
    [InlineData(2002, "+K")]
    [InlineData(2003, "K .8")]
    public void A_form_cut_short_in_a_move_gives_him_back_as_he_was(int form, string keys)
    {
        Record._当前使用变身 = form;
        Keys("4 " + keys);
        // Enough damage to break the form, but without stagger, so that he must be back in normal
        // movement one frame later and not in a hit reaction.
        Strike(99999, hit => hit.atk_有僵直 = false);
        Host.Step();
        // A move may change the collision between the layers, his mass, drag, layer or alpha.
        // Being cut short, it cannot undo that at its own end, so each is checked here.
        Assert.True(Hero._Is_正常移动 && !Data._mIsOk_化形 && Physics.LayersCollide(Layers.Enemy, Layers.Player));
        Assert.Equal(
            (Data._Max生命, 5f, 5f, Layers.Player, 1f),
            (Data._Curr生命, Parts._Rb2D.Mass, Parts._Rb2D.Drag, Hero.Object.Layer, Parts._SR_Model.Alpha)
        );
        Assert.Single(Hero.AllBelow<PuppetRig>());
    }

    [Theory]
    [InlineData(2001, "L", 0)]
    [InlineData(2002, "+I", 70)]
    [InlineData(2003, "J .1 K .3", 1)]
    public void Dodge_block_and_see_through_take_no_damage(int form, string keys, float charge)
    {
        Record._当前使用变身 = form;
        Keys("4 " + keys);
        Strike(50);
        // The second strike follows without a frame between. The charge given in each row is the
        // gauge after both.
        Strike(50);
        Assert.Equal((Form._mMax生命, charge), (Form._Curr生命, Form._Curr蓄力));
        // The form's remaining power serves as the time limit in seconds: left alone, the form
        // must end by itself when it runs out.
        Await(() => Hero._Is_正常移动, Form._Curr神力 + 0.1f);
    }

    [Fact]
    public void The_poison_and_fire_frogs_hurt_by_their_own_strength()
    {
        var posts = Enumerable.Range(4, 12).Select(x => Plant(Mark + new Vec2(x, 0))).ToList();
        var poison = MyDataManager.F_Get_Player_技能(1011);
        // The cost field of these two skills serves as the factor on his attack; for the poison it
        // is multiplied by the duration as well.
        var fire = MyDataManager.F_Get_Player_技能(1005)._法力消耗;
        Record._当前使用精魄 = 1014;
        foreach (var (frog, factor) in new[] { (5, fire), (4, poison._法力消耗 * poison._持续时间) })
        {
            Refresh();
            posts.ForEach(post => post.Hits.Clear());
            // The frog is the first thing rolled after the key, so this looks for a seed whose
            // first roll gives the wanted one. Seeding any earlier would let other rolls come
            // between.
            Rand.Seed(Enumerable.Range(0, 100).First(seed => new Dice(seed).Range(2, 7) == frog));
            Keys("F 4.0");
            // Distinct leaves one value only if all hits on all posts are equally strong.
            Assert.Equal(
                [Data._攻击力 * factor],
                posts.SelectMany(post => post.Hits).Select(hit => hit.atk_生命).Distinct()
            );
        }
    }

    [Fact]
    public void Bolts_shot_leftwards_fly_point_first()
    {
        Record._当前使用精魄 = 1007;
        Keys("A F 1.0");
        // The model's own right axis must point left, at -1.
        Assert.Equal(-1, Scene.Find<C_弹道_弓箭>()!._Tsf_Model.Right.X, 0.01f);
    }

    [Fact]
    public void He_holds_only_the_shapes_of_his_chosen_form_and_spirit()
    {
        (Record._当前使用变身, Record._当前使用精魄) = (2001, 1014);
        Host.Step();
        string[] frogs = ["惊雷蛙将", "寒泉蛙将", "瘴泽蛙将", "赤焰蛙将", "金身蛙王"];
        // Which frog comes is left to chance, so all five have to be ready beside the form. Sets
        // are compared, as the order of borrowing does not matter.
        Assert.Equal(["广智", .. frogs], Parts.Borrowed.Select(foe => $"{foe}").ToHashSet());
        var frog = Parts._Mono组件_大呱呱2;
        // Kept from before the change, so that a later load can be told from the same puppet
        // handed out again.
        var puppet = ((Pose)frog._SR_Model.Sprite!).Puppet;

        (Record._当前使用变身, Record._当前使用精魄) = (2003, 1005);
        Host.Step();
        Assert.Equal(["小黄龙", "幽魂"], Parts.Borrowed.Select(foe => $"{foe}").ToHashSet());
        Assert.True(frog.IsDestroyed);
        // Another object for the same name shows that the old puppet was let go and not just
        // hidden.
        Assert.NotSame(puppet, Puppet.Load("惊雷蛙将"));
        Keys("4 K .8");
        // The new form must still work after the swap has destroyed the shapes of the old one.
        Assert.True(Parts._Mono组件_黄龙.Object.Active);
    }

    [Fact]
    public void In_a_window_a_worker_reads_the_chosen_shapes_before_they_are_built()
    {
        Painter.IsLive = true;
        try
        {
            Record._当前使用精魄 = 1014;
            Host.Step();
            // One frame after the choice the shape is still being read; having it already would
            // mean that the frame had waited for it.
            Assert.DoesNotContain(Enum_Enemy.金身蛙王, Parts.Borrowed);
            // The worker takes real time, which the headless frames hardly do.
            Await(Built, 5);
            Assert.DoesNotContain(Enum_Enemy.幽魂, Parts.Borrowed);
        }
        finally
        {
            // The flag is static, and the other tests count on shapes being there after one
            // headless step.
            Painter.IsLive = false;
        }

        bool Built()
        {
            // Each check gives the worker ten milliseconds of real time, since Await by itself
            // only steps frames.
            Thread.Sleep(10);
            return Parts.Borrowed.Contains(Enum_Enemy.金身蛙王);
        }
    }
}
