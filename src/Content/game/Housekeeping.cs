using System.Runtime;

namespace Lantern.Content;

/// <summary>
/// What only a window needs: the effects of the title and of each map painted before a fight; the code of the title
/// and of each map compiled ahead; and garbage cleared, and memory handed back, where no one sees it.
/// </summary>
public sealed class Housekeeping : Component
{
    private bool recordWritten;

    protected override void OnStart()
    {
        if (!Painter.IsLive)
            return;
        Warmup.CompileParts(Scene.Roots.Select(root => root.Object));
        ExpectEffects();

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
            ExpectEffects();
            WriteRecordOnce();
        });
    }

    /// <summary>
    /// The effects' drawings are read with the templates that show them: those of the hero and of the cached maps. A
    /// blow's flash is seen only once it lands, so they are painted ahead of the fight; those painted or expected
    /// already are passed over.
    /// </summary>
    private static void ExpectEffects()
    {
        foreach (var book in Sketchbook.AllOpen)
            if (book.File.StartsWith("effects/", StringComparison.Ordinal))
                foreach (var drawing in book.Drawn)
                    Painter.Expect(drawing);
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
