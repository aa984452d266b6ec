/*
 * Lobs a needle with two tweens of equal length: the object slides to the target while the model
 * rises and drops. OnPhysicsStep arms the hitbox at low height and turns the model along its path.
 * When the drop ends, Land disarms the needle and fades it, and F_销毁 follows.
 */
namespace Lantern.Game;

/// <summary>A pear-blossom needle, lobbed point first; it sticks in the ground and fades.</summary>
public class EnemyAI_虫总兵_梨花针 : C_弹道
{
    private const float HarmlessHeight = 2;
    private const float LeastStepToTurn = 0.1f;

    public SpriteRenderer _SR_Model = null!;
    public bool _有伤害;
    public bool _开启旋转;
    public Vec2 _Pos_上一帧位置;

    /// <param name="目标位置">The landing point, where other projectiles take a direction.</param>
    public override void F_Init(Vec2 目标位置, float 伤害)
    {
        _有伤害 = _开启旋转 = true;
        _Pos_上一帧位置 = _SR_Model.Position;
        var distance = Vec2.Distance(Position, 目标位置);
        // Both tweens share this time: a distance of 10 at speed 5 gives 2 s, with the model
        // peaking at 5 after 1 s.
        var time = distance / _speed;
        var model = _SR_Model.Transform;
        Transform.MoveTo(目标位置, time).Ease(Ease.Linear);
        model
            .LocalMoveYTo(Calc.Clamp(distance * 0.5f, 2, 8), time * 0.5f)
            .Ease(Ease.OutSine)
            .OnComplete(() => model.LocalMoveYTo(0.2f, time * 0.5f).Ease(Ease.InSine).OnComplete(Land));
        _伤害 = 伤害;
    }

    protected override void OnStart() => _Col2D.Enabled = _有伤害 = false;

    protected override void OnPhysicsStep()
    {
        // Works one way: once armed, the needle is not checked again. Land leaves _有伤害 true, so
        // this cannot turn the collider back on while the needle fades on the ground.
        if (!_有伤害 && _SR_Model.Transform.LocalPosition.Y < HarmlessHeight)
            _Col2D.Enabled = _有伤害 = true;

        var step = _SR_Model.Position - _Pos_上一帧位置;
        // The last position moves on only after a turn, so small steps add up: at 0.06 a step, the
        // first is skipped and the second, at 0.12, turns the needle.
        if (_开启旋转 && step.Length > LeastStepToTurn)
        {
            _SR_Model.Transform.Right = step;
            _Pos_上一帧位置 = _SR_Model.Position;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The height and the slide are tweens on different transforms, so each needs its own kill
        // if the needle goes early.
        Tween.KillAll(_SR_Model.Transform);
        Tween.KillAll(Transform);
    }

    private void Land()
    {
        _Col2D.Enabled = _开启旋转 = false;
        _SR_Model.FadeTo(0, 0.75f).OnComplete(F_销毁);
    }
}
