namespace Lantern.Game;

/// <summary>
/// An area-triggered boss spawner (区域触发式Boss生成器): it shows the boss's pose until the hero walks into its area,
/// and only then runs the spawner behind it. The map takes it, and not that spawner, as its boss spawner.
/// </summary>
public class Enemy_区域触发式Boss生成器 : Enemy_遭遇触发器
{
    /// <summary>Armed: the hero's entry brings the boss.</summary>
    public bool _需要触发生成;

    /// <summary>The figure that stands where the boss waits.</summary>
    public SceneObject? _Boss姿势;

    public override void Init()
    {
        Log.Warning("Init>>Enemy_区域触发式Boss生成器");
        _Boss生成器.F_Init_数据();
        ShowBeatenOrArm();
    }

    /// <summary>Beaten: the pose goes and the spawner shows the rewards. Otherwise the pose waits for the hero.</summary>
    protected void ShowBeatenOrArm()
    {
        if (_BossName.IsBeaten)
        {
            Log.Warning($"<<{_BossName}>>已击败或不存在");
            _需要触发生成 = false;
            _Boss姿势?.Active = false;
            _Boss生成器.Init();
            return;
        }
        Log.Warning($"<<{_BossName}>>未击败");
        _需要触发生成 = true;
        _Boss姿势?.Active = true;
    }

    protected override void F_玩家进入()
    {
        if (!_需要触发生成)
            return;
        _需要触发生成 = false;
        F_生成Boss();
    }

    public virtual void F_生成Boss()
    {
        _Boss姿势?.Active = false;
        _Boss生成器.Init();
    }
}
