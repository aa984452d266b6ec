/*
 * Gives the screen tests short paths to the screens, input helpers that wait 0.3 seconds after
 * each press, and a search over the selection's neighbours. The screen properties read through the
 * game's flow at each use and keep no copy.
 */
namespace Lantern.Tests;

/// <summary>A test of the screens, with short names for them.</summary>
public abstract class UiTest : GameTest
{
    protected const int Yard = 1;

    protected UI_MainMenu Menu => Game.Flow._Data._UI_MainMenu;
    protected UI_InGame Root => Game.Flow._Data._UI_InGame;
    protected UI_InGame_Main Hud => Root._InGame_Main;
    protected UI_InGame_Pause Pause => Root._InGame_Pause;
    protected UI_InGame_Main_修行_加点 Points => Hud._UI_InGame_Main_修行._UI_加点;
    protected UI_InGame_Main_修行_装配 Equip => Hud._UI_InGame_Main_修行._UI_装配;

    /// <summary>
    /// Throws unless exactly one entry has the id.
    /// </summary>
    protected My加点ItemInfo Entry(int id) => Points._List_Btn_加点.Single(entry => entry._BtnID == id);

    /// <summary>Clicks, and lets each click's fades finish.</summary>
    protected void Click(params Pressable[] controls)
    {
        foreach (var control in controls)
        {
            Host.Click(control);
            Host.StepSeconds(0.3f);
        }
    }

    protected void Tap(Control key)
    {
        Host.Tap(key);
        Host.StepSeconds(0.3f);
    }

    /// <summary>Every control that directions lead to from the selection, with the directions.</summary>
    protected static Dictionary<Pressable, Vec2[]> Routes()
    {
        // Breadth-first search: the selection starts with an empty route, and TryAdd keeps the
        // first route found, which is also one with the fewest presses. It needs a current
        // selection, as null cannot be a key.
        var routes = new Dictionary<Pressable, Vec2[]> { [Selection.Current!] = [] };
        // Each newly found control joins the queue once, so loops between neighbours end. From a
        // slider only up and down are followed, since left and right move its value.
        for (var open = new Queue<Pressable>(routes.Keys); open.TryDequeue(out var from); )
            foreach (
                var way in from is Slider ? new[] { Vec2.Up, Vec2.Down } : [Vec2.Up, Vec2.Down, Vec2.Left, Vec2.Right]
            )
                if (Selection.Neighbour(from, way) is { } next && routes.TryAdd(next, [.. routes[from], way]))
                    open.Enqueue(next);
        return routes;
    }

    /// <summary>
    /// Goes in at index 0, ahead of an entry that may already have this id; each string becomes one
    /// spoken item, in order.
    /// </summary>
    protected static void AddDialogue(Enum_对话 id, params string[] lines) =>
        MyDataManager.Instance._SOData_对话._List_对话内容.Insert(
            0,
            new()
            {
                _对话ID = (int)id,
                _对话内容 = [.. lines.Select(line => new DataInfo_对话内容_Item { _说话内容 = line })],
            }
        );
}
