namespace Lantern.Content;

/// <summary>The picture behind the title: the pilgrim on a crag at dusk, a lantern hung from his staff.</summary>
internal static class TitleScene
{
    private const float HeroScale = 96;
    private static readonly Rect View = new(-16, -9, 16, 9);

    public static void Build(UI_MainMenu menu)
    {
        var scene = menu.Node("景");
        scene.Add<StillPicture>();
        var country = new SceneObject("Country");

        // With the horizon at the foot of the screen there is no ground, only peaks and mist.
        new Scenery("title", View, new(-16, -11, 16, -10), seed: 3).Fill(Sheet(), Sheet(), Sheet(), Sheet(), Sheet());
        var passes = country.AllBelow<ScreenRenderer>();
        Cover(scene, passes[0].Sprite!);
        scene.Picture("title/sun", 980, 372, name: "日");
        foreach (
            var tile in country
                .AllBelow<SpriteRenderer>()
                .Where(tile => tile.Layer < SortLayer.Ground)
                .OrderBy(tile => tile.Layer)
        )
            if (tile.Bounds!.Value.Overlaps(View))
                scene.Picture(
                    tile.Sprite!,
                    Layout.Middle.X,
                    Layout.Middle.Y,
                    Scenery.Unit / Sketchbook.UsualUnit,
                    "山"
                );

        scene.Picture("title/skyLantern", 470, 250, 0.9f, "天灯1");
        scene.Picture("title/skyLantern", 770, 560, 0.8f, "天灯2");
        scene.Picture("title/skyLantern", 600, 330, 0.55f, "天灯3");
        scene.Picture("title/skyLantern", 1240, 420, 1.1f, "天灯4");
        Pilgrim(scene.Node("崖", 1010, 176));
        Cover(scene, passes[1].Sprite!);
        scene.Choreograph("title_air");

        // Behind the game the title is only faded out; its pilgrim and its air would go on moving unseen.
        menu.Object.Add(new ShownWhile { Mark = scene, Holds = () => menu._CG.Alpha > 0 });

        SceneObject Sheet() => country.AddChild("Sheet");
    }

    private static void Pilgrim(SceneObject crag)
    {
        crag.Picture("title/crag");
        var hero = crag.Node("行者", 10);
        hero.Transform.LocalScale = new(-HeroScale, HeroScale);
        var puppet = Puppet.Load("行者");
        var rig = puppet.Mount(hero, Rigs.Names);
        rig.Animator.Controller = puppet.ControllerOf("提灯");
        rig.Model.Enabled = rig.Shadow.Enabled = false;
        rig.Hitboxes.Active = false;
        rig.Model.Object.Add(new Figure { Source = rig.Model });
        rig.Animator.Unscaled = true;
        hero.Add(
            new LanternBearer
            {
                StaffTip = rig.Anchor("weapon"),
                Lantern = crag.Picture("title/lantern", scale: 0.56f, name: "灯").Transform,
            }
        );
    }

    private static void Cover(SceneObject scene, Sprite sprite) =>
        scene.AddChild("幕", Layout.Middle).Add(new Image { Sprite = sprite, Size = Painter.ScreenSize });
}

/// <summary>Keeps the title's lantern on the tip of the staff.</summary>
public sealed class LanternBearer : Component
{
    public Transform StaffTip = null!;
    public Transform Lantern = null!;

    protected override void OnLateUpdate() => Lantern.Position = StaffTip.Position;
}
