namespace Lantern.Game;

/// <summary>The states of a form.</summary>
public enum TypeName_化形
{
    正常移动 = 0,
    受击 = 1,
    轻攻击 = 2,
    重攻击 = 3,
    闪避 = 4,
    寅虎格挡 = 5,
}

/// <summary>A form's heavy attacks: ordinary, pole vault, windmill, see-through and air dragon-cart.</summary>
public enum Enum_化形_重攻击
{
    普通 = 0,
    撑杆跳 = 1,
    大风车 = 2,
    识破 = 3,
    空中龙车 = 4,
}
