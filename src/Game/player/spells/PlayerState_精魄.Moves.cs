using static Lantern.Game.Player_StateName_Type;

namespace Lantern.Game;

// The spirits' moves, each a timeline.
public partial class PlayerState_精魄
{
    private Steps Cor_幽魂_磕头()
    {
        TakeForm(_Mono组件._Mono组件_幽魂, "磕头", Damage(_技能_幽魂));
        yield return Wait.Seconds(1.15f);
        yield return Wait.For(Cor_结束());
    }

    private Steps Cor_小呱呱_自爆()
    {
        _Mono组件._C_攻击判断_小呱呱爆炸Prefab._伤害 = Damage(_技能_小呱呱);
        F_播放动作("精魄_小呱呱");
        yield return Wait.Seconds(0.33f);
        yield return Wait.For(Cor_分段前冲(steps: 3, stepTime: 0.06f, speed: 25, slowing: 0));
        yield return Wait.Seconds(0.18f);
        Scene.Create(_Mono组件._C_攻击判断_小呱呱爆炸Prefab, _Mono.Position + PlayerMono组件.SmokeOffset);
        yield return Wait.For(Cor_结束(smoke: false));
    }

    private Steps Cor_鼠弩手()
    {
        F_播放动作("精魄_鼠弩手");
        _Mono组件._C_弹道_弓箭_精魄鼠弩手Prefab._伤害 = Damage(_技能_鼠弩手);
        _Mono组件.F_生成烟雾();
        yield return Wait.Seconds(0.75f);
        for (var bolt = 0; bolt < 6; bolt++)
        {
            F_发射弓箭();
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.For(Cor_结束());
    }

    private Steps Cor_沙二郎()
    {
        var model = _Mono组件._Mono组件_沙二郎;
        _Rb2D.Drag = 1.8f;
        TakeForm(model, "冲撞_0", Damage(_技能_沙二郎));
        yield return Wait.Seconds(0.6f);
        model._Ani.Play("冲撞_1");
        var direction = _Data.Heading;
        _Rb2D.Velocity = direction * 42;
        yield return Wait.Seconds(0.15f);
        _Rb2D.Velocity = direction * 38;
        yield return Wait.Seconds(0.4f);
        (_Rb2D.Drag, _Rb2D.Mass) = (PlayerController.NormalDrag, PlayerController.NormalMass);
        yield return Wait.For(Cor_结束());
    }

    private Steps Cor_巡山鬼()
    {
        TakeForm(_Mono组件._Mono组件_巡山鬼, "攻击_3", Damage(_技能_寻山鬼));
        yield return Wait.Seconds(1.42f);
        yield return Wait.For(Cor_结束());
    }

    /// <summary>The monk's blow follows on from wherever the light combo stands.</summary>
    private Steps Cor_不能()
    {
        var model = _Mono组件._Mono组件_不能;
        _不能基础伤害 = Damage(_技能_不能);
        var stage = _Data._State_攻击连段_判定;
        if (stage is 轻棍2 or 轻棍3)
        {
            var (clip, factor, lunge) =
                stage == 轻棍2 ? ("攻击_三连拳_2", _不能招式_普通拳, 25) : ("攻击_跳砸_Player", _不能招式_跳砸, 50);
            TakeForm(model, clip, factor * _不能基础伤害);
            yield return Wait.Seconds(0.2f);
            F_前冲(lunge);
            yield return Wait.Seconds(0.6f);
            (_Data._State_攻击连段_判定, _Data._State_攻击连段_判定Timer) = (stage, 0.5f);
        }
        else if (stage == 轻棍4)
        {
            TakeForm(model, "攻击_三连拳_4", _不能招式_掌波 * _不能基础伤害);
            yield return Wait.Seconds(0.1f);
            F_前冲(-18);
            yield return Wait.Seconds(0.8f);
        }
        else
        {
            TakeForm(model, "攻击架势", _不能招式_攻击架势 * _不能基础伤害);
            yield return Wait.Seconds(0.9f);
        }
        yield return Wait.For(Cor_结束());
    }

    private Steps Cor_二姐_吐毒()
    {
        TakeForm(_Mono组件._Mono组件_二姐, "攻击_吐毒", Damage(_技能_二姐));
        yield return Wait.Seconds(0.62f);
        yield return Wait.For(Cor_连续吐毒(F_生成一个毒液));
        yield return Wait.For(Cor_结束());
    }

    private Steps Cor_毒敌大王()
    {
        if (Rand.Value < 0.8f)
            Audio.F_Play_SFX_尾后针();
        TakeForm(_Mono组件._Mono组件_毒敌, "攻击_尾后针", Damage(_技能_毒敌大王));
        var facing = _Data.Facing;
        yield return Wait.Seconds(0.25f);
        for (var i = 0; i < 4; i++)
        {
            F_生成毒爆(_Mono.Position.X + (3 * i + 3) * facing, _Mono.Position.Y);
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(0.45f);
        yield return Wait.For(Cor_结束());
    }

    private Steps Cor_大铁球()
    {
        F_播放动作("精魄_大铁球");
        // The ball breaks guards, and staggers by whatever the staff's last blow left on the hitbox.
        (Hitbox._伤害, Hitbox._是强破坏力) = (Damage(_技能_大铁球), true);
        _Mono组件.F_生成烟雾();
        _Rb2D.Velocity = _Data.Heading * 16;
        yield return Wait.Seconds(0.85f);
        yield return Wait.For(Cor_结束());
    }
}
