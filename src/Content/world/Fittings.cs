namespace Lantern.Content;

/// <summary>The parts that level objects are put together from.</summary>
public static class Fittings
{
    /// <summary>A root that is drawn as one thing, standing at its own y.</summary>
    public static SceneObject Standing(string name, float shadowWidth = 0)
    {
        var root = new SceneObject(name);
        root.Add<SortingGroup>();
        if (shadowWidth > 0)
            root.AddShadow(shadowWidth);
        return root;
    }

    /// <summary>A burst of puffs: dust kicked up, or a cloud of smoke.</summary>
    public static ParticleEmitter Puffs(int count, float size, float speed) =>
        new()
        {
            Sprites = [Sprite.Load("effects/world/puff")],
            Burst = count,
            Life = (0.45f, 0.8f),
            Speed = (speed * 0.3f, speed),
            Size = (size * 0.6f, size),
            Spin = (-90, 90),
            EndSize = 1.35f,
            Drag = 5,
            Gravity = new(0, 2.5f),
        };

    extension(SceneObject holder)
    {
        /// <summary>Adds a child that shows a drawing.</summary>
        public SpriteRenderer AddPicture(
            string name,
            string address,
            Vec2 at = default,
            SortLayer layer = SortLayer.Actors,
            int order = 0
        ) => holder.AddChild(name, at).AddSprite(address, layer, order);

        public void AddShadow(float width) =>
            holder.AddPicture("Shadow", "effects/world/shadow", layer: SortLayer.Floor).Transform.LocalScale =
                Vec2.One * (width / 2);

        /// <summary>Makes this object a trigger that notices the hero alone.</summary>
        public BoxCollider AddZone(Vec2 size, Vec2 offset = default)
        {
            holder.Layer = Layers.Zone;
            return holder.Add(
                new BoxCollider
                {
                    Size = size,
                    Offset = offset,
                    IsTrigger = true,
                }
            );
        }

        /// <summary>Adds a child that nothing walks through.</summary>
        public BoxCollider AddWall(Rect area, string name = "Wall")
        {
            var wall = holder.AddChild(name, area.Centre);
            wall.Layer = Layers.Obstacle;
            return wall.Add(new BoxCollider { Size = area.Size });
        }

        /// <summary>Makes this object a prop that stands in the way and can be struck.</summary>
        public CapsuleCollider AddFooting(float width, float depth)
        {
            holder.Layer = Layers.Neutral;
            return holder.Add(new CapsuleCollider { Size = new(width, depth) });
        }

        /// <summary>Adds a switched-off child, for a clip or the code to switch on.</summary>
        public SceneObject AddDormant(string name, Vec2 at = default) =>
            holder.AddChild(new SceneObject(name) { Active = false }, at);

        /// <summary>Adds a child that is there only while something holds.</summary>
        public SceneObject AddWhile(string name, Func<bool> holds, Vec2 at = default) =>
            holder.Add(new ShownWhile { Mark = holder.AddDormant(name, at), Holds = holds }).Mark;

        /// <summary>Adds a child that tells the hero why he cannot pass, while he stands at it.</summary>
        public void AddTip(string text, Vec2 size) =>
            holder.AddChild("Tip").AddZone(size).Object.Add(new C_前路不通 { _前路不通提示 = text });

        /// <summary>Adds specks of light that drift up from around a point.</summary>
        public ParticleEmitter AddMotes(Color color, Vec2 area, float rate = 5, Vec2 at = default)
        {
            var motes = holder.AddFumes("effects/world/mote", rate, area);
            (motes.Color, motes.Transform.LocalPosition) = (color, at);
            return motes;
        }

        /// <summary>Plays a file of assets/animations.</summary>
        public Animator AddAnimator(string animation) =>
            holder.Add(new Animator { Controller = AnimatorController.Load(animation) });

        /// <summary>The anchor of a prompt, so high above the feet.</summary>
        public Transform AddPromptAnchor(float height) => holder.AddChild("UI", new(0, height)).Transform;
    }
}
