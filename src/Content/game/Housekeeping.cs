namespace Lantern.Content;

/// <summary>What only a window needs: effects painted before the first fight, and garbage cleared where no one sees it.</summary>
public sealed class Housekeeping : Component
{
    protected override void OnStart()
    {
        if (!Painter.IsLive)
            return;
        foreach (var book in Assets.Files("effects").Select(Sketchbook.Open))
        foreach (var name in book.Names)
            Painter.Expect(book[name]);

        // Play makes so little garbage that the collector would leave that of many maps' loading to pile up.
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_开始._EventID, _ =>
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false)
        );
    }
}
