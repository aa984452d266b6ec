namespace Lantern.Content;

// The spirit pearl and the demon pill, who fight as a pair on the fire mountain: the one rolls and burns, the other
// hovers and blows.
public static partial class Bosses
{
    private const string PearlArt = "effects/pearls/";

    /// <summary>Where the pearl's ground fire is set, about its foot: it rolls, so they go with it.</summary>
    private static readonly Vec2[] PearlFirePoints =
    [
        new(-1.6f, 0.4f),
        new(-1.2f, -0.5f),
        new(-0.4f, 0.2f),
        new(0.6f, -0.3f),
    ];

    /// <summary>How far in front of the pill its wind bullets leave the ground, and how high the bullet is drawn.</summary>
    private const float PillMouthAhead = 1.6f;
    private const float PillMouthHeight = 3.4f;

    [Template(Folder + nameof(灵珠))]
    public static EnemyAI_灵珠 灵珠()
    {
        var pearl = Fighters.Boss<EnemyAI_灵珠>(Enum_Enemy.灵珠, "灵珠", reach: 8);
        pearl._List_Tsf_火 = [.. PearlFirePoints.Select(spot => pearl.Object.AddChild("火", spot).Transform)];
        pearl._C_地上火焰 = Template.Of(Strikes.GroundFire);

        // Its body burns while it charges: code lights it, so it stays off until then.
        var body = pearl.Parts()._C_攻击判断.Object;
        var burn = body.AddChild("撞击");
        burn.Layer = Layers.Hitbox;
        burn.Add(
            new CapsuleCollider
            {
                Size = new(3.2f, 1.6f),
                Direction = CapsuleDirection.Horizontal,
                IsTrigger = true,
            }
        );
        body.Active = false;
        return pearl;
    }

    [Template(Folder + nameof(魔丸))]
    public static EnemyAI_魔丸 魔丸()
    {
        var pill = Fighters.Boss<EnemyAI_魔丸>(Enum_Enemy.魔丸, "魔丸", reach: 8);
        pill._风弹_Prefab = Template.Of(WindBullet);
        pill._C_风弹扬尘_Prefab = Template.Of(WindDust);
        pill._Tsf_风弹 = pill.FloorAnchor("风弹", PillMouthAhead);
        return pill;
    }

    /// <summary>The pill's wind bullet: a knot of wind that drops from its mouth onto where the hero stood.</summary>
    [Template("弹道/风弹")]
    public static Enemy_火焰山土地_散射墨弹 WindBullet() =>
        SpinningBullet("风弹", PearlArt + "windBall", PillMouthHeight, turn: -360, knockBack: 16);

    /// <summary>The dust that a wind bullet throws up where it comes down, spreading along the floor.</summary>
    [Template("打击/风弹扬尘")]
    public static C_攻击判断 WindDust() => Strikes.Ring("风弹扬尘", PearlArt + "dust", 2.4f);
}
