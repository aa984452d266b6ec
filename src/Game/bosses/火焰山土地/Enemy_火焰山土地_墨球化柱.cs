namespace Lantern.Game;

/// <summary>Ink that comes up out of the floor where it is made, its hitbox opened and closed by its own clips.</summary>
public abstract class Enemy_火焰山土地_地面墨 : Component
{
    public C_攻击判断 _C_攻击判断 = null!;
    public Animator _Ani = null!;

    public void F_设置伤害(float 伤害, float 阴阳伤害, float 击退) =>
        (_C_攻击判断._伤害, _C_攻击判断._阴阳伤害, _C_攻击判断._击退力度) = (伤害, 阴阳伤害, 击退);

    public abstract void F_Init();
}

/// <summary>The ink ball that shoots up into a column (墨球化柱). Its clip raises it, opens its hitbox and ends it.</summary>
public class Enemy_火焰山土地_墨球化柱 : Enemy_火焰山土地_地面墨
{
    public override void F_Init() { }
}
