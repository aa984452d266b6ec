/*
 * Throws a bone whose object flies straight at constant velocity while only its model rises and
 * falls, which makes the arc. F_Init starts both and times the model's two tweens to last exactly
 * the flight, so F_销毁 runs on arrival. OnPhysicsStep spins the model and switches the hitbox by
 * the model's height.
 */
namespace Lantern.Game;

/// <summary>The bone spirit's lobbed bone, which hurts only near the ground.</summary>
public class C_弹道_骨灵精 : C_弹道
{
    private const float HarmlessHeight = 2;
    private const float SpinPerStep = -8;

    public SpriteRenderer _SR_Model = null!;
    public List<Sprite> _List_投射物品 = [];
    public bool _有伤害;

    /// <param name="目标位置">The landing point, where other projectiles take a direction.</param>
    public override void F_Init(Vec2 目标位置, float 伤害)
    {
        _有伤害 = true;
        var distance = Vec2.Distance(Position, 目标位置);
        _RB2D.Velocity = Position.DirectionTo(目标位置) * _speed;
        // Half the flight time: a distance of 8 at speed 4 gives 1 s up to a height of 4 and 1 s
        // down.
        var half = distance / _speed * 0.5f;
        var model = _SR_Model.Transform;
        model
            .LocalMoveYTo(Calc.Clamp(distance * 0.5f, 1, 6), half)
            .Ease(Ease.OutSine)
            .OnComplete(() => model.LocalMoveYTo(0.6f, half).Ease(Ease.InOutCubic).OnComplete(F_销毁));
        _伤害 = 伤害;
    }

    protected override void OnStart() => _SR_Model.Sprite = _List_投射物品.GetRandom();

    protected override void OnPhysicsStep()
    {
        _SR_Model.Transform.LocalRotation += SpinPerStep;
        var height = _SR_Model.Transform.LocalPosition.Y;
        // Flips only when flag and height disagree, so the collider changes once per crossing. A
        // throw shorter than 4 peaks below 2 and is never switched off by its arc.
        if (_有伤害 ? height > HarmlessHeight : height < HarmlessHeight)
            _Col2D.Enabled = _有伤害 = !_有伤害;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tween.KillAll(_SR_Model.Transform);
    }
}
