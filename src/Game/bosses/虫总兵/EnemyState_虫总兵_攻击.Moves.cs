namespace Lantern.Game;

// The Commander's moves. Each plays its clip from the start; the clip's events work the body hitbox and the sounds.
public partial class EnemyState_虫总兵_攻击
{
    private const float Cut = 26;
    private const int Needles = 25;
    private const float Spread = 15;

    public Steps Cor_攻击_十字斩() => TwoStage("攻击_十字斩", 十字斩, 0.5f, 0.416f);

    public Steps Cor_攻击_重砸() => TwoStage("攻击_重砸", 重砸, 0.41f, 0.38f);

    public Steps Cor_攻击_重砸_快速() => TwoStage("攻击_重砸_快速", 重砸, 0.29f, 0.356f);

    public Steps Cor_攻击_重砸_急速() => TwoStage("攻击_重砸_急速", 重砸, 0.15f, 0.15f);

    public Steps Cor_攻击_斜劈() => TwoStage("攻击_斜劈", 旋风斩, 0.5f, 0.54f);

    public Steps Cor_攻击_左砍() => TwoStage("攻击_左砍", 左横斩, 0.16f, 0.37f);

    public Steps Cor_攻击_右砍() => TwoStage("攻击_右砍", 右横斩, 0.16f, 0.4f);

    public Steps Cor_攻击_上挑() => TwoStage("攻击_上挑", 上挑, 0.16f, 0.4f);

    public Steps Cor_攻击_上挑_急速() => TwoStage("攻击_上挑", 上挑, 0.12f, 0.28f);

    public Steps Cor_攻击_下挑劈() => TwoStage("攻击_下挑劈", 单手斜斩, 0.2f, 0.34f);

    public Steps Cor_攻击_斜劈气刃旋风斩() => Whirlwind(0.5f, 1.36f);

    public Steps Cor_攻击_斜劈气刃旋风斩_急速() => Whirlwind(0.29f, 1.07f);

    /// <summary>Twenty-five needles flung ahead in a quick spray, each landing somewhere of its own.</summary>
    public Steps Cor_攻击_暴雨梨花针()
    {
        Ready("攻击_暴雨梨花针", 梨花针);
        yield return Pause(0.15f);
        for (var needle = 0; needle < Needles; needle++)
        {
            var ahead = new Vec2(_Mono.Transform.LocalScale.X >= 0 ? 1 : -1, 0);
            var way = ahead.Rotated(Rand.Range(-Spread, Spread));
            var reach = Rand.Range(2.5f, 18f);
            var from = _Mono_虫总兵._Tsf_梨花针.Position + Rand.InCircle * 0.5f;
            F_发射弓箭(from, _Mono.Position + way * reach, 需要音效: false);
            yield return Pause(Rand.Range(0.03f, 0.05f));
        }
        yield return Pause(0.25f);
    }

    /// <summary>The guard: he stands behind his blade for a while, and the guard stays up until his chain ends.</summary>
    private Steps Cor_攻击_格挡()
    {
        _Mono_虫总兵._格挡次数 = 0;
        _Mono_虫总兵._格挡架势 = true;
        Ready("攻击_格挡", 重砸);
        yield return Pause(Rand.Range(1.5f, 2.5f));
    }

    /// <summary>A move of two beats: the clip from its start, standing, then one lunge along a fresh aim.</summary>
    private Steps TwoStage(string clip, DataInfo_Enemy招式数值 move, float windUp, float after)
    {
        Ready(clip, move);
        yield return Wait.For(Lunges(windUp, reaim: true, (Cut, after)));
    }

    /// <summary>A diagonal chop with a lunge, then the qi blade's whirl where he lands.</summary>
    private Steps Whirlwind(float windUp, float whirl)
    {
        Ready("攻击_斜劈气刃旋风斩", 旋风斩);
        yield return Wait.For(Lunges(windUp, reaim: true, (Cut, 0.3f)));
        Arm(气刃斩);
        yield return Pause(whirl);
    }
}
