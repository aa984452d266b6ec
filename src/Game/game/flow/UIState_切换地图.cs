/*
 * Covers the screen on entering, then asks for play; the arrival itself runs from OnExit, while
 * the change waits for _Exit结束. Cor_到达 chooses a destination and has Cor_显示地图 show it, which
 * reports success through the shared placement field. If that fails it tries the first map, and
 * after that the title.
 */
namespace Lantern.Game;

/// <summary>The map switch: covers the screen, shows the target map, places the hero and hands over to play.</summary>
public sealed class UIState_切换地图 : UIState_Base
{
    /// <summary>A map, with a teleport point or, when there is none, its shrine.</summary>
    private readonly record struct Destination(int MapID, int? Point);

    private static readonly Destination FirstMap = new(101, 0);

    private Vec2? placement;

    public override void OnEnter()
    {
        SetFlow(playing: false, timeScale: 0);
        Log.Info("UIState_切换地图<<OnEnter");
        var mask = _Data._UI_遮罩._CG;
        Tween.KillAll(mask);
        (mask.BlocksInput, mask.Alpha) = (true, 0);
        // The time scale is 0 by now, so the switch relies on this fade being unscaled to
        // complete.
        CoverScreen()
            .OnComplete(() =>
            {
                Log.Info("ChangeState(Enum_UIState.游戏主界面, true)");
                // Waiting matters: it starts _Exit结束 at false, so play and its running clock begin
                // only after Cor_离开 has finished.
                _Data._Mono.ChangeState(Enum_UIState.游戏主界面, true);
            });
    }

    public override void OnExit() => _Data._Mono.Run(Cor_离开());

    private Steps Cor_离开()
    {
        // Run apart, so that the waiting change goes on even if the arrival fails.
        yield return _Data._Mono.Run(Cor_到达());
        _Data._Exit结束 = true;
    }

    private Steps Cor_到达()
    {
        Log.Info("UIState_切换地图<<OnExit");
        EventArgs_切换地图_开始.Trigger();
        var mask = _Data._UI_遮罩;
        Tween.KillAll(mask);
        Tween.KillAll(mask._CG);
        (mask._CG.BlocksInput, mask._CG.Alpha) = (false, 1);

        var destination = ChooseDestination();
        // The state object is used again for each switch, and a position left from the last one
        // would pass for success.
        placement = null;
        yield return _Data._Mono.Run(Cor_显示地图(destination));
        // Map and point are both compared: a failed shrine on map 101 has a null point, so it
        // still gets a second try at point 0.
        if (placement == null && destination != FirstMap)
            yield return _Data._Mono.Run(Cor_显示地图(FirstMap));
        if (placement == null)
        {
            // The change into play still holds the lock, so this one takes its turn after play has
            // been entered.
            _Data._Mono.ChangeState(Enum_UIState.默认主页);
            yield break;
        }
        yield return Wait.EndOfFrame;

        mask._CG.FadeTo(0, MaskFadeTime).Ease(Ease.InCubic).Unscaled();
        var hero = GameManager.Instance.F_显示玩家();
        hero.F_SetPos(placement.Value);
        // Cleared once used, so that a later switch through a teleport area keeps the hero's
        // state.
        if (_Data._Is重生)
        {
            _Data._Is重生 = false;
            hero.F_重置状态();
        }
        hero.F_注册交互事件();
        yield return Wait.EndOfFrame;
        EventArgs_切换地图_结束.Trigger();
    }

    /// <summary>Leaves <see cref="placement"/> empty when the map or its point cannot be had; the error has been reported.</summary>
    private Steps Cor_显示地图(Destination to)
    {
        var maps = MapManager.Instance;
        Vec2 pos;
        // A map that cannot give a position yet is created and asked again. Point 0 is a real
        // point; only null means the shrine.
        while (
            !(
                to.Point is { } point
                    ? maps.F_加载地图_To_传送点(to.MapID, point, out pos)
                    : maps.F_加载地图_To_上香点(to.MapID, out pos)
            )
        )
        {
            var creation = maps.F_实例化地图(to.MapID);
            yield return creation;
            if (creation.Error != null)
                yield break;
        }
        placement = pos;
    }

    private Destination ChooseDestination()
    {
        if (!_Data._Next_Is_上香点)
            return new(_Data._Next_MapID, _Data._Next_传送点ID);
        // _上一个状态 is updated after OnExit, so here it still names the state before the map switch.
        if (_Data._上一个状态 == Enum_UIState.默认主页)
            LeaveTitle();

        var shrine = MyDataManager.Instance._Data_SL._上香地图ID;
        if (MapManager.Instance._Data_Map.Has(shrine))
            return new(shrine, null);
        if (shrine != -1)
            Console.Error.WriteLine(
                $"The save's shrine is on map {shrine}, which does not exist: starting on map 101."
            );
        return FirstMap;
    }

    private void LeaveTitle()
    {
        // Older saves got this far without recording these unlocks.
        var data = MyDataManager.Instance;
        var record = data._Data_SL;
        // A shrine on map 200 or above is enough, and so is chapter 1 on record; a shrine on 101
        // without that record unlocks nothing.
        if ((record._上香地图ID >= 200 || record._List_章节提示_ID_已经触发.Contains(1)) && !record._解锁_出租云)
            GameManager.Instance.F_解锁_出租云();
        // The |= can only add an unlock, never take back one already saved.
        record._解锁_猪八戒 |= data.F_判断对话((int)Enum_对话.击败亢金星君);
        record._解锁_四姐 |= data.F_判断对话((int)Enum_对话.初见四妹);

        var root = _Data._UI_InGame;
        _Data._UI_MainMenu._可见性 = false;
        root._可见性 = true;
        root.F_隐藏所有子面板();
        root._InGame_Main._可见性 = true;
        root._InGame_Main.F_设置技能的显示();
    }
}
