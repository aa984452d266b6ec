namespace Lantern.Game;

/// <summary>Big frog 5: fire. The hero's frog spirit borrows its launch point, radius and curves.</summary>
public class EnemyAI_大呱呱5 : EnemyAI_Boss_火焰弹
{
    public Transform[] _List_Tsf_火 = [];
    public Enemy_急如火_地上火焰 _C_地上火焰 = null!;

    public override void F_添加状态() => AddStates(new EnemyState_大呱呱5_攻击(), new EnemyState_大呱呱_追击());
}

/// <summary>The fire frog's attack: a scatter of shells, and a charge that sets the ground alight.</summary>
public class EnemyState_大呱呱5_攻击 : EnemyState_大呱呱1_攻击
{
    public DataInfo_Enemy招式数值 炎弹散射;

    public EnemyAI_大呱呱5 _Mono_大呱呱5 => (EnemyAI_大呱呱5)_Mono;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        base.Init(data);
        炎弹散射 = MoveRecord(19001);
        return this;
    }

    public override void F_攻击()
    {
        if (DrawsOwnMove(0.4f))
            StartMove(Rand.Value < 0.35f ? Cor_肉蛋葱鸡() : Cor_炎弹散射());
    }

    public Steps Cor_炎弹散射()
    {
        Play("引导_类型_1");
        Arm(炎弹散射);
        Halt();
        Hitbox.Object.Active = true;
        yield return Pause(0.25f);
        for (var shells = Rand.Range(_Mono_大呱呱5._发射数量.X, _Mono_大呱呱5._发射数量.Y); shells > 0; shells--)
        {
            LaunchShell();
            yield return Wait.Seconds(Rand.Range(0.1f, 0.35f));
        }
        yield return Pause(0.4f);
        Stand();
    }

    public override Steps Cor_肉蛋葱鸡()
    {
        yield return Wait.For(CurlAndRoll());
        for (var i = 0; i < 4; i++)
        {
            F_生成火焰();
            yield return Pause(0.08f);
        }
        _Rb2D.Drag = _Data._StartDrag;
        Stand();
    }

    public void F_生成火焰() => F_生成火焰(_Mono_大呱呱5._List_Tsf_火.GetRandom().Position);

    public void F_生成火焰(Vec2 pos) =>
        Scene.Create(_Mono_大呱呱5._C_地上火焰, pos)._C_攻击判断._伤害 = 炎弹散射._伤害系数 * _Data._Atk / 3;

    private void LaunchShell()
    {
        var frog = _Mono_大呱呱5;
        frog.Lob(Quarry, landing =>
        {
            // A shell can outlast the frog, whose hitbox gives it its damage.
            if (!frog.IsAlive())
                return;
            var blast = Scene.Create(frog._火焰弹爆炸伤害_Prefab, landing);
            (blast._伤害, blast._击退力度) = (Hitbox._伤害, Hitbox._击退力度);
            F_生成火焰(landing);
        });
    }
}
