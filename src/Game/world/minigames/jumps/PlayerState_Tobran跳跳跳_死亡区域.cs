namespace Lantern.Game;

/// <summary>Death zone: the drop under the jump course.</summary>
public sealed class PlayerState_Tobran跳跳跳_死亡区域 : Component
{
    public event Action? _Event_玩家死亡;

    protected override void OnTriggerEnter(Collider other)
    {
        if (MiniGame.HeroIn(other) is not { } hero || hero.F_玩家已经死亡())
            return;
        _Event_玩家死亡?.Invoke();
        hero.F_杀死玩家();
    }
}
