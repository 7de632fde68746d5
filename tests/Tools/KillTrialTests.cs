namespace Velmor.Brennick.Tests;

public sealed class KillTrialTests
{
    [Theory]
    [InlineData("", null)]
    [InlineData("change 1000", 1000L)]
    [InlineData("change 1000|copy 2000", 1000L)]
    [InlineData("change 1000|copy 2000|saved 2100", null)]
    [InlineData("change 1000|copy 2000|saved 2100|change 2500", 2500L)]
    // Changed while the copy was being written: not in it, so lost even once it is saved.
    [InlineData("change 1000|copy 2000|change 2050|saved 2100", 2050L)]
    // A write that failed saved nothing, until a later copy held it all.
    [InlineData("change 1000|copy 2000|saved 2100|change 2500|copy 3500|change 3600", 2500L)]
    [InlineData("change 1000|copy 2000|saved 2100|change 2500|copy 3500|change 3600|copy 3700|saved 3800", null)]
    public void A_kill_loses_from_the_first_change_that_no_saved_copy_holds(string trace, long? lostFrom)
    {
        DateTime? oldest = KillTrial.OldestUnsaved(trace.Split('|', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(lostFrom is { } millis ? DateTime.UnixEpoch.AddMilliseconds(millis) : null, oldest);
    }
}
