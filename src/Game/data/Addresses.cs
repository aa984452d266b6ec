/*
 * Builds the data addresses at compile time from one folder prefix, so moving that folder means
 * changing one constant; the scene address lies outside it.
 */
namespace Lantern.Game;

/// <summary>The fixed addresses that start-up loads.</summary>
public static class Addresses
{
    private const string Data = "Assets/_05_Data/Resources_moved/SOData/";

    public const string Player = Data + "SOData_Player.asset";
    public const string PlayerLevel = Data + "SOData_PlayerLevel.asset";
    public const string PlayerOther = Data + "SOData_PlayerOther.asset";
    public const string Enemy = Data + "SOData_Enemy.asset";
    public const string Dialogue = Data + "SOData_对话.asset";
    public const string Map = Data + "SOData_Map.asset";
    /// <summary>
    /// The spelling is part of the address, so it may change only together with the asset.
    /// </summary>
    public const string Prop = Data + "SOData_Porp.asset";
    public const string Audio = Data + "SOData_Audio.asset";
    public const string GameScene = "Assets/_01_Scenes/Game";
}
