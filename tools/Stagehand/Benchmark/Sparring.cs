namespace Lantern.Stagehand;

/// <summary>A fight for the benchmark: every blow lands, and unless it is lethal nobody dies and the boss is never staggered.</summary>
internal sealed class Sparring
{
    private const float RecastAfter = 12;
    private const float SecondPhase = 0.45f;
    private const float LastBlow = 0.01f;

    private readonly HeadlessGame game;
    private readonly Hands hands;
    private readonly Brawler brawler;
    private float castAt = float.NegativeInfinity;
    private int? clonesBeforeCast;

    public Sparring(HeadlessGame game)
    {
        (this.game, hands) = (game, new(game.Host));
        brawler = new(hands, Skill.Masher, seed: 1);
    }

    /// <summary>Casts the clone spell again before the last clones are gone.</summary>
    public bool WithClones { get; init; }

    /// <summary>Only the hero is kept alive: the rest stagger, die and drop what they carry.</summary>
    public bool Lethal { get; init; }

    /// <summary>Holds bosses below half their health, where they have more moves.</summary>
    public bool IsLate { get; set; }

    /// <summary>In a lethal fight, leaves every boss, and every form that comes after him, a blow from his death.</summary>
    public bool IsEnding { get; set; }

    /// <summary>Gives the hero as many clones as cultivation can.</summary>
    public static void LearnClones(HeadlessGame game)
    {
        var data = MyDataManager.Instance;
        game.Record._解锁_身外身法 = true;
        foreach (var button in data._SOData_PlayerLevel._Dict_PlayerLevel_Info_Btn.Values)
            if (button._List_BuffID.Contains((int)PlayerBuff.CloneCount))
                for (var level = 0; level < button._Btn_等级上限; level++)
                    data.F_添加_PlayerLevel_BuffVal((int)PlayerBuff.CloneCount);
    }

    public void Step()
    {
        var (hero, fighters) = (game.Hero._Data, Scene.All<EnemyAI_Base>());
        (hero._Curr生命, hero._Curr法力) = (hero._CurrMax生命, hero._Max法力);
        foreach (var fighter in fighters)
        {
            if (Lethal)
            {
                if (IsEnding && fighter is EnemyAI_Boss && fighter._Data._Curr生命 > 0)
                    fighter._Data._Curr生命 = MathF.Min(fighter._Data._Curr生命, fighter._Data._MaxHP * LastBlow);
                continue;
            }
            fighter._Data._Curr生命 = fighter._Data._MaxHP * (IsLate && fighter is EnemyAI_Boss ? SecondPhase : 1);
            if (fighter is EnemyAI_Boss)
                fighter._Data._Curr僵直数值 = 0;
        }

        var foe = fighters
            .Where(fighter => fighter._阵营 != Factions.Hero)
            .MinBy(fighter => Vec2.Distance(fighter.Position, game.Hero.Position));
        if (WithClones && Time.Now - castAt > RecastAfter)
            Cast(fighters.Count(fighter => fighter is EnemyAI_猴子猴孙));
        else if (foe != null)
            brawler.Attack(foe);
        WalkByKeys();
        hands.Step();
    }

    // With a stick in one hand and keys in the other, the HUD would change its hints with every press.
    private void WalkByKeys()
    {
        const float least = 0.3f;
        var way = hands.Stick;
        hands.Stick = Vec2.Zero;
        game.Host.Set(Control.D, way.X > least);
        game.Host.Set(Control.A, way.X < -least);
        game.Host.Set(Control.W, way.Y > least);
        game.Host.Set(Control.S, way.Y < -least);
    }

    private void Cast(int clones)
    {
        if (clones > clonesBeforeCast)
        {
            (castAt, clonesBeforeCast) = (Time.Now, null);
            return;
        }
        clonesBeforeCast = clones;
        game.Hero._Data._mIsOk_身外身法 = true;
        if (game.Hero._Is_正常移动)
            hands.Tap(Control.Digit3);
    }
}
