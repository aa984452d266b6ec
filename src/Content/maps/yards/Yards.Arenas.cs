namespace Lantern.Content;

// An arena of each kind of spawner, with bosses borrowed from the story.
public static partial class Yards
{
    [Template("地图/27")]
    public static MapController Duel() => Ring(27, map => map.Arena("首领/幽魂", new(6, -4)).Spirit(1005));

    [Template("地图/28")]
    public static MapController Pair() =>
        Ring(28, map => map.Arena(("首领/广智", new(6, -2)), ("首领/幽魂", new(10, -6))));

    [Template("地图/29")]
    public static MapController Relay() =>
        Ring(29, map => map.ArenaOfForms("首领/广智", "首领/幽魂", "首领/金池长老", new(6, -4)));

    /// <summary>The sand pair among pillars for the father to climb, one at each side and one in between.</summary>
    [Template("地图/31")]
    public static MapController Pillars() => Ring(31, map =>
        {
            foreach (var at in (Vec2[])[new(-9, -5), new(1, -6.4f), new(9, -5.2f)])
                map.Add(Props.Pillar(), at);
            return map.Arena("首领/沙二郎", new(4, -4));
        });

    [Template("地图/36")]
    public static MapController Gale() => Ring(36, map => map.Arena("首领/黄风带圣", new(0, -4)));

    /// <summary>Where a ring's cloud lands, well to the right of the boss.</summary>
    private static readonly Vec2 RingCloud = new(20, -1.4f);

    /// <param name="width">Of the ground, which runs on past the walls for whatever a boss drops or lands beyond them.</param>
    /// <param name="cloud">Whether the spawner sends the cloud, and not something that the arena adds.</param>
    private static MapController Ring(
        int id,
        Func<MapBuilder, ArenaBuilder> arena,
        string scenery = "yard",
        float width = 64,
        bool cloud = true
    )
    {
        var map = New(id, width, back: MapBuilder.ArenaBack, scenery);
        var ring = arena(map).Walls(left: -24, right: 24).Chest(1, item: 103);
        if (cloud)
            ring.Cloud(Gatehouse, RingCloud);
        map.Root.Add<OffTheRecord>();
        return map.Build();
    }
}

/// <summary>
/// Strikes the victories of its map from the save record, and keeps its dialogues out of the save, so that the story
/// still has them. A dialogue counts as heard until the yard is left, so that a boss who asks whether it has been had
/// asks once a visit. A companion won in the yard goes with the hero until he leaves it.
/// </summary>
public sealed class OffTheRecord : Component
{
    private int victories;
    private int dialogues;
    private int companions;
    private int companion;

    private static MyDataManager Data => MyDataManager.Instance;

    private static PlayerItemDataInfo Record => Data._Data_SL;

    protected override void OnEnable() =>
        (victories, dialogues, companions, companion) = (
            Record._List_Boss已击败.Count,
            Record._List_对话类型_ID_已完成.Count,
            Record._List_已解锁_同伴.Count,
            Record._当前使用同伴
        );

    // By now the arena has paid out, for which it needed the victory.
    protected override void OnLateUpdate()
    {
        var lent = false;
        foreach (var dialogue in Record._List_对话类型_ID_已完成.Skip(dialogues))
            lent |= Data._不存档对话.Add(dialogue);
        if (Trim(Record._List_Boss已击败, victories) | lent)
            Data.F_保存数据();
    }

    protected override void OnDisable()
    {
        Trim(Record._List_对话类型_ID_已完成, dialogues);
        Data._不存档对话.Clear();
        if (!Trim(Record._List_已解锁_同伴, companions))
            return;
        Record._当前使用同伴 = companion;
        Data.F_保存数据();
    }

    private static bool Trim(List<int> entries, int count)
    {
        if (entries.Count <= count)
            return false;
        entries.RemoveRange(count, entries.Count - count);
        return true;
    }
}
