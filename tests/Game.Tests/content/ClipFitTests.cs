using System.Reflection;
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>
/// Plays every move headless and holds its clips to the code's waits: no clip is left while one of its hitbox windows
/// is still to open or close, and every move opens a hitbox.
/// </summary>
public class ClipFitTests : HeroTest
{
    private const int Rounds = 12;
    private const float LongestMove = 20;
    private const float HeroLeash = 20;

    /// <summary>Clips with a hitbox that no attack plays: a blast on dying, a change of phase, the hero's form.</summary>
    private static readonly Dictionary<string, string> PlayedElsewhere = new()
    {
        ["敌人/小呱呱"] = "死亡",
        ["首领/金身蛙王"] = "引导_转阶段",
        ["首领/广智"] = "Player_横扫 Player_上挑 Player_下劈 撑杆跳 大风车",
        ["首领/黄风带圣"] = "大圣扎猴",
        ["首领/不能"] = "攻击_跳砸_Player",
        ["首领/寅虎"] = "Player_攻击_1 Player_攻击_2 Player_攻击_3 Player_蓄力下劈",
    };

    /// <summary>Bosses that never strike: others fight for them.</summary>
    private static readonly HashSet<string> Harmless = ["首领/石母"];

    public static TheoryData<string> Fighters()
    {
        Boot.Register();
        return
        [
            .. Template.Addresses.Where(address =>
                address.StartsWith(Enemies.Folder) || address.StartsWith(Bosses.Folder)
            ),
        ];
    }

    [Theory]
    [MemberData(nameof(Fighters))]
    public void Every_move_of_a_fighter_fits_its_clips(string address)
    {
        EnterYard();
        var fighter = Place(Template.Load<EnemyAI_Base>(address), x: 4);
        // A partner that it brings along would throw at it and cut its moves short.
        foreach (var partner in Scene.All<EnemyAI_Base>().Where(other => other != fighter))
            partner.Object.Active = false;
        var watch = new ClipWatch(fighter.Transform);
        // The spider's attack is its chase.
        var attack = fighter._FSM.states.GetValueOrDefault(攻击);
        var dice = new Dice(1);
        var animator = fighter.Get<Animator>();

        // Each move that the attack state names, and then as many as it chooses by itself.
        foreach (var move in attack == null ? [] : NamedMoves(attack))
            Round(move.Name, () => (Steps)move.Invoke(attack, null)!);
        // A boss whose clips are its moves is handed each clip that strikes as its next move.
        foreach (var clip in fighter.Parts()._Enemy出招控制器 == null ? [] : StrikingClips(animator))
        {
            fighter.Parts()._Enemy出招控制器!.F_设置下一招固定招式(clip);
            Round(clip, start: null);
        }
        for (var round = 0; round < (Harmless.Contains(address) ? 0 : Rounds); round++)
            Round($"round {round}", start: null);
        var elsewhere = PlayedElsewhere.GetValueOrDefault(address, "").Split(' ');
        watch.Faults.AddRange(
            from each in fighter.AllBelow<Animator>(includeInactive: true)
            from clip in each.Controller.Clips
            where each.WindowsOf(clip).Any() && !watch.Played.Contains(clip) && !elsewhere.Contains(clip.Name)
            select $"{clip.Name} never plays"
        );
        Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults.Distinct()));

        void Round(string name, Func<Steps>? start)
        {
            fighter.Position = Middle;
            Hero.Position = Middle + new Vec2(dice.Range(1.6f, 7) * fighter.Facing(), dice.Range(-1f, 1f));
            Host.Step();
            var standing = animator.CurrentState;
            if (start == null)
                watch.Begin(name);
            fighter.ChangeState(攻击);
            var attacking = StateOf(fighter);
            if (start != null)
            {
                // Shows and counts nothing of the move that the state chose by itself.
                animator.Play(standing);
                attack!._Cor_攻击?.Stop();
                // A chooser that runs its moves beside itself has already started the first of them.
                (attack as EnemyState_Boss_招式)?._Cor_招式?.Stop();
                watch.Begin(name);
                attack._Cor_攻击 = fighter.Get<EnemyMono组件>().Run(start());
            }
            var move = attack?._Cor_攻击;
            for (var time = 0f; StateOf(fighter) == attacking && time < LongestMove; time += Time.UnscaledDelta)
            {
                if (start != null && move?.IsRunning != true)
                    return; // a part of a move, which leaves the rest to whatever runs it
                Host.Step();
                watch.Look();
                Hero._Data._Curr生命 = Hero._Data._mMax生命;
                // A fighter that drives the hero before it, cut after cut, would send him out through an exit.
                if (MathF.Abs(Hero.Position.X - Middle.X) > HeroLeash)
                    Hero.Position = new(Middle.X + HeroLeash * MathF.Sign(Hero.Position.X - Middle.X), Hero.Position.Y);
            }
            if (!watch.Opened)
                watch.Faults.Add($"{name}: no hitbox opens");
        }
    }

    [Fact]
    public void Every_move_of_a_spirit_or_form_fits_its_clips()
    {
        EnterYard();
        var watch = new ClipWatch(Hero.Transform);
        foreach (var move in HeroMove.Spirits.Concat(HeroMove.Forms))
        {
            Refresh();
            Ready(move);
            watch.Begin(move.ToString());
            Keys(move.Script, watch.Look);
            for (var time = 0f; !Hero._Is_正常移动 && time < LongestMove; time += Time.UnscaledDelta)
            {
                Host.Step();
                watch.Look();
            }
            if (!watch.Opened)
                watch.Faults.Add($"{move}: no hitbox opens");
        }
        Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults.Distinct()));
    }

    private static IEnumerable<string> StrikingClips(Animator animator) =>
        from clip in animator.Controller.Clips
        where animator.WindowsOf(clip).Any()
        select clip.Name;

    /// <summary>The moves and parts of moves that an attack state spells out, each a method of its own.</summary>
    private static IEnumerable<MethodInfo> NamedMoves(EnemyState_Base attack) =>
        from method in attack.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public)
        where method.ReturnType == typeof(Steps) && method.GetParameters().Length == 0
        where method.DeclaringType!.IsSubclassOf(typeof(EnemyState_Base))
        where method.DeclaringType!.Assembly == typeof(EnemyState_Base).Assembly
        select method;
}
