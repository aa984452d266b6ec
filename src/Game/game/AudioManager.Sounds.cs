namespace Lantern.Game;

// One method for each sound: the rest of the game never names a clip.
public partial class AudioManager
{
    /// <summary>
    /// The effects of the hero, his spirits and forms, the interface and the common things of the world, which any map
    /// may play: made once there is a device, and kept. A foe's own are listed in its puppet's file, and come and go
    /// with it.
    /// </summary>
    private static readonly string[] Everywhere =
    [
        .. "轻击 重击 破隐一击 跳跃 跳跃加速 喝药时 定身 分身 变身广智 蓄力时 蓄力加豆子 玩家攒到第四颗豆子 错误 识破".Split(
            ' '
        ),
        .. "完美闪避 弹反 死亡 名刀司命 AK 点击 三连 筋斗云 修行_升级 修行_满级 上香 升级 收集灵韵 敲钟".Split(' '),
        .. "砸地 重砸 投掷 尾后针 呱呱释放电球 弓狼射箭 广智闪避 撞击 小妖死亡 挥砍_1 挥砍_2 挥砍_3".Split(' '),
        .. "罐子 爆炸 炸弹桶 爆炸电流 落雷 大落雷 地震 发射".Split(' '),
        "反 弹箭",
    ];

    // Music.

    /// <summary>The fight music of every boss that brings none of its own.</summary>
    public const string BossBGM = "云宫迅音 战斗";

    public const string 广智BGM = "广智小曲";

    /// <summary>
    /// The road's music, which every map and the title go back to, and the fight music of most bosses: read once there
    /// is a device, and kept. A map's own piece comes and goes with it, and a boss's with its arena.
    /// </summary>
    private static readonly string[] EverywhereMusic = ["Kelvash", BossBGM];

    /// <summary>The clip of each track that a map can ask for.</summary>
    public static readonly IReadOnlyDictionary<Enum_BGM, string> Tracks = new Dictionary<Enum_BGM, string>
    {
        [Enum_BGM.Kelvash] = "Kelvash",
        [Enum_BGM.云宫迅音] = "云宫迅音_8bit版片段_2",
        [Enum_BGM.主题曲] = "主题曲",
        [Enum_BGM.陕北说书] = "陕北说书",
        [Enum_BGM.好运来] = "好运来",
        [Enum_BGM.大圣残躯] = "大圣残躯Bgm",
    };

    /// <summary>A map's track; <see cref="Enum_BGM.NULL"/> plays nothing.</summary>
    public void F_Play_BGM(Enum_BGM track)
    {
        if (Tracks.TryGetValue(track, out var clip))
            F_Play_BGM(clip);
    }

    public void F_Play_BGM_云宫迅音() => F_Play_BGM(Enum_BGM.云宫迅音);

    public void F_Play_BGM_云宫迅音_战斗() => F_Play_BGM(BossBGM);

    /// <summary>Says that what is being built may play a map's track (see <see cref="F_预备BGM(string)"/>).</summary>
    public static void F_预备BGM(Enum_BGM track)
    {
        if (Tracks.TryGetValue(track, out var clip))
            F_预备BGM(clip);
    }

    public void F_Play_BGM_Kelvash() => F_Play_BGM(Enum_BGM.Kelvash);

    public void F_Play_BGM_广智BGM() => F_Play_BGM(广智BGM);

    public void F_Play_BGM_陕北说书() => F_Play_BGM(Enum_BGM.陕北说书);

    public void F_Play_BGM_好运来() => F_Play_BGM(Enum_BGM.好运来);

    public void F_Play_BGM_大圣残躯() => F_Play_BGM(Enum_BGM.大圣残躯);

    public void F_Play_BGM_主题曲() => F_Play_BGM(Enum_BGM.主题曲);

    // Sounds that are heard through the pause.

    public void F_Play_UISFX_点击() => F_Play_UISFX("点击");

    public void F_Play_UISFX_三连() => F_Play_UISFX("三连");

    public void F_Play_UISFX_使用筋斗云() => F_Play_UISFX("筋斗云");

    public void F_Play_UISFX_修行_升级() => F_Play_UISFX("修行_升级");

    public void F_Play_UISFX_修行_满级() => F_Play_UISFX("修行_满级");

    public void F_Play_SFX_玩家_上香() => F_Play_UISFX("上香");

    // The hero.

    public void F_Play_SFX_玩家_轻攻击() => F_Play_SFX("轻击");

    public void F_Play_SFX_玩家_重攻击() => F_Play_SFX("重击");

    public void F_Play_SFX_玩家_喝酒() => F_Play_SFX("喝药时");

    public void F_Play_SFX_玩家_定身术() => F_Play_SFX("定身");

    public void F_Play_SFX_玩家_跳跃_翻滚() => F_Play_SFX("跳跃");

    public void F_Play_SFX_玩家_蓄力加豆子时() => F_Play_SFX("蓄力加豆子");

    public void F_Play_SFX_玩家_力竭() => F_Play_SFX("错误");

    public void F_Play_SFX_玩家_等级() => F_Play_SFX("升级");

    public void F_Play_SFX_玩家_识破() => F_Play_SFX("识破");

    public void F_Play_SFX_玩家_完美闪避() => F_Play_SFX("完美闪避");

    public void F_Play_SFX_玩家_死亡() => F_Play_SFX("死亡");

    public void F_Play_SFX_玩家_名刀司命() => F_Play_SFX("名刀司命");

    public void F_Play_SFX_玩家_蓄力时() => F_Play_SFX("蓄力时");

    public void F_Play_SFX_玩家_玩家攒到第四颗豆子() => F_Play_SFX("玩家攒到第四颗豆子");

    public void F_Play_SFX_玩家_敲钟() => F_Play_SFX("敲钟");

    public void F_Play_SFX_玩家_变身广智() => F_Play_SFX("变身广智");

    public void F_Play_SFX_玩家_AK() => F_Play_SFX("AK");

    public void F_Play_SFX_玩家_跳跃加速() => F_Play_SFX("跳跃加速");

    /// <summary>Silent on purpose: each spirit makes its own sounds.</summary>
    public void F_Play_SFX_玩家_精魄() { }

    // Enemies, spells and the world.

    public void F_Ani_Play_呱呱跳() => F_Play_SFX("跳跃");

    public void F_Play_SFX_大风车() => F_Play_SFX("广智大风车");

    public void F_Play_SFX_Boss攻击() => F_Play_SFX("刀狼砍击");

    public void F_Play_SFX_小妖攻击() => F_Play_SFX("刀狼砍击");

    public void F_Play_SFX_打碎罐子() => F_Play_SFX("罐子");

    public void F_Play_SFX_反弹箭() => F_Play_SFX("反 弹箭");

    public void F_Play_SFX_虎先锋近战1() => F_Play_SFX("虎先锋近战1");

    public void F_Play_SFX_虎先锋近战2() => F_Play_SFX("虎先锋近战2");

    public void F_Play_SFX_虎先锋近战3() => F_Play_SFX("虎先锋近战3");

    public void F_Play_SFX_虎先锋直拳() => F_Play_SFX("虎先锋直拳");

    public void F_Play_SFX_呱呱跳砸() => F_Play_SFX("呱呱跳砸");

    public void F_Play_SFX_砸地() => F_Play_SFX("砸地");

    public void F_Play_SFX_爆炸() => F_Play_SFX("爆炸");

    public void F_Play_SFX_炸弹桶() => F_Play_SFX("炸弹桶");

    public void F_Play_SFX_小妖死亡() => F_Play_SFX("小妖死亡");

    public void F_Play_SFX_小呱呱攻击() => F_Play_SFX("小呱呱攻击");

    public void F_Play_SFX_小呱呱死亡() => F_Play_SFX("小呱呱死亡");

    public void F_Play_SFX_撞击() => F_Play_SFX("撞击");

    public void F_Play_SFX_虎先锋咆哮() => F_Play_SFX("虎先锋咆哮");

    public void F_Play_SFX_弹反() => F_Play_SFX("弹反");

    public void F_Play_SFX_拔刀() => F_Play_SFX("拔刀");

    public void F_Play_SFX_波浪咆哮() => F_Play_SFX("波浪咆哮");

    public void F_Play_SFX_我来助你() => F_Play_SFX("我来助你");

    public void F_Play_SFX_地震() => F_Play_SFX("地震");

    public void F_Play_SFX_爆炸电流() => F_Play_SFX("爆炸电流");

    public void F_Play_SFX_大落雷() => F_Play_SFX("大落雷");

    public void F_Play_SFX_尾后针() => F_Play_SFX("尾后针");

    public void F_Play_SFX_小电流() => F_Play_SFX("小电流");

    public void F_Play_SFX_落雷() => F_Play_SFX("落雷");

    public void F_Play_SFX_敲地() => F_Play_SFX("敲地");

    public void F_Play_SFX_投掷() => F_Play_SFX("投掷");

    public void F_Play_SFX_重砸() => F_Play_SFX("重砸");

    public void F_Play_SFX_打铁_1() => F_Play_SFX("打铁_1");

    public void F_Play_SFX_打铁_2() => F_Play_SFX("打铁_2");

    public void F_Play_SFX_解冻音效0() => F_Play_SFX("解冻音效0");

    public void F_Play_SFX_解冻音效1() => F_Play_SFX("解冻音效1");

    public void F_Play_SFX_解冻音效2() => F_Play_SFX("解冻音效2");

    public void F_Play_SFX_解冻音效3() => F_Play_SFX("解冻音效3");

    public void F_Play_SFX_广智闪避() => F_Play_SFX("广智闪避");

    public void F_Play_SFX_破隐一击() => F_Play_SFX("破隐一击");

    public void F_Play_SFX_分身() => F_Play_SFX("分身");

    public void F_Play_SFX_收集灵韵() => F_Play_SFX("收集灵韵");

    public void F_Play_SFX_发射() => F_Play_SFX("发射");

    public void F_Play_SFX_战车炮击() => F_Play_SFX("战车炮击");

    public void F_Play_SFX_呱呱释放电球() => F_Play_SFX("呱呱释放电球");

    public void F_Play_SFX_呱呱电流() => F_Play_SFX("呱呱电流");

    public void F_Play_SFX_弓狼射箭() => F_Play_SFX("弓狼射箭");

    public void F_Play_SFX_撞击_音量(float 音量) => F_Play_SFX("撞击", 音量);

    public void F_Play_SFX_挥砍() =>
        F_Play_SFX(
            Rand.Value switch
            {
                < 0.33f => "挥砍_1",
                < 0.66f => "挥砍_2",
                _ => "挥砍_3",
            }
        );
}
