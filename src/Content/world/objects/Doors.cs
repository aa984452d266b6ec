namespace Lantern.Content;

/// <summary>Gates and doors. Each stands at the back edge of the ground, over an exit at the same x.</summary>
public static class Doors
{
    private const string Art = "scenery/objects/doors/";

    // Covers an exit's trigger, and leaves its arrival point free.
    private static readonly Rect Doorstep = new(-2.2f, -1.1f, 2.2f, 1);
    private static readonly Vec2 Threshold = new(5, 3.6f);

    /// <summary>The old Guanyin temple's, opened by the three bells.</summary>
    public static C_旧观音禅院_门 BellDoor()
    {
        var root = Gate("旧观音禅院_门", "guanyinGate");
        var shut = root.AddPicture("Shut", Art + "shut", order: 1).Object;
        shut.AddWall(Doorstep);
        shut.AddChild("Tip").AddZone(Threshold).Object.Add(new Advice { Line = Bells.AtDoor });
        for (var bell = 1; bell <= 3; bell++)
        {
            var seal = shut.AddPicture("Seal", Art + "bellSeal", new(bell - 2, 2.7f), order: 2).Object;
            Props.AddOnceRung(seal, bell).AddSprite(Art + "bellSealLit", SortLayer.Actors, order: 3);
        }
        return root.Add(
            new C_旧观音禅院_门
            {
                _GO_门打开 = root.AddPicture("Open", Art + "ajar", order: 1).Object,
                _GO_门碰撞 = shut,
            }
        );
    }

    /// <summary>The golden kingdom's, opened by Squire Zhu.</summary>
    public static C_黄金之国_门 GoldenDoor()
    {
        var root = Gate("黄金之国_门", "goldenGate");
        var shut = root.AddPicture("Shut", Art + "goldenDoor", order: 1).Object;
        shut.AddWall(Doorstep);
        shut.AddTip("金门紧锁，须猪员外来叫门", Threshold);
        return root.Add(new C_黄金之国_门 { _GO_门关闭 = shut });
    }

    public static SceneObject LeiyinGate() => Gate("小雷音寺", "leiyinGate");

    /// <summary>The waterfall, whose exit leads to one map after a won river race and to another before.</summary>
    public static C_水帘洞 WaterCurtain(C_传送区域 exit, int afterRace, int beforeRace)
    {
        var root = Gate("水帘洞", "waterCurtain");
        var spray = root.AddMotes(Color.White, new(3.4f, 0.3f), rate: 16);
        (spray.Layer, spray.Order) = (SortLayer.Actors, 1);
        return root.Add(
            new C_水帘洞
            {
                _传送区域 = exit,
                _成功划船后_传送Map = afterRace,
                _未成功划船后_传送Map = beforeRace,
            }
        );
    }

    /// <summary>The blood pool, 6.6 by 2.3, which lies on the open ground over the exit that it hides.</summary>
    public static C_卧虎寺_血池地窖 BloodPool(C_传送区域 exit)
    {
        var root = new SceneObject("血池");
        root.AddPicture("Basin", Art + "basin", layer: SortLayer.Floor, order: -4);
        var hint = root.AddChild("Hint", new(0, 1.6f));
        hint.AddSprite(Art + "missingStone");
        hint.Add<C_上下浮动>();
        return root.Add(
            new C_卧虎寺_血池地窖
            {
                _Co2D_地窖开关 = root.AddZone(new(9, 4.4f)),
                _GO_提示缺少道具 = hint,
                _GO_台阶空气墙 = root.AddWall(Rect.Around(Vec2.Zero, new(5.6f, 1.6f))).Object,
                _GO_地窖门 = root.AddPicture("Cellar", Art + "cellar", layer: SortLayer.Floor, order: -3).Object,
                _GO_血池 = root.AddPicture("Blood", Art + "blood", layer: SortLayer.Floor, order: -2).Object,
                _传送区域_地窖 = exit,
            }
        );
    }

    private static SceneObject Gate(string name, string picture)
    {
        var root = Fittings.Standing(name);
        root.AddPicture("Model", Art + picture);
        return root;
    }
}
