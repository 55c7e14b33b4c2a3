/*
 * Checks that the switch sets the scaler's match from the screen's shape within one frame, in a
 * host made for each size.
 */
using Lorvane.Engine.Widgets;
using Lorvane.Shell.UI;

namespace Lorvane.Shell.Tests.UI;

public class CanvasScalerSwitchTests
{
    [Theory]
    [InlineData(108, 234, 0)]
    [InlineData(108, 192, 0)]
    [InlineData(153, 204, 1)]
    [InlineData(192, 108, 1)]
    public void Only_a_tall_screen_is_matched_by_width(int width, int height, float match)
    {
        using var host = new TestHost(options => options with { Width = width, Height = height });
        // Starting from 0.5 shows that both 0 and 1 were really written.
        CanvasScaler scaler = Ui.Canvas().With<CanvasScaler>();
        (scaler.Match, scaler.With<UpdateUICanvasScaler>().cs) = (0.5f, scaler);
        host.Step();
        Assert.Equal(match, scaler.Match);
    }
}
