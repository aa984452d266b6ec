using System.Runtime;

namespace Lantern.Content;

/// <summary>
/// What only a window needs: effects painted before the first fight; the code of the title and of each map
/// compiled ahead; and garbage cleared, and memory handed back, where no one sees it.
/// </summary>
public sealed class Housekeeping : Component
{
    private bool recordWritten;

    protected override void OnStart()
    {
        if (!Painter.IsLive)
            return;
        Warmup.CompileParts(Scene.Roots.Select(root => root.Object));
        foreach (var book in Assets.Files("effects").Select(Sketchbook.Open))
        foreach (var name in book.Names)
            Painter.Expect(book[name]);

        // Play makes so little garbage that the collector would leave that of many maps' loading to pile up, in
        // pieces that only compacting gives back.
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_开始._EventID, _ =>
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        });

        // By the end of a switch the map that left the cache has let go of its images. What the new map holds is
        // compiled while the player walks in, so that a boss's first moves and a spell's first clones don't wait for it.
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_结束._EventID, _ =>
        {
            App.ReturnFreedMemory?.Invoke();
            Warmup.CompileParts(Scene.Roots.Select(root => root.Object));
            WriteRecordOnce();
        });
    }

    /// <summary>
    /// The first autosave's writer runs for the first time, over every kind that the record holds, in the middle of
    /// play: some 7 ms of one frame. Writing the record once, to nothing, as the first map comes, leaves it compiled.
    /// </summary>
    private void WriteRecordOnce()
    {
        if (recordWritten)
            return;
        recordWritten = true;
        _ = Json.Write(MyDataManager.Instance._Data_SL);
    }
}
