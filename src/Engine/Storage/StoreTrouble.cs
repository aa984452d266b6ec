namespace Lantern.Engine;

/// <summary>What went wrong with the stored preferences, from the least to the worst, for the game to tell the player.</summary>
public enum StoreTrouble
{
    /// <summary>Some values could not be used and took their defaults; the rest stays.</summary>
    Mended,

    /// <summary>A damaged copy was set aside and an earlier one used: the latest progress may be gone.</summary>
    Restored,

    /// <summary>No good copy was left, so that part starts afresh. The damaged ones are kept aside.</summary>
    Lost,

    /// <summary>Nothing reaches the disk: play goes on, and the last save is kept.</summary>
    NotSaving,
}
