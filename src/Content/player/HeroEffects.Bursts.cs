/*
 * Builds the hero's particle bursts and the helpers that shape them. Burst makes an emitter that
 * stays quiet when enabled, and Flash, Spray and Rising each set its motion, life and size for one
 * kind of look. Flourishes hangs the finished emitters on one root and hands them to
 * PlayerFlourishes, which looks them up by the player state being entered. The same helpers serve
 * the other effects of this class, where some callers turn PlayOnEnable back on.
 */
using static Lantern.Game.Player_StateName_Type;

namespace Lantern.Content;

// Bursts that wait on the hero until something plays them.
public static partial class HeroEffects
{
    /// <summary>
    /// Offsets from the root of the flourishes, in the same units as the emitters' areas.
    /// </summary>
    private static readonly Vec2 Chest = new(0, 1.7f),
        CastingHand = new(1.3f, 2.3f);

    public static PlayerFlourishes Flourishes()
    {
        var root = new SceneObject("点缀");
        // This one emitter is listed under four states below, so a change to it shows in all four.
        var dust = root.AddChild(Rising("dust", count: 5, new(1.2f, 0.2f), speed: 1.2f, life: 0.4f), new(0, 0.2f));
        var wisps = root.AddChild(Spray("wisp", count: 8, speed: 9, (0, 360), life: 0.55f), Chest);
        var glints = root.AddChild(Rising("mote", count: 16, new(2.4f, 2), speed: 2.5f, life: 1.3f), Vec2.Up);
        glints.Color = Color.Hex(0xffd24a);

        var wound = root.AddChild(Spray("redDrop", count: 10, speed: 13, (20, 200)), Chest);
        wound.Gravity = new(0, -30);
        // The flash hangs under the drops' emitter, so it shares their position at the chest and
        // needs no offset.
        wound.Object.AddChild(Flash("impact", life: 0.12f, from: 0.9f, to: 0.5f)).Color = new(1, 0.45f, 0.4f);

        // Behind him, so that they don't hide his face.
        var leaves = root.AddChild(Rising("leaf", count: 12, new(3, 1.8f), speed: 3.4f, life: 0.9f), Vec2.Up);
        (leaves.Layer, leaves.Order, leaves.Spin) = (SortLayer.Actors, -1, (-220, 220));

        var levelUp = root.AddChild(Flash("seal", life: 0.8f, from: 0.8f, to: 2.4f), Chest);
        // The parent sits at Chest, so -Chest cancels its offset: 1.7 - 1.7 = 0 puts the flames
        // back at the root's origin instead of at chest height.
        levelUp.Object.AddChild(Rising("tongue1", count: 14, new(4, 1.4f), speed: 7, life: 0.8f), -Chest);

        return root.Add(
            new PlayerFlourishes
            {
                Wound = wound,
                LevelUp = levelUp,
                OnEntering =
                {
                    [翻滚] = dust,
                    [跳跃] = dust,
                    [释放蓄力] = dust,
                    [斩棍式] = dust,
                    [完美闪避] = glints,
                    [打坐] = glints,
                    [聚形散气] = wisps,
                    [破隐一击] = wisps,
                    [喝酒] = leaves,
                    [定身术] = root.AddChild(Flash("seal", life: 0.4f, from: 0.3f, to: 1.2f), CastingHand),
                    [猴子猴孙] = root.AddChild(Spray("hair", count: 9, speed: 12, (-30, 60), life: 0.7f), CastingHand),
                },
            }
        );
    }

    /// <summary>One picture that swells or shrinks as it fades.</summary>
    private static ParticleEmitter Flash(string sprite, float life, float from, float to)
    {
        // EndSize is a factor on the starting size, hence the division: from 0.8 to 2.4 gives 3. A
        // from of zero would therefore give no usable factor. Speed is zero, so the picture stays
        // where it is.
        var flash = Burst(sprite, 1);
        (flash.Local, flash.Speed, flash.Life) = (true, (0, 0), (life, life));
        (flash.Size, flash.EndSize) = ((from, from), to / from);
        return flash;
    }

    /// <summary>
    /// The speed and life passed in are upper limits; each particle falls between half of them and
    /// the whole. With speed 13 and the default life, that is 6.5 to 13 and 0.16 to 0.32.
    /// </summary>
    private static ParticleEmitter Spray(
        string sprite,
        int count,
        float speed,
        (float, float) directions,
        float life = 0.32f
    )
    {
        var spray = Burst(sprite, count);
        (spray.Direction, spray.Speed, spray.Life) = (directions, (speed / 2, speed), (life / 2, life));
        (spray.FacesFlight, spray.Drag, spray.Size, spray.EndSize) = (true, 4, (0.7f, 1.2f), 0.5f);
        return spray;
    }

    /// <summary>
    /// Directions from 70 to 110 degrees centre on straight up. Speed runs from a third of the
    /// given value and life from 0.6 of it, so the dust has speeds of 0.4 to 1.2 and lives of 0.24
    /// to 0.4.
    /// </summary>
    private static ParticleEmitter Rising(string sprite, int count, Vec2 area, float speed, float life)
    {
        var cloud = Burst(sprite, count);
        (cloud.Area, cloud.Direction, cloud.Speed) = (area, (70, 110), (speed / 3, speed));
        (cloud.Life, cloud.Size) = ((life * 0.6f, life), (0.7f, 1.3f));
        return cloud;
    }

    /// <summary>
    /// The sprite's name also names the object and is appended to Art to find the picture. A caller
    /// that wants the burst to start by itself has to set PlayOnEnable afterwards.
    /// </summary>
    private static ParticleEmitter Burst(string sprite, int count) =>
        new SceneObject(sprite).Add(
            new ParticleEmitter
            {
                Sprites = [Sprite.Load(Art + sprite)],
                Burst = count,
                PlayOnEnable = false,
            }
        );
}
