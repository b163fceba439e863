/*
 * Feeds runs of frame times to a governor and checks its Multisample flag after each.
 */
namespace Pithead.Desktop.Tests;

public class SmoothingGovernorTests
{
    [Fact]
    public void OnlyALastingChangeOfPaceSwitchesMultisampling()
    {
        var governor = new SmoothingGovernor();
        // One governor serves all the runs, so 20 ms leaves smoothing off after 40 ms, and 8 ms
        // restores it.
        Assert.True(After(20, 20, 300));
        Assert.False(After(40));
        Assert.False(After(20));
        Assert.True(After(8));

        bool After(params int[] repeatedMilliseconds)
        {
            for (int i = 0; i < 100; i++)
            {
                governor.Record(TimeSpan.FromMilliseconds(repeatedMilliseconds[i % repeatedMilliseconds.Length]));
            }

            return governor.Multisample;
        }
    }
}
