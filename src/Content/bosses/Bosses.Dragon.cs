namespace Lantern.Content;

// The Little Yellow Dragon of the spider caves, with the streaks of its drill and the afterimages of its air charge.
public static partial class Bosses
{
    /// <summary>The colours that its afterimages take in turn: gold, vermilion, azure, jade.</summary>
    private static readonly Color[] DragonGhosts =
    [
        Color.Hex(0xf5b31e, 0.7f),
        Color.Hex(0xd92a16, 0.6f),
        Color.Hex(0x3a78c8, 0.6f),
        Color.Hex(0x0f9068, 0.6f),
    ];

    /// <summary>The dragon; its air charge's clips switch its afterimages on.</summary>
    [Template(Folder + nameof(小黄龙))]
    public static EnemyAI_小黄龙 小黄龙()
    {
        var dragon = Fighters.Boss<EnemyAI_小黄龙>(Enum_Enemy.小黄龙, "小黄龙_首领", reach: 7);
        var parts = dragon.Parts();
        dragon._TR_拖尾_1 = DrillStreak(dragon.BoneAnchor("weapon"), 0.5f);
        dragon._TR_拖尾_2 = DrillStreak(dragon.BoneAnchor("tail2"), 0.35f);
        parts
            ._SR_Model.Object.AddChild(new SceneObject("残影") { Active = false })
            .Add(new C_特效_残影残留_小黄龙Pro { _SR = parts._SR_Model, _List_Color = [.. DragonGhosts] });
        return dragon;
    }

    /// <summary>A gold streak that thins away behind a point of the dragon, emitting only while it drills.</summary>
    private static TrailRenderer DrillStreak(Transform from, float width) =>
        from.Object.Add(
            new TrailRenderer
            {
                Color = Color.Hex(0xf5b31e, 0.85f),
                Core = Color.Hex(0xfff2cf),
                Width = width,
                Life = 0.35f,
                Emitting = false,
            }
        );
}
