/*
 * Assembles the mounts as inactive objects, to be switched on when a game needs them. General and
 * Boat each build a bearer puppet with Part, then pass it to Carrying, which seats a rider on one
 * of the bearer's anchors and fills in the mount's animator fields. Cloud is only a sprite with a
 * looping animation and has no rider of its own.
 */
namespace Lantern.Content;

/// <summary>What the hero rides in the mini-games. Each is an inactive part of his own template.</summary>
public static class Mounts
{
    // The general's collider is a flat capsule about the hero's position.
    private const float FootDrop = 0.25f;

    public static SceneObject Cloud()
    {
        var root = new SceneObject("打飞机云") { Active = false };
        root.AddChild("云").AddSprite("scenery/minigames/sky/steed", order: -1);
        // The scale starts and ends at 1, so the loop closes without a jump.
        root.Animate("clips: {飘: {loop: true, keys: {云: {scale: {0: 1, .4 smooth: 1.06, .8 smooth: 1}}}}}");
        return root;
    }

    public static PlayerState_Tobran跳跳跳_凤翅将军 General()
    {
        var root = new SceneObject("凤翅将军") { Active = false };
        var bird = Part(root.AddChild("将军", Vec2.Down * FootDrop), "凤翅将军", order: 1);
        return Carrying(root.Add<PlayerState_Tobran跳跳跳_凤翅将军>(), bird, "saddle", riderOrder: 2);
    }

    public static PlayerState_Tobran划龙舟_老猴子换船 Boat()
    {
        // Draw orders put the rider inside the boat: hull 1, gunwale 2, rider 3, rower 4.
        var root = new SceneObject("老猴子换船") { Active = false };
        root.AddChild("船").AddSprite("scenery/minigames/river/boat", order: 1);
        root.AddChild("船舷").AddSprite("scenery/minigames/river/gunwale", order: 2);
        root.AddChild("浪花", new(2.6f, 0))
            .Add(
                new ParticleEmitter
                {
                    Sprites = [Sprite.Load("scenery/minigames/river/spray")],
                    Rate = 18,
                    Direction = (50, 120),
                    Speed = (2, 5),
                    Life = (0.3f, 0.5f),
                    Size = (0.6f, 1.3f),
                    Gravity = new(0, -18),
                }
            );
        var rower = Part(root.AddChild("船夫", new(0.2f, 0.5f)), "老猴子船夫", order: 4);
        return Carrying(root.Add<PlayerState_Tobran划龙舟_老猴子换船>(), rower, "back", riderOrder: 3);
    }

    private static T Carrying<T>(T mount, PuppetRig bearer, string seat, int riderOrder)
        where T : Mount
    {
        mount._Ani = bearer.Animator;
        // The rider is a child of the bearer's anchor, not of the root, so he follows the seat as
        // the bearer's animation moves it.
        mount._Ani_背上 = Part(bearer.Anchor(seat).Object.AddChild("背上"), "行者", riderOrder).Animator;
        // The first ride controller is both stored and put on the rider at once; the second is
        // only stored, ready for a swap on the same animator.
        mount._Ani_背上.Controller = mount._AniC_背上_Tobran = Puppet.Load("行者").ControllerOf("ride");
        mount._AniC_背上_大圣 = Puppet.Load("大圣").ControllerOf("ride");
        return mount;
    }

    private static PuppetRig Part(SceneObject holder, string puppet, int order)
    {
        var rig = Puppet.Load(puppet).Mount(holder, Rigs.Names, Layers.Hitbox);
        // Bearer and rider both come through here, so neither shows a puppet's own shadow while
        // mounted.
        rig.Shadow.Enabled = false;
        rig.Model.Order = order;
        return rig;
    }
}
