namespace Lantern.Content;

// The spirit pearl and the demon pill, who wait together in a gorge of the fire mountain until the chapter's maps are laid.
public static partial class Yards
{
    /// <summary>
    /// The pearl and the pill side by side, with a bar each. They hail the hero as he crosses into the ring, and speak
    /// again when the cloud comes for him.
    /// </summary>
    [Template("地图/61")]
    public static MapController PearlGorge() =>
        Ring(
            61,
            map =>
            {
                map.Talk(Enum_对话.快如风急如火前置, -18);
                return map.Arena(
                        (Bosses.Folder + nameof(Bosses.灵珠), new(5, -3)),
                        (Bosses.Folder + nameof(Bosses.魔丸), new(10, -5.5f))
                    )
                    .BowlingGround()
                    .Cloud(Gatehouse, RingCloud, Enum_对话.快如风急如火结束);
            },
            scenery: "fire-gorge",
            cloud: false
        );
}
