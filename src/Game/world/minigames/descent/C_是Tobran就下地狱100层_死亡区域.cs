/*
 * Keeps the hero inside the moving view. The controller sets the parent's position to the camera's
 * height, while the two zones slide relative to it: they wait 15 away, close in to 9.5 when the
 * descent starts, and the lower one withdraws when the bottom is laid. The zones' own components
 * deal with the hero on contact.
 */
namespace Lantern.Game;

/// <summary>The descent's death zone: spikes at the top of the view and a pit at its foot, which follow the camera.</summary>
public sealed class C_是Tobran就下地狱100层_死亡区域 : Component
{
    private const float Waiting = 15;
    private const float ClosedIn = 9.5f;
    private const float Withdrawn = 25;

    public Transform _Tsf_上 = null!;
    public Transform _Tsf_下 = null!;
    public float _开始时进入所需时间 = 1.5f;

    [Runtime]
    public C_是Tobran就下地狱100层 _C_是Tobran就下地狱100层 = null!;
    public C_是Tobran就下地狱100层_死亡区域_下 _C_死亡区域_下 = null!;

    public void F_Init(C_是Tobran就下地狱100层 controller, Vec2 pos)
    {
        _C_是Tobran就下地狱100层 = _C_死亡区域_下._C_是Tobran就下地狱100层 = controller;
        Position = pos;
        // A slide left from an earlier attempt would keep moving the zone, and its completion
        // could switch off the pit that is made active below.
        Tween.KillAll(_Tsf_上);
        Tween.KillAll(_Tsf_下);
        (_Tsf_上.LocalPosition, _Tsf_下.LocalPosition) = (Vec2.Up * Waiting, Vec2.Down * Waiting);
        (_Tsf_上.Object.Active, _Tsf_下.Object.Active) = (false, true);
    }

    public void F_开始下地狱()
    {
        _Tsf_上.Object.Active = true;
        Slide(_Tsf_上, ClosedIn);
        Slide(_Tsf_下, -ClosedIn);
    }

    /// <summary>
    /// The pit must be gone by the time the hero lands on the bottom, or the fall that wins would
    /// kill him. It is switched off only after sliding out of the way.
    /// </summary>
    public void F_到达底部() => Slide(_Tsf_下, -Withdrawn).OnComplete(() => _Tsf_下.Object.Active = false);

    private Tween Slide(Transform zone, float y) => zone.LocalMoveYTo(y, _开始时进入所需时间).Ease(Ease.Linear);
}

/// <summary>The upper zone: spikes that hurt the hero and press him through his platform.</summary>
public sealed class C_是Tobran就下地狱100层_死亡区域_上 : Component
{
    private const float ShareOfHealth = 0.19f;
    private const float DropTime = 0.2f;

    protected override void OnCollisionEnter(Contact contact)
    {
        if (MiniGame.HeroIn(contact.Other) is not { } hero || hero.F_玩家已经死亡())
            return;
        // Each hit asks for 19% of full health: five make 95%, and the sixth kills a hero who
        // started full.
        hero.BeAttack(
            new AttackInfo(hero._Data._Max生命 * ShareOfHealth)
            {
                atk_僵直 = 10,
                atk_击退力度 = 10,
                atk_Pos = Position,
                atk_有僵直 = false,
                atk_可以被闪避 = false,
            }
        );
        hero.F_地狱100层_碰撞器关闭一段时间(DropTime);
    }
}

/// <summary>The lower zone: falling out of the view kills.</summary>
public sealed class C_是Tobran就下地狱100层_死亡区域_下 : Component
{
    [Runtime]
    public C_是Tobran就下地狱100层 _C_是Tobran就下地狱100层 = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        // The check for death keeps a body that falls on through the pit from being killed again.
        if (MiniGame.HeroIn(other) is not { } hero || hero.F_玩家已经死亡())
            return;
        hero.F_杀死玩家();
        _C_是Tobran就下地狱100层._镜头来时向下移动 = false;
    }
}
