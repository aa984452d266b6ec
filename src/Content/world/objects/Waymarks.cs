namespace Lantern.Content;

/// <summary>Where the hero rests, and what shows him the way.</summary>
public static class Waymarks
{
    private const string Art = "scenery/objects/waymarks/";

    public static C_土地庙 Shrine()
    {
        var root = Fittings.Standing("土地庙", shadowWidth: 4);
        root.AddPicture("Model", Art + "shrine").Transform.LocalScale = Vec2.One * 1.15f;
        root.AddWall(new(-1.5f, -0.3f, 1.5f, 1.2f));
        root.AddZone(new(5.4f, 3), new(0, -0.7f));
        root.AddChild("Incense", new(0, 0.6f))
            .Add(
                new ParticleEmitter
                {
                    Sprites = [Sprite.Load("effects/world/wisp")],
                    Layer = SortLayer.Actors,
                    Order = 1,
                    Rate = 2.5f,
                    Prewarm = true,
                    Life = (2.5f, 3.5f),
                    Speed = (0.8f, 1),
                    Direction = (78, 88),
                    Size = (0.5f, 0.7f),
                    EndSize = 3,
                    Sway = 0.15f,
                }
            );

        // Only its place and size are read.
        var respawn = root.AddChild("传送位置", new(0, -1.7f))
            .Add(new BoxCollider { Size = new(2, 0.6f), Enabled = false });
        return root.Add(new C_土地庙 { _Tsf_UI = root.AddPromptAnchor(4.2f), _BC2D_传送位置 = respawn });
    }

    public static C_打坐点 MeditationPoint(int id)
    {
        var root = new SceneObject("打坐点");
        root.AddPicture("Mat", Art + "mat", layer: SortLayer.Floor, order: -1);
        root.AddPicture("Lamp", Art + "stoneLamp", new(-1.7f, 0.5f));
        root.AddMotes(Color.Hex(0xfff0a0), new(2, 0.5f));
        root.AddZone(new(2.6f, 1.4f));
        return root.Add(new C_打坐点 { _打坐点ID = id, _Tsf_UI = root.AddPromptAnchor(3.8f) });
    }

    /// <summary>An arrow that lies on the ground and points the way.</summary>
    public static SceneObject Arrow(Vec2 way)
    {
        // The ground is seen at a slant, so the arrow is turned first and flattened after.
        var flat = new SceneObject("Arrow");
        flat.Transform.LocalScale = new(1.3f, 0.8f);
        var turned = flat.AddChild("Turned");
        turned.Transform.Right = way;
        turned.AddPicture("Model", Art + "arrow", layer: SortLayer.Floor);
        turned.AddAnimator("world/arrow");
        // The dialogue box takes the foot of the screen, where an arrow beside it would only get in the way.
        flat.Add(
            new ShownWhile
            {
                Mark = turned,
                Holds = () => UIManager.Instance._FSM.currStateName != Enum_UIState.对话界面,
            }
        );
        return flat;
    }

    /// <summary>One post of a magic barrier: a talisman hovering in a column of light.</summary>
    public static SceneObject Ward()
    {
        var root = Fittings.Standing("Ward");
        root.AddPicture("Light", Art + "ward");
        root.AddPicture("Model", Art + "talisman", new(0, 1.2f), order: 1);
        root.AddAnimator("world/hover");
        return root;
    }

    public static SceneObject Barricade()
    {
        var root = Fittings.Standing("拒马", shadowWidth: 1.8f);
        root.AddPicture("Model", Art + "barricade");
        return root;
    }

    /// <summary>A board on a post, with room for five characters.</summary>
    public static SceneObject Signpost(string text)
    {
        var root = Fittings.Standing("路牌", shadowWidth: 1.2f);
        root.AddPicture("Model", Art + "signpost");
        root.AddChild("Text", new(0, 1.65f))
            .Add(
                new Lettering
                {
                    Text = text,
                    Size = 0.45f,
                    Color = Color.Hex(0x2e160e),
                    Order = 1,
                }
            );
        return root;
    }
}
