namespace Lantern.Game;

/// <summary>Marks the crescent that the tiger's red blade leaves: it only shows, and its clip removes it.</summary>
public class Enemy_寅虎下劈特效 : Component { }
