using static Lantern.Game.Player_StateName_Type;

namespace Lantern.Stagehand;

/// <summary>How well the pilot fights.</summary>
/// <param name="Reflexes">The share of the blows it sees coming that it rolls from.</param>
/// <param name="UsesEverything">Drinks, and uses heavy blows, spells, spirit and form; otherwise it mashes light attack.</param>
public sealed record Skill(float Reflexes, bool UsesEverything)
{
    public static readonly Skill Practised = new(0.75f, true);
    public static readonly Skill Masher = new(0, false);
}

/// <summary>The pilot's fighting, a frame at a time.</summary>
public sealed class Brawler(Hands hands, Skill skill, int seed)
{
    private const float Reach = 2.9f;
    private const float Lane = 0.55f;
    private const float DrinkBelow = 0.5f;
    private const float StaminaForRoll = 18;
    private const int FramesBetweenPresses = 8;
    private const int BreakingBeans = 3;
    private const float ChargingDistance = 7;
    private const float ChargeReach = 5;
    private const int FramesToCorner = 20;
    private const float CorneredDrift = 0.3f;

    private readonly Eyes eyes = new();
    private readonly Dice dice = new(seed);
    private int inattentiveUntil;
    private bool charging;
    private Vec2 retreatedFrom;
    private int retreatFrames;

    private static PlayerController Hero => GameManager.Instance._PC;
    private static Player_StateData Data => Hero._Data;
    private static Rect Feet => Data._Mono组件._Co_自身碰撞器.Bounds;

    /// <summary>Call every frame. True when this frame went on staying alive.</summary>
    public bool Defend()
    {
        // A charge that is not ready yet is kept, so that a dodge drops it rather than letting it go too weak.
        if (charging && Hero._FSM.currStateName == 蓄力 && Data._Curr豆子 < BreakingBeans)
            hands.Keep(Hands.Heavy);
        if (eyes.Look(Feet) is { } threat && skill.Reflexes > 0 && Time.Frame >= inattentiveUntil)
        {
            var away = new Vec2(
                Hero.Position.X < threat.Area.Centre.X ? -0.4f : 0.4f,
                Hero.Position.Y < threat.Area.Centre.Y ? -1 : 1
            );
            hands.Stick = threat.Lingers ? threat.Area.Centre.DirectionTo(Hero.Position + away * 0.1f) : away;
            if (threat.Lingers || Hero._FSM.currStateName is 翻滚 or 完美闪避)
                return true;
            if (dice.Value < skill.Reflexes)
            {
                hands.Tap(Hands.Roll);
                return true;
            }
            inattentiveUntil = Time.Frame + 15;
        }

        if (
            !skill.UsesEverything
            || !Hero._Is_正常移动
            || Data._Curr酒 == 0
            || Data._Curr生命 > DrinkBelow * Data._CurrMax生命
            || IsBlowComing(0.7f)
        )
            return false;
        hands.Tap(Hands.Drink);
        return true;
    }

    /// <summary>Closes in on something that can be hit, and hits it.</summary>
    public void Attack(Component target)
    {
        var gap = target.Position - Hero.Position;
        var girth = target.Find<Collider>()?.Bounds.Size.X / 2 ?? 0;
        var side = Calc.Sign(gap.X);
        var inReach = MathF.Abs(gap.X) <= Reach + girth && MathF.Abs(gap.Y) <= Lane + girth / 3;
        // The breaking charge lunges a long way: it is let go from further off, outside the guard's answer.
        var inLunge = MathF.Abs(gap.X) <= ChargeReach + girth && MathF.Abs(gap.Y) <= Lane + girth / 3;
        charging = Charges(target, inLunge);
        if (charging)
        {
            hands.Keep(Hands.Heavy);
            // The charge is gathered out of reach of the guard's answer, and let go only once it breaks.
            if (Data._Curr豆子 < BreakingBeans)
            {
                hands.Stick = gap.Length < ChargingDistance ? Retreat(target, girth) : Vec2.Zero;
                return;
            }
        }
        if (!inReach)
        {
            hands.Stick = Hero.Position.DirectionTo(target.Position - new Vec2(side * (girth + Reach / 2), 0));
            return;
        }

        // Only to turn: pushing on would walk the hero round the target.
        if (Hero.Facing() != side)
            hands.Stick = new(side, 0);
        else if (Time.Frame % FramesBetweenPresses == 0 && Choose(target) is { } key)
            hands.Tap(key);
    }

    // Backing off while the charge gathers; a hero backed into a wall goes round the foe instead, by the lane's depth,
    // rolling once he is beside him, or the foe would keep him there.
    private Vec2 Retreat(Component target, float girth)
    {
        if (retreatFrames++ == 0)
            retreatedFrom = Hero.Position;
        else if (retreatFrames > FramesToCorner)
        {
            var cornered = Vec2.Distance(Hero.Position, retreatedFrom) < CorneredDrift;
            (retreatedFrom, retreatFrames) = (Hero.Position, cornered ? -FramesToCorner : 1);
        }
        if (retreatFrames >= 0)
            return target.Position.DirectionTo(Hero.Position);
        var side = Hero.Position.Y >= target.Position.Y ? 1 : -1;
        var past =
            target.Position
            + new Vec2(Calc.Sign(target.Position.X - Hero.Position.X) * (girth + Reach), side * (girth + 1));
        if (retreatFrames == -FramesToCorner / 2 && Data._Curr气力 > StaminaForRoll)
            hands.Tap(Hands.Roll);
        return Hero.Position.DirectionTo(past);
    }

    private Control? Choose(Component target)
    {
        if (!skill.UsesEverything)
            return Hands.Light;
        if (IsBlowComing(0.3f))
            return null;
        var tactic = Tactic.For(target);
        if (target is EnemyAI_Boss && Hero._Is_正常移动 && Special(target, tactic) is { } special)
            return special;
        if (tactic?.IsGuarded(target) == true)
            return Guarded();
        if (Hero._Is_正常移动 && Data._Curr豆子 >= Data.F_获取当前豆子上限() && !IsBlowComing(1))
            return Hands.Heavy;
        return Hero._FSM.currStateName == 化形 || Data._Curr气力 > StaminaForRoll + 8 ? Hands.Light : null;
    }

    // A charge of three beans breaks any guard, so once the hero can hold three he charges on the way in, and lets go
    // within reach. Before that a heavy blow is the best there is.
    private bool Charges(Component target, bool inReach) =>
        skill.UsesEverything
        && Tactic.For(target)?.IsGuarded(target) == true
        && Data.F_获取当前豆子上限() >= BreakingBeans
        && (Data._Curr豆子 < BreakingBeans || !inReach)
        && Hero._FSM.currStateName is 正常移动 or 蓄力;

    private static Control? Guarded() =>
        Hero._Is_正常移动
        && (Data._Curr豆子 >= BreakingBeans || Data.F_获取当前豆子上限() < BreakingBeans && Data._Curr气力 > 60)
            ? Hands.Heavy
            : null;

    // The hero's own readiness checks show a tip when they fail, so the pilot reads the plain flags.
    private static Control? Special(Component boss, Tactic? tactic)
    {
        var record = MyDataManager.Instance._Data_SL;
        var hasSpirit = Data._mIsOk_精魄 && record._List_已解锁_精魄.Count > 0;

        // The spirit's blow is a strong break, so it is kept for a guard.
        if (tactic is { HasGuard: true })
            return tactic.IsGuarded(boss) && hasSpirit ? Hands.Spirit : null;
        if (hasSpirit)
            return Hands.Spirit;
        if (Data._mIsOk_定身术 && record._解锁_定身术 && Affords(Player_StateData.技能_定身术) && Data._Curr气力 > 60)
            return Hands.Hold;
        return Data._mIsOk_化形 && record._List_已解锁_变身.Count > 0 && Affords(record._当前使用变身)
            ? Hands.Transform
            : null;

        static bool Affords(int skill) => Data._Curr法力 >= MyDataManager.F_Get_Player_技能(skill)._法力消耗;
    }

    private bool IsBlowComing(float seconds) => eyes.Coming(Feet.Grown(0.5f), seconds) != null;
}
