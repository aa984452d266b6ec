/*
 * Builds what the hero collects. Both chests go through Coffer, which adds the parts they have in
 * common, and each then gets what is its own. An essence starts inactive and is built on its own,
 * then passed to whatever is to reveal it, as BossSpirit does.
 */
namespace Lantern.Content;

/// <summary>Chests, essences and the golden-hoop staff.</summary>
public static class Rewards
{
    private const string Art = "scenery/objects/rewards/";

    // A reward's prompt lies on the floor before it: above, it would sit on the head of whoever stands there.
    private const float PromptHeight = -1.1f;

    public static C_宝箱 Chest(int id, int item)
    {
        // The shut picture is already on the model, so only the open one is loaded here. The chest
        // belongs to an object only once Coffer has returned, so the glints must come after it.
        var (chest, model) = Coffer(new C_宝箱 { _宝箱ID = id, _物品ID = item }, "宝箱", "chest");
        (chest._SR, chest._宝箱关, chest._宝箱开) = (model, model.Sprite!, Sprite.Load(Art + "chestOpen"));

        // The glints wait for the opening event instead of playing when enabled. Without gravity
        // and with drag, they fly outwards and slow down rather than fall.
        var glints = chest.Object.AddChild("Glints", new(0, 0.9f)).AddDebris("effects/world/glint", 14, speed: 10);
        (glints.PlayOnEnable, glints.Gravity, glints.Drag) = (false, Vec2.Zero, 3);
        chest._Event_开箱触发.Add(glints.Play);
        return chest;
    }

    public static C_宝箱_新春 NewYearChest(int id) =>
        Coffer(
            new C_宝箱_新春 { _宝箱ID = id, WebAddress = LaunchSettings.Load().Links.NewYear },
            "新春宝箱",
            "newYearChest"
        ).Chest;

    /// <summary>Hidden until a spirit drop shows it.</summary>
    public static C_精魄 Essence()
    {
        var root = Fittings.Standing("精魄", shadowWidth: 1.4f);
        root.Active = false;
        root.AddZone(new(3, 2));
        root.AddAnimator("world/hover");
        // The order of the fields matters: the shadow is looked up while it is still the picture
        // that the search finds, before the model adds a second SpriteRenderer.
        return root.Add(
            new C_精魄
            {
                _SR_影子 = root.FindBelow<SpriteRenderer>()!,
                _SR_Model = root.AddPicture("Model", Art + "essence", new(0, 1.2f)),
                _Tsf_UI = root.AddPromptAnchor(PromptHeight),
            }
        );
    }

    /// <summary>Drops an essence in the place of a boss, which does not stay in its map.</summary>
    public static Enemy_Boss精魄控制器 BossSpirit(Enum_Enemy boss, int spirit, C_精魄 essence)
    {
        // The essence is only referred to, not made a child, so the caller has to place it in the
        // map.
        var root = new SceneObject("Boss精魄");
        root.Add<EnemyMono组件>();
        root.Add(new Enemy_精魄生成 { _精魄 = essence, _解锁精魄ID = spirit });
        return root.Add(new Enemy_Boss精魄控制器 { _BossName = boss, _Model = root.AddChild("Model") });
    }

    public static C_金箍棒 Staff()
    {
        var root = Fittings.Standing("金箍棒", shadowWidth: 2.4f);
        root.AddPicture("Model", Art + "staff");
        root.AddMotes(Color.Hex(0xffd860), new(1.4f, 3.5f), rate: 9, at: new(0, 1.8f));
        return root.Add<C_金箍棒>();
    }

    private static (T Chest, SpriteRenderer Model) Coffer<T>(T chest, string name, string picture)
        where T : Chest
    {
        var root = Fittings.Standing(name, shadowWidth: 2);
        var model = root.AddPicture("Model", Art + picture);
        root.AddDormant("Dust").Add(Fittings.Puffs(8, 0.6f, 7));
        root.AddZone(new(3.2f, 2));
        root.AddAnimator("world/chest");
        root.Add<C_Ani_事件>();
        chest._Tsf_UI = root.AddPromptAnchor(PromptHeight);
        return (root.Add(chest), model);
    }
}
