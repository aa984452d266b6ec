namespace Lantern.Tests;

/// <summary>A test against a boss in its own arena.</summary>
public abstract class BossTest : GameTest
{
    /// <summary>The boss that the arena is named for, and not a partner that it brought along.</summary>
    protected static EnemyAI_Boss Boss => Fighter(NamedFor(MapManager.Instance.F_得到当前地图().Object)!.Value);

    protected static EnemyAI_Boss Fighter(Enum_Enemy boss) =>
        Scene.All<EnemyAI_Boss>().First(fighter => fighter.Parts()._EnemyID == boss);

    /// <summary>
    /// Its arena in the story, or else in the practice yards; a father fights in his son's, and one of a pair that
    /// come out together in the arena named for the other.
    /// </summary>
    protected static int ArenaOf(Enum_Enemy boss) =>
        MyDataManager
            .Instance._SOData_Map._List_Map_Infp.OrderBy(map => map._MapID < 100)
            .First(map => Brings(Template.Load<SceneObject>(map._Path_MapC_Prefab), boss))
            ._MapID;

    private static bool Brings(SceneObject map, Enum_Enemy boss) =>
        NamedFor(map) == (boss == Enum_Enemy.沙国王 ? Enum_Enemy.沙二郎 : boss)
        || map.FindBelow<C_Boss生成器_多Boss>()?._List_Enum_Enemy.Contains(boss) == true;

    /// <summary>The boss its spawner brings, or else one who stands among its enemies.</summary>
    private static Enum_Enemy? NamedFor(SceneObject map) =>
        map.FindBelow<C_Boss生成器>()?._BossName ?? map.FindBelow<EnemyAI_Boss>()?.Parts()._EnemyID;

    protected void Enter(Enum_Enemy boss, int seed = 0)
    {
        Play(seed: seed);
        Game.GoTo(ArenaOf(boss)).WakeTrigger();
    }

    /// <summary>
    /// Strikes a boss down with a blow, its death words not yet heard, and reads them through; asserts that the hero
    /// gains the form only from them.
    /// </summary>
    protected void AssertBeatingGivesForm(IBeAttack boss, AttackInfo blow, Enum_对话 words, int form)
    {
        var record = MyDataManager.Instance._Data_SL;
        record._List_对话类型_ID_已完成.Remove((int)words);
        Assert.DoesNotContain(form, record._List_已解锁_变身);
        boss.BeAttack(blow);
        for (var tries = 0; tries < 40 && !record._List_已解锁_变身.Contains(form); tries++)
        {
            Host.StepSeconds(0.5f);
            Host.Tap(Control.Space);
        }
        Assert.Contains(form, record._List_已解锁_变身);
    }

    /// <summary>Meets a boss in its yard, the story skipped, and keeps it standing until told otherwise.</summary>
    protected T Meet<T>(int yard)
        where T : EnemyAI_Boss
    {
        Play(yard);
        Game.WakeTrigger();
        Hero.F_SetPos(new(-12, -4));
        Await(() => Scene.Find<T>() != null);
        Game.Settle();
        var boss = Scene.Find<T>()!;
        var stand = (EnemyState_Boss_站立)boss._FSM.states[EnemyStateName_Type.站立];
        (stand._1, stand._2) = (999, 999);
        boss.ChangeState(EnemyStateName_Type.站立);
        return boss;
    }

    /// <summary>
    /// Every name of a boss's move lists is a clip of its own, so that no attack falls through to standing, and every
    /// clip of its that strikes is in one list or another, so that none is left unplayed.
    /// </summary>
    protected static void AssertListsNameStrikingClips(Animator animator, params IEnumerable<string>[] lists)
    {
        var listed = lists.SelectMany(list => list).ToHashSet();
        Assert.All(listed, move => Assert.True(animator.HasState(move), $"{move} is no clip of its"));
        var striking = animator
            .Controller.Clips.Where(clip => animator.WindowsOf(clip).Any())
            .Select(clip => clip.Name);
        Assert.Equal(striking.Order(), listed.Order());
    }
}
