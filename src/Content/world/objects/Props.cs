/*
 * Assembles each prop around a fresh root: pictures, colliders and effects go on first, and the
 * game component is added last, with any references it is given already filled in. The
 * firecracker's blast is the exception, being the general explosion adapted for the hero's side
 * and handed to the firecracker as a template. The bells and the old temple's door share
 * AddOnceRung, which ties a child to one bell's entry in the save.
 */
namespace Lantern.Content;

/// <summary>Things to strike.</summary>
public static class Props
{
    private const string Art = "scenery/objects/props/";

    [Template("爆竹")]
    public static C_爆竹 Firecracker()
    {
        var root = Fittings.Standing("爆竹", shadowWidth: 1);

        // The model turns about its middle.
        var model = root.AddChild("Model", new(0, 0.5f));
        // Positions here are the model's own: at 1, the fuse sits 1.5 above the ground, since the
        // model is raised by 0.5. The picture is lowered by that same 0.5, which puts its foot
        // back on the ground.
        var fuse = model.AddDormant("Fuse", new(0.28f, 1));
        fuse.AddFumes("effects/world/glint", rate: 30, area: Vec2.Zero).Life = (0.15f, 0.3f);

        // A layer belongs to a whole object, so the wide 2.4 by 1.8 trigger needs a child of its
        // own to be on the sensor layer, while the small footing stays on the root's.
        var touch = root.AddChild("Touch");
        touch.Layer = Layers.Sensor;
        return root.Add(
            new C_爆竹
            {
                _Rb2D = root.Add(new Body { Drag = 3 }),
                _Co2D = root.AddFooting(0.6f, 0.6f),
                _Co2D_触发器 = touch.Add(new CapsuleCollider { Size = new(2.4f, 1.8f), IsTrigger = true }),
                _Tsf_UI = root.AddPromptAnchor(3.8f),
                _SR = model.AddPicture("Picture", Art + "firecracker", new(0, -0.5f)),
                _GO_触发特效 = fuse,
                _Ani = root.AddAnimator("world/firecracker"),
                _爆炸特效Prefab = Template.Of(FirecrackerBlast),
            }
        );
    }

    [Template("爆竹_爆炸")]
    public static C_攻击判断 FirecrackerBlast()
    {
        var blast = Strikes.Explosion().For(Factions.Hero);
        // Multiplies the scale that the explosion already has, so a change to the general
        // explosion's size carries over to this one.
        blast.Transform.LocalScale *= 1.3f;
        blast._是强破坏力 = true;
        return blast;
    }

    public static Enemy_罐子1 Jar()
    {
        var root = Fittings.Standing("罐子", shadowWidth: 1.4f);
        root.AddPicture("Model", Art + "jar");
        root.AddFooting(1, 0.6f);
        root.AddDormant("Shards", new(0, 0.7f)).AddDebris(Art + "shard", 9, speed: 9);
        // At a rate of 0 there is no steady stream: the motes come only from the burst of 12 set
        // below.
        var essence = root.AddDormant("C_灵蕴", new(0, 0.6f)).AddMotes(Color.Hex(0xffe070), new(0.8f, 0.6f), rate: 0);
        (essence.Burst, essence.Speed, essence.Size) = (12, (1, 3), (1.2f, 2));
        root.AddAnimator("world/jar");
        return root.Add<Enemy_罐子1>();
    }

    public static Enemy_不济谷柱子 Pillar()
    {
        var root = Fittings.Standing("柱子", shadowWidth: 2.6f);
        root.AddFooting(1.8f, 0.8f);
        root.AddDormant("Rubble", new(0, 2.4f)).AddDebris(Art + "rubble", 14, speed: 9).Area = new(1, 3);
        root.AddDormant("Dust", new(0, 1.8f)).Add(Fittings.Puffs(12, 1.1f, 6)).Area = new(1, 3.4f);
        return root.Add(
            new Enemy_不济谷柱子
            {
                _Tsf_Model = root.AddPicture("Model", Art + "pillar").Transform,
                _柱子顶 = root.AddChild("柱子顶", new(0, 4.05f)).Transform,
                _Ani = root.AddAnimator("world/pillar"),
            }
        );
    }

    /// <summary>Bell 1, 2 or 3 of the old temple's door.</summary>
    public static C_铜钟 Bell(int number)
    {
        var root = Fittings.Standing("铜钟", shadowWidth: 3.6f);
        root.AddFooting(2.8f, 0.8f);
        root.AddPicture("Frame", Art + "bellFrame" + number, order: 1);
        // What hangs under this child comes and goes with it. The condition reads the save anew
        // whenever it is asked, so it follows a bell rung after the object was built. Bells count
        // from 1 and the array from 0: bell 3 reads index 2, and a 0 would throw.
        var rung = AddOnceRung(root, number);
        rung.AddPicture("Halo", Art + "bellHalo", order: -1);
        rung.AddPicture("Lanterns", Art + "bellLanterns", order: 2);
        return root.Add(
            new C_铜钟
            {
                _铜钟ID = number,
                _Tsf_Model = root.AddPicture("Model", Art + "bell", new(0, 3.25f)).Transform,
            }
        );
    }

    /// <summary>
    /// The golden cymbals, hung 7 over their foot, where they fall; the first companion steps out 2 in front of them,
    /// and the camera watches from 3 above.
    /// </summary>
    public static C_金铙 Cymbals()
    {
        var root = Fittings.Standing("金铙", shadowWidth: 4.4f);
        root.AddPicture("Model", Art + "cymbals");
        root.AddPicture("Cord", Art + "cymbalCord", new(0, 8.4f), order: -1).Object.Active = false;
        root.Add<C_Ani_事件>();
        return root.Add(
            new C_金铙
            {
                _Ani = root.AddAnimator("world/cymbals"),
                _Tsf_摄像机1 = root.AddChild("摄像机1", new(0, 3)).Transform,
                _Tsf_猪八戒生成位置 = root.AddChild("猪八戒生成位置", new(0, -2)).Transform,
                _烟雾_Prefab = Template.Of(Effects.Smoke),
            }
        );
    }

    /// <summary>Adds a child that is there once a bell has been rung.</summary>
    internal static SceneObject AddOnceRung(SceneObject holder, int bell) =>
        holder.AddWhile("Rung", () => MyDataManager.Instance._Data_SL._钟1[bell - 1]);

    /// <summary>A pond, 10 by 2.8 at scale 1, that ripples under the hero and his clones.</summary>
    public static C_水面_生成_角色移动波纹 Pond()
    {
        var root = new SceneObject("水面") { Layer = Layers.Sensor };
        root.AddPicture("Model", "scenery/objects/doors/pond", layer: SortLayer.Floor, order: -2);
        // A trigger, so that it blocks nobody. It is 2 narrower and 1 shallower than the pond's
        // picture, which keeps the ripples off the rim.
        root.Add(new CapsuleCollider { Size = new(8, 1.8f), IsTrigger = true });
        return root.Add(new C_水面_生成_角色移动波纹 { _GO_Prefab_波纹 = Template.Of(Effects.Ripple) });
    }
}
