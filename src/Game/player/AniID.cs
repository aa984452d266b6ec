/*
 * Keeps the names of the hero's animator states and parameters in one place, so that a caller
 * names a constant instead of repeating a string. Each value must match the animator's own name
 * exactly. As these are const, their values are compiled into the calling code.
 */
namespace Lantern.Game;

/// <summary>Animator ids: the states and parameters of the hero's animator.</summary>
public static class AniID
{
    /// <summary>
    /// State names and parameter names are both plain strings, so mixing them up still compiles;
    /// the grouping here is the only guide.
    /// </summary>
    public const string _Player_站立 = "站立";
    public const string _Player_跑步 = "跑步";
    public const string _Player_AK_移动 = "AK_移动";
    public const string _Player_AK_站立 = "AK_站立";
    public const string _Player_棍花 = "棍花";
    public const string _Player_移动棍花 = "移动棍花";
    public const string _Player_举爆竹_移动 = "举爆竹_移动";
    public const string _Player_举爆竹_站立 = "举爆竹_站立";
    public const string _Player_轻攻击1 = "轻攻击1";
    public const string _Player_轻攻击2 = "轻攻击2";
    public const string _Player_轻攻击3 = "轻攻击3";
    /// <summary>
    /// The numbers are part of the names and have a gap after 2, so don't build a name by counting.
    /// </summary>
    public const string _Player_蓄力攻击0 = "蓄力攻击0";
    public const string _Player_蓄力攻击1 = "蓄力攻击1";
    public const string _Player_蓄力攻击2 = "蓄力攻击2";
    public const string _Player_蓄力攻击4豆 = "蓄力攻击4豆";
    public const string _Player_跳跃重击 = "跳跃重击";
    public const string _Player_定身术 = "定身术";
    public const string _Player_破影一击 = "破影一击";
    public const string _Player_跳跃 = "跳跃";
    public const string _Player_翻滚 = "翻滚";
    public const string _Player_喝酒 = "喝酒";
    public const string _Player_打坐 = "打坐";
    public const string _Player_向前闪 = "向前闪";
    public const string _Player_完美闪避 = "完美闪避";
    public const string _Player_斩棍式 = "斩棍式";
    public const string _Player_破棍式 = "破棍式";
    public const string _Player_倒地 = "倒地";
    public const string _Player_受击 = "受击";
    public const string _Player_死亡前跳跃 = "死亡前跳跃";
    public const string _Player_滴滴 = "滴滴";
    public const string _Player_滑行_金箍棒 = "滑行_金箍棒";
    public const string _Player_虚弱动作 = "虚弱动作";

    // Float parameters.
    public const string _Player_AK = "AK";
    public const string _Player_划船速度 = "划船速度";
}
