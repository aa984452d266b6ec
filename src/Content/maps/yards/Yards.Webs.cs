namespace Lantern.Content;

// The spider sisters of the webbed caves, each in a ring of her own until the chapter's maps are laid. Each waits
// behind her encounter trigger, which stands in for her arena's spawner.
public static partial class Yards
{
    /// <summary>
    /// The Second Sister, who waits near the gate, so that while she talks as a lady the camera takes in both her and
    /// the hero coming in; she leaves her spirit.
    /// </summary>
    [Template("地图/53")]
    public static MapController SecondSisterWeb() => Ring(53, map =>
        {
            var arena = map.Arena(Bosses.Folder + nameof(Bosses.二姐), new(-6, -4)).Spirit(1011);
            map.SecondSister(arena, camera: new(-9, 2.5f));
            return arena;
        });

    /// <summary>
    /// The Purple Spider, who drops from the roof as a lady, near enough to be seen, the first time the hero comes in
    /// past the gate's wall.
    /// </summary>
    [Template("地图/54")]
    public static MapController PurpleSpiderWeb() => Ring(54, map =>
        {
            var arena = map.Arena(Bosses.Folder + nameof(Bosses.紫蛛儿), new(-6, -4));
            map.PurpleSpider(arena, from: -24);
            return arena;
        });
}
