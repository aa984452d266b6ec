namespace Lantern.Game;

// The moves that the chooser plays itself, and the segments that it chains. Segments run as sequences of their own.
public partial class EnemyState_赤尻马猴_攻击
{
    private const float FlyingDrag = 2;
    private const float AimLag = 0.12f;
    private const float TrailDrop = 1.8f;
    private const float VanishFadeIn = 0.4f;
    private const float NearestReappearance = 3;
    private const float FarthestReappearance = 6;

    /// <summary>Grows the wings: the aura fades in, then he is winged and rushes.</summary>
    public Steps Cor_生翼()
    {
        var boss = _Mono_赤尻马猴;
        F_更新攻击方向();
        _转阶段_2_Exit_需要判断 = true;
        boss._可以转阶段_2 = false;
        Play("攻击_发生翼");
        var aura = boss._SR_黑影特效;
        aura.Alpha = 0;
        aura.Object.Active = true;
        aura.FadeTo(boss._生翼_透明度, AuraFadeIn);
        yield return Pause(1.4f);
        boss._是生翼状态 = true;
        boss.F_显示生翼();
        F_更新攻击方向();
        yield return Pause(0.1f);
        yield return Wait.For(Rush());
        yield return Pause(0.15f);
        Halt();
        yield return Pause(0.25f);
    }

    /// <summary>Rises, then flies through the hero in five straight pushes, untouchable.</summary>
    public Steps Cor_飞天一击()
    {
        F_更新攻击方向();
        Play("攻击_飞天一击");
        yield return Pause(1.65f);
        GoAloft(飞天一击);
        _Rb2D.Drag = FlyingDrag;
        yield return Pause(0.65f);
        F_更新攻击方向();
        for (var i = 0; i < 5; i++)
        {
            Lunge(45 - 0.8f * i);
            yield return Pause(0.1f);
        }
        ComeDown();
        _Rb2D.Drag = _EnterDrag;
        yield return Pause(0.2f);
    }

    /// <summary>Three phantom arrows from on high, each at where the hero stands, then a cut with a wave along the floor.</summary>
    public Steps Cor_空中三连()
    {
        F_更新攻击方向();
        Play("攻击_空中三连");
        yield return Pause(0.4f);
        GoAloft(空中三连);
        yield return Pause(0.65f);
        float[] waits = [0.8f, 0.6f, 0.3f];
        for (var arrow = 0; arrow < waits.Length; arrow++)
        {
            F_更新攻击方向();
            F_生成_幻影攻击();
            // The last arrow is loosed as he comes down into the cut.
            if (arrow == waits.Length - 1)
                Play("攻击_空中三连_下劈");
            yield return Pause(waits[arrow]);
        }
        F_生成_剑气攻击_即时激发(_攻击方向);
        ComeDown();
        yield return Pause(0.4f);
    }

    public Steps Cor_攻击_下劈_函数分段_1()
    {
        Play("攻击_下劈");
        Arm(下劈);
        yield return Pause(0.2f);
        AimedLunge(18);
        yield return Pause(0.2f);
        F_更新攻击方向();
        yield return Pause(0.1f);
    }

    public Steps Cor_攻击_下劈_函数分段_2()
    {
        yield return Wait.For(Rush());
        yield return Pause(0.15f);
        Halt();
        yield return Pause(0.15f);
    }

    public Steps Cor_攻击_三连_1_函数分段_1()
    {
        Play("攻击_三连");
        Arm(三连);
        yield return Pause(0.1f);
        F_更新攻击方向();
        yield return Pause(0.2f);
        Lunge(28);
        yield return Pause(0.1f);
    }

    public Steps Cor_攻击_三连_1_函数分段_2(bool isPro) => Cut(isPro, 26, 24);

    public Steps Cor_攻击_三连_2_函数分段_1() => CutWindUp(32);

    public Steps Cor_攻击_三连_2_函数分段_2(bool isPro) => Cut(isPro, 30, 28);

    public Steps Cor_攻击_三连_3_函数分段_1()
    {
        yield return Wait.For(CutWindUp(36));
        Lunge(32);
        yield return Pause(0.1f);
    }

    public Steps Cor_攻击_三连_3_函数分段_2(bool isPro)
    {
        Lunge(28);
        if (isPro)
        {
            F_生成_剑气攻击_延时激发();
            F_激发所有剑气();
        }
        yield return Pause(0.5f);
    }

    public Steps Cor_攻击_前掏()
    {
        Play("攻击_前掏");
        Arm(前掏);
        _前掏命中敌人 = false;
        Hitbox._攻击命中回调 -= F_攻击_前掏_攻击命中回调;
        Hitbox._攻击命中回调 += F_攻击_前掏_攻击命中回调;
        F_更新攻击方向();
        yield return Pause(0.1f);
        Lunge(38);
        yield return Pause(0.35f);
        Halt();
        yield return Pause(0.15f);
    }

    public Steps Cor_攻击_前掏_未命中()
    {
        Lunge(28);
        yield return Pause(0.4f);
    }

    /// <summary>Springs back at the hero in six falling steps that lag behind where he moves.</summary>
    public Steps Cor_攻击_前掏_后跳蹬()
    {
        Arm(后跳蹬);
        F_更新攻击方向();
        yield return Pause(0.1f);
        yield return Wait.For(Trail(24, 6, 0.12f, isPro: false));
        yield return Pause(0.35f);
    }

    public Steps Cor_攻击_大风车_函数分段_1(bool isPro)
    {
        Arm(大风车);
        yield return Wait.For(Trail(26, 5, 0.08f, isPro));
    }

    public Steps Cor_攻击_大风车_函数分段_2(bool isPro)
    {
        yield return Wait.For(Trail(26, 5, 0.08f, isPro));
        yield return Pause(0.1f);
    }

    /// <summary>Winds up, then vanishes and comes back a few steps past the hero, on his far side, short of any wall.</summary>
    public Steps Cor_攻击_下劈_Pro_函数分段_1()
    {
        Play("攻击_下劈_Pro");
        Arm(下劈);
        yield return Pause(0.35f);
        F_更新攻击方向();
        yield return Pause(0.3f);
        var model = _Mono组件._SR_Model;
        model.Alpha = 0;
        model.FadeTo(1, VanishFadeIn);
        var target = _Data._Pos_追击目标位置;
        var way = _Mono.Position.X > target.X ? Vec2.Left : Vec2.Right;
        var reach = Rand.Range(NearestReappearance, FarthestReappearance);
        _Mono.Position = Physics.Raycast(target, way, reach, 1 << Layers.Obstacle)?.Point ?? target + way * reach;
        F_更新攻击方向();
        yield return Pause(0.25f);
    }

    public Steps Cor_攻击_下劈_Pro_函数分段_2()
    {
        Lunge(18);
        yield return Pause(0.25f);
        F_生成_剑气攻击_即时激发(_攻击方向);
        yield return Wait.For(Rush());
        yield return Pause(0.1f);
        Halt();
        yield return Pause(0.1f);
    }

    /// <summary>Up where no blow reaches him and the hero cannot block him, striking with a move's record.</summary>
    private void GoAloft(DataInfo_Enemy招式数值 move)
    {
        Arm(move);
        PassThroughHero(true);
        _Mono_赤尻马猴._无敌 = true;
    }

    private void ComeDown()
    {
        PassThroughHero(false);
        _Mono_赤尻马猴._无敌 = false;
    }

    /// <summary>Three falling pushes along the last aim, a tenth of a second apart.</summary>
    private Steps Rush()
    {
        for (var i = 0; i < 3; i++)
        {
            Lunge(35 - 4 * i);
            yield return Pause(0.1f);
        }
    }

    /// <summary>A combo's wind-up: re-aim, then a push.</summary>
    private Steps CutWindUp(float push)
    {
        F_更新攻击方向();
        yield return Pause(0.2f);
        Lunge(push);
        yield return Pause(0.1f);
    }

    /// <summary>A combo's cut: two pushes; in the blood triple it first holds a wave.</summary>
    private Steps Cut(bool isPro, float push, float followThrough)
    {
        if (isPro)
            F_生成_剑气攻击_延时激发();
        Lunge(push);
        yield return Pause(0.1f);
        Lunge(followThrough);
        yield return Pause(0.3f);
    }

    /// <summary>
    /// Steps that chase the target with a lag: each moves mostly along the aim of the step before and a little along
    /// the fresh one, each slower than the last. In a blood windmill every second step looses a wave at random.
    /// </summary>
    private Steps Trail(float speed, int steps, float wait, bool isPro) =>
        Steer(speed, TrailDrop, steps, AimLag, onStep: isPro ? LooseStrayWave : null, every: wait);

    private void LooseStrayWave(int step)
    {
        if (step % 2 == 1)
            F_生成_剑气攻击_即时激发(Rand.InCircle);
    }
}
