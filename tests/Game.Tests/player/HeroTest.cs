using System.Globalization;

namespace Lantern.Tests;

/// <summary>A test of the hero in the bare yard, with everything unlocked.</summary>
public abstract class HeroTest : YardTest
{
    protected static readonly Vec2 Mark = new(-10, -4);

    protected Player_StateData Data => Hero._Data;
    protected PlayerMono组件 Parts => Data._Mono组件;
    protected Player_StateName_Type State => Hero._FSM.currStateName;
    protected PlayerState_化形Data Form => ((PlayerState_化形)Hero._FSM.currState)._Data_化形!;

    protected void EnterYard(int seed = 0, int level = 20)
    {
        Game.Launch(seed: seed).SkipStory();
        Record._Player等级 = level;
        Record._解锁_定身术 =
            Record._解锁_聚形散气 =
            Record._解锁_身外身法 =
            Record._解锁_出租云 =
            Record._解锁_AK =
                true;
        Record._List_已解锁_精魄.AddRange(Enumerable.Range(1005, 10));
        Record._List_已解锁_变身.AddRange([2001, 2002, 2003]);
        Record._List_已解锁_套装.Add(Player_StateData.大圣套);
        Game.Start().GoTo(Yards.Gatehouse);
        Refresh();
    }

    /// <summary>Back on his mark, facing right, whole and with every skill ready.</summary>
    protected void Refresh()
    {
        Hero.F_重置状态();
        Host.StepSeconds(1.1f);
        Hero.F_SetPos(Mark);
        Parts._Rb2D.Halt();
        Host.Step();
    }

    /// <summary>Chooses a move's spirit, or takes its form, so that its keys make it.</summary>
    protected void Ready(HeroMove move)
    {
        if (move.Spirit != 0)
            Record._当前使用精魄 = move.Spirit;
        if (move.Frog != 0)
            Rand.Seed(move.Seed);
        if (move.Form == 0)
            return;
        Record._当前使用变身 = move.Form;
        Keys("4 1.1");
        Form._Curr蓄力 = move.Charged ? Form._Max蓄力 : 0;
    }

    protected static void Learn(PlayerBuff buff) => MyDataManager.Instance.F_添加_PlayerLevel_BuffVal((int)buff);

    /// <summary>Plays "J .2 +K 1 -K": a key is tapped, + holds it, - lets go, and a number with a point waits.</summary>
    protected void Keys(string script, Action? eachFrame = null)
    {
        foreach (var word in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Contains('.'))
            {
                Frames(Calc.Round(float.Parse(word, CultureInfo.InvariantCulture) * 60));
                continue;
            }
            var name = word.TrimStart('+', '-');
            var key = Enum.Parse<Control>(char.IsDigit(name[0]) ? "Digit" + name : name);
            Host.Set(key, word[0] != '-');
            Frames(1);
            if (word == name)
                Host.Release(key);
        }

        void Frames(int count)
        {
            for (; count > 0; count--)
            {
                Host.Step();
                eachFrame?.Invoke();
            }
        }
    }

    /// <summary>A blow from the right that the protection after the last one doesn't stop.</summary>
    protected void Strike(float damage, Action<AttackInfo>? change = null)
    {
        var hit = new AttackInfo(damage) { atk_Pos = Hero.Position + Vec2.Right, atk_击退力度 = 5 };
        change?.Invoke(hit);
        Hero._受击保护timer = -1;
        Hero.BeAttack(hit);
    }

    /// <summary>On the flyers' layer he walks through it; on the enemies' it is what clones and dashes go for.</summary>
    protected static Post Plant(Vec2 at, int layer = Layers.Flying)
    {
        var root = new SceneObject("post") { Layer = layer };
        root.Transform.LocalPosition = at;
        root.Add(new Body { Kind = BodyKind.Kinematic });
        root.Add(new CircleCollider { Radius = 0.1f });
        return Scene.Add(root.Add<Post>());
    }

    /// <summary>A target that only notes what is done to it.</summary>
    protected sealed class Post : Component, IBeAttack, I定身术
    {
        public List<AttackInfo> Hits { get; } = [];
        public float HeldFor { get; private set; }
        public int _阵营 { get; set; } = Factions.Enemy;
        public Vec2 _BeAttack_Pos { get; set; }
        public float _BeAttack_击退力度 { get; set; }
        public bool _Is被定 { get; set; }

        public void BeAttack(AttackInfo attackInfo) => Hits.Add(attackInfo);

        public void F_定身(float 时间) => HeldFor = 时间;

        public int F_得到阵营() => _阵营;
    }
}
