/*
 * Builds the skill controls in two groups, the wheel of four spells and the spirit, and wires them
 * to the HUD. Spell assembles one slot and names its parts; Build then looks some of those up by
 * name to adapt the 化形 slot, so the names must agree. On touch the wheel takes the pointer;
 * otherwise the key caps show and a further component receives the animators of both groups.
 */
using static Lantern.Content.Dyes;

namespace Lantern.Content;

/// <summary>
/// The four spells and the spirit. The spells stand in a diamond, like the face buttons and the drags that cast them;
/// the keyboard layout's clip lays them in a row.
/// </summary>
internal static class SkillSlots
{
    private const float Size = 62;
    private const float Spread = 50;
    private static readonly Color NoMana = Color.Hex(0x46507a);

    /// <summary>Returns the spells' animator.</summary>
    public static Animator Build(UI_InGame_Main hud, bool touch)
    {
        var wheel = touch ? hud.Node("法术", 1160, 430) : hud.Node("法术", 1164, 110);
        wheel.Add<Group>();
        wheel.Add(
            new Widget
            {
                Size = new(170, 170),
                IsRound = true,
                TakesPointer = touch,
            }
        );
        wheel.Picture("hud/wheel").Hidden();
        hud._GO_定身术 = Spell(wheel, "定身术", 101, Vec2.Left, "1", "X", touch);
        hud._GO_聚形散气 = Spell(wheel, "聚形散气", 102, Vec2.Up, "2", "Y", touch);
        hud._GO_身外身法 = Spell(wheel, "身外身法", 104, Vec2.Down, "3", "A", touch);
        hud._GO_化形 = Spell(wheel, "化形", 2001, Vec2.Right, "4", "B", touch);

        hud._Img_化形_头像 = hud._GO_化形.Transform.Child("图标")!.Get<Image>();
        // Black at 0.3 and 3 lower than the icon, then moved to sibling index 0 so that it lies
        // behind the slot's other parts like a shadow.
        hud._Img_化形底图_头像 = hud._GO_化形.Frame("底图", 0, -3, Size);
        hud._Img_化形底图_头像.Color = Color.Black.WithAlpha(0.3f);
        hud._Img_化形底图_头像.Transform.SiblingIndex = 0;
        // Spell tints this hidden image with NoMana; for 化形 the tint is taken off again.
        hud._GO_化形.Transform.Child("底")!.Get<Image>().Color = Color.White;

        var spells = wheel.Choreograph("spells");
        wheel.Add(new UI_InGame_Player_法术 { _Ani = spells, _RTsf = wheel.Transform });
        var spirit = Spirit(hud, touch);
        // The spirit's animator is created inside this branch, so the touch layout does without
        // one.
        if (!touch)
            hud.Object.Add(
                new UI_Test_测试手柄PC布局切换 { _Ani_法术 = spells, _Ani_精魄 = spirit.Choreograph("spirit") }
            );
        return spells;
    }

    private static SceneObject Spell(
        SceneObject wheel,
        string name,
        int id,
        Vec2 way,
        string key,
        string pad,
        bool touch
    )
    {
        var slot = wheel.AddChild(name, way * Spread);
        slot.Frame("图标", 0, 0, Size, $"skills/{id}");
        // The same art as the icon, tinted and inactive, and made after it so that it covers the
        // icon once shown.
        slot.Frame("底", 0, 0, Size, $"skills/{id}").Hidden().Color = NoMana;
        var cooldown = slot.Frame("CD", 0, 0, Size, "hud/cooldown");
        (cooldown.FillKind, cooldown.Fill) = (FillKind.Anticlockwise, 0);
        slot.KeyCap(key, pad, way.X * 34, way.Y * 34).Active = !touch;

        // The pad casts with the trigger held; every unlocked spell says so on the same spot.
        var trigger = slot.Plate("hud/key", -way.X * Spread, -way.Y * Spread, 27, 22, "扳机");
        trigger.Write("RT", 0, 0, 14, Ink);
        trigger.Object.Active = !touch;
        return slot;
    }

    /// <summary>Returns the holder that the layout's clips move.</summary>
    private static SceneObject Spirit(UI_InGame_Main hud, bool touch)
    {
        var holder = hud.Node("精魄");
        var slot = hud._GO_精魄 = touch ? holder.Node("Slot", 940, 190) : holder.Node("Slot", 1020, 62);
        slot.Add<Group>();
        var size = touch ? 80 : 70;
        slot.Frame("底", 0, 0, size, "hud/roundel");
        // The portrait is smaller than the ring, 58.8 inside 70 or 67.2 inside 80, so the ring's
        // edge shows round it.
        hud._Img_精魄_头像 = slot.Frame("头像", 0, 0, size * 0.84f);
        hud._Img_精魄 = slot.Frame("CD", 0, 0, size, "hud/spiritRing");
        hud._Img_精魄.FillKind = FillKind.Clockwise;
        hud._MyBtn_精魄 = TouchControls.Touchable(slot, size);
        if (!touch)
            slot.KeyCap("F", "RB", 0, -38);
        return holder;
    }
}
