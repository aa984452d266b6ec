namespace Lantern.Game;

/// <summary>The Star Lord's chase: an unhurried walk.</summary>
public class EnemyState_亢金星君_追击() : EnemyState_Boss_追击(moveSpeed: 5);
