namespace Lantern.Game;

// The spider's moves. A move that names a clip plays it from its start and arms the body hitbox with its record; a
// part that names none rides on the clip of the part before. The clips' events open the hitbox and play the sounds.
public partial class EnemyState_蜘蛛二姐_攻击
{
    private const float Cut = 24;
    private const float Thrust = 36;
    private const float Hop = 25;
    private const float BottleGap = 0.08f;

    public Steps Cor_三连击_1()
    {
        Ready("攻击_三连击", 三连击);
        yield return Wait.For(Lunges(0.15f, reaim: true, (Cut, 0.25f)));
    }

    public Steps Cor_三连击_2()
    {
        yield return Wait.For(Lunges(0, reaim: true, (Cut, 0.35f)));
    }

    public Steps Cor_三连击_3()
    {
        yield return Wait.For(Lunges(0, reaim: true, (Thrust, 0.33f)));
    }

    public Steps Cor_前刺_1()
    {
        Ready("攻击_前刺", 前刺);
        yield return Pause(0.4f);
    }

    /// <summary>The thrust along the aim of the wind-up.</summary>
    public Steps Cor_前刺_2()
    {
        yield return Wait.For(Lunges(0, reaim: false, (Thrust, 0.42f)));
    }

    public Steps Cor_下砸_1()
    {
        Ready("攻击_下砸", 下砸);
        yield return Pause(0.5f);
    }

    /// <summary>The smash, lunging along the aim of the wind-up.</summary>
    public Steps Cor_下砸_2()
    {
        yield return Wait.For(Lunges(0, reaim: false, (Thrust, 0.42f)));
    }

    /// <summary>Three to five hops toward the hero, each aimed afresh.</summary>
    public Steps Cor_跳砸_1()
    {
        Open("攻击_跳砸_1", 跳砸);
        Halt();
        yield return Pause(0.1f);
        for (var hops = Rand.Range(3, 6); hops > 0; hops--)
        {
            AimedLunge(Hop);
            yield return Pause(0.1f);
        }
    }

    /// <summary>The fall, with the speed of the last hop: dust where she lands.</summary>
    public Steps Cor_跳砸_2()
    {
        Play("攻击_跳砸_2");
        yield return Pause(0.35f);
        Scene.Create(_Mono_蜘蛛二姐._GO_落地扬尘_Prefab, _Mono.Position);
        yield return Pause(0.175f);
    }

    public Steps Cor_吐毒_1()
    {
        Ready("攻击_吐毒", 吐毒);
        yield return Pause(0.625f);
    }

    /// <summary>A volley, every bottle about the point of the last aim.</summary>
    public Steps Cor_吐毒_2()
    {
        for (var bottles = VolleySize(); bottles > 0; bottles--)
        {
            F_生成一个毒液();
            yield return Pause(BottleGap);
        }
        yield return Pause(0.25f);
    }

    public Steps Cor_六连击_1_2()
    {
        Ready("攻击_六连击", 六连击);
        yield return Wait.For(Lunges(0.15f, reaim: true, (Cut, 0.35f), (Cut, 0.33f)));
    }

    public Steps Cor_六连击_3_4()
    {
        yield return Wait.For(Lunges(0, reaim: true, (Cut, 0.33f), (Cut, 0.34f)));
    }

    /// <summary>She spins with her blades out, three pushes that slacken and a last at full speed.</summary>
    public Steps Cor_大风车()
    {
        Ready("攻击_大风车", 大风车);
        _Mono_蜘蛛二姐._GO_蜘蛛旋转特效.Active = true;
        for (var turn = 0; turn < 3; turn++)
        {
            Lunge(Cut - 2 * turn);
            yield return Pause(0.1f);
        }
        Lunge(Cut);
        yield return Pause(0.35f);
    }
}
