/*
 * Ends the descent. It stays hidden from F_Init until the controller calls F_到达底部, which places it
 * and fixes how low the camera may go; the hero's touch then returns the camera and starts his
 * spin.
 */
namespace Lantern.Game;

/// <summary>The bottom of the shaft, placed after the last platform. Reaching it wins the descent.</summary>
public sealed class C_是Tobran就下地狱100层_底部 : Component
{
    public bool _到达底部;

    [Runtime]
    public C_是Tobran就下地狱100层 _C_是Tobran就下地狱100层 = null!;
    public Transform _Tsf_摄像机下边缘 = null!;

    public void F_Init(C_是Tobran就下地狱100层 controller)
    {
        _C_是Tobran就下地狱100层 = controller;
        Object.Active = _到达底部 = false;
    }

    public void F_到达底部(float posY)
    {
        Position = new(0, posY);
        Object.Active = _到达底部 = true;
        _C_是Tobran就下地狱100层.F_设置_镜头移动下限(_Tsf_摄像机下边缘.Position.Y);
    }

    public void F_镜头移动调用(float 镜头y)
    {
        // Once placed below the view, it halts walls and background, so no further tile is moved
        // down past it.
        if (_到达底部 && 镜头y - Launcher._镜头默认大小 > Position.Y)
            _C_是Tobran就下地狱100层._背景墙壁等可以运动 = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (MiniGame.HeroIn(other) is not { } hero)
            return;
        _C_是Tobran就下地狱100层.F_恢复玩家视野();
        Log.Error("C_是Tobran就下地狱100层_底部: F_地狱100层中让玩家转起来");
        hero.F_地狱100层中让玩家转起来();
    }
}
