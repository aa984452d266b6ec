namespace Lantern.Tests;

/// <summary>Every attack, made with the keys along a row of posts: it hurts as far as it is drawn, and no farther.</summary>
public class HeroReachTests : HeroTest
{
    private const float PostGap = 0.25f;
    private const float MostBeyondDrawing = 0.9f,
        MostShortOfDrawing = 1.6f;
    private const string Chain = "攻击_插刀磁暴_空中龙车_四连_";

    private readonly List<string> faults = [];
    private List<Post> row = [];
    private Post aside = null!;

    [Theory]
    [InlineData(4001)]
    [InlineData(Player_StateData.大圣套)]
    public void Staff_and_gun(int outfit)
    {
        Prepare();
        Record._当前使用套装 = outfit;
        Check("轻攻击1", "J");
        Check("轻攻击2", "J .1 J");
        Check("轻攻击3", "J .1 J .35 J");
        Check("棍花", "+O .7 -O");
        Check("移动棍花", "+D +O .7 -O -D");
        Check("跳跃重击", "I .2 K");
        Check("破棍式", "J .1 K", () => Data._Curr豆子 = 1);
        Check("斩棍式", "J .1 K .4 K", () => Data._Curr豆子 = 2);
        Check("蓄力攻击0", "K");
        Check("蓄力攻击0", "+K 1.0 -K");
        Check("蓄力攻击1", "+K 1.9 -K");
        Check("蓄力攻击2", "+K 2.9 -K");
        if (outfit == Player_StateData.大圣套)
            Check("蓄力攻击4豆", "+K 4.1 -K");
        Check("破影一击", "2 .4 J");
        Check("AK_站立", "G +J .2 -J .1 G");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Spirits()
    {
        Prepare();
        Spirit(1005, "磕头");
        Spirit(1006, "精魄_小呱呱");
        Spirit(1007, "精魄_鼠弩手");
        Spirit(1008, "冲撞_1");
        Spirit(1009, "攻击_3");
        Spirit(1010, "攻击架势");
        Spirit(1010, "攻击_三连拳_2", "J F");
        Spirit(1010, "攻击_跳砸_Player", "J .1 J .35 F");
        Spirit(1010, "攻击_三连拳_4", "J .1 J .35 J .4 F");
        Spirit(1011, "攻击_吐毒", scatters: true);
        Spirit(1012, "攻击_尾后针");
        Spirit(1013, "精魄_大铁球");

        // Which frog comes is the first thing that the dice decide.
        string[] clips = ["引导_类型_2", "引导_类型_2", "引导_类型_1", "引导_类型_1", "舌头突击"];
        Record._当前使用精魄 = 1014;
        for (var frog = 2; frog <= 6; frog++)
        {
            var seed = Enumerable.Range(0, 100).First(seed => new Dice(seed).Range(2, 7) == frog);
            Check(clips[frog - 2], "F", () => Rand.Seed(seed), scatters: frog is 3 or 4 or 5);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        void Spirit(int id, string clip, string keys = "F", bool scatters = false)
        {
            Record._当前使用精魄 = id;
            Check(clip, keys, scatters: scatters);
        }
    }

    [Fact]
    public void Forms()
    {
        Prepare();
        Move(2001, "Player_横扫", "J .7");
        Move(2001, "Player_上挑", "J .1 J 1.0");
        Move(2001, "Player_下劈", "J .1 J .55 J 1.0");
        Move(2001, "突刺_1", "K 1.1");
        Move(2001, "撑杆跳", "L .1 K 1.1", charged: true);
        Move(2001, "大风车", "L .1 J .7", charged: true);
        Move(2002, "Player_攻击_1", "J 1.3");
        Move(2002, "Player_攻击_2", "J .1 J 1.6");
        Move(2002, "Player_攻击_3", "J .1 J .9 J 1.8");
        Move(2002, "Player_蓄力下劈", "+K .5 -K .8");
        Move(2003, "Player_攻击_1", "J .6");
        Move(2003, "Player_攻击_2", "J .1 J 1.3");
        Move(2003, "Player_攻击_3", "J .1 J .4 J 1.3");
        Move(2003, "Player_地面龙车", "K 1.3");
        Move(2003, "Player_识破", "J .1 K 1.1");
        Move(2003, Chain + "1_起手", "K 2.5", charged: true);
        Move(2003, Chain + "3_空中冲刺", "K 1.3 K 2.6", charged: true);
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        void Move(int form, string clip, string keys, bool charged = false)
        {
            Record._当前使用变身 = form;
            Check(clip, keys + " 4", Transform);

            void Transform()
            {
                Keys("4 1.1");
                Form._Curr蓄力 = charged ? Form._Max蓄力 : 0;
            }
        }
    }

    private void Prepare()
    {
        EnterYard();
        row = [.. Enumerable.Range(-24, 180).Select(i => Plant(Mark + new Vec2(i * PostGap, 0)))];
        aside = Plant(Mark + new Vec2(3, 3.5f));
    }

    /// <summary>Only what happens from the moment that the clip starts is counted.</summary>
    private void Check(string clip, string keys, Action? before = null, bool scatters = false)
    {
        Refresh();
        before?.Invoke();
        var (started, wasOpen, facing) = (false, false, 1f);
        Rect? blow = null,
            marks = null;
        Keys(keys, Watch);
        for (var frame = 0; frame < 600 && (!Hero._Is_正常移动 || Missiles().Any()); frame++)
            Keys(".02", Watch);

        var hit = row.Where(post => post.Hits.Exists(hit => hit.atk_生命 > 0)).ToList();
        var farthest = hit.Select(post => post.Position.X * facing).DefaultIfEmpty().Max();
        var fault =
            !started ? "never played"
            : !Hero._Is_正常移动 ? $"left him in {State}"
            : hit.Count == 0 ? "did no damage"
            : farthest > MathF.Max(Tip(blow), Tip(marks)) + MostBeyondDrawing
                ? $"hurts {farthest - Tip(blow)} beyond its drawing"
            : scatters ? null
            : farthest < Tip(blow) - MostShortOfDrawing ? $"hurts {Tip(blow) - farthest} short of its drawing"
            : aside.Hits.Count > 0 ? "hurts far outside his lane"
            : null;
        if (fault != null)
            faults.Add($"{clip} ({keys}): {fault}");

        float Tip(Rect? box) => (facing > 0 ? box?.Max.X : -box?.Min.X) ?? float.NegativeInfinity;

        void Watch()
        {
            var rig = Hero.AllBelow<PuppetRig>().Last();
            if (!started && rig.Animator.CurrentState == clip)
            {
                started = true;
                row.Append(aside).ToList().ForEach(post => post.Hits.Clear());
            }
            if (!started)
                return;

            // What a clip closes in one frame was still open during that frame's physics step.
            var open = rig.Trigger.Object.Active;
            if (open || wasOpen)
                (blow, facing) = (Grown(blow, [rig.Model.Transform]), open ? Data.Facing : facing);
            wasOpen = open;
            blow = Grown(blow, Missiles());
            marks = Grown(marks, Scene.Roots.Where(root => root.Name is "拍地板" or "火坑"));
        }
    }

    /// <summary>A box that also holds the pictures of these things, as far as the row goes.</summary>
    private Rect? Grown(Rect? box, IEnumerable<Transform> things)
    {
        foreach (var picture in things.SelectMany(thing => thing.AllBelow<SpriteRenderer>()))
            if (picture.Bounds is { } bounds && bounds.Min.X < row[^1].Position.X)
                box = box?.Union(bounds) ?? bounds;
        return box;
    }

    internal static IEnumerable<Transform> Missiles() =>
        Scene.Roots.Where(root =>
            root.Find<C_弹道>() != null
            || root.Find<C_攻击判断>() != null
            || root.Find<C_蛇司药毒瓶>() != null
            || root.Find<Enemy_火焰山_天降火球特效>() != null
        );
}
