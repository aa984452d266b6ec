namespace Lantern.Game;

/// <summary>A wander area: the box on the same object.</summary>
public class C_活动范围 : Component
{
    public Vec2 _Pos1;
    public Vec2 _Pos2;

    public Vec2 F_得到范围内随机点() => new(Rand.Range(_Pos1.X, _Pos2.X), Rand.Range(_Pos1.Y, _Pos2.Y));

    protected override void OnStart()
    {
        var half = Get<BoxCollider>().Size / 2;
        (_Pos1, _Pos2) = (Position - half, Position + half);
    }
}
