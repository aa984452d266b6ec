namespace Lantern.Content;

/// <summary>The two clouds that carry the hero.</summary>
public static class Clouds
{
    [Template("出租云")]
    public static C_出租云 Taxi()
    {
        var root = Cloud("出租云", "taxi");
        return root.Add(
            new C_出租云
            {
                _Tsf_UI = root.AddPromptAnchor(4.5f),
                _Co2d = root.AddZone(new(4, 2.2f)),
                _Ani = root.Get<Animator>(),
            }
        );
    }

    /// <summary>An arena's cloud, which flies to the shrine of a map, and may bring a dialogue with it.</summary>
    public static C_传送区域_筋斗云_Boss Somersault(int toMap, Enum_对话 dialogue = Enum_对话.NULL)
    {
        var root = Cloud("筋斗云", "somersault");

        // Wide enough to find the hero anywhere in the arena.
        var talk = root.AddChild("对话");
        talk.Active = false;
        talk.AddZone(new(120, 40));
        return root.Add(
            new C_传送区域_筋斗云_Boss
            {
                _Ani_筋斗云 = root.Get<Animator>(),
                _Co2D = root.AddZone(new(2.2f, 0.8f)),
                _需要弹出对话 = dialogue != Enum_对话.NULL,
                _Enum_对话 = dialogue,
                _目标点 = toMap,
                _C_对话 = talk.Add<C_对话>(),
            }
        );
    }

    private static SceneObject Cloud(string name, string picture)
    {
        // In no sorting group, the cloud sorts by its own height: behind the hero that it lands on.
        var root = new SceneObject(name);
        root.AddShadow(3);
        root.AddPicture("Model", $"scenery/objects/clouds/{picture}", new(0, 0.7f));
        root.AddAnimator("world/cloud");
        return root;
    }
}
