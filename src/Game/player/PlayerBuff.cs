namespace Lantern.Game;

/// <summary>The cultivation buffs that the hero's code reads, by id.</summary>
public enum PlayerBuff
{
    SpinReflects = 101,
    UnbrokenBreath = 102,
    SprintCharge = 103,
    HoldAll = 104,
    FormStrength = 106,
    StealthCharge = 107,
    Attack = 1001,
    Health = 1002,
    Mana = 1003,
    Stamina = 1004,
    SpinFocus = 1101,
    LightSpeed = 1201,
    LightLunge = 1202,
    LightFocus = 1203,
    ChargeSpeed = 1301,
    ChargeDamage = 1302,
    ChargeArmour = 1303,
    HoldTime = 1401,
    CloneTime = 1501,
    CloneCount = 1502,
    CloneLevel = 1503,
    FormPower = 1601,
    FormCooldown = 1602,
    StealthDamage = 1701,
    StealthTime = 1702,
    WineHealing = 1801,
    WineCharges = 1802,
}

public static class PlayerBuffs
{
    /// <summary>The total bought so far; 0 when none is.</summary>
    public static float Value(this PlayerBuff buff) => MyDataManager.Instance.F_Get_PlayerLevel_BuffVal((int)buff);
}
