namespace Lantern.Content;

// Yellow Brow, twice: the first time plain, the second time in his second phase, with the gold on demand and the turning.
// The second fight runs through three forms: he melts into a blood mist, a shade of him rises where he fell, and when
// that falls he comes back whole in the middle of the hall.
public static partial class Bosses
{
    /// <summary>Where the jab's bolts fall, one after another further out.</summary>
    private static readonly Vec2[] JabBolts = [new(4.5f, 0), new(7.5f, 1.2f), new(10, -0.6f)];

    /// <summary>Above his brow, where the turning orbs come from.</summary>
    private static readonly Vec2 OrbSource = new(0.6f, 5.6f);

    [Template(Folder + nameof(黄眉_1))]
    public static EnemyAI_黄眉 黄眉_1() =>
        YellowBrow(Enum_Enemy.黄眉_1, Enum_对话.黄眉一番战前置对话, Enum_对话.击败黄眉一番战);

    [Template(Folder + nameof(黄眉_2))]
    public static EnemyAI_黄眉 黄眉_2()
    {
        var boss = YellowBrow(Enum_Enemy.黄眉_2, Enum_对话.黄眉二番战前置对话, Enum_对话.击败黄眉二番战);
        boss._是二阶段 = true;
        return boss;
    }

    /// <summary>
    /// The shade that rises from the mist in the second fight, quick and without the gold. It is beaten on its own
    /// record, so that falling to the last form never counts as the fight won.
    /// </summary>
    [Template(Folder + nameof(黄眉_化身))]
    public static EnemyAI_黄眉 黄眉_化身()
    {
        var boss = YellowBrow(Enum_Enemy.黄眉_化身, Enum_对话.NULL, Enum_对话.NULL);
        boss._初始影身 = true;
        return boss;
    }

    private static EnemyAI_黄眉 YellowBrow(Enum_Enemy id, Enum_对话 meeting, Enum_对话 death)
    {
        var boss = Fighters.Boss<EnemyAI_黄眉>(id, "黄眉", reach: 7);
        (boss._This_对话类型_见面, boss._This_对话类型_死亡) = (meeting, death);
        boss._Tsf_小落雷_戳锤 = Points(boss, "小落雷_戳锤", JabBolts);
        boss._Tsf_跺脚_雷暴1 = boss.FloorAnchor("跺脚_雷暴1", 1.2f);
        boss._Tsf_下砸_地裂 = boss.FloorAnchor("下砸_地裂", 2);
        boss._Tsf_下砸_雷暴2 = boss.FloorAnchor("下砸_雷暴2", 4);
        boss._Tsf_插地_雷暴3 = boss.FloorAnchor("插地_雷暴3", 2.5f);
        boss._Tsf_自爆 = boss.FloorAnchor("自爆", 0);
        boss._Tsf_自爆Tsf_策反特效生成位置 = boss.Object.AddChild("策反特效生成位置", OrbSource).Transform;
        boss._C_地裂_Prefab = Template.Of(YellowBrowEffects.Rift);
        boss._C_自爆_Prefab = Template.Of(YellowBrowEffects.Burst);
        boss._C_雷暴1_Prefab = Template.Of(YellowBrowEffects.Storm1);
        boss._C_雷暴2_Prefab = Template.Of(YellowBrowEffects.Storm2);
        boss._C_雷暴3_Prefab = Template.Of(YellowBrowEffects.Storm3);
        boss._C_大落雷_Prefab = Template.Of(Strikes.BigLightning);
        boss._C_电圈_Prefab = Template.Of(YellowBrowEffects.Ring);
        boss._C_右半边电圈_Prefab = Template.Of(YellowBrowEffects.HalfRing);
        boss._C_策反Test_Prefab = Template.Of(YellowBrowEffects.Orb);
        boss._GO_金身反击 = GoldCounter(boss);
        boss._PS_消散粒子 = boss
            .Object.AddChild("消散粒子", new(0, 2.8f))
            .Add(
                new ParticleEmitter
                {
                    Sprites = [Sprite.Load("effects/missiles/mote")],
                    PlayOnEnable = false,
                    Burst = 60,
                    Area = new(3, 5),
                    Life = (1, 2),
                    Speed = (0.5f, 2),
                    Direction = (60, 120),
                    Size = (0.6f, 1.4f),
                    Color = Color.Hex(0xf2c230),
                }
            );
        return boss;
    }

    /// <summary>The ring of gold that bursts from him when a blow rings off the gold; it switches itself off.</summary>
    private static SceneObject GoldCounter(Component boss)
    {
        var counter = boss.Object.AddChild("金身反击");
        counter.AddChild("Model").AddSprite(YellowBrowEffects.Art + "gather", SortLayer.Floor);
        var hitbox = counter.AddHitPatch(3.6f, knockBack: 20, open: true);
        (hitbox._伤害, hitbox._僵直伤害) = (60, 20);
        counter.Add<C_黄眉金身反击>();
        counter.Active = false;
        return counter;
    }
}
