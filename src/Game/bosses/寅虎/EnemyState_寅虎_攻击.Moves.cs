using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

// The tiger's moves. Each plays its clip from the start; the clip's events work the body hitbox and the sounds.
public partial class EnemyState_寅虎_攻击
{
    private const float Sweep = 0.22f;
    private const float DashBend = 0.11f;
    private const float DashStep = 0.045f;
    private const float DashDrop = 2.85f;
    private const float ShadowSpeed = 35;
    private const float FadeIn = 0.3f;
    private const float FadeOut = 0.5f;

    /// <summary>The sprite that the shadow moves fade: his whole body.</summary>
    private SpriteRenderer Shadow => _Mono组件._SR_影子;

    /// <summary>Out of the hero's reach: he counts as the hero's side, and stands on the hero's layer.</summary>
    public void F_不可被攻击()
    {
        _Mono_寅虎._阵营 = Factions.Hero;
        _Mono.Object.Layer = Layers.Player;
    }

    public void F_取消不可被攻击()
    {
        _Mono_寅虎._阵营 = Factions.Enemy;
        _Mono.Object.Layer = Layers.Enemy;
    }

    /// <summary>He melts away where he stands.</summary>
    public void Cor_叶影()
    {
        Replay("攻击_叶影");
        Halt();
        Fade(0, FadeOut);
        F_不可被攻击();
        F_更新攻击方向();
    }

    /// <summary>Steps out on the far side of the hero, 3 to 6 units behind him, or against a wall that is nearer.</summary>
    public void F_出现在敌人身后()
    {
        var target = Quarry;
        var side = new Vec2(_Mono.Position.X > target.X ? -1 : 1, 0);
        var reach = Rand.Range(3f, 6f);
        _Mono.Transform.Position = Physics.Raycast(target, side, reach, 1 << Layers.Obstacle)?.Point
            ?? target + reach * side;
    }

    public Steps Cor_下劈()
    {
        Open("攻击_下劈", 下劈);
        Halt();
        F_更新攻击方向();
        yield return Pause(0.3f);
        F_更新攻击方向();
        yield return Pause(0.2f);
        RangedLunge(13, far: 60, near: 30);
        yield return Pause(0.5f);
    }

    public Steps Cor_横砍()
    {
        Open("攻击_横砍", 横砍);
        Halt();
        yield return Pause(0.15f);
        RangedLunge(10, far: 55, near: 30);
        yield return Pause(0.6f);
    }

    /// <summary>A run at the hero that bends after him, longer and faster the farther he stands; it leaves its speed to the next move.</summary>
    public Steps Cor_冲刺()
    {
        Replay("冲刺");
        F_更新攻击方向();
        var distance = Vec2.Distance(_Mono.Position, _目标位置);
        var count = Math.Clamp((int)distance / 2 + 1, 4, 12);
        var 起始速度 = 2 * count + 20f;
        Log.Error($"寅虎冲刺Count={count}>>距离={distance}>>速度={起始速度}");
        yield return Wait.For(Steer(起始速度, DashDrop, count, DashBend, every: DashStep));
    }

    public Steps Cor_旋风劈_1(bool 需要速度归零)
    {
        Open("攻击_旋风劈_1", 旋风劈);
        if (需要速度归零)
            Halt();
        F_更新攻击方向();
        yield return Pause(0.2f);
        F_更新攻击方向();
        yield return Pause(0.1f);
        RangedLunge(10, far: 50, near: 30);
        yield return Pause(0.5f);
    }

    public Steps Cor_旋风劈_2(bool 需要速度归零)
    {
        Replay("攻击_旋风劈_2");
        if (需要速度归零)
            Halt();
        F_更新攻击方向();
        yield return Pause(0.25f);
        RangedLunge(10, far: 50, near: 30);
        yield return Pause(0.75f);
    }

    public Steps Cor_咆哮()
    {
        Open("咆哮", 咆哮);
        Halt();
        F_更新攻击方向();
        yield return Pause(0.35f);
    }

    public Steps Cor_攻击前摇(float time)
    {
        Replay("攻击前摇");
        Halt();
        F_更新攻击方向();
        yield return Pause(time);
    }

    public Steps Cor_跳劈() => Swept("攻击_跳劈", 跳劈, near: 30, far: 48, steps: 6, drop: 2, every: 0.05f);

    public Steps Cor_逆回旋() => Swept("攻击_逆回旋", 逆回旋, near: 28, far: 38, steps: 4, drop: 2, every: 0.06f);

    /// <summary>A shoulder thrown from where he stands, without stopping or turning first.</summary>
    public Steps Cor_铁山靠()
    {
        Open("攻击_铁山靠", 铁山靠);
        yield return Pause(0.2f);
        var speed = F_判断是否是远距离(9) ? 40 : 30;
        yield return Pause(0.1f);
        F_更新攻击方向();
        yield return Wait.For(Steer(speed, drop: 3, count: 4, Sweep, every: 0.06f));
        yield return Pause(0.25f);
    }

    public Steps Cor_袈裟斩_1()
    {
        Open("攻击_袈裟斩_1", 袈裟斩);
        Halt();
        yield return Pause(0.2f);
        RangedLunge(10, far: 50, near: 30);
        yield return Pause(0.3f);
    }

    public Steps Cor_袈裟斩_2()
    {
        Replay("攻击_袈裟斩_2");
        Halt();
        yield return Pause(0.4f);
        yield return Wait.For(Sweeps(near: 30, far: 40, at: 9, steps: 4, drop: 3, every: 0.06f));
        yield return Pause(0.35f);
    }

    /// <summary>The red blade: a chop that cracks the floor, and <paramref name="time"/> more to stand after it.</summary>
    public Steps Cor_红刀_蓄力下劈(float time)
    {
        Open("攻击_红刀_蓄力下劈", 蓄力下劈);
        Halt();
        F_更新攻击方向();
        yield return Pause(0.3f);
        if (_Mono_寅虎._GO_蓄力下劈特效_Prefab is { } crack)
            Scene.Create(crack, _Mono.Position).Transform.LocalScale = new(
                _Mono.Transform.LocalScale.X > 0 ? 1 : -1,
                1
            );
        yield return Pause(0.2f);
        yield return Pause(time);
    }

    public Steps Cor_影_下劈_影() => ShadowStrike("攻击_影_下劈_影", 下劈, ready: 0.2f, cut: 0.65f, vanish: true);

    public Steps Cor_影_转_影() => ShadowStrike("攻击_影_转_影", null, ready: 0.5f, cut: 0.65f, vanish: true);

    /// <summary>From behind the hero, two turns, and he stays in sight after them.</summary>
    public Steps Cor_影_转_转()
    {
        yield return Wait.For(ShadowStrike("攻击_影_转_转", 旋风劈, ready: 0.7f, cut: 0.75f, vanish: false));
        AimedLunge(ShadowSpeed);
        yield return Pause(0.5f);
    }

    public Steps Cor_影_蓄力()
    {
        Replay("攻击_影_蓄力");
        Halt();
        F_出现在敌人身后();
        Fade(1, FadeIn);
        F_取消不可被攻击();
        F_更新攻击方向();
        yield return Pause(0.5f);
    }

    /// <summary>
    /// Steps out behind the hero, fading in; can be struck once he is whole; cuts; and, if he is to vanish again, fades
    /// out of reach. A visit that ended in the meantime (a stagger, a guarded blow) has already brought him back for
    /// good, so then he stays.
    /// </summary>
    private Steps ShadowStrike(string clip, DataInfo_Enemy招式数值? move, float ready, float cut, bool vanish)
    {
        var visit = visits;
        Replay(clip);
        if (move is { } record)
            Arm(record);
        Halt();
        F_出现在敌人身后();
        Fade(1, FadeIn);
        yield return Pause(FadeIn);
        F_取消不可被攻击();
        yield return Pause(ready);
        AimedLunge(ShadowSpeed);
        yield return Pause(cut);
        if (!vanish)
            yield break;
        if (visit == visits)
        {
            Fade(0, FadeOut);
            F_不可被攻击();
        }
        yield return Pause(0.65f);
    }

    /// <summary>A sweep that opens from a stand: the clip, the record, stopped and aimed, a wait, then the sweep.</summary>
    private Steps Swept(
        string clip,
        DataInfo_Enemy招式数值 move,
        float near,
        float far,
        int steps,
        float drop,
        float every
    )
    {
        Open(clip, move);
        Halt();
        F_更新攻击方向();
        yield return Pause(0.23f);
        yield return Wait.For(Sweeps(near, far, at: 13, steps, drop, every));
        yield return Pause(0.47f);
    }

    /// <summary>Lunges in steps that bend after the hero, faster from afar.</summary>
    private Steps Sweeps(float near, float far, float at, int steps, float drop, float every) =>
        Steer(F_判断是否是远距离(at) ? far : near, drop, steps, Sweep, every: every);

    private void Fade(float alpha, float time)
    {
        Tween.KillAll(Shadow);
        Shadow.FadeTo(alpha, time);
    }
}
