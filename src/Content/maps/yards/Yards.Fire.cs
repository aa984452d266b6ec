namespace Lantern.Content;

// Chapter five's bosses, each in a ring of its own on the fire mountain's slopes until the chapter's maps are laid.
public static partial class Yards
{
    /// <summary>
    /// The Yaksha King, who hails the hero as he crosses into the ring. The walls stand well past his spike field's
    /// reach of the middle.
    /// </summary>
    [Template("地图/58")]
    public static MapController YakshaSlope() =>
        Ring(
            58,
            map =>
            {
                map.Talk(Enum_对话.红孩儿前置, -18);
                return map.Arena(Bosses.Folder + nameof(Bosses.夜叉王), new(6, -4));
            },
            scenery: "fire-slope"
        );
}
