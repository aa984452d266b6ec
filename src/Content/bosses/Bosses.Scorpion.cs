namespace Lantern.Content;

// The scorpion king, who sleeps among his jars, with the jointed tail that his sting bends.
public static partial class Bosses
{
    /// <summary>How far each of the tail's six nodes lies beyond the one before, along the way he faces.</summary>
    private const float TailNode = 1.5f;

    /// <summary>The scorpion king; his poison bursts are the enemies' own.</summary>
    [Template(Folder + nameof(毒敌大王))]
    public static EnemyAI_毒敌大王 毒敌大王()
    {
        var scorpion = Fighters.Boss<EnemyAI_毒敌大王>(Enum_Enemy.紫云山第一深情, "毒敌大王", reach: 7);
        scorpion._C_毒液_Prefab = Template.Of(Strikes.VenomBurst);
        Tail(scorpion);
        return scorpion;
    }

    /// <summary>
    /// The sting's working parts, which lie on the floor ahead of him: six nodes from under his feet, base first, the
    /// outer three the needle that shoots out, and an end beyond them; the sting's reach, a line from his feet to that
    /// end which its clip opens; and the same line's shadow.
    /// </summary>
    private static void Tail(EnemyAI_毒敌大王 scorpion)
    {
        var root = scorpion.Object;
        var tail = root.Add<EnemyAI_毒敌大王_尾巴>();
        var node = root.Transform;
        for (var i = 0; i < 6; i++)
        {
            node = node.Object.AddChild($"尾巴_{i}", new(i == 0 ? 0 : TailNode, 0)).Transform;
            tail._List_Tsf_尾巴节点.Add(node);
        }
        var end = node.Object.AddChild("尾巴末端", new(TailNode, 0)).Transform;
        var reach = scorpion
            .Parts()
            ._C_攻击判断.Object.AddChild(new SceneObject("尾巴攻击区域") { Active = false, Layer = Layers.Hitbox })
            .Add(new EdgeCollider { IsTrigger = true, Points = [Vec2.Zero, end.LocalPosition] });
        var shadow = root.AddChild(new SceneObject("尾巴影子") { Active = false })
            .Add(
                new LineRenderer
                {
                    Points = [new(0.4f, 0), new(6 * TailNode, 0)],
                    Layer = SortLayer.Floor,
                    Color = Color.Hex(0x2e160e, 0.35f),
                    Width = 0.45f,
                    Taper = 0.2f,
                }
            );
        (scorpion._毒敌大王_尾巴, scorpion._Tsf_尾巴末端节点, scorpion._Edge_尾巴攻击区域, scorpion._LR_尾巴_影子) = (
            tail,
            end,
            reach,
            shadow
        );
        (scorpion._Tsf_尾巴_3, scorpion._Tsf_尾巴_4, scorpion._Tsf_尾巴_5) = (
            tail._List_Tsf_尾巴节点[3],
            tail._List_Tsf_尾巴节点[4],
            tail._List_Tsf_尾巴节点[5]
        );
    }
}
