namespace Lantern.Game;

/// <summary>What the end of a dialogue unlocks.</summary>
public enum Enum_对话回调事件
{
    NULL = 0,
    解锁_定身术 = 1,
    解锁_化形_广智 = 2,
    解锁_精魄_幽魂 = 3,
    解锁_聚形散气 = 4,
    解锁_身外身法 = 5,
    解锁_出租云 = 6,
    解锁_AK = 7,
    解锁_削弱黄风大圣 = 8,
    解锁_猪八戒 = 9,
    解锁_四姐 = 10,
    解锁_化形_寅虎 = 11,
    解锁_化形_黄龙 = 12,
    解锁_萍萍 = 13,
}
