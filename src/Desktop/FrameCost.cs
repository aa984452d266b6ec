namespace Lantern.Desktop;

/// <summary>Where a frame's time went.</summary>
/// <param name="Drawing">Until the last pixel was finished, not merely queued.</param>
/// <param name="Window">Reading the devices, and handing the picture to the display.</param>
public readonly record struct FrameCost(TimeSpan Simulation, TimeSpan Drawing, TimeSpan Window)
{
    public TimeSpan Whole => Simulation + Drawing + Window;
}
