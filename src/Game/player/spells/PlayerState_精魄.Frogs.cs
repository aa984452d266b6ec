namespace Lantern.Game;

// The big frog's spirit is any one of its five brothers.
public partial class PlayerState_精魄
{
    private const int SpitCount = 24;

    private Steps RandomFrog() =>
        Rand.Range(2, 7) switch
        {
            2 => Cor_大呱呱_2(),
            3 => Cor_大呱呱_3(),
            4 => Cor_大呱呱_4(),
            5 => Cor_大呱呱_5(),
            _ => Cor_大呱呱_6(),
        };

    private Steps Cor_大呱呱_2() =>
        Cor_连续喷吐(
            _Mono组件._Mono组件_大呱呱2,
            _Mono组件._大呱呱2_小闪电Prefab,
            _Mono组件._Tsf_精魄_大呱呱2_嘴巴,
            spread: 0,
            gap: 0.06f
        );

    private Steps Cor_大呱呱_3() =>
        Cor_连续喷吐(
            _Mono组件._Mono组件_大呱呱3,
            _Mono组件._大呱呱3_小冰锥Prefab,
            _Mono组件._Tsf_精魄_大呱呱3_嘴巴,
            spread: 15,
            gap: 0.04f
        );

    private Steps Cor_连续喷吐(EnemyMono组件 frog, C_弹道_弓箭 shot, Transform mouth, float spread, float gap)
    {
        TakeForm(frog, "引导_类型_2", Damage(_技能_幽魂));
        yield return Wait.Seconds(0.35f);
        for (var i = 0; i < SpitCount; i++)
        {
            if (i % 3 == 0)
                Audio.F_Play_SFX_呱呱释放电球();
            Scene.Create(shot, mouth.Position).F_Init(Ahead.Rotated(Rand.Range(-spread, spread)), Hitbox._伤害);
            yield return Wait.Seconds(gap);
        }
        yield return Wait.For(Cor_结束());
    }

    private Steps Cor_大呱呱_4()
    {
        TakeForm(_Mono组件._Mono组件_大呱呱4, "引导_类型_1", Damage(_技能_二姐));
        yield return Wait.Seconds(0.35f);
        yield return Wait.For(Cor_连续吐毒(F_生成一个毒液_大呱呱4));
        yield return Wait.For(Cor_结束());
    }

    private Steps Cor_大呱呱_5()
    {
        TakeForm(_Mono组件._Mono组件_大呱呱5, "引导_类型_1", Damage(_技能_幽魂));
        yield return Wait.Seconds(0.25f);
        for (var left = Rand.Range(4, 6); left > 0; left--)
        {
            LobFireball();
            yield return Wait.Seconds(Rand.Range(0.05f, 0.15f));
        }
        yield return Wait.Seconds(0.25f);
        yield return Wait.For(Cor_结束());
    }

    private Steps Cor_大呱呱_6()
    {
        var frog = _Mono组件._Mono组件_大呱呱6;
        frog.Object.Active = true;
        frog._Ani.SetFloat("阶段2", 1);
        TakeForm(frog, "舌头突击", Damage(_技能_幽魂));
        yield return Wait.Seconds(1.05f);
        yield return Wait.For(Cor_结束());
    }

    private void LobFireball()
    {
        const float reach = 8.5f;
        _Mono组件._Mono_大呱呱5.Lob(
            _Mono.Position + Ahead * reach,
            landing =>
            {
                var blast = Scene.Create(_Mono组件._大呱呱5_火焰弹爆炸伤害_Prefab, landing);
                var own = _Mono组件._Mono组件_大呱呱5._C_攻击判断;
                (blast._伤害, blast._击退力度) = (own._伤害, own._击退力度);
            },
            _Mono组件._大呱呱5_火焰弹_Prefab
        );
    }
}
