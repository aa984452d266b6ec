namespace Lantern.Content;

// The Red-rumped Macaque, three times: the same ape with a fresh record, and the third time winged from the start.
public static partial class Bosses
{
    private const string MacaqueArt = "effects/macaque/";
    private const float AuraBelowShoulders = -1.2f;

    [Template(Folder + nameof(赤尻马猴_1))]
    public static EnemyAI_赤尻马猴 赤尻马猴_1() => Macaque(Enum_Enemy.赤尻马猴_1, Enum_对话.赤尻马猴一番战前置对话);

    [Template(Folder + nameof(赤尻马猴_2))]
    public static EnemyAI_赤尻马猴 赤尻马猴_2() => Macaque(Enum_Enemy.赤尻马猴_2, Enum_对话.赤尻马猴二番战前置对话);

    [Template(Folder + nameof(赤尻马猴_3))]
    public static EnemyAI_赤尻马猴 赤尻马猴_3()
    {
        var macaque = Macaque(Enum_Enemy.赤尻马猴_3, Enum_对话.赤尻马猴三番战前置对话);
        macaque._是生翼状态 = true;
        return macaque;
    }

    private static EnemyAI_赤尻马猴 Macaque(Enum_Enemy id, Enum_对话 meeting)
    {
        var macaque = Fighters.Boss<EnemyAI_赤尻马猴>(id, "赤尻马猴");
        var model = macaque.Parts()._SR_Model;
        macaque._This_对话类型_见面 = meeting;
        macaque._Tsf_幻影攻击 = macaque.FloorAnchor("幻影攻击", ahead: -0.6f);
        macaque._Tsf_地上剑气 = macaque.FloorAnchor("地上剑气", ahead: 1.4f);
        macaque._C_弹道_赤尻马猴_黑边血色剑气 = Template.Of(Projectiles.BloodWave);
        macaque._弹道_弓箭_幻影攻击 = Template.Of(Projectiles.PhantomArrow);
        macaque._SR_刀光 = macaque.BoneAnchor("weapon").Object.AddSprite(MacaqueArt + "bladeLight", order: 2);
        macaque._二阶段刀光颜色 = Color.Hex(0xff4a2e);
        // Behind the ape and hung from his shoulders, so that it rises with him when he flies.
        macaque._SR_黑影特效 = macaque
            .BoneAnchor("torso")
            .Object.AddChild("黑影特效", new(0, AuraBelowShoulders))
            .AddSprite(MacaqueArt + "aura", order: -1);
        macaque._C_特效_残影残留 = model
            .Object.AddChild("残影")
            .Add(
                new C_特效_残影残留
                {
                    _SR = model,
                    _残影间隔 = 0.1f,
                    // Short, so that the copies read as a blur of speed rather than a second ape.
                    _残影持续时间 = 0.25f,
                }
            );
        return macaque;
    }
}
