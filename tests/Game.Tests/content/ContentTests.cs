/*
 * Checks the game's templates and data tables against each other and against the names spelled out
 * in code. Rules maps a rule's name to a function that returns one line of text for each fault,
 * and an empty result means that the rule holds. The test framework takes the names from RuleNames
 * and runs Content_holds_together once for each, which launches the game, runs the rule and fails
 * with the whole list. The rules draw on Components, which walks the templates and whatever they
 * refer to, on Maps and on the data tables, and many end in Missing or Repeated, which turn a
 * comparison into fault lines.
 */
using System.Reflection;

namespace Lantern.Tests;

/// <summary>
/// Finds every dangling name in the content before a player does. The game's own lookups hide most such misses by
/// returning a table's first row.
/// </summary>
public class ContentTests : GameTest
{
    /// <summary>
    /// The rules are stored as functions because this table is filled before any game is launched.
    /// Their bodies read Data and the templates, so they may run only after Game.Launch. A new
    /// entry becomes a test case of its own without further wiring.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<string>>> Rules = new()
    {
        ["every field that code needs is wired"] = () => Components().SelectMany(UnsetFields),
        ["strikes and projectiles go with their map"] = () =>
            from part in Components()
            where part is C_攻击判断 || part.GetType().Name.StartsWith("C_弹道") || IsLooseStrike(part)
            where part.FindAbove<C_特效>() == null && part.FindAbove<MapController>() == null
            where part.FindAbove<IEnemy>() == null && part.FindAbove<EnemyMono组件>() == null
            where part.FindAbove<PlayerController>() == null && part.FindAbove<C_平台>() == null
            select $"{part} has no {nameof(C_特效)}",
        ["clips find their objects and event receivers"] = () =>
            from animator in All<Animator>()
            from fault in animator.Dangling()
            select $"{animator}: {fault}",
        ["states that code plays exist"] = () =>
            Missing(
                CodeNames.PassedTo<string>("Play", "Replay", "Begin", "ClipLength", "F_播放动作"),
                [.. Clips().Select(clip => clip.Name)]
            ),
        ["sounds that code plays exist"] = () =>
            Missing(
                CodeNames.PassedTo<string>("F_Play_BGM", "F_预备BGM", "F_Play_SFX", "F_Play_UISFX"),
                Data._SOData_Audio._Dict_Audio.Keys
            ),
        ["music that bosses play exists"] = () =>
            from boss in All<EnemyAI_Boss>()
            where boss._BossBGM is { } piece && !Data._SOData_Audio._Dict_Audio.ContainsKey(piece)
            select $"{boss}: {boss._BossBGM}",
        ["sounds that puppets bring exist"] = () =>
            from name in Puppet.Names
            from sound in Puppet.Load(name).Sounds
            where !Data._SOData_Audio._Dict_Audio.ContainsKey(sound)
            select $"{name}: {sound}",
        ["enemy moves have records"] = () =>
            Missing(
                CodeNames
                    .PassedTo<int>("F_招式数值", "MoveRecord")
                    .Concat(
                        from clip in Clips()
                        from call in clip.Events
                        where call.Method == nameof(EnemyAni招式.F_招式_更新招式伤害)
                        select (typeof(Clip), int.Parse(call.Argument!))
                    ),
                Data._SOData_Enemy._List_Enemy招式数值.Keys
            ),
        ["fighters have base records"] = () =>
            Missing(
                from fighter in All<EnemyAI_Base>()
                // The fire frog that the hero carries only lends him its settings, and never runs.
                where fighter != fighter.FindAbove<PlayerMono组件>()?._Mono_大呱呱5
                let holder = fighter.Get<EnemyMono组件>()
                from id in new[] { holder._EnemyID, holder._EnemyID2 == 0 ? holder._EnemyID : holder._EnemyID2 }
                select (fighter, (int)id),
                Data._SOData_Enemy._List_Enemy基础数值.Keys
            ),
        ["the hero's moves have records"] = () =>
            Missing(
                CodeNames.PassedTo<int>("F_Get_Player_招式系数"),
                [.. Data._SOData_Player._List_Player招式.Select(move => move._招式ID)]
            ),
        ["skills have records"] = () =>
            Missing(
                CodeNames
                    .PassedTo<int>("F_Get_Player_技能", "F_解锁技能_化形", "F_解锁技能_精魄", "F_解锁同伴")
                    .Concat(All<Enemy_精魄生成>().Select(drop => (drop.GetType(), drop._解锁精魄ID))),
                [.. Data._SOData_Player._List_Player技能.Select(skill => skill._技能ID)]
            ),
        ["cultivation buttons give buffs that exist"] = () =>
            Missing(
                from button in Data._SOData_PlayerLevel._Dict_PlayerLevel_Info_Btn.Values
                from level in Enumerable.Range(0, button._Btn_等级上限)
                select ($"button {button._BtnID}", button._List_BuffID.ElementAtOrDefault(level)),
                Data._SOData_PlayerLevel._Dict_PlayerLevel_Info.Keys
            ),
        ["chests hold items that exist"] = () =>
            Missing(
                All<C_宝箱>().Select(chest => (chest, chest._物品ID)),
                [.. Data._SOData_Prop._List_Porp_Info.Select(prop => prop._PorpID)]
            ),
        ["dialogues that the content names exist"] = () =>
            Missing(
                from component in Components()
                from field in component.GetType().GetFields()
                where field.FieldType == typeof(Enum_对话) && (int)field.GetValue(component)! != 0
                select (component, (int)field.GetValue(component)!),
                [.. Data._SOData_对话._List_对话内容.Select(dialogue => dialogue._对话ID)]
            ),
        ["bosses' dialogues exist"] = () =>
            Missing(
                from boss in All<EnemyAI_Boss>()
                from dialogue in new[] { boss._对话类型_见面, boss._对话类型_死亡 }
                where dialogue != Enum_对话.NULL
                select (boss, (int)dialogue),
                [.. Data._SOData_对话._List_对话内容.Select(dialogue => dialogue._对话ID)]
            ),
        ["bosses' chests and drops are theirs"] = () =>
            from map in Maps()
            let spawner = map.Root.FindBelow<C_Boss生成器>(includeInactive: true)
            // A boss may also stand among the map's enemies, with no spawner.
            let standing = from boss in map.Root.AllBelow<EnemyAI_Boss>(includeInactive: true)
            select (Name: boss.Parts()._EnemyID, Template: (SceneObject?)boss.Object)
            let bosses = (spawner == null ? [] : BossesOf(spawner)).Concat(standing).ToList()
            from fault in (
                from boss in bosses
                where boss.Template?.FindBelow<EnemyMono组件>(includeInactive: true)?._EnemyID != boss.Name
                select $"the arena's {boss.Name} is {boss.Template?.Name ?? "missing"}"
            )
                .Concat(
                    from reward in map.Root.AllBelow<Component>(includeInactive: true)
                    let boss = reward switch
                    {
                        // Only these two kinds of reward name a boss. Other components fall
                        // through to NULL, as does a reward that names none, and the next
                        // condition drops them. A chest that names a boss who is neither brought
                        // by the map's spawner nor standing on the map is a fault.
                        Chest chest => chest._BossName,
                        Enemy_Boss精魄控制器 drop => drop._BossName,
                        _ => Enum_Enemy.NULL,
                    }
                    where boss != Enum_Enemy.NULL && !bosses.Exists(fought => fought.Name == boss)
                    select $"{reward} waits for {boss}, who is not fought there"
                )
                .Concat(
                    spawner?._C_宝箱_Boss is { } chest
                    && chest.FindAbove<MapController>() != map.Root.Find<MapController>()
                        ? [$"its boss's chest {chest} is on no map"]
                        : []
                )
            select $"map {map.Id}: {fault}",
        ["summoned imps land on ground that the hero can reach"] = () =>
            from map in Maps()
            let ground = map.Root.Find<WalledGround>()?.Area
            from mother in map.Root.AllBelow<EnemyAI_石母>(includeInactive: true)
            let area = mother._Tsf_召唤范围
            let landing = Rect.Around(area.Position, area.LocalScale)
            where ground is not { } floor || !floor.Contains(landing.Min) || !floor.Contains(landing.Max)
            select $"map {map.Id}: {mother}'s imps land at {landing}, off the ground {ground}",
        ["maps' music has a score"] = () =>
            Missing(
                AudioManager
                    .Tracks.Select(track => ("the track table", track.Value))
                    .Concat(
                        from music in All<MapBGM>()
                        from track in new[] { music._Enum_BGM_开始, music._Enum_BGM_退出 }
                        where track != Enum_BGM.NULL
                        select ($"{music}", AudioManager.Tracks.GetValueOrDefault(track, $"{track}, which has no clip"))
                    ),
                [.. new Synthesiser().Music.Intersect(Data._SOData_Audio._Dict_Audio.Keys)]
            ),
        ["map templates are built for their addresses"] = () =>
            (
                from address in Template.Addresses
                where address.StartsWith(MapFolder)
                // The builder names a map's root after its id.
                let built = Template.Load<SceneObject>(address).Name
                where built != $"Map_{address[MapFolder.Length..]}"
                select $"{address} is built as {built}"
            ).Concat(
                from map in Data._SOData_Map._List_Map_Infp
                where map._Path_MapC_Prefab != MapFolder + map._MapID
                select $"map {map._MapID} is loaded from {map._Path_MapC_Prefab}"
            ),
        ["clouds and shrines lead to maps that exist"] = () =>
            Missing(
                OnMaps<C_传送区域_筋斗云_Boss>()
                    .Select(cloud => ($"{cloud}", cloud._目标点))
                    .Concat(
                        OnMaps<C_土地庙>()
                            .Where(shrine => shrine._开启指定ID上香)
                            .Select(shrine => ($"{shrine}", shrine._当前香_MapID))
                    ),
                [.. Maps().Select(map => map.Id)]
            ),
        ["every line has a speaker"] = () =>
            Missing(
                from dialogue in Data._SOData_对话._List_对话内容
                from speaker in dialogue._对话内容.Select(line => line._说话人ID).Append(0)
                select ($"dialogue {dialogue._对话ID}", speaker),
                [.. Data._SOData_对话._List_对话框.Select(speaker => speaker._说话人ID)]
            ),
        ["every portrait is a picture that exists"] = () =>
            [
                .. from speaker in Data._SOData_对话._List_对话框
                where speaker._说话人头像 != "" && !Shows(speaker._说话人头像)
                select $"speaker {speaker._说话人ID}: {speaker._说话人头像}",
            ],
        ["exits lead to teleport points that exist"] = () =>
            Missing(
                from map in Maps()
                from exit in map.Root.AllBelow<MapExit>(includeInactive: true)
                where exit._Next_MapID != -1
                select ($"map {map.Id}", (exit._Next_MapID, exit._Next_传送点ID)),
                [
                    .. from map in Maps()
                    from point in Enumerable.Range(
                        0,
                        map.Root.Transform.Child("传送点")!.Children.Count(child => child.Find<C_传送区域>() != null)
                    )
                    select (map.Id, point),
                ]
            ),
        ["chest ids are used once"] = () =>
            Repeated(
                OnMaps<Chest>()
                    .Select(chest => chest._宝箱ID)
                    .Concat(
                        Data._SOData_Player._List_Player技能.Select(skill => skill._技能ID).Where(id => id / 1000 == 1)
                    )
            ),
        ["meditation ids are used once"] = () => Repeated(OnMaps<C_打坐点>().Select(point => point._打坐点ID)),
        ["map, dialogue and speaker ids are used once"] = () =>
            Repeated(Maps().Select(map => map.Id))
                .Concat(Repeated(Data._SOData_对话._List_对话内容.Select(dialogue => dialogue._对话ID)))
                .Concat(Repeated(Data._SOData_对话._List_对话框.Select(speaker => speaker._说话人ID))),
    };

    /// <summary>
    /// Serves both as a filter on addresses and as a length to cut off. The address 地图/12 leaves
    /// 12, so its template's root must be called Map_12, and the map table must load map 12 from
    /// that same address.
    /// </summary>
    private const string MapFolder = "地图/";

    /// <summary>
    /// Hands the framework names rather than functions, so a failed case is reported under its
    /// rule. Listing them reads only the keys and runs no rule.
    /// </summary>
    public static TheoryData<string> RuleNames => [.. Rules.Keys];

    /// <summary>
    /// Looks the instance up at each use instead of keeping it, so a rule reads the tables of the
    /// game that its own test launched.
    /// </summary>
    private static MyDataManager Data => MyDataManager.Instance;

    [Theory]
    [MemberData(nameof(RuleNames))]
    public void Content_holds_together(string rule)
    {
        // Has to come first, since the rules read the data manager and load templates as soon as
        // they are enumerated.
        Game.Launch();
        // The rules are mostly lazy queries, and ToList runs them here, once. Distinct folds
        // together equal lines, such as those from a clip that several animators share.
        var faults = Rules[rule]().Distinct().ToList();
        // Reports all faults together, one to a line, so that a single run shows everything there
        // is to mend under this rule.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Every component of every template, and of the templates that those refer to.</summary>
    private static List<Component> Components()
    {
        // The set holds the roots already walked and the list what was found below them. Templates
        // may refer to each other in a circle or be reached from several places, and the set keeps
        // each from being walked twice.
        var (found, seen) = (new List<Component>(), new HashSet<Transform>());
        // Loads as plain object because addresses need not all give the same type. Visit sorts out
        // what it can walk.
        foreach (var address in Template.Addresses)
            Visit(Template.Load<object>(address));
        return found;

        void Visit(object? value)
        {
            // Follows fields that hold a list or array of scene items, element by element. Empty
            // slots are harmless, because the type test below turns null away.
            if (value is IEnumerable<SceneItem> items)
                items.ToList().ForEach(Visit);
            // Ends the visit for null, numbers, strings, lists and whatever else is not part of a
            // scene.
            if (value is not SceneItem { Transform: var root })
                return;
            // A field may point at a part deep inside another template. Climbing to the top brings
            // in that whole template and gives it one key in the set, whichever part was referred
            // to.
            while (root.Parent != null)
                root = root.Parent;
            // The root is marked before its fields are followed. If A refers to B and B back to A,
            // the second visit to A stops here instead of recursing without end.
            if (!seen.Add(root))
                return;
            // Includes switched-off objects, because parts that start out inactive can hold broken
            // references too.
            foreach (var component in root.AllBelow<Component>(includeInactive: true))
            {
                found.Add(component);
                // Only public instance fields are followed, inherited ones included. A template
                // that is reachable solely through a private field or a property is not found,
                // unless it has an address of its own.
                foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                    Visit(field.GetValue(component));
            }
        }
    }

    /// <summary>
    /// Walks all the templates afresh on each call, so a rule that calls it twice pays for two
    /// walks. T may be an interface as well as a component class.
    /// </summary>
    private static IEnumerable<T> All<T>() => Components().OfType<T>();

    /// <summary>What a fighter throws loose into the map, besides hitboxes and projectiles: shells, bottles, spears, spike rows.</summary>
    private static bool IsLooseStrike(Component part) =>
        part
            is Enemy_火焰山_天降火球特效
                or C_蛇司药毒瓶
                or C_亢金_雷枪
                or C_地刺生成器
                or C_大呱呱3_随机冰锥
                or C_大呱呱4_毒液
                or Enemy_急如火_地上火焰
                or Enemy_火焰山土地_散射墨弹
                or Enemy_火焰山土地_追踪墨弹
                or Enemy_火焰山土地_原地墨弹
                or Enemy_火焰山土地_墨球化柱;

    /// <summary>
    /// Animators can share clips, and Distinct keeps a shared one from being examined once for each
    /// animator.
    /// </summary>
    private static IEnumerable<Clip> Clips() =>
        All<Animator>().SelectMany(animator => animator.Controller.Clips).Distinct();

    /// <summary>
    /// Goes by the rows of the map table and not by the addresses, so a map template without a row
    /// is not among these. The templates are loaded as the sequence is read, and again each time it
    /// is read.
    /// </summary>
    private static IEnumerable<(int Id, SceneObject Root)> Maps() =>
        Data._SOData_Map._List_Map_Infp.Select(map => (map._MapID, Template.Load<SceneObject>(map._Path_MapC_Prefab)));

    /// <summary>The bosses that a spawner brings, with their templates.</summary>
    private static IEnumerable<(Enum_Enemy Name, SceneObject? Template)> BossesOf(C_Boss生成器 spawner) =>
        spawner switch
        {
            C_Boss生成器_多Boss several => several._List_Enum_Enemy.Select(
                (boss, i) => (boss, several._List_BossPrefab.ElementAtOrDefault(i))
            ),
            C_Boss生成器_黄眉 forms =>
            [
                (forms._BossName_1, forms._BossPrefab_1),
                (forms._BossName_2, forms._BossPrefab_2),
                (forms._BossName_3, forms._BossPrefab_3),
            ],
            _ => [(spawner._BossName, spawner._BossPrefab)],
        };

    /// <summary>
    /// Unlike All, this finds only what stands below a map's root, and not templates that are
    /// merely referred to. The rules on unique ids need that, since they must count the placed
    /// chests and meditation points and nothing else.
    /// </summary>
    private static IEnumerable<T> OnMaps<T>()
        where T : class => Maps().SelectMany(map => map.Root.AllBelow<T>(includeInactive: true));

    /// <summary>
    /// A field is a fault when it is null although its declared type does not allow null, unless it
    /// is marked with RuntimeAttribute. A null in a field declared with a question mark passes, and
    /// a number or other plain value can never be null. Fields whose nullability is unknown are
    /// passed over too, because only NotNull counts.
    /// </summary>
    private static IEnumerable<string> UnsetFields(Component component) =>
        from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        // The holder of a companion or a borrowed model has only the parts that its user needs.
        where component is not EnemyMono组件 || component.Find<EnemyAI_Base>() != null
        where field.GetValue(component) == null && !field.IsDefined(typeof(RuntimeAttribute))
        where new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull
        select $"{component}: {field.Name} is not set";

    /// <summary>
    /// Keeps the uses whose name is not in the known collection and says who made them. Names are
    /// compared by equality, so pairs work as well: with three teleport points on map 12, numbered
    /// 0 to 2, an exit to (12, 3) is reported and one to (12, 2) is not. The user serves only for
    /// the message and may be a type, a component or a text.
    /// </summary>
    private static IEnumerable<string> Missing<TUser, T>(
        IEnumerable<(TUser User, T Name)> uses,
        ICollection<T> known
    ) => uses.Where(use => !known.Contains(use.Name)).Select(use => $"{use.User} names {use.Name}");

    /// <summary>Whether an address names a picture, read the way a dialogue reads its portraits.</summary>
    private static bool Shows(string address)
    {
        // Loading is the test itself: an address is good if a sprite comes out of it, and the
        // sprite is not looked at.
        try
        {
            // Gives the picture back as soon as it has loaded, so that checking all the portraits
            // does not keep them borrowed.
            Template.LetGo(Template.Borrow(() => Sprite.Load(address)));
            return true;
        }
        catch (Exception fault) when (fault is AssetException or IOException or KeyNotFoundException)
        {
            // Only the three kinds of exception named above count as a missing picture. Any other
            // passes through and fails the test with its own message, instead of being reported as
            // a wrong address.
            return false;
        }
    }

    /// <summary>
    /// Counts each id and reports those found more than once: 1001, 1002, 1001 gives "1001 is used
    /// 2 times". The chest rule adds the skills whose id divided by 1000 gives 1, that is 1000 to
    /// 1999, so a chest and such a skill may not share a number either.
    /// </summary>
    private static IEnumerable<string> Repeated(IEnumerable<int> ids) =>
        ids.CountBy(id => id).Where(id => id.Value > 1).Select(id => $"{id.Key} is used {id.Value} times");
}
