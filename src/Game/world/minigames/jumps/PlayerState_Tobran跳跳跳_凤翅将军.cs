namespace Lantern.Game;

/// <summary>The phoenix-wing general, who carries the hero over the jump course.</summary>
public sealed class PlayerState_Tobran跳跳跳_凤翅将军 : Mount
{
    public void F_播放移动动画() => _Ani.Play("走");

    public void F_播放跳跃动画() => _Ani.Play("跳");
}
