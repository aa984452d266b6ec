/*
 * Builds practice yards 2 to 5, which try out things to use, doors, companions and scenery. Each
 * factory gets its ground and two side exits from New, places its pieces on the MapBuilder, and
 * ends with Build. Whatever should happen on demand hangs on a mat from Pad, whose callback the
 * factory fills before it builds the map. The id passed to New is the number in the Template path,
 * and New finds the neighbours by it.
 */
namespace Lantern.Content;

public static partial class Yards
{
    /// <summary>Things to use, open and break.</summary>
    [Template("地图/2")]
    public static MapController Objects()
    {
        var map = New(2, width: 96);
        map.Shrine(x: -40);
        map.MeditationPoint(new(-33, -3));
        map.Chest(1, item: 102, new(-27, -2));
        map.Chest(2, item: 6001, new(-22, -2), once: true);
        // This chest isn't made by map.Chest, so it takes its id from ChestId, with a number clear
        // of the 1 and 2 above.
        map.Add(Rewards.NewYearChest(map.ChestId(3)), new(-17, -2));
        map.Add(Rewards.Staff(), new(-12.5f, -1.6f));
        map.Add(Props.Pond(), new(-21, -6));
        map.Jars(new(-8, -2), new(-6.4f, -2.6f), new(-7.6f, -6.5f));
        map.Add(Props.Pillar(), new(-2, -2.2f));

        var (firecracker, landing) = (Template.Of(Props.Firecracker), map.Add(new SceneObject("落点"), new(16, -4.5f)));
        // A new firecracker is created whenever the callback runs, at the marker 4 to the right of
        // the mat.
        Pad(map, "爆竹", x: 12).Add(() => Scene.Create(firecracker, landing.Position).F_空降());
        map.Add(Effects.Fireworks(new(4, 3, 28, 7)));
        map.Spirit(map.Enemy("敌人/狼剑客", new(36, -4.5f), roam: new(4, 3)), spirit: 1006);
        return map.Build();
    }

    /// <summary>Every kind of door. Those that are open lead back to the start of this yard.</summary>
    [Template("地图/3")]
    public static MapController Gates()
    {
        var map = New(3, width: 96);
        var start = (map.Id, 0);
        for (var bell = 1; bell <= 3; bell++)
            map.Add(Props.Bell(bell), new(-46 + 5 * bell, -1.6f));
        // Numbering goes on from 2 because New has taken 0 and 1. The gate at x = 0 refers to
        // points 1 and 2 by number, so renumbering them changes where it leads.
        map.Exit(2, Side.Back, start, x: -22);
        map.Building(Doors.BellDoor(), x: -22);
        map.Exit(3, Side.Back, start, x: -11);
        // The door is built along with the yard; only its F_开门 waits for the mat.
        Pad(map, "叫门", x: -5.5f).Add(map.Building(Doors.GoldenDoor(), x: -11).F_开门);
        map.LeiyinGate(x: 0, start, (map.Id, 1), (map.Id, 2));
        map.Building(
            Doors.WaterCurtain(map.Exit(4, Side.Back, start, x: 11), afterRace: Gatehouse, beforeRace: map.Id),
            x: 11
        );
        var pool = map.Add(Doors.BloodPool(map.Hatch(5, new(23, -3.5f), start)), new(23, -3.5f));
        Pad(map, "石之厉", x: 29.5f)
            .Add(() =>
            {
                pool.获得石之厉 = true;
                pool.F_虎先锋死亡();
            });
        map.CycleExit(Side.Back, start, fromCycle: 2, "第二轮回再来", x: 34);
        map.Signpost("再入轮回", x: 37.5f);
        return map.Build();
    }

    /// <summary>A pad for each companion, and wolves for them to meet.</summary>
    [Template("地图/4")]
    public static MapController Company()
    {
        var map = New(4, width: 72);
        foreach (var (i, name) in ((string[])["猪八戒", "四姐", "萍萍"]).Index())
        {
            // The index sets both place and id, so the names must stay in id order: the second,
            // 四姐, gets x = -21 and id 3002.
            var x = -28 + 7 * i;
            Pad(map, name, x).Add(map.Add(Companions.Call(3001 + i, replaces: true), new(x + 2.5f, -4)).F_解锁);
        }
        map.Enemy("敌人/狼剑客", new(14, -3));
        map.Enemy("敌人/狼剑客", new(26, -6));
        return map.Build();
    }

    /// <summary>Scenery that gives way to the hero, in a gusting wind.</summary>
    [Template("地图/5")]
    public static MapController Grove()
    {
        var map = New(5, width: 48);
        // The area is given by its corners: -17 to -11 has the pine at -14 in its middle.
        map.Overhang(new(-17, -7.6f, -11, -1), Pine(new(-14, -7.6f)));
        map.Overhang(new(-8, -7.6f, 1, -1), Pine(new(-6, -7.4f)), Pine(new(-1, -7.6f)));

        var bough = map.Sheets._Tsf_前景层.Object.AddChild("前景松", new(12, -10));
        bough.Add(new SpriteRenderer { Sprite = map.Scenery.Prop("pine", size: 1.5f), Layer = SortLayer.Foreground });
        map.SeeThrough(new(4, -8, 18, -1), bough.Transform);

        var wind = map.Add(new SceneObject("风"), new(-6, -2)).AddMotes(Color.White, new(56, 12), rate: 40);
        (wind.Direction, wind.Speed, wind.Prewarm) = ((-5, 10), (6, 12), true);
        wind.Object.Add(new ParticleModifier { smoothSpeed = 1, smoothAlpha = 1 });
        return map.Build();

        SpriteRenderer Pine(Vec2 at) =>
            map.Add(new SceneObject("松"), at).Add(new SpriteRenderer { Sprite = map.Scenery.Prop("pine") });
    }

    /// <summary>A mat before a signpost; returns what stepping on it calls.</summary>
    public static Callback Pad(MapBuilder map, string sign, float x)
    {
        map.Signpost(sign, x);
        var pad = map.Add(new SceneObject("踏板"), map.AtBack(x) + Vec2.Down * 1.2f);
        pad.AddSprite("scenery/objects/waymarks/mat", SortLayer.Floor, order: -1);
        pad.AddZone(new(1.6f, 0.6f));
        // The callback is returned with no action of ours on it; the caller adds one.
        return pad.Add<StepPad>().Stepped;
    }
}
