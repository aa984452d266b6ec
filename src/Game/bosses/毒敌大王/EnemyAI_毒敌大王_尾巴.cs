namespace Lantern.Game;

/// <summary>The scorpion king's tail (尾巴): six nodes, base first, that curl down or lift toward what he stings.</summary>
public class EnemyAI_毒敌大王_尾巴 : Component
{
    public const float MostDown = -10;
    public const float MostUp = 5;

    /// <summary>How much more than the rest the base node turns when the tail lifts.</summary>
    private const float BaseLift = 5;

    public List<Transform> _List_Tsf_尾巴节点 = [];

    /// <summary>The last bend, clamped.</summary>
    public float _旋转角度;

    /// <summary>
    /// A bend below zero curls every node down by it; one above lifts the base by five times it and curls the rest back
    /// by it, so the sting rises without the tail's end leaving the floor's line far behind.
    /// </summary>
    public void F_应用旋转角度(float 旋转角度)
    {
        _旋转角度 = Math.Clamp(旋转角度, MostDown, MostUp);
        for (var node = 0; node < 6; node++)
            _List_Tsf_尾巴节点[node].LocalRotation =
                旋转角度 < 0 ? _旋转角度
                : node == 0 ? BaseLift * _旋转角度
                : -_旋转角度;
    }
}
