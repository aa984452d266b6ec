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
            root.AddPicture("Shadow", "effects/world/shadow", layer: SortLayer.Floor).Transform.LocalScale = Vec2.One * (shadowWidth / 2);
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

    /// <summary>A burst of pieces that fly up and fall.</summary>
    public static ParticleEmitter Debris(string sprite, int count) =>
        new()
        {
            Sprites = [Sprite.Load(sprite)],
            Burst = count,
            Life = (0.45f, 0.7f),
            Speed = (4, 10),
            Direction = (25, 155),
            Size = (0.7f, 1.4f),
            Spin = (-500, 500),
            Gravity = new(0, -30),
        };

    /// <summary>A steady drift of specks upwards.</summary>
    public static ParticleEmitter Motes(Color color, Vec2 area, float rate = 5) =>
        new()
        {
            Sprites = [Sprite.Load("effects/world/mote")],
            Color = color,
            Rate = rate,
            Area = area,
            Life = (0.8f, 1.6f),
            Speed = (0.5f, 1.3f),
            Direction = (80, 100),
            Sway = 0.3f,
        };

    extension(SceneObject holder)
    {
        /// <summary>Adds a child that shows a drawing.</summary>
        public SpriteRenderer AddPicture(string name, string address, Vec2 at = default, SortLayer layer = SortLayer.Actors, int order = 0) =>
            holder.AddChild(name, at).AddSprite(address, layer, order);

        /// <summary>Makes this object a trigger that notices the hero alone.</summary>
        public BoxCollider AddZone(Vec2 size, Vec2 offset = default)
        {
            holder.Layer = Layers.Zone;
            return holder.Add(new BoxCollider { Size = size, Offset = offset, IsTrigger = true });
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

        /// <summary>Adds a switched-off child with an emitter, for a clip or the code to switch on.</summary>
        public SceneObject AddDormant(string name, ParticleEmitter emitter, Vec2 at = default)
        {
            var child = holder.AddChild(name, at).Add(emitter).Object;
            child.Active = false;
            return child;
        }

        /// <summary>Plays a file of assets/animations.</summary>
        public Animator AddAnimator(string animation) => holder.Add(new Animator { Controller = AnimatorController.Load(animation) });

        /// <summary>The anchor of a prompt, so high above the feet.</summary>
        public Transform AddPromptAnchor(float height) => holder.AddChild("UI", new(0, height)).Transform;
    }
}
