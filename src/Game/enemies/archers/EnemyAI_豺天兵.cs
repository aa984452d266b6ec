/*
 * Adds an archer whose attack state picks one of three volleys on entry and runs it through the
 * shared Volley sequence. Volley times the draw, calls the given fire method and returns to
 * standing, so a new pattern needs only a clip, a number of draws and a fire method.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The jackal soldier.</summary>
public class EnemyAI_豺天兵 : EnemyAI_狼弓手
{
    public C_弹道_弓箭 _弓箭Prefab = null!;
    public EnemyAI_虫总兵_梨花针 _梨花针_Prefab = null!;

    public override void Init() => InitStates(new EnemyState_豺天兵_攻击());
}

/// <summary>Three aimed arrows, a spread of five, or a rain of needles.</summary>
public class EnemyState_豺天兵_攻击 : VolleyState
{
    private const float Draw = 0.33f;
    private const float Loose = 0.17f;
    private static readonly float[] SpreadAngles = [0, 4, -4, 8, -8];
    private static readonly Vec2 RainArea = new(3, 5);

    public EnemyAI_豺天兵 _Mono_天将 => (EnemyAI_豺天兵)_Mono;

    public override void OnUpdate() => _Mono.Face(Quarry);

    public void F_发射弓箭() => ShootArrow(_Mono_天将._弓箭Prefab, _Mono.Position);

    public void F_发射弓箭(Vec2 dir, bool 需要音效)
    {
        if (需要音效)
            AudioManager.Instance.F_Play_SFX_弓狼射箭();
        Scene.Create(_Mono_天将._弓箭Prefab, _Mono.Position).F_Init(dir, _Data._Atk);
    }

    public void F_发射弓箭(Vec2 当前位置, Vec2 目标位置, bool 需要音效)
    {
        if (需要音效)
            AudioManager.Instance.F_Play_SFX_弓狼射箭();
        Scene.Create(_Mono_天将._梨花针_Prefab, 当前位置).F_Init(目标位置, Hitbox._伤害);
    }

    /// <summary>
    /// One roll decides: 40% three single arrows, 30% the spread, 30% the rain.
    /// </summary>
    protected override Steps Cor_攻击控制() =>
        Rand.Value switch
        {
            < 0.4f => Volley("攻击_平射", 3, F_发射弓箭),
            < 0.7f => Volley("攻击_平射", 1, Spread),
            _ => Volley("攻击_向上射", 1, Rain),
        };

    private Steps Volley(string clip, int draws, Action fire)
    {
        for (var i = 0; i < draws; i++)
        {
            // Play would leave a clip that is already playing alone, so repeated draws have to
            // restart it. Three draws last 3 × 0.5 + 0.2 = 1.7 seconds.
            Replay(clip);
            yield return Pause(Draw);
            fire();
            yield return Pause(Loose);
        }
        yield return Pause(0.2f);
        ChangeState(站立);
    }

    private void Spread()
    {
        var dir = _Mono.Position.DirectionTo(Quarry);
        // The five arrows share one aim, turned by each angle in turn; the first, at 0, flies
        // straight at the target.
        foreach (var angle in SpreadAngles)
            F_发射弓箭(dir.Rotated(angle), 需要音效: false);
    }

    private void Rain()
    {
        // Nine needles, each with its own random landing point around the target; sound plays for
        // k = 0, 3 and 6 only.
        for (var k = 0; k < 9; k++)
            F_发射弓箭(_Mono组件.Position, Quarry + Rand.InCircle * RainArea, 需要音效: k % 3 == 0);
    }
}
