/*
 * Chains a three-form boss fight through death callbacks. Init spawns the first form, and each of
 * the first two forms, once it has vanished, calls the spawn of the next. The third form's death
 * alone sends the cloud, unlocks the exits and drops the chest. The three runtime references share
 * one cleanup, run before a new fight and again when the component is disabled.
 */
namespace Lantern.Game;

/// <summary>Yellow Brow's spawner: three forms, each following the last. Its walls are not linked and close by themselves.</summary>
public sealed class C_Boss生成器_黄眉 : C_Boss生成器
{
    public Enum_Enemy _BossName_1;
    public Enum_Enemy _BossName_2;
    public Enum_Enemy _BossName_3;
    public SceneObject? _BossPrefab_1;
    public SceneObject? _BossPrefab_2;
    public SceneObject? _BossPrefab_3;

    [Runtime]
    public SceneObject? _BossGO_1,
        _BossGO_2,
        _BossGO_3;

    /// <summary>The blood mist, which hangs over the arena from the first form's end to the third's coming.</summary>
    public ParticleEmitter _PS_血雾 = null!;

    public override void Init()
    {
        _PS_血雾.Stop();
        // Templates are checked before the exits lock, so a missing later form cannot surface
        // mid-fight with the hero shut in.
        if (_BossPrefab_1 == null || _BossPrefab_2 == null || _BossPrefab_3 == null)
        {
            Log.Error($"<<{_BossName}>>预制体不存在");
            return;
        }
        // Victory is judged by the third name alone: with just the first two forms beaten, the
        // fight starts over from the first.
        if (_BossName_3.IsBeaten)
        {
            Log.Error($"<<{_BossName}>>已击败或不存在");
            ShowAsWon();
            return;
        }
        LockExits();
        F_清空所有Boss实体();
        F_生成第1个Boss();
    }

    public void F_生成第1个Boss()
    {
        var boss = Spawn(_BossPrefab_1!, Position, isLast: false, out _BossGO_1);
        boss.F_特殊调用1();
        BeginFight();
        boss.F_监听Boss死亡(_PS_血雾.Play);
        boss.F_监听Boss死亡_消失后(F_生成第2个Boss);
    }

    /// <summary>
    /// Appears at the position handed over by the callback, whereas the first and third forms use
    /// the spawner's own.
    /// </summary>
    public void F_生成第2个Boss(Vec2 pos) =>
        Spawn(_BossPrefab_2!, pos, isLast: false, out _BossGO_2).F_监听Boss死亡_消失后(F_生成第3个Boss);

    public void F_生成第3个Boss()
    {
        _PS_血雾.Stop();
        var boss = Spawn(_BossPrefab_3!, Position, isLast: true, out _BossGO_3);
        boss.F_监听Boss死亡(SendCloud);
        boss.F_监听Boss死亡(UnlockExits);
        boss.F_监听Boss死亡(DropChest);
    }

    public void F_清空所有Boss实体()
    {
        Dismiss(ref _BossGO_1);
        Dismiss(ref _BossGO_2);
        Dismiss(ref _BossGO_3);
    }

    protected override void OnDisable() => F_清空所有Boss实体();

    private static IBoss Spawn(SceneObject template, Vec2 at, bool isLast, out SceneObject made)
    {
        made = Scene.Create(template, at);
        var boss = made.Get<IBoss>();
        boss._开启Boss死亡UI = isLast;
        return boss;
    }
}
