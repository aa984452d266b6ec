/*
 * Lays out the on-screen sticks and buttons in one layer of the hud and stores them in the hud's
 * fields. Build makes the layer even when touch is off and merely deactivates it, so those fields
 * are filled either way, save for the drink button's. Button draws a plate and passes it to
 * Touchable, which can also turn an existing item into a button.
 */
namespace Lantern.Content;

/// <summary>The sticks under the left thumb and the buttons under the right. The PC layout keeps them switched off.</summary>
internal static class TouchControls
{
    public static void Build(UI_InGame_Main hud, bool touch)
    {
        var layer = hud.Layer("Touch");
        (layer.Object.Active, layer.Alpha) = (touch, 0.86f);
        hud._自由摇杆 = Stick(layer, "自由摇杆", Rect.Around(new(300, 270), new(600, 540)), isFree: true);
        // This area lies within the free stick's, which covers 0 to 600 by 0 to 540, so the two
        // must not be active together. The fixed one starts hidden.
        hud._固定摇杆 = Stick(layer, "固定摇杆", Rect.Around(new(170, 160), new(300, 300)), isFree: false).Hidden();
        hud._MyBtn_轻攻击 = Button(layer, "hud/light", 1160, 115, 132);
        hud._Btn_重攻击 = Button(layer, "hud/heavy", 1026, 78, 102);
        hud._MyBtn_跳跃 = Button(layer, "hud/jump", 1056, 212, 90);
        hud._MyBtn_闪避 = Button(layer, "hud/dodge", 1186, 256, 98);
        hud._Btn_棍花 = Button(layer, "hud/spin", 912, 66, 84);
        // Without touch the field is left as it is, so a drink button that the hud already has is
        // not replaced.
        if (touch)
            hud._MyBtn_喝酒 = Button(layer, "hud/drink", 812, 62, 78);
    }

    public static MyButton Button(SceneItem parent, string art, float x, float y, float size) =>
        Touchable(parent.Plate(art, x, y, size, size), size);

    /// <summary>Makes a round button of something already drawn; it sinks a little under the finger.</summary>
    public static MyButton Touchable(SceneItem item, float size)
    {
        var face = item.Transform;
        // The touch area is 8 wider than the drawing: a button of 132 answers within a circle of
        // 140, 4 beyond its edge all round.
        face.Object.Add(
            new Widget
            {
                Size = Vec2.One * (size + 8),
                IsRound = true,
                TakesPointer = true,
            }
        );
        var button = face.Object.Add<MyButton>();
        // The scale is set outright, not multiplied, and release sets it to 1, so an item with
        // another resting scale would lose it at the first press.
        button._Down.Add(() => face.LocalScale = Vec2.One * 0.92f);
        button._Up.Add(() => face.LocalScale = Vec2.One);
        return button;
    }

    private static Joystick Stick(Group layer, string name, Rect area, bool isFree)
    {
        var stick = layer.Object.AddChild(name, area.Centre).Add(new Joystick { Size = area.Size, IsFree = isFree });
        // Subtracting the area's centre puts the ring at (170, 160) in the layer for either stick:
        // the free one, centred on (300, 270), gets an offset of (-130, -110), the fixed one (0,
        // 0).
        stick.Ring = stick.Picture("hud/stickRing", 170 - area.Centre.X, 160 - area.Centre.Y).Transform;
        // The knob is a child of the ring, so it follows wherever the ring is moved.
        stick.Knob = stick.Ring.Picture("hud/stickKnob").Transform;
        return stick;
    }
}
