using static Lantern.Content.Dyes;

namespace Lantern.Content;

/// <summary>The small parts that screens are put together from. Each is placed relative to its parent, y up.</summary>
internal static class Layout
{
    public static Vec2 Middle => Painter.ScreenSize / 2;

    extension(SceneItem parent)
    {
        public SceneObject Node(string name, float x = 0, float y = 0) =>
            parent.Transform.Object.AddChild(name, new(x, y));

        /// <summary>A child that fades as one.</summary>
        public Group Layer(string name, float x = 0, float y = 0, bool shown = true) =>
            parent.Node(name, x, y).Add(new Group { Alpha = shown ? 1 : 0, BlocksInput = shown });

        /// <summary>A child panel that starts out hidden and unusable.</summary>
        public T Panel<T>(string name)
            where T : Component, new()
        {
            var group = parent.Layer(name, shown: false);
            group.Interactable = false;
            return group.Object.Add<T>();
        }

        /// <summary>A drawing of assets/ui at its own size, its pivot on the point.</summary>
        public Image Picture(string art, float x = 0, float y = 0, float scale = 1, string? name = null) =>
            parent.Picture(Art(art), x, y, scale, name ?? Path.GetFileName(art));

        public Image Picture(Sprite sprite, float x, float y, float scale, string name)
        {
            var image = parent.Node(name, x, y).Add(new Image { Sprite = sprite });
            var bounds = sprite.Bounds;
            (image.Size, image.Pivot) = (
                image.NaturalSize * scale,
                new(-bounds.Min.X / bounds.Size.X, -bounds.Min.Y / bounds.Size.Y)
            );
            return image;
        }

        /// <summary>A drawing stretched over a box.</summary>
        public Image Plate(string art, float x, float y, float width, float height, string? name = null) =>
            parent
                .Node(name ?? Path.GetFileName(art), x, y)
                .Add(new Image { Sprite = Art(art), Size = new(width, height) });

        /// <summary>A square for whatever picture the game puts there.</summary>
        public Image Frame(string name, float x, float y, float size, string art = "menu/blank") =>
            parent
                .Node(name, x, y)
                .Add(
                    new Image
                    {
                        Sprite = Art(art),
                        Size = Vec2.One * size,
                        KeepsShape = true,
                    }
                );

        /// <summary>Darkens the whole screen, and keeps the pointer and the selection from what is behind.</summary>
        public Image Scrim(float alpha, Vec2? centre = null) =>
            parent
                .Transform.Object.AddChild("Scrim", centre ?? Middle)
                .Add(
                    new Image
                    {
                        Size = Painter.ScreenSize,
                        Color = Color.Hex(0x140c0a, alpha),
                        TakesPointer = true,
                    }
                );

        public Label Write(
            string text,
            float x,
            float y,
            float size,
            Color color,
            TextAlign align = TextAlign.Centre,
            string name = "Text"
        ) =>
            parent
                .Node(name, x, y)
                .Add(
                    new Label
                    {
                        Text = text,
                        FontSize = size,
                        Color = color,
                        Align = align,
                        Bold = true,
                    }
                );

        /// <summary>Cream text with an ink rim, legible over any scenery.</summary>
        public Label Caption(string text, float x, float y, float size, TextAlign align = TextAlign.Centre)
        {
            var label = parent.Write(text, x, y, size, Cream, align);
            label.RimColor = Ink;
            return label;
        }

        /// <summary>Text that wraps in a box centred on the point.</summary>
        public Label Paragraph(
            float x,
            float y,
            float width,
            float height,
            float size,
            Color color,
            TextAlign align = TextAlign.Centre
        )
        {
            var label = parent.Write("", x, y, size, color, align);
            label.Size = new(width, height);
            return label;
        }

        /// <summary>A button with nothing drawn on it yet.</summary>
        public Button Area(string name, float x, float y, float width, float height) =>
            parent.Node(name, x, y).Add(new Button { Size = new(width, height) });

        /// <summary>A word on a stroke of ink.</summary>
        public Button InkButton(string text, float x, float y, float width = 150, float height = 44)
        {
            var button = parent.Area(text, x, y, width, height);
            button.Plate("menu/swash", 0, 0, width + 22, height + 4);
            button.Write(text, 0, 0, height * 0.52f, Cream);
            return button;
        }

        /// <summary>A menu entry, whose stroke turns vermilion and gains a pointer while it is selected.</summary>
        public Button MenuButton(string text, float x, float y)
        {
            var button = parent.Area(text, x, y, 220, 54);
            button.ShowsMark = false;
            button.Plate("menu/swash", 0, 0, 250, 56);
            var mark = button.Node("三角指针");
            mark.Plate("menu/swashRed", 4, 0, 272, 62);
            mark.Picture("menu/pointer", -142, 0);
            button.Write(text, 0, 0, 29, Cream);
            button.Object.Add(new C_Button_三角指针 { _GO_三角指针 = mark });
            return button;
        }

        public Button RoundButton(string art, float x, float y, float size)
        {
            var button = parent.Area(Path.GetFileName(art), x, y, size, size);
            button.Plate(art, 0, 0, size, size);
            return button;
        }

        public Slider Slider(string name, float x, float y, float width)
        {
            var slider = parent.Node(name, x, y).Add(new Slider { Size = new(width, 34) });
            slider.Plate("hud/trough", 0, 0, width + 10, 15);
            slider.Plate("hud/barPale", 0, 0, width, 8).Color = Sepia;
            slider.Bar = slider.Plate("hud/barGold", 0, 0, width, 8);
            slider.Handle = slider.Picture("menu/knob").Transform;
            slider.Value = 1;
            return slider;
        }

        public Toggle Toggle(string text, float x, float y, float width, float size, Color color)
        {
            var toggle = parent.Node(text, x, y).Add(new Toggle { Size = new(width, size * 1.6f) });
            var boxX = width / 2 - size * 0.8f;
            toggle.Write(text, -width / 2 + 6, 0, size, color, TextAlign.Left, "Label");
            toggle.Picture("menu/box", boxX, 0, size / 22);
            toggle.Tick = toggle.Picture("menu/tick", boxX, 0, size / 22).Object;
            toggle.IsOn = false;
            return toggle;
        }

        /// <summary>A key cap that follows the device in use.</summary>
        public SceneObject KeyCap(string key, string pad, float x, float y)
        {
            var width = Math.Max(Columns(key), Columns(pad)) > 2 ? 36 : 25;
            var cap = parent.Plate(width > 30 ? "hud/keyWide" : "hud/key", x, y, width, 22, "Key");
            cap.Object.Add(
                new KeyHint
                {
                    _Text = cap.Write(key, 0, 0, 14, Ink),
                    _键盘 = key,
                    _手柄 = pad,
                }
            );
            return cap.Object;
        }

        public Animator Choreograph(string controller, bool unscaled = true) =>
            parent.Transform.Object.Add(
                new Animator { Controller = AnimatorController.Load($"ui/{controller}"), Unscaled = unscaled }
            );
    }

    // A Chinese character takes the room of two letters.
    private static int Columns(string text) => text.Sum(letter => letter >= '\u2e80' ? 2 : 1);

    public static Sprite Art(string art) => Sprite.Load($"ui/{art}");

    /// <summary>The root of a screen, or with no order an item that will be placed under one.</summary>
    public static T Root<T>(string name, int? order = null)
        where T : Component, new()
    {
        var root = new SceneObject(name);
        root.Add<Group>();
        if (order != null)
            root.Add(new Canvas { Order = order.Value });
        return root.Add<T>();
    }

    /// <summary>For controls that are up during play: the pointer works them, the movement keys do not.</summary>
    public static T PointerOnly<T>(this T control)
        where T : Pressable
    {
        control.Navigable = false;
        return control;
    }

    public static T Hidden<T>(this T item)
        where T : SceneItem
    {
        item.Transform.Object.Active = false;
        return item;
    }
}
