/*
 * Runs one long scripted fight for each prefab under Enemies.Folder, whose names the theory gets
 * from Names. The phases share one living enemy and run in a fixed order: provoke it, suffer its
 * moves, stagger it, hold it, kill it, then rest and see whether it returns. The scene's objects
 * are counted before and after to catch leftovers. Damage to the hero stays on, since a move
 * counts as seen only when it has hurt him. A second test compares the same names with the enemies
 * standing in the practice maps.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>Takes every regular enemy through a whole fight with the hero.</summary>
public class EnemyFightTests : YardTest
{
    /// <summary>Clips that are no move of a fight: poses, wind-ups, and the general's unused two cuts.</summary>
    private static readonly HashSet<string> NotMoves =
    [
        .. "站立 移动 受击 死亡前跳跃 倒地 死亡 跳跃 伪装 解除伪装 空降 站立_茧 站立_石头 虚弱".Split(' '),
        .. "飞_低 飞_高 升空 降落 飞_低_悬浮 攻击_磕头_1 天将/攻击_二连".Split(' '),
    ];

    public static TheoryData<string> Names()
    {
        // The theory data is needed before a test instance exists, so this registers the templates
        // itself.
        Boot.Register();
        return
        [
            .. Template
                .Addresses.Where(address => address.StartsWith(Enemies.Folder))
                .Select(address => address[Enemies.Folder.Length..]),
        ];
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Fights_dies_and_returns(string name)
    {
        EnterYard();
        // Counted before the enemy is placed, so that the enemy and whatever it spawned must be
        // gone for the last count to match.
        var (objects, experience) = (Scene.ObjectCount, Experience());
        var enemy = Place(Template.Load<EnemyAI_Base>(Enemies.Folder + name), x: 4);

        Provoke(enemy);
        Await(() => StateOf(enemy) is 追击 or 攻击, what: "it to notice the hero");
        SufferEveryMove(enemy, name);
        StaggerIt(enemy);
        HoldIt(enemy);
        KillItWithTheStaff(enemy);
        Assert.NotEqual(experience, Experience());
        Await(() => !enemy.Object.IsLive, what: "the corpse to go");

        Rest();
        // The mimic is gone for good, and the shooting game's bat belongs to no map.
        Assert.Equal(enemy is not (EnemyAI_宝箱蟹 or EnemyAI_青蝠_飞机), enemy.Object.IsLive);
        if (enemy.Object.IsLive)
        {
            Assert.Equal((enemy._Data._MaxHP, false), (enemy._Data._Curr生命, enemy._Data._Is死亡));
            Assert.True(enemy.Parts()._Co2D_自身碰撞器.Enabled);
            Assert.NotEqual("倒地", ClipOf(enemy));
        }
        enemy.Object.Destroy();
        Host.StepSeconds(1);
        Assert.Equal(objects, Scene.ObjectCount);
        // Layer collision is a global setting, so a change left behind by a move would outlast the
        // enemy.
        Assert.True(Physics.LayersCollide(Layers.Enemy, Layers.Player));
    }

    [Fact]
    public void Every_enemy_stands_in_a_practice_yard()
    {
        Game.Launch();
        // Takes the enemies from the prefabs of maps numbered below 100. Removing their names from
        // the full list must leave exactly one.
        var placed = MyDataManager
            .Instance._SOData_Map._List_Map_Infp.Where(map => map._MapID < 100)
            .SelectMany(map => Template.Load<SceneObject>(map._Path_MapC_Prefab).AllBelow<EnemyAI_Base>())
            .Select(enemy => enemy.Name);
        // That one is called by a pad.
        Assert.Equal(["青蝠_飞机"], ((IEnumerable<string>)Names()).Except(placed));
    }

    /// <summary>
    /// Level and points are compared together, so a gain shows even if a new level brings the
    /// points back to the same number.
    /// </summary>
    private (int, float) Experience() => (Hero._Data._Curr等级, Hero._Data._mCurr经验);

    /// <summary>What those need who wait for more than the sight of the hero.</summary>
    private void Provoke(EnemyAI_Base enemy)
    {
        // The grasshopper must be struck out of its cocoon; the mimic opens only to the E key,
        // pressed close by once its prompt has had a few frames to react.
        if (enemy is EnemyAI_蜢虫精)
            Hit(enemy, 1);
        if (enemy is not EnemyAI_宝箱蟹)
            return;
        Hero.Position = enemy.Position + Vec2.Left * 1.6f;
        Host.Step(3);
        Host.Tap(Control.E);
    }

    /// <summary>The hero stands and takes it, stepping to a new distance between attacks, until each move has hurt him.</summary>
    private void SufferEveryMove(EnemyAI_Base enemy, string name)
    {
        // The debt is the animator's clips minus those in NotMoves, which are listed either for
        // all enemies or as name/clip for one.
        var puppet = Puppet.Load(name);
        var owed = puppet
            .Controller.Clips.Select(clip => clip.Name)
            .Where(clip => !NotMoves.Contains(clip) && !NotMoves.Contains($"{name}/{clip}"))
            .ToHashSet();
        // 移动 is excluded for the others, but this one's walk itself has to hurt the hero.
        if (enemy is EnemyAI_石蛛)
            owed.Add("移动");
        // Without this, an enemy with no clips left to show would pass without a fight.
        Assert.NotEmpty(owed);

        var (dice, struck, lastShot, wasAttacking) = (new Dice(1), false, "", false);
        enemy.Parts()._C_攻击判断._攻击命中回调 += () => struck = true;
        for (var frame = 0; owed.Count > 0 && frame < 60 * 400; frame++)
        {
            var (clip, health) = (ClipOf(enemy)!, Hero._Data._Curr生命);
            // A clip without blows of its own can hurt only through what it launches, so it is
            // remembered for damage that arrives later.
            if (owed.Contains(clip) && !puppet.BlowsOf(clip).Any())
                lastShot = clip;
            struck = false;
            Host.Step();
            // With struck set, the loss belongs to the clip read before the step. Otherwise a
            // projectile did it, perhaps long after its clip ended, and the last shooting clip is
            // credited.
            if (Hero._Data._Curr生命 < health)
                owed.Remove(struck ? clip : lastShot);
            Hero._Data._Curr生命 = Hero._Data._mMax生命;

            var attacking = StateOf(enemy) == 攻击;
            // Both are set up afresh when an attack ends, or every 240 frames if none is running.
            // The distance is drawn between 1.6 and 6, with a fixed seed, so short and long moves
            // both get their chance.
            if ((wasAttacking && !attacking) || (!attacking && frame % 240 == 239))
            {
                enemy.Position = Middle;
                Hero.Position = Middle + new Vec2(dice.Range(1.6f, 6) * enemy.Facing(), 0);
                // Steers towards moves that depend on a condition for as long as they are still
                // owed.
                if (enemy is EnemyAI_石双双 imp)
                    imp._喷射中 = owed.Contains("喷射");
                if (enemy is EnemyAI_蜢虫精 grasshopper)
                    grasshopper._下次攻击_破茧攻击 = owed.Contains("攻击_破茧二连");
            }
            wasAttacking = attacking;
        }
        Assert.Empty(owed);
    }

    private void StaggerIt(EnemyAI_Base enemy)
    {
        (enemy as EnemyAI_青蝠)?.F_强制改变飞行状态(false);
        // The general staggers only when his shield breaks. For the others the blow comes from
        // behind, where no shield can swallow it.
        if (enemy is EnemyAI_天将 general)
            Hit(general, general._Data_鼠校尉._护盾血量Max);
        else
            Hit(enemy, 1, stagger: 9999, fromBehind: true);
        Assert.Equal(受击, StateOf(enemy));
        Await(() => StateOf(enemy) != 受击);
    }

    private void HoldIt(EnemyAI_Base enemy)
    {
        // The hero goes 9 units towards the yard's centre, so he does not end up beyond its edge.
        Hero.Position = enemy.Position + new Vec2(enemy.Position.X > 0 ? -9 : 9, 0);
        enemy.F_定身(1);
        Host.Step();
        // Taken one frame into the hold, once it has set in. Place, state and even the sprite must
        // be unchanged 0.9 s later.
        var held = (enemy.Position, StateOf(enemy), enemy.Parts()._SR_Model.Sprite);
        Host.StepSeconds(0.9f);
        Assert.Equal(held, (enemy.Position, StateOf(enemy), enemy.Parts()._SR_Model.Sprite));
        Await(() => !enemy._Is被定, 0.2f);
    }

    private void KillItWithTheStaff(EnemyAI_Base enemy)
    {
        // One point of health lets the first swing that lands kill. Placing both anew each time,
        // with the enemy 2 units in front of the hero, keeps it from walking out of reach.
        enemy._Data._Curr生命 = 1;
        for (var swing = 0; swing < 60 && !enemy._Data._Is死亡; swing++)
        {
            (Hero._Data._Curr生命, Hero._Data._Curr气力) = (Hero._Data._mMax生命, Hero._Data._mMax气力);
            enemy.Position = Middle;
            Hero.Position = Middle + new Vec2(-2 * Hero.Facing(), 0);
            Host.Tap(Control.J);
            Host.StepSeconds(0.4f);
        }
        Assert.Equal(死亡, StateOf(enemy));
        Hero.Position = Middle + Vec2.Left * 20;
    }
}
