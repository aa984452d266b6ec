namespace Lantern.Content;

/// <summary>The picture behind the title: the pilgrim on a crag at dusk, under a lantern.</summary>
internal static class TitleScene
{
    public static void Build(UI_MainMenu menu)
    {
        menu.Plate("title/sky", 640, 360, 1280, 720).TakesPointer = false;
        menu.Picture("title/lantern", 1130, 720, name: "灯");
    }
}
