namespace Lantern.Game;

/// <summary>The names of the hero's states.</summary>
public enum Player_StateName_Type
{
    正常移动 = 0,
    跳跃 = 1,
    轻棍1 = 2,
    轻棍2 = 3,
    轻棍3 = 4,

    /// <summary>Never a state: it marks a finished light combo.</summary>
    轻棍4 = 5,
    棍花 = 6,
    跳跃重击 = 7,
    翻滚 = 8,
    完美闪避 = 9,
    蓄力 = 10,
    释放蓄力 = 11,
    受击 = 12,
    死亡 = 13,
    喝酒 = 14,
    定身术 = 15,
    聚形散气 = 16,
    猴子猴孙 = 17,
    化形 = 18,
    精魄 = 19,
    破棍式 = 20,
    斩棍式 = 21,
    破隐一击 = 22,
    打坐 = 23,
    AK = 24,
    出租云 = 25,
    划沙 = 26,
    打飞机 = 27,
    爆竹 = 28,
    下地狱100层 = 29,
    Tobran跳跳跳 = 30,
    Tobran划龙舟 = 31,
}
