/*
 * Spawns a group of bosses together and holds back the cloud, the chest and the unlocking until
 * the whole group is dead. Each boss reports its death by index to separate listeners, which share
 * one array of death flags. Locking, rewards and events are the base class's own steps, and its
 * OnDisable clears the group through the override here.
 */
namespace Lantern.Game;

/// <summary>The spawner of several bosses at once. All come back while one is unbeaten; the last to die pays out.</summary>
public sealed class C_Boss生成器_多Boss : C_Boss生成器
{
    /// <summary>
    /// The three arrays run in parallel by index. This one sets how many bosses are made, so the
    /// prefabs and spawn points must be at least as many.
    /// </summary>
    public Enum_Enemy[] _List_Enum_Enemy = [];
    public SceneObject[] _List_BossPrefab = [];
    public Transform[] _List_生成位置 = [];

    [Runtime]
    public SceneObject[]? _List_BossGo;

    [Runtime]
    public bool[]? _List_BossGo死亡状态;

    public override void Init()
    {
        F_Init_数据();
        F_判断并生成Boss();
    }

    /// <summary>
    /// An empty list counts as beaten, so the map is then shown as won.
    /// </summary>
    public bool F_判断Boss是否已经击败() => _List_Enum_Enemy.All(boss => boss.IsBeaten);

    public override void F_判断并生成Boss()
    {
        if (F_判断Boss是否已经击败())
        {
            ShowAsWon();
            _未生成Boss = true;
            return;
        }

        BeginFight();
        // Made afresh before spawning, so deaths from an earlier showing do not count.
        _List_BossGo死亡状态 = new bool[_List_Enum_Enemy.Length];
        _List_BossGo = [.. Enumerable.Range(0, _List_Enum_Enemy.Length).Select(Spawn)];
        if (LockExits())
            foreach (var (index, boss) in _List_BossGo.Index())
                boss.Get<IBoss>().F_监听Boss死亡(() => F_记录Boss死亡_解锁门(index));
    }

    public override void F_清空Boss()
    {
        for (var i = (_List_BossGo?.Length ?? 0) - 1; i >= 0; i--)
            _List_BossGo![i].Destroy();
        _List_BossGo = null;
    }

    /// <summary>Marks one boss dead; true when all are.</summary>
    public bool F_添加死亡Boss_判断是否全死亡(int index)
    {
        // Setting a flag twice is harmless, which matters because every listener of one boss comes
        // through here. With three bosses, deaths of 0 and 2 give false; when 1 dies, each of its
        // listeners gets true and pays out its own part.
        _List_BossGo死亡状态 ??= new bool[_List_Enum_Enemy.Length];
        _List_BossGo死亡状态[index] = true;
        return !_List_BossGo死亡状态.Contains(false);
    }

    public void F_记录Boss死亡(int index)
    {
        if (F_添加死亡Boss_判断是否全死亡(index))
            SendCloud();
    }

    public void F_记录Boss死亡_带位置(int index, Vec2 pos)
    {
        if (F_添加死亡Boss_判断是否全死亡(index))
            DropChest(pos);
    }

    public void F_记录Boss死亡_解锁门(int index)
    {
        if (F_添加死亡Boss_判断是否全死亡(index))
            UnlockExits();
    }

    private SceneObject Spawn(int index)
    {
        var point = _List_生成位置[index];
        var made = Scene.Create(_List_BossPrefab[index], point.Position);
        // Takes the facing from the spawn point and replaces the prefab's X scale with it, leaving
        // Y as it was.
        made.Transform.LocalScale = made.Transform.LocalScale with { X = point.Facing() };
        var boss = made.Get<IBoss>();
        boss.F_监听Boss死亡(() => F_记录Boss死亡(index));
        boss.F_监听Boss死亡(pos => F_记录Boss死亡_带位置(index, pos));
        return made;
    }
}
