/*
 * Opens each named screen, on touch or not, and checks that the selection is fully visible and
 * reachable, that direction presses lead from it to each reachable control, and that the bold font
 * has glyphs for the text of the labels, hidden ones included.
 */
using Lantern.Stagehand;
using SkiaSharp;

namespace Lantern.Tests;

public class ScreenTests : UiTest
{
    [Theory]
    [InlineData("title-cycles", false)]
    [InlineData("title-settings", false)]
    [InlineData("farewell", false)]
    [InlineData("pause-settings", true)]
    [InlineData("cultivation", false)]
    [InlineData("cultivation-new", true)]
    [InlineData("cultivation-popup", false)]
    [InlineData("equip", false)]
    [InlineData("travel", true)]
    public void TheSelectionShowsAndLeadsToEverythingAPointerCouldPress(string screen, bool touch)
    {
        Screens.All[screen](Game, new(Touch: touch));

        Assert.True(Group.Over(Selection.Current!).Alpha > 0.99f && Selection.Current!.IsReachable);
        var routes = Routes();
        // Pointers press by position, but keys and sticks need a chain of neighbours; a control
        // missing from the routes fails with its own name.
        Assert.All(Scene.All<Pressable>().Where(control => control.IsReachable), control =>
            Assert.True(routes.ContainsKey(control), control.Name)
        );

        using var font = new SKFont(Fonts.Bold);
        Assert.All(Scene.All<Label>(includeInactive: true).SelectMany(label => label.Layout.Lines), line =>
            Assert.True(line == "" || font.ContainsGlyphs(line), line)
        );
    }
}
