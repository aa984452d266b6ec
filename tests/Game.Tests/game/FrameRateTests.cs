/*
 * Checks that the readout counts real frame time, not scaled game time: with the time scale at 0,
 * frames of 1/50 and then 1/25 second must read 50 and 25.
 */
namespace Lantern.Tests;

public class FrameRateTests : GameTest
{
    [Fact]
    public void The_readout_follows_real_frames_while_time_stands_still()
    {
        var readout = Scene.Add(FlowScreens.FrameRate());
        Time.Scale = 0;
        foreach (var rate in new[] { 50, 25 })
        {
            App.FrameTime = 1f / rate;
            Host.StepSeconds(1);
            Assert.Equal($"FPS:{rate}.00", readout._Text_帧率.Text);
        }
    }
}
