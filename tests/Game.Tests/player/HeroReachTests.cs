/*
 * Measures each attack against its own picture. Prepare plants the posts, then Check plays the
 * keys while Watch, called as they run, collects the bounds of what is drawn from the moment the
 * clip starts. Check compares the farthest post hurt with the tip of those bounds and adds a line
 * to faults. The list is asserted only at the end, so one run names all the moves that are off.
 */
namespace Lantern.Tests;

/// <summary>Every attack, made with the keys along a row of posts: it hurts as far as it is drawn, and no farther.</summary>
public class HeroReachTests : HeroTest
{
    /// <summary>
    /// The spacing is also the precision: a reach is known only to the nearest quarter unit.
    /// </summary>
    private const float PostGap = 0.25f;
    /// <summary>
    /// With a drawing that ends at 5, the farthest post hurt may stand anywhere from 3.4 to 5.9.
    /// </summary>
    private const float MostBeyondDrawing = 0.9f,
        MostShortOfDrawing = 1.6f;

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
        // The bean is set after the refresh and before the keys, since this move has to be paid
        // for.
        Check("破棍式", "J .1 K", () => Data._Curr豆子 = 1);
        Check("斩棍式", "J .1 K .4 K", () => Data._Curr豆子 = 2);
        Check("蓄力攻击0", "K");
        Check("蓄力攻击0", "+K 1.0 -K");
        Check("蓄力攻击1", "+K 1.9 -K");
        Check("蓄力攻击2", "+K 2.9 -K");
        // The longest charge is checked in this outfit alone; the other one stops at the hold of
        // 2.9 seconds.
        if (outfit == Player_StateData.大圣套)
            Check("蓄力攻击4豆", "+K 4.1 -K");
        Check("破影一击", "2 .4 J");
        Check("AK_站立", "G +J .2 -J .1 G");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Spirits() => CheckAll(HeroMove.Spirits);

    [Fact]
    public void Forms() => CheckAll(HeroMove.Forms);

    private void CheckAll(HeroMove[] moves)
    {
        Prepare();
        foreach (var move in moves)
            Check(move.Clip, move.Script, () => Ready(move), move.Scatters);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private void Prepare()
    {
        EnterYard();
        // 180 posts from -6 to 38.75 beside the mark. The stretch behind him serves the blows
        // struck while he faces left.
        row = [.. Enumerable.Range(-24, 180).Select(i => Plant(Mark + new Vec2(i * PostGap, 0)))];
        // Stands 3.5 above the lane, where an aimed blow has no business to land.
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
        // Goes on watching until he moves normally and the last missile is gone, for at most 600
        // rounds, so that a stuck state becomes a fault and not an endless loop.
        for (var frame = 0; frame < 600 && (!Hero._Is_正常移动 || Missiles().Any()); frame++)
            Keys(".02", Watch);

        var hit = row.Where(post => post.Hits.Exists(hit => hit.atk_生命 > 0)).ToList();
        // Multiplying by the facing makes left and right alike: a post at -5 hit while he faces
        // left counts as 5. With no hits the result is 0, which the "did no damage" case catches
        // first.
        var farthest = hit.Select(post => post.Position.X * facing).DefaultIfEmpty().Max();
        // The first case that fits wins, so their order matters. A scattering move is still held
        // to the upper limit, but let off the lower one and the post outside the lane.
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

        // Without a box the tip lies at minus infinity, so damage with nothing drawn is reported
        // as reaching beyond the drawing.
        float Tip(Rect? box) => (facing > 0 ? box?.Max.X : -box?.Min.X) ?? float.NegativeInfinity;

        void Watch()
        {
            var rig = Hero.AllBelow<PuppetRig>().Last();
            if (!started && rig.Animator.CurrentState == clip)
            {
                started = true;
                // Drops the hits of the blows that led up to this clip, such as the first two of a
                // combo.
                row.Append(aside).ToList().ForEach(post => post.Hits.Clear());
            }
            if (!started)
                return;

            // What a clip closes in one frame was still open during that frame's physics step.
            var open = rig.Trigger.Object.Active;
            // The facing is taken only while the hitbox is open, because he may turn once the blow
            // is over.
            if (open || wasOpen)
                (blow, facing) = (Grown(blow, [rig.Model.Transform]), open ? Data.Facing : facing);
            wasOpen = open;
            blow = Grown(blow, Missiles());
            // Marks on the ground are kept apart: they excuse a longer reach, but a blow that
            // falls short of them is no fault.
            marks = Grown(marks, Scene.Roots.Where(root => root.Name is "拍地板" or "火坑"));
        }
    }

    /// <summary>A box that also holds the pictures of these things, as far as the row goes.</summary>
    private Rect? Grown(Rect? box, IEnumerable<Transform> things)
    {
        // Pictures that begin beyond the last post are left out: no post there could be hurt, and
        // the blow would seem to fall short.
        foreach (var picture in things.SelectMany(thing => thing.AllBelow<SpriteRenderer>()))
            if (picture.Bounds is { } bounds && bounds.Min.X < row[^1].Position.X)
                box = box?.Union(bounds) ?? bounds;
        return box;
    }

    /// <summary>What flies or strikes loose in the scene; the earth god's ink lies on his floor, and goes with it.</summary>
    internal static IEnumerable<Transform> Missiles() =>
        Scene
            .Roots.SelectMany(root => root.Find<EnemyAI_火焰山土地_阴阳地板>() != null ? root.Children : [root])
            .Where(root =>
                root.Find<C_弹道>() != null
                || root.Find<C_攻击判断>() != null
                || root.Find<C_蛇司药毒瓶>() != null
                || root.Find<Enemy_火焰山_天降火球特效>() != null
            );
}
