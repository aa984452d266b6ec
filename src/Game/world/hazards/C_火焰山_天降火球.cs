namespace Lantern.Game;

/// <summary>
/// The fire mountain's falling fireballs (火焰山_天降火球): a barrage that drops bursts of them around the hero, one
/// interval after another, for as long as the boss it belongs to is unbeaten. The boss's record gives its numbers.
/// </summary>
public class C_火焰山_天降火球 : Component, IEnemy
{
    private const float LeastSpacing = 0.1f;
    private const float MostSpacing = 0.35f;

    [Runtime]
    public Transform _Tsf_Player = null!;

    /// <summary>Whose record gives the numbers, and whose defeat silences the barrage; none, and it never stops.</summary>
    public Enum_Enemy _BossName;
    public Transform _Tsf_发射点 = null!;

    /// <summary>Only its height is read: where a fireball comes into sight, on the line from the launch point to its landing.</summary>
    public Transform _Tsf_进入高度 = null!;
    public Enemy_火焰山_天降火球特效 _火焰弹_Prefab = null!;
    public C_攻击判断 _火焰弹爆炸伤害_Prefab = null!;

    /// <summary>Seconds between bursts, from the boss's stand and chase times.</summary>
    public Vec2 _发射间隔 = new(3, 5);

    /// <summary>Fireballs in a burst, from X up to but not including Y.</summary>
    public (int X, int Y) _发射数量 = (4, 6);
    public float _定位半径 = 5;
    public float _Atk;

    public virtual void F_隐藏() => Object.Active = false;

    /// <summary>Comes on with its map, unless its boss has been beaten by then.</summary>
    public virtual void F_显示()
    {
        if (_BossName != Enum_Enemy.NULL && _BossName.IsBeaten)
        {
            Object.Active = false;
            return;
        }
        Object.Active = true;
        Run(Cor_启动火炮());
    }

    public virtual void F_重置() { }

    public void F_启动火炮() => Run(Cor_启动火炮());

    protected override void OnCreate()
    {
        _Tsf_Player = GameManager.Instance._PC.Transform;
        var record = MyDataManager.Instance._SOData_Enemy.F_基础数值((int)_BossName);
        _Atk = record._攻击力;
        _发射间隔 = new(record._站立时间_x + record._追击时间_x, record._站立时间_y + record._追击时间_y);
    }

    /// <summary>Bursts, each an interval after the last began, whether or not it has ended.</summary>
    public Steps Cor_启动火炮()
    {
        while (true)
        {
            yield return Wait.Seconds(Rand.Range(_发射间隔.X, _发射间隔.Y));
            Run(Cor_发射火炮());
        }
    }

    public Steps Cor_发射火炮()
    {
        for (var n = Rand.Range(_发射数量.X, _发射数量.Y); n > 0; n--)
        {
            Drop(Enemy_火焰山_天降火球特效.Scatter(_Tsf_Player.Position, _定位半径));
            yield return Wait.Seconds(Rand.Range(LeastSpacing, MostSpacing));
        }
    }

    /// <summary>A fireball that comes into sight at the entry height, falls straight at its spot along the line from the launch point, and blasts it.</summary>
    private void Drop(Vec2 target)
    {
        var launch = _Tsf_发射点.Position;
        var height = _Tsf_进入高度.Position.Y;
        var slope = (target.Y - launch.Y) / (target.X - launch.X);
        var entry = new Vec2(launch.X + (height - launch.Y) / slope, height);
        var fireball = Scene.Create(_火焰弹_Prefab, target);
        fireball.F_Init_生成(target, entry);
        fireball.F_发射_结束后销毁(() =>
        {
            if (fireball.IsAlive())
                Scene.Create(_火焰弹爆炸伤害_Prefab, target)._伤害 = _Atk;
        });
    }
}
